namespace Kalvenor.Game.Config;

/// <summary>The seat levels of the multi-item venues, on the main and activity maps.</summary>
public static class Venue_MultipyItem_Sit
{
    public static readonly Dictionary<int, Venue_MultipyItem_SitClass> data = LevelTable.Of(RoomSeatPlan.All);
}

/// <summary>The same on the Halloween and Christmas maps.</summary>
public static class Venue_MultipyItem_SitWSJ
{
    public static readonly Dictionary<int, Venue_MultipyItem_SitWSJClass> data =
        LevelTable.Seasonal(RoomSeatPlan.All, row => new Venue_MultipyItem_SitWSJClass(row));
}
