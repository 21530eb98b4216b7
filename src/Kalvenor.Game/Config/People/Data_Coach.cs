namespace Kalvenor.Game.Config;

/// <summary>The coaches.</summary>
public static class Data_Coach
{
    public static readonly Dictionary<int, Data_CoachClass> data = Table.Load<int, Data_CoachClass>("Coach");
}

/// <summary>A coach, who works at one venue.</summary>
public sealed record Data_CoachClass(
    int Id,
    string Name,
    int VenueID,
    string Icon,
    int ResID,
    string ClassName,
    int quality,
    int DiamondValue,
    int Stuck,
    int DiamondValueRepeat);
