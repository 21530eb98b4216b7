/*
 * Grants ad rewards directly: ShowReward runs the success callback before it returns, and a reward
 * is ready at any time.
 */
namespace Kalvenor.Game.Shop;

public sealed partial class AdsCtrl
{
    public void ShowReward(string placement, Action onSuccess) => onSuccess();
    public bool IsReadyReward() => true;
    public bool NoAdsTipTurnTable() => false;
}

public static class AdsTime
{
    public const int VideoMeet = 4;
}

public static class AdsTimeCtrl
{
    /// <summary>
    /// Uses only the first entry of Times, so the row needs at least one.
    /// </summary>
    public static int Get(int id) => (int)Data_RewardCoin.data[id].Times[0];
}
