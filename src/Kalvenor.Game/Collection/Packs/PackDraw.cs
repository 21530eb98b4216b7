namespace Kalvenor.Game.Collection;

/// <summary>So many copies of one card, coach or prop.</summary>
public readonly record struct Drawn(int Id, int Count);

/// <summary>Draws what a card pack holds.</summary>
public static class PackDraw
{
    /// <summary>For each quality, a few different cards of its pool, which share that quality's copies.</summary>
    /// <param name="isAvailable">Narrows the pools; a quality with nothing left gives nothing.</param>
    public static List<Drawn> From(Data_GiveCardClass pack, Func<int, bool>? isAvailable = null)
    {
        int[][] pools = [pack.CardPool1, pack.CardPool2, pack.CardPool3];
        var contents = new List<Drawn>();
        foreach (var (quality, draws) in pack.CardLevelMaxNum.Index())
        {
            int[] pool = [.. pools[quality].Where(isAvailable ?? (_ => true))];
            if (draws > 0 && pool.Length > 0)
            {
                int[] ids = [.. Enumerable.Range(0, draws).Select(_ => Dice.Pick(pool)).Distinct()];
                contents.AddRange(Pair(ids, SplitInt(pack.CardDistribute[quality], ids.Length)));
            }
        }

        return contents;
    }

    public static IEnumerable<Drawn> Pair(int[] ids, int[] counts) => ids.Zip(counts, (id, count) => new Drawn(id, count));

    /// <summary>Splits a total into shares of at least one each. The first tend to be the largest.</summary>
    public static int[] SplitInt(int all, int count)
    {
        int[] shares = new int[count];
        int rest = all - count;
        for (int i = 0; i < count; i++)
        {
            int extra = Dice.Range(0, rest);
            shares[i] = 1 + extra;
            rest -= extra;
        }

        shares[Dice.Range(0, count)] += rest;
        return shares;
    }
}
