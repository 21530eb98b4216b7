using System.Runtime.CompilerServices;

namespace Kalvenor.Game.Config;

/// <summary>Turns plans into tables whose ids count the rows from 1.</summary>
/// <remarks>
/// The loops are left unoptimised on purpose, like the table reader's: tens of thousands of rows pass through them once, at
/// start-up, and measuring them for a later optimised copy costs more than it could save.
/// </remarks>
internal static class LevelTable
{
    [MethodImpl(MethodImplOptions.NoOptimization)]
    public static Dictionary<int, TRow> Of<TRow>(IEnumerable<LevelPlan<TRow>> plans)
    {
        var table = new Dictionary<int, TRow>();
        foreach (var plan in plans)
        {
            foreach (var row in plan.Rows(table.Count + 1, plan.Map))
            {
                table.Add(table.Count + 1, row);
            }
        }

        return table;
    }

    /// <summary>The seasonal twin of a table. It starts from the plans, since start-up empties the original.</summary>
    [MethodImpl(MethodImplOptions.NoOptimization)]
    public static Dictionary<int, TTwin> Seasonal<TRow, TTwin>(IEnumerable<LevelPlan<TRow>> plans, Func<TRow, TTwin> twin)
    {
        var table = new Dictionary<int, TTwin>();
        foreach (var (map, original) in SeasonalMaps.All)
        {
            foreach (var plan in plans)
            {
                if (plan.Map != original)
                {
                    continue;
                }

                foreach (var row in plan.Rows(table.Count + 1, map))
                {
                    table.Add(table.Count + 1, twin(row));
                }
            }
        }

        return table;
    }
}
