namespace Kalvenor.Game.Config;

/// <summary>One seat level of a single-line venue.</summary>
public record Venue_SingleLineCfg_SitClass(
    int ID,
    int TerrainID,
    int VenueID,
    int Lv,
    string Cost,
    int SitCount,
    int UnlockBuildVal,
    int GainBuildVal);

/// <summary>The same on a Halloween or Christmas map.</summary>
public sealed record Venue_SingleLineCfg_SitWSJClass : Venue_SingleLineCfg_SitClass
{
    public Venue_SingleLineCfg_SitWSJClass(Venue_SingleLineCfg_SitClass row)
        : base(row)
    {
    }
}
