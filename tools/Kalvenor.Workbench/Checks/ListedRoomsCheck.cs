namespace Kalvenor.Workbench;

/// <summary>
/// A check of every room of a map, built in turn to the first level of each of its models and to the top, that keeps a list of the
/// rooms still known to fail it: their faults are not reported, and a listed room that passes is, so that it comes off the list as
/// soon as it is mended: <paramref name="stillListed"/> are the rooms still known to fail, and <paramref name="nowDoes"/> what a listed
/// room that passes now does, said after its name.
/// </summary>
public abstract class ListedRoomsCheck(IReadOnlySet<EnumVenue> stillListed, string nowDoes) : MapCheck
{
    /// <summary>How many faults of one room a pass reports before the rest are only counted.</summary>
    const int Examples = 3;

    /// <summary>
    /// Rooms still known to have one kind of fault only, by a phrase that every fault of that kind holds: those faults of theirs are
    /// not reported, the rest are, and a listed room with no fault of that kind is.
    /// </summary>
    protected virtual IReadOnlyDictionary<string, IReadOnlySet<EnumVenue>> StillListedFor => new Dictionary<string, IReadOnlySet<EnumVenue>>();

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
            // Looked at as a player sees them, once each purchase has popped up and settled.
            game.LetRoomsSettle();
            found.UnionWith(RoomFaults(game));
        }

        var rooms = found.GroupBy(fault => Enum.Parse<EnumVenue>(fault.Split(' ')[0])).ToList();
        foreach (var mended in levels.Keys.Where(stillListed.Contains).Except(rooms.Select(room => room.Key)))
            yield return $"{mended} {nowDoes}: take it off the list";
        foreach (var (phrase, listed) in StillListedFor)
        {
            foreach (var mended in levels.Keys.Where(listed.Contains).Where(venue => !rooms.Exists(room => room.Key == venue && room.Any(fault => fault.Contains(phrase, StringComparison.Ordinal)))))
                yield return $"{mended} no longer has faults that say \"{phrase}\": take it off their list";
            rooms = [.. rooms.SelectMany(room => room.Where(fault => !listed.Contains(room.Key) || !fault.Contains(phrase, StringComparison.Ordinal)))
                .GroupBy(fault => Enum.Parse<EnumVenue>(fault.Split(' ')[0]))];
        }

        foreach (var room in rooms.Where(room => !stillListed.Contains(room.Key)))
        {
            foreach (var fault in room.Take(Examples))
                yield return fault;
            if (room.Count() > Examples)
                yield return $"{room.Key} ... {room.Count() - Examples} more like these";
        }
    }
}
