namespace Kalvenor.Game.Config;

/// <summary>Group B's line levels of the receptions and dressing rooms.</summary>
public static class Venue_MultipWaitLineCfgB
{
    public static readonly Dictionary<int, Venue_MultipWaitLineCfgClass> data =
        LinePlan.SkipUnusedIds(GroupB.Levels<LinePlan, Venue_MultipWaitLineCfgClass>(LinePlan.All, "GroupBLineLevels"));
}
