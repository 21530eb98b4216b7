/*
 * Reports no current activity, since the default 0 has no name in ActivityEnum, and no goods
 * unlocked.
 */
namespace Kalvenor.Game.Events;

public sealed class GameActivityCtrl : Singleton<GameActivityCtrl>
{
    public void CheckAndUnlockGoods(ActivityEnum activityEnum, int rewardId) { }
    public int HalloweenEffect(int id) => 0;
    public BigInteger GetNumAdd(BigInteger amount, int id) => 0;
    /// <summary>
    /// The effect is a percentage added as a fraction: 20 would add 0.2, and the current 0 leaves
    /// num unchanged. Dividing by 100f avoids integer division.
    /// </summary>
    public float GetRadioAdd(float num, int id) => num + (HalloweenEffect(id) / 100f);
    public ActivityEnum GetActivityEnum() => default;
    public bool CheckGoodsCanUnlock(ActivityEnum activityEnum, int id) => false;
    public bool IsUnlockGoods(int id) => false;
}
