namespace Kalvenor.Game.Config;

/// <summary>The sections of the shop window.</summary>
public static class Data_StorePull
{
    public static readonly Dictionary<int, Data_StorePullClass> data = Table.Load<int, Data_StorePullClass>("StorePull");
}

/// <summary>A shop section and when it shows.</summary>
/// <param name="Id">The effect type of the section's products.</param>
/// <param name="TerrialId">The maps that show it.</param>
/// <param name="RealIndex">Its place in the window's tree.</param>
public sealed record Data_StorePullClass(
    int Id,
    int[] TerrialId,
    int RealIndex,
    int[] ConditionType,
    int[] ConditionKey,
    int[] ConditionValue,
    string test);
