namespace Kalvenor.Game.Config;

/// <summary>The coaches.</summary>
public static class Data_Coach
{
    public static readonly Dictionary<int, Data_CoachClass> data = Table.Load<int, Data_CoachClass>("Coach");
}

/// <summary>A coach, who works at one venue.</summary>
/// <param name="ResID">The customer type that lends the coach its looks.</param>
/// <param name="DiamondValue">The diamonds that stand in for one missing card.</param>
/// <param name="Stuck">The level from which the venue's customers no longer tire.</param>
/// <param name="DiamondValueRepeat">The diamonds paid for a card that the coach no longer needs.</param>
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
