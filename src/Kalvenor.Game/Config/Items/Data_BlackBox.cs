namespace Kalvenor.Game.Config;

/// <summary>The card packs whose contents are fixed.</summary>
public static class Data_BlackBox
{
    public static readonly Dictionary<int, Data_BlackBoxClass> data = Table.Load<int, Data_BlackBoxClass>("BlackBox");
}

/// <summary>What the player's nth card pack holds.</summary>
/// <param name="BlackBoxType">The cards, by number.</param>
/// <param name="BlackBoxValue">The copies of each.</param>
public sealed record Data_BlackBoxClass(int DrawTime, int[] BlackBoxType, int[] BlackBoxValue);
