namespace Kalvenor.Game.Config;

/// <summary>The stages of the single-line venues, on the main and activity maps.</summary>
public static class Venue_SingleLineCfg_Upgrade
{
    public static readonly Dictionary<int, Venue_SingleLineCfg_UpgradeClass> data = LevelTable.Of(StagePlan.All);
}

/// <summary>The same on the Halloween and Christmas maps.</summary>
public static class Venue_SingleLineCfg_UpgradeWSJ
{
    public static readonly Dictionary<int, Venue_SingleLineCfg_UpgradeWSJClass> data =
        LevelTable.Seasonal(StagePlan.All, row => new Venue_SingleLineCfg_UpgradeWSJClass(row));
}
