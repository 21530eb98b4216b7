namespace Kalvenor.Game.Config;

/// <summary>Group B's service-time levels of the multi-item venues.</summary>
public static class Venue_MultipyItem_TimeB
{
    public static readonly Dictionary<int, Venue_MultipyItem_TimeClass> data =
        GroupB.Levels<RoomTimePlan, Venue_MultipyItem_TimeClass>(RoomTimePlan.All, "GroupBRoomTimeLevels");
}
