namespace Kalvenor.Game.Config;

/// <summary>One stage of a single-line venue's looks, which lasts up to the venue level <c>Upgrade</c>.</summary>
public record Venue_SingleLineCfg_UpgradeClass(
    int ID,
    int TerrainID,
    int VenueID,
    int Lv,
    int Upgrade,
    string Title,
    string Desc,
    string Icon,
    int LittleNum,
    string EquipmentRes);

/// <summary>The same on a Halloween or Christmas map.</summary>
public sealed record Venue_SingleLineCfg_UpgradeWSJClass : Venue_SingleLineCfg_UpgradeClass
{
    public Venue_SingleLineCfg_UpgradeWSJClass(Venue_SingleLineCfg_UpgradeClass row)
        : base(row)
    {
    }
}
