namespace Kalvenor.Game.Config;

/// <summary>The pacing of the video offers.</summary>
public static class Data_RewardCoin
{
    public static readonly Dictionary<int, Data_RewardCoinClass> data = Table.Load<int, Data_RewardCoinClass>("RewardCoin");
}

/// <summary>How one video button's pacing changes with the videos watched.</summary>
public sealed record Data_RewardCoinClass(int Id, int[] AdsTimes, int[] Times, int[] AdsTimes_RemoveAds, int[] Times_RemoveAds);
