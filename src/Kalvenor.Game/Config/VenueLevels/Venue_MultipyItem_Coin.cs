namespace Kalvenor.Game.Config;

/// <summary>The item levels of the multi-item venues, on the main and activity maps.</summary>
public static class Venue_MultipyItem_Coin
{
    public static readonly Dictionary<int, Venue_MultipyItem_CoinClass> data = LevelTable.Of(ItemPlan.All);
}

/// <summary>The same on the Halloween and Christmas maps.</summary>
public static class Venue_MultipyItem_CoinWSJ
{
    public static readonly Dictionary<int, Venue_MultipyItem_CoinWSJClass> data =
        LevelTable.Seasonal(ItemPlan.All, row => new Venue_MultipyItem_CoinWSJClass(row));
}
