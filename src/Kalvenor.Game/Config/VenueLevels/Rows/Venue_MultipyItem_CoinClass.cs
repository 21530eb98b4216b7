namespace Kalvenor.Game.Config;

/// <summary>One level of one furnishing of a room or store; level 0 is not bought yet.</summary>
public record Venue_MultipyItem_CoinClass(
    int ID,
    int TerrainID,
    int VenueID,
    int ItemID,
    int Lv,
    string Cost,
    string Reward,
    string Icon,
    string ItemName,
    string ItemDesc,
    int UnlockBuildVal,
    int GainBuildVal,
    int[] LittleIndexes,
    bool ShowJumpAnim);

/// <summary>The same on a Halloween or Christmas map.</summary>
public sealed record Venue_MultipyItem_CoinWSJClass : Venue_MultipyItem_CoinClass
{
    public Venue_MultipyItem_CoinWSJClass(Venue_MultipyItem_CoinClass row)
        : base(row)
    {
    }
}
