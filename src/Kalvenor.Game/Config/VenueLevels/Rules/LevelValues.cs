using System.Globalization;

namespace Kalvenor.Game.Config;

/// <summary>
/// A sheet's list of values by level. Entries count from level 1, and one written "20=580" skips ahead to that level:
/// "5, 7, 10=40, 45" gives levels 1, 2, 10 and 11.
/// </summary>
internal sealed class LevelValues
{
    private readonly int[] levels;
    private readonly decimal[] values;

    public LevelValues(string[] entries)
    {
        levels = new int[entries.Length];
        values = new decimal[entries.Length];
        for (var i = 0; i < entries.Length; i++)
        {
            var entry = entries[i].AsSpan();
            var mark = entry.IndexOf('=');
            LastLevel = mark < 0 ? LastLevel + 1 : int.Parse(entry[..mark], CultureInfo.InvariantCulture);
            levels[i] = LastLevel;
            values[i] = decimal.Parse(entry[(mark + 1)..], CultureInfo.InvariantCulture);
        }
    }

    public int LastLevel { get; }

    public bool Lists(int level) => Find(level) >= 0;

    /// <summary>The value listed for this very level, or else 0.</summary>
    public decimal At(int level) => Find(level) is >= 0 and var index ? values[index] : 0;

    /// <summary>The value listed last at or below the level.</summary>
    public decimal Held(int level)
    {
        var index = Find(level);
        return values[index >= 0 ? index : ~index - 1];
    }

    /// <summary>The listed price. Between two listed levels, prices grow by an even ratio and are rounded.</summary>
    public decimal Price(int level, int digits)
    {
        var index = Find(level);
        if (index >= 0)
        {
            return values[index];
        }

        var (below, above) = (~index - 1, ~index);
        var share = (double)(level - levels[below]) / (levels[above] - levels[below]);
        var growth = Math.Pow((double)(values[above] / values[below]), share);
        return PriceMath.Round(values[below] * (decimal)growth, digits);
    }

    /// <summary>How often a plain list of levels names this one.</summary>
    /// <remarks>A loop of our own: the runtime's searches compile a copy for every kind of item on first use.</remarks>
    public static int Mentions(int[] levels, int level)
    {
        var count = 0;
        foreach (var listed in levels)
        {
            count += listed == level ? 1 : 0;
        }

        return count;
    }

    private int Find(int level) => Array.BinarySearch(levels, level);
}
