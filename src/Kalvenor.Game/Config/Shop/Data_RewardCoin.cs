namespace Kalvenor.Game.Config;

/// <summary>The pacing of the video offers.</summary>
public static class Data_RewardCoin
{
    public static readonly Dictionary<int, Data_RewardCoinClass> data = Table.Load<int, Data_RewardCoinClass>("RewardCoin");
}

/// <summary>How one video button's pacing changes with the videos watched.</summary>
/// <param name="AdsTimes">Thresholds of today's claims.</param>
/// <param name="Times">The seconds hidden, up to each threshold.</param>
public sealed record Data_RewardCoinClass(int Id, int[] AdsTimes, int[] Times, int[] AdsTimes_RemoveAds, int[] Times_RemoveAds);
