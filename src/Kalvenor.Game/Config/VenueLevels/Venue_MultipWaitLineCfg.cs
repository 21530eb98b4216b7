namespace Kalvenor.Game.Config;

/// <summary>The line levels of the receptions and dressing rooms, on the main and activity maps.</summary>
public static class Venue_MultipWaitLineCfg
{
    public static readonly Dictionary<int, Venue_MultipWaitLineCfgClass> data = LinePlan.SkipUnusedIds(LevelTable.Of(LinePlan.All));
}

/// <summary>The same on the Halloween and Christmas maps.</summary>
public static class Venue_MultipWaitLineCfgWSJ
{
    public static readonly Dictionary<int, Venue_MultipWaitLineCfgWSJClass> data =
        LevelTable.Seasonal(LinePlan.All, row => new Venue_MultipWaitLineCfgWSJClass(row));
}
