/*
 * Turns each sheet line into one row per entry in Prices, where an entry's position sets its
 * level.
 */
namespace Kalvenor.Game.Config;

/// <summary>The service-time levels of a single-line venue, one for each price.</summary>
internal sealed record TimePlan(
    int Map,
    EnumVenue Venue,
    decimal[] Seconds,
    decimal Step,
    bool DoubleLastStep,
    int[] GainLevels,
    string[] Prices) : LevelPlan<Venue_SingleLineCfg_TimeClass>(Map, Venue)
{
    public static readonly List<TimePlan> All = Tsv.Read<TimePlan>("TimeLevels");

    public override List<Venue_SingleLineCfg_TimeClass> Rows(int id, int map)
    {
        var rows = new List<Venue_SingleLineCfg_TimeClass>();
        // With Seconds 10, Step 0.5, a doubled last step and four prices, the times are 10, 9.5, 9
        // and 8.
        var times = new TimeLadder(Seconds, Step, DoubleLastStep, Prices.Length);
        for (var level = 1; level <= Prices.Length; level++)
        {
            // A level named twice in GainLevels still grants Gain only once.
            rows.Add(new(id++, map, (int)Venue, level, Prices[level - 1], times.At(level), 0, LevelValues.Mentions(GainLevels, level) > 0 ? Gain : 0));
        }

        return rows;
    }
}
