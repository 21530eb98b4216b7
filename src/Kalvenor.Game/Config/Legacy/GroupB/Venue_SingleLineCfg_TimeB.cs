namespace Kalvenor.Game.Config;

/// <summary>Group B's service-time levels of the single-line venues.</summary>
public static class Venue_SingleLineCfg_TimeB
{
    public static readonly Dictionary<int, Venue_SingleLineCfg_TimeClass> data =
        GroupB.Levels<TimePlan, Venue_SingleLineCfg_TimeClass>(TimePlan.All, "GroupBTimeLevels");
}
