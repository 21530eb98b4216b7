namespace Kalvenor.Game.Config;

/// <summary>The live stream's tasks.</summary>
public static class Data_LiveTask
{
    public static readonly Dictionary<int, Data_LiveTaskClass> data = Table.Load<int, Data_LiveTaskClass>("LiveTask");
}

/// <summary>A live-stream task and its rewards.</summary>
public sealed record Data_LiveTaskClass(
    int TaskId,
    int TaskType,
    string TaskNeed,
    int[] RewardType,
    float[] RewardNum,
    string IconBox);
