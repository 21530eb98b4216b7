namespace Kalvenor.Game.Config;

/// <summary>The second balance of the first two maps, kept for comparison. The game plays none of its tables but the map and wall ones.</summary>
internal static class GroupB
{
    public const int LastMap = 2;

    /// <summary>A level table in which the venues that <paramref name="file"/> lists follow its plans in place of their usual ones.</summary>
    public static Dictionary<int, TRow> Levels<TPlan, TRow>(List<TPlan> usual, string file)
        where TPlan : LevelPlan<TRow>
    {
        var own = Tsv.Read<TPlan>(file).ToLookup(plan => plan.Venue);
        return LevelTable.Of<TRow>(usual
            .Where(plan => plan.Map <= LastMap)
            .GroupBy(plan => plan.Venue)
            .SelectMany(venue => own.Contains(venue.Key) ? own[venue.Key] : venue));
    }
}
