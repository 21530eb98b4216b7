namespace Kalvenor.Game.Config;

/// <summary>The coin levels of the single-line venues, on the main and activity maps.</summary>
public static class Venue_SingleLineCfg_Coin
{
    public static readonly Dictionary<int, Venue_SingleLineCfg_CoinClass> data = LevelTable.Of(CoinPlan.All);
}

/// <summary>The same on the Halloween and Christmas maps.</summary>
public static class Venue_SingleLineCfg_CoinWSJ
{
    public static readonly Dictionary<int, Venue_SingleLineCfg_CoinWSJClass> data =
        LevelTable.Seasonal(CoinPlan.All, row => new Venue_SingleLineCfg_CoinWSJClass(row));
}
