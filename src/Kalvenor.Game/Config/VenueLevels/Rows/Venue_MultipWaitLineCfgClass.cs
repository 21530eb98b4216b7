namespace Kalvenor.Game.Config;

/// <summary>One level of one line of a check-in desk or dressing room; level 0 is closed.</summary>
public record Venue_MultipWaitLineCfgClass(
    int ID,
    int TerrainID,
    int VenueID,
    int WaitLineID,
    int Lv,
    string Cost,
    float Time,
    int UnlockBuildVal,
    int GainBuildVal);

/// <summary>The same on a Halloween or Christmas map.</summary>
public sealed record Venue_MultipWaitLineCfgWSJClass : Venue_MultipWaitLineCfgClass
{
    public Venue_MultipWaitLineCfgWSJClass(Venue_MultipWaitLineCfgClass row)
        : base(row)
    {
    }
}
