namespace Kalvenor.Game.Config;

/// <summary>Group B's seat levels of the multi-item venues.</summary>
public static class Venue_MultipyItem_SitB
{
    public static readonly Dictionary<int, Venue_MultipyItem_SitClass> data =
        GroupB.Levels<RoomSeatPlan, Venue_MultipyItem_SitClass>(RoomSeatPlan.All, "GroupBRoomSeatLevels");
}
