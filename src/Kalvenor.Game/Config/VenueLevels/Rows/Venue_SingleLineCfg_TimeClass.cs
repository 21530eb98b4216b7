namespace Kalvenor.Game.Config;

/// <summary>One speed level of a single-line venue; <c>Reward</c> is the seconds that a use takes.</summary>
public record Venue_SingleLineCfg_TimeClass(
    int ID,
    int TerrainID,
    int VenueID,
    int Lv,
    string Cost,
    float Reward,
    int UnlockBuildVal,
    int GainBuildVal);

/// <summary>The same on a Halloween or Christmas map.</summary>
public sealed record Venue_SingleLineCfg_TimeWSJClass : Venue_SingleLineCfg_TimeClass
{
    public Venue_SingleLineCfg_TimeWSJClass(Venue_SingleLineCfg_TimeClass row)
        : base(row)
    {
    }
}
