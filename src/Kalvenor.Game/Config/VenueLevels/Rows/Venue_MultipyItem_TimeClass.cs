namespace Kalvenor.Game.Config;

/// <summary>One service-time level of a room.</summary>
public record Venue_MultipyItem_TimeClass(
    int ID,
    int TerrainID,
    int VenueID,
    int Lv,
    string Cost,
    float Time,
    int UnlockBuildVal,
    int GainBuildVal);

/// <summary>The same on a Halloween or Christmas map.</summary>
public sealed record Venue_MultipyItem_TimeWSJClass : Venue_MultipyItem_TimeClass
{
    public Venue_MultipyItem_TimeWSJClass(Venue_MultipyItem_TimeClass row)
        : base(row)
    {
    }
}
