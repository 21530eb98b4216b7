namespace Kalvenor.Game.Config;

/// <summary>What a customer pays at the reception and at the dressing room of each map, whatever the level of the line.</summary>
public static class Venue_MultipWaitLineCfg2
{
    public static readonly Dictionary<int, Venue_MultipWaitLineCfg2Class> data = Table.Of(Rows(), row => row.ID);

    private static IEnumerable<Venue_MultipWaitLineCfg2Class> Rows() => SeasonalMaps
        .WithCopies(Tsv.Read<Fee>("LineIncome"), fee => fee.Map, (fee, map) => fee with { Map = map })
        .Select((fee, index) => new Venue_MultipWaitLineCfg2Class(index + 1, fee.Map, (int)fee.Venue, fee.Income));

    private sealed record Fee(int Map, EnumVenue Venue, string Income);
}
