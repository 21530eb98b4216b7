namespace Kalvenor.Game.Config;

/// <summary>Turns plans into tables whose ids count the rows from 1.</summary>
internal static class LevelTable
{
    public static Dictionary<int, TRow> Of<TRow>(IEnumerable<LevelPlan<TRow>> plans)
    {
        var table = new Dictionary<int, TRow>();
        foreach (var plan in plans)
        {
            Append(table, plan.Rows(table.Count + 1, plan.Map));
        }

        return table;
    }

    /// <summary>The seasonal twin of a table. It starts from the plans, since start-up empties the original.</summary>
    public static Dictionary<int, TTwin> Seasonal<TRow, TTwin>(IEnumerable<LevelPlan<TRow>> plans, Func<TRow, TTwin> twin)
    {
        var table = new Dictionary<int, TTwin>();
        foreach (var (map, original) in SeasonalMaps.All)
        {
            foreach (var plan in plans.Where(plan => plan.Map == original))
            {
                Append(table, plan.Rows(table.Count + 1, map).Select(twin));
            }
        }

        return table;
    }

    private static void Append<TRow>(Dictionary<int, TRow> table, IEnumerable<TRow> rows)
    {
        foreach (var row in rows)
        {
            table.Add(table.Count + 1, row);
        }
    }
}
