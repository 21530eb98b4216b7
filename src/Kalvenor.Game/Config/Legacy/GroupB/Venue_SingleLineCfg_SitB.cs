namespace Kalvenor.Game.Config;

/// <summary>Group B's seat levels of the single-line venues.</summary>
public static class Venue_SingleLineCfg_SitB
{
    public static readonly Dictionary<int, Venue_SingleLineCfg_SitClass> data =
        GroupB.Levels<SeatPlan, Venue_SingleLineCfg_SitClass>(SeatPlan.All, "GroupBSeatLevels");
}
