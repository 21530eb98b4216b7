/*
 * Expands each RoomSeatLevels row into one row per level, from 1 to the last level of its prices,
 * with the kind deciding seats, time and gain.
 */
namespace Kalvenor.Game.Config;

/// <summary>The seat levels of a multi-item venue. A room gains a seat a level; a store's levels shorten its purchase time instead.</summary>
internal sealed record RoomSeatPlan(
    int Map,
    EnumVenue Venue,
    RoomSeatPlan.VenueKind Kind,
    string[] Prices,
    decimal[] Seconds,
    decimal? Step = null,
    bool DoubleLastStep = false) : LevelPlan<Venue_MultipyItem_SitClass>(Map, Venue)
{
    private const int PriceDigits = 2;
    private const int StoreGain = 8;
    private const int StoreLevelsPerGain = 10;

    public static readonly List<RoomSeatPlan> All = Tsv.Read<RoomSeatPlan>("RoomSeatLevels");

    /// <summary>
    /// Enum.Parse matches table cells to these names, so a rename must be made in both.
    /// </summary>
    public enum VenueKind
    {
        Room,
        Store,
        Vending,
    }

    public override List<Venue_MultipyItem_SitClass> Rows(int id, int map)
    {
        var rows = new List<Venue_MultipyItem_SitClass>();
        var prices = new LevelValues(Prices);
        // Built for every kind, though only a store reads it; a blank Step counts as 0.
        var times = new TimeLadder(Seconds, Step ?? 0, DoubleLastStep, prices.LastLevel);
        for (var level = 1; level <= prices.LastLevel; level++)
        {
            // At level 20 a room gets 20 seats and a store its time plus a gain of 8; at level 25
            // a store gains 0. Vending gets 0 for both.
            var (seatsOrTime, gain) = Kind switch
            {
                VenueKind.Room => (level, level > 1 ? Gain : 0),
                VenueKind.Store => (times.At(level), level % StoreLevelsPerGain == 0 ? StoreGain : 0),
                _ => (0f, 0),
            };
            rows.Add(new(id++, map, (int)Venue, level, PriceMath.Text(prices.Price(level, PriceDigits)), seatsOrTime, 0, gain));
        }

        return rows;
    }
}
