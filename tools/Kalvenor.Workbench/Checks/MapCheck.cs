namespace Kalvenor.Workbench;

/// <summary>A check that looks at every map in turn, with the game on that map; each line it finds is headed by its map.</summary>
public abstract class MapCheck : ICheck
{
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
