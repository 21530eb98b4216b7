namespace Kalvenor.Game.Config;

/// <summary>The seat levels of a single-line venue: one price and one more seat a level.</summary>
/// <param name="FirstGain">The build value that the seat which comes with the venue counts for.</param>
internal sealed record SeatPlan(int Map, EnumVenue Venue, int FirstGain, string[] Gates, string[] Prices)
    : LevelPlan<Venue_SingleLineCfg_SitClass>(Map, Venue)
{
    public static readonly List<SeatPlan> All = Tsv.Read<SeatPlan>("SeatLevels");

    public override List<Venue_SingleLineCfg_SitClass> Rows(int id, int map)
    {
        var rows = new List<Venue_SingleLineCfg_SitClass>();
        var gates = new LevelValues(Gates);
        for (var level = 1; level <= Prices.Length; level++)
        {
            rows.Add(new(id++, map, (int)Venue, level, Prices[level - 1], level, (int)gates.At(level), level == 1 ? FirstGain : Gain));
        }

        return rows;
    }
}
