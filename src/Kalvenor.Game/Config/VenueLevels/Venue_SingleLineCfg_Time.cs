namespace Kalvenor.Game.Config;

/// <summary>The service-time levels of the single-line venues, on the main and activity maps.</summary>
public static class Venue_SingleLineCfg_Time
{
    public static readonly Dictionary<int, Venue_SingleLineCfg_TimeClass> data = LevelTable.Of(TimePlan.All);
}

/// <summary>The same on the Halloween and Christmas maps.</summary>
public static class Venue_SingleLineCfg_TimeWSJ
{
    public static readonly Dictionary<int, Venue_SingleLineCfg_TimeWSJClass> data =
        LevelTable.Seasonal(TimePlan.All, row => new Venue_SingleLineCfg_TimeWSJClass(row));
}
