namespace Kalvenor.Game.Config;

/// <summary>The service-time levels of the multi-item venues, on the main and activity maps.</summary>
public static class Venue_MultipyItem_Time
{
    public static readonly Dictionary<int, Venue_MultipyItem_TimeClass> data = LevelTable.Of(RoomTimePlan.All);
}

/// <summary>The same on the Halloween and Christmas maps.</summary>
public static class Venue_MultipyItem_TimeWSJ
{
    public static readonly Dictionary<int, Venue_MultipyItem_TimeWSJClass> data =
        LevelTable.Seasonal(RoomTimePlan.All, row => new Venue_MultipyItem_TimeWSJClass(row));
}
