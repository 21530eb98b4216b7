namespace Kalvenor.Game.Config;

/// <summary>One of the three lines of a reception or dressing room, from level 0 (closed) to level 30.</summary>
internal sealed record LinePlan(
    int Map,
    EnumVenue Venue,
    int Line,
    decimal Seconds,
    decimal Step,
    string[] Gates,
    string OpeningPrice,
    string[] Prices) : LevelPlan<Venue_MultipWaitLineCfgClass>(Map, Venue)
{
    private const int TopLevel = 30;
    private const int PriceDigits = 3;

    /// <summary>One map's worth of ids after the first map's is not in use.</summary>
    private const int UnusedIds = 186;

    public static readonly List<LinePlan> All = Tsv.Read<LinePlan>("LineLevels");

    /// <summary>Moves the rows of every map but the first past the unused ids.</summary>
    public static Dictionary<int, Venue_MultipWaitLineCfgClass> SkipUnusedIds(Dictionary<int, Venue_MultipWaitLineCfgClass> table) =>
        Table.Of(table.Values.Select(row => row.TerrainID == 1 ? row : row with { ID = row.ID + UnusedIds }), row => row.ID);

    public override List<Venue_MultipWaitLineCfgClass> Rows(int id, int map)
    {
        var rows = new List<Venue_MultipWaitLineCfgClass>();
        LevelValues prices = new(Prices), gates = new(Gates);
        rows.Add(new(id++, map, (int)Venue, Line, 0, OpeningPrice, 0, 0, 0));
        for (var level = 1; level <= TopLevel; level++)
        {
            var price = level < TopLevel ? prices.Price(level, PriceDigits) : 0;
            rows.Add(new(id++, map, (int)Venue, Line, level, PriceMath.Text(price), (float)(Seconds - ((level - 1) * Step)),
                (int)gates.At(level), level == 1 && Line > 0 ? Gain : 0));
        }

        return rows;
    }
}
