using Kalvenor.Game.Config;

namespace Kalvenor.Content;

/// <summary>What the level tables say about how one venue looks. Read as the content registers, because start-up empties them.</summary>
public sealed record VenueLooks(Data_BuildingClass Row, Venue_SingleLineCfg_UpgradeClass[] Stages, Venue_MultipyItem_CoinClass[] ItemLevels)
{
    static readonly ILookup<(int, int), Venue_SingleLineCfg_UpgradeClass> AllStages =
        Venue_SingleLineCfg_Upgrade.data.Values.ToLookup(row => (row.TerrainID, row.VenueID));

    static readonly ILookup<(int, int), Venue_MultipyItem_CoinClass> AllItems =
        Venue_MultipyItem_Coin.data.Values.ToLookup(row => (row.TerrainID, row.VenueID));

    public VenueType Layout => (VenueType)Row.venueType;

    public bool HasSeveralLines => Layout is VenueType.MultipWaitLine or VenueType.SingleDataMultipWaitLine;

    public static VenueLooks Of(int map, EnumVenue venue) =>
        new(Data_Building.data[(int)venue], [.. AllStages[(map, (int)venue)]], [.. AllItems[(map, (int)venue)]]);

    /// <summary>
    /// The pieces that an item's levels switch on and off. Each has the grade of the level that first shows it, and pieces that are
    /// ever seen together get different places.
    /// </summary>
    public PlacedProp[][] PiecesOf(int item, Furnishing furnishing)
    {
        var levels = Array.FindAll(ItemLevels, row => row.ItemID == item);
        var lanes = new int[levels.SelectMany(row => row.LittleIndexes).DefaultIfEmpty(-1).Max() + 1];
        for (var piece = 0; piece < lanes.Length; piece++)
        {
            var taken = Showing(piece).SelectMany(row => row.LittleIndexes).Where(other => other >= 0 && other < piece)
                .Select(other => lanes[other]);
            lanes[piece] = Enumerable.Range(0, lanes.Length).Except(taken).First();
        }
        return [.. lanes.Select((lane, piece) => Deal(lane, Math.Max(0, (Showing(piece).FirstOrDefault()?.Lv ?? 0) - 1)))];

        IEnumerable<Venue_MultipyItem_CoinClass> Showing(int piece) => levels.Where(row => row.LittleIndexes.Contains(piece));

        PlacedProp[] Deal(int lane, int grade) =>
            [.. furnishing.Grade(grade).Placements.Where((_, place) => place % (lanes.Max() + 1) == lane % furnishing.Placements.Length)];
    }
}
