/*
 * Expands each sheet line into one row per level, with prices and times worked out separately but
 * ending at the same level.
 */
namespace Kalvenor.Game.Config;

/// <summary>The service-time levels of a multi-item venue, up to the last level that has a price.</summary>
internal sealed record RoomTimePlan(int Map, EnumVenue Venue, decimal[] Seconds, decimal Step, bool DoubleLastStep, string[] Prices)
    : LevelPlan<Venue_MultipyItem_TimeClass>(Map, Venue)
{
    private const int PriceDigits = 3;
    private const int LevelsPerGain = 10;

    public static readonly List<RoomTimePlan> All = Tsv.Read<RoomTimePlan>("RoomTimeLevels");

    public override List<Venue_MultipyItem_TimeClass> Rows(int id, int map)
    {
        var rows = new List<Venue_MultipyItem_TimeClass>();
        var prices = new LevelValues(Prices);
        // The prices come first because their last level tells the ladder which step to double.
        var times = new TimeLadder(Seconds, Step, DoubleLastStep, prices.LastLevel);
        for (var level = 1; level <= prices.LastLevel; level++)
        {
            // Unlisted levels are filled in: "100, 4=800" gives 200 and 400 for levels 2 and 3.
            rows.Add(new(id++, map, (int)Venue, level, PriceMath.Text(prices.Price(level, PriceDigits)), times.At(level),
                0, level % LevelsPerGain == 0 ? Gain : 0));
        }

        return rows;
    }
}
