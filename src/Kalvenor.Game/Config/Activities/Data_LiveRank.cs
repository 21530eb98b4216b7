namespace Kalvenor.Game.Config;

/// <summary>The live stream's ranks, the highest last.</summary>
public static class Data_LiveRank
{
    public static readonly Dictionary<int, Data_LiveRankClass> data = Table.Load<int, Data_LiveRankClass>("LiveRank");
}

/// <summary>A streamer's rank and its rewards.</summary>
public sealed record Data_LiveRankClass(
    int Id,
    int Title,
    int[] RewardType,
    float[] RewardNum,
    string Icon,
    string IconBox,
    int TaskNum);
