namespace Kalvenor.Game.Collection;

/// <summary>So many copies of one card, coach or prop.</summary>
public readonly record struct Drawn(int Id, int Count);

/// <summary>Draws what a card pack holds.</summary>
public static class PackDraw
{
    /// <summary>For each quality, a few different cards of its pool, which share that quality's copies.</summary>
    /// <param name="split">Shares a quality's copies out among its cards.</param>
    /// <param name="isAvailable">Narrows the pools; a quality with nothing left gives nothing.</param>
    public static List<Drawn> From(Data_GiveCardClass pack, Func<int, int, int[]> split, Func<int, bool>? isAvailable = null)
    {
        int[][] pools = [pack.CardPool1, pack.CardPool2, pack.CardPool3];
        var contents = new List<Drawn>();
        foreach (var (quality, draws) in pack.CardLevelMaxNum.Index())
        {
            int[] pool = [.. pools[quality].Where(isAvailable ?? (_ => true))];
            if (draws > 0 && pool.Length > 0)
            {
                int[] ids = [.. Enumerable.Range(0, draws).Select(_ => Dice.Pick(pool)).Distinct()];
                contents.AddRange(Pair(ids, split(pack.CardDistribute[quality], ids.Length)));
            }
        }

        return contents;
    }

    public static IEnumerable<Drawn> Pair(int[] ids, int[] counts) => ids.Zip(counts, (id, count) => new Drawn(id, count));
}
