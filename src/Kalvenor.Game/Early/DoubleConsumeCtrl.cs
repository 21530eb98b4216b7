/*
 * Reports the activity as not running and its rewards as fully collected; CostDiamonds keeps no
 * count.
 */
namespace Kalvenor.Game.Events;

public sealed class DoubleConsumeCtrl : Singleton<DoubleConsumeCtrl>
{
    public void CostDiamonds(int count) { }
    public bool IsActivity() => false;
    public bool IsGetAllDoubleConsumeReward() => true;
    public void CheckIsGetAllReward() { }
}
