namespace Kalvenor.Workbench;

/// <summary>A check that looks at every map in turn, with the game on that map; each line it finds is headed by its map.</summary>
public abstract class MapCheck : ICheck
{
    /// <summary>
    /// The rooms named, by their venues' names, apart by spaces or across lines: every check keeps its list this way, so that a list
    /// reads as the rooms it holds. A name that is no venue's stops the check at once.
    /// </summary>
    protected static IReadOnlySet<EnumVenue> Rooms(string names) =>
        names.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries).Select(Enum.Parse<EnumVenue>).ToHashSet();

    public IEnumerable<string> Faults(GameDriver game)
    {
        foreach (var plan in MapPlan.All)
        {
            game.GoToMap(plan.Id);
            foreach (var fault in FaultsOn(game, plan))
                yield return $"map {plan.Id}: {fault}";
        }
    }

    /// <summary>The rooms built on this map that customers use, vending machines aside.</summary>
    protected static IEnumerable<VenueBase> CustomerRooms => VenueCtrl.Venues.Where(venue => venue.IsEnable && !VenueCtrl.IsVendingMachine(venue.venue));

    /// <summary>One line for each thing that is wrong on this map.</summary>
    protected abstract IEnumerable<string> FaultsOn(GameDriver game, MapPlan plan);
}
