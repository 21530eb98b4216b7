namespace Kalvenor.Game.Config;

/// <summary>One capacity level of a room, or one speed level of a store.</summary>
public record Venue_MultipyItem_SitClass(
    int ID,
    int TerrainID,
    int VenueID,
    int Lv,
    string Cost,
    float SitCountOrTime,
    int UnlockBuildVal,
    int GainBuildVal);

/// <summary>The same on a Halloween or Christmas map.</summary>
public sealed record Venue_MultipyItem_SitWSJClass : Venue_MultipyItem_SitClass
{
    public Venue_MultipyItem_SitWSJClass(Venue_MultipyItem_SitClass row)
        : base(row)
    {
    }
}
