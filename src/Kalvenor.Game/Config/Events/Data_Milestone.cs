namespace Kalvenor.Game.Config;

/// <summary>The event maps' milestone tracks.</summary>
public static class Data_Milestone
{
    public static readonly Dictionary<string, Data_MilestoneClass> data = Table.Load<string, Data_MilestoneClass>("Milestone");
}

/// <summary>A milestone, with its free and its paid reward.</summary>
public sealed record Data_MilestoneClass(
    string id,
    int terrainId,
    int milestoneId,
    int count,
    int[] comReward,
    int[] VIPReward,
    int Price);
