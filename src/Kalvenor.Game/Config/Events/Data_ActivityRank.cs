namespace Kalvenor.Game.Config;

/// <summary>The event maps' leaderboard prizes.</summary>
public static class Data_ActivityRank
{
    public static readonly Dictionary<string, Data_ActivityRankClass> data = Table.Load<string, Data_ActivityRankClass>("ActivityRank");
}

/// <summary>The prizes of one band of ranks.</summary>
public sealed record Data_ActivityRankClass(
    string id,
    int terrainId,
    int rankGroup,
    int[] groupRange,
    int[] reward1,
    int[] reward2);
