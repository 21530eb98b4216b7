namespace Kalvenor.Game.Config;

/// <summary>The marketing levels of every map. Emptied once start-up has regrouped it.</summary>
public static class Data_Recruit
{
    public static readonly Dictionary<int, Data_RecruitClass> data = Table.Of(
        SeasonalMaps
            .WithCopies(
                [.. Tsv.Read<Ladder>("Recruit").SelectMany(Levels)],
                row => row.TerrainID,
                (row, map) => row with { TerrainID = map })
            .Select((row, index) => row with { ID = index + 1 }),
        row => row.ID);

    private static IEnumerable<Data_RecruitClass> Levels(Ladder ladder)
    {
        var cost = 0L;
        var rate = 0;
        for (var i = 0; i < ladder.Levels; i++)
        {
            cost = i < ladder.Costs.Length ? ladder.Costs[i] : RoundUpToTwoDigits(cost * 3 / 2);
            rate = i < ladder.Rates.Length ? ladder.Rates[i] : rate + ladder.RateStep;
            yield return new Data_RecruitClass(ID: 0, Lv: i + 1, ladder.Map, $"{cost}", rate);
        }
    }

    private static long RoundUpToTwoDigits(long amount) => amount < 100 ? amount : 10 * RoundUpToTwoDigits((amount + 9) / 10);

    /// <summary>One map's levels. Past the listed figures the rate grows by its step and the cost by half.</summary>
    private sealed record Ladder(int Map, int Levels, int[] Rates, int RateStep, long[] Costs);
}

/// <summary>How fast customers arrive at one marketing level.</summary>
/// <param name="Cost">The price of the next level.</param>
/// <param name="Ratio">Customers a minute.</param>
public sealed record Data_RecruitClass(int ID, int Lv, int TerrainID, string Cost, float Ratio);
