/*
 * Holds the rank range table, which starts empty and is one dictionary shared by all callers.
 */
namespace Kalvenor.Game.Events;

public static class ActivityRankCtrl
{
    public static Dictionary<int, Data_RankDayRangeClass> DataRankDayRange { get; } = [];
    /// <summary>
    /// A new array on each call, so a caller's changes stay its own.
    /// </summary>
    public static int[] GetOwnRankGroup() => [0, 0];
    public static string GetRankDesc(int rankGroup, bool isConcise) => "";
}
