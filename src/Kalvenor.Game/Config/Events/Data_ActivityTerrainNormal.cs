namespace Kalvenor.Game.Config;

/// <summary>The event maps' rotation, in row 0.</summary>
public static class Data_ActivityTerrainNormal
{
    public static readonly Dictionary<int, Data_ActivityTerrainNormalClass> data =
        Table.Load<int, Data_ActivityTerrainNormalClass>("ActivityTerrainNormal");
}

/// <summary>Which event maps take turns, in and out of season.</summary>
/// <param name="HalloweenOpenFixCount">Where a player's count of Halloween events starts.</param>
/// <param name="HalloweenOpenCount">Where it ends.</param>
public sealed record Data_ActivityTerrainNormalClass(
    int ID,
    int OpenNeedVenueID,
    int[] ActivityTerrainIDs,
    int[] HalloweenTerrainIDs,
    int HalloweenOpenFixCount,
    int HalloweenOpenCount,
    string HalloweenCloseTime,
    int[] ChristmasTerrainIDs,
    int ChristmasOpenFixCount,
    int ChristmasOpenCount,
    string ChristmasCloseTime);
