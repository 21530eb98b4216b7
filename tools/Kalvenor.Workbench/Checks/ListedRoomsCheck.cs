namespace Kalvenor.Workbench;

/// <summary>
/// A check of every room of a map, built in turn to the first level of each of its models and to the top, that keeps a list of the
/// rooms still known to fail it: their faults are not reported, and a listed room that passes is, so that it comes off the list as
/// soon as it is mended.
/// </summary>
public abstract class ListedRoomsCheck : MapCheck
{
    /// <summary>How many faults of one room a pass reports before the rest are only counted.</summary>
    const int Examples = 3;

    /// <summary>The rooms still known to fail.</summary>
    protected abstract IReadOnlySet<EnumVenue> StillListed { get; }

    /// <summary>What a listed room that passes now does, said after its name.</summary>
    protected abstract string Mended { get; }

    /// <summary>What is wrong with the rooms as they stand, each line starting with its room's name.</summary>
    protected abstract IEnumerable<string> RoomFaults(GameDriver game);

    protected sealed override IEnumerable<string> FaultsOn(GameDriver game, MapPlan plan)
    {
        var levels = plan.Plots.Where(plot => !VenueCtrl.IsVendingMachine(plot.Venue) && game.Venues.Contains(plot.Venue))
            .ToDictionary(plot => plot.Venue, plot => SeatCheck.ModelLevels(plan.Id, plot.Venue));
        var found = new SortedSet<string>(StringComparer.Ordinal);
        for (var pass = 0; pass < levels.Values.Max(each => each.Length); pass++)
        {
            foreach (var (venue, each) in levels)
                game.Build(venue, each[Math.Min(pass, each.Length - 1)]);
            found.UnionWith(RoomFaults(game));
        }

        var rooms = found.GroupBy(fault => Enum.Parse<EnumVenue>(fault.Split(' ')[0])).ToList();
        foreach (var mended in levels.Keys.Where(StillListed.Contains).Except(rooms.Select(room => room.Key)))
            yield return $"{mended} {Mended}: take it off the list";
        foreach (var room in rooms.Where(room => !StillListed.Contains(room.Key)))
        {
            foreach (var fault in room.Take(Examples))
                yield return fault;
            if (room.Count() > Examples)
                yield return $"{room.Key} ... {room.Count() - Examples} more like these";
        }
    }
}
