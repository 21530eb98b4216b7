namespace Kalvenor.Game.Config;

/// <summary>The Halloween and Christmas maps, each of which is an event map in fancy dress.</summary>
public static class SeasonalMaps
{
    /// <summary>Each seasonal map with the event map that it repeats.</summary>
    public static readonly (int Map, int Original)[] All = [(13, 11), (14, 12), (15, 11), (16, 12)];

    /// <summary>The sweets that are collected on a seasonal map.</summary>
    public static CurrencyPropsIdEnum CurrencyOf(int map) => map is 13 or 14 ? CurrencyPropsIdEnum.Candy : CurrencyPropsIdEnum.Lebkuchen;

    /// <summary>The given rows, followed by each seasonal map's copies of its original's rows.</summary>
    public static List<TRow> WithCopies<TRow>(List<TRow> rows, Func<TRow, int> mapOf, Func<TRow, int, TRow> copyFor)
    {
        var all = new List<TRow>(rows);
        foreach (var (map, original) in All)
        {
            foreach (var row in rows)
            {
                if (mapOf(row) == original)
                {
                    all.Add(copyFor(row, map));
                }
            }
        }

        return all;
    }
}
