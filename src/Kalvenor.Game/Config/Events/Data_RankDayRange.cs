namespace Kalvenor.Game.Config;

/// <summary>The scores of the simulated rivals.</summary>
public static class Data_RankDayRange
{
    public static readonly Dictionary<string, Data_RankDayRangeClass> data = Table.Of(
        SeasonalMaps.WithCopies(
            Tsv.Read<Data_RankDayRangeClass>("RankDayRange"),
            row => row.terrainId,
            (row, map) => row with { id = $"{map}_{row.rankGroup}", terrainId = map }),
        row => row.id);
}

/// <summary>The score of one band of ranks on each day of an event.</summary>
public sealed record Data_RankDayRangeClass(
    string id,
    int terrainId,
    int rankGroup,
    int day0,
    int day1,
    int day2,
    int day3,
    int day4,
    int day5,
    int day6,
    int day7);
