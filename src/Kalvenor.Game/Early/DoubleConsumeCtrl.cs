namespace Kalvenor.Game.Events;

public sealed class DoubleConsumeCtrl : Singleton<DoubleConsumeCtrl>
{
    public void CostDiamonds(int count) { }
}
