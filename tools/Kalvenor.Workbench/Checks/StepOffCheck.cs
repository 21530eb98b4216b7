namespace Kalvenor.Workbench;

/// <summary>
/// Where a machine sets its user down once his use is over, to show how it went before he sets off. On every map, at the first
/// level of each of a room's models and at the top, no two of a room's machines set their users down nearer than twice the farthest
/// that the roundest body that walks in reaches across the floor, as it is drawn, nor does any set its user down that near a place
/// of a line, nor that near where the user of another of its machines sits or stands while he uses it: two who finish together, one
/// who finishes beside a line, or one who finishes beside somebody still at his machine, could otherwise stand touching, as each of
/// them may face any way. Machines that all set their users down at the one point where they get on send each aside round it, so
/// the floor round that point holds all their users at once, that far apart, from each other, from the point, from every place of a
/// line and from where each machine's user sits. Nor do two machines that carry their users along a lane or across a beam bring them
/// within touching of each other, whenever each sets off.
/// </summary>
public sealed class StepOffCheck() : ListedRoomsCheck(StillSetDownClose, "sets its users down apart now")
{
    /// <summary>
    /// Nearer than this, two who stand still or pass each other may touch, as they are drawn, whichever ways they face: a round body
    /// is deeper from belly to back than it is broad, so two turned towards each other touch farther apart than two side by side.
    /// </summary>
    static float Apart => 2 * FloorOutline.Reach;

    /// <summary>How many points of each run are compared with the other's.</summary>
    const int RunSteps = 64;

    /// <summary>
    /// The rooms still known to set their users down too close together, beside a line or beside somebody still at his machine, none
    /// now. A room that does comes on to the list only while it waits to be mended, and one that sets its users down apart while still
    /// on it is a fault.
    /// </summary>
    static readonly HashSet<EnumVenue> StillSetDownClose = [];

    protected override IReadOnlyDictionary<string, IReadOnlySet<EnumVenue>> StillListedFor => new Dictionary<string, IReadOnlySet<EnumVenue>>
    {
        [RunsClose] = StillRunClose,
    };

    /// <summary>What every fault of two runs that pass within touching says.</summary>
    const string RunsClose = "carries the users of machines";

    /// <summary>
    /// The rooms whose lanes or beams are still known to bring their users within touching when they do not set off together: the
    /// beams, whose far ends come that close. Only that fault of theirs goes unreported; each comes off the list as it is mended,
    /// and one whose runs keep apart while still on it is a fault.
    /// </summary>
    static readonly IReadOnlySet<EnumVenue> StillRunClose = Rooms("""
        BalanceBeam
        """);

    /// <summary>Where a machine stands its user once his use is over: a ride or a run round a circuit ends where he got on.</summary>
    static Vector3? SetsDownAt(EquipmentBase seat) => seat.StepOffPlace ?? (seat is CircuitEquipment ? seat.GetJoinPosition() : null);

    /// <summary>
    /// Where a machine's user keeps still while he uses it: on the seat that carries him, or where he stands at one that serves him
    /// on foot. A rider or a runner round a circuit waits where he got on, and that is where he is set down again.
    /// </summary>
    internal static Vector3? UsedAt(EquipmentBase seat) => seat switch
    {
        CircuitEquipment => null,
        SeatedEquipment seated => seated.SeatPosition,
        _ => seat.GetJoinPosition(),
    };

    protected override IEnumerable<string> RoomFaults(GameDriver game)
    {
        var lines = LineShapeCheck.Lines(inRoomOnly: false);
        foreach (var venue in CustomerRooms)
        {
            var shown = venue.Equipment.Where(seat => seat.IsShow()).ToList();
            var downs = shown.Select(seat => (seat.equipmentID, Place: SetsDownAt(seat)))
                .Where(down => down.Place is not null).Select(down => (down.equipmentID, Place: down.Place!.Value)).ToList();
            var users = shown.Select(seat => (seat.equipmentID, Place: UsedAt(seat)))
                .Where(user => user.Place is not null).Select(user => (user.equipmentID, Place: user.Place!.Value)).ToList();
            foreach (var fault in SideBySideRuns(venue.venue, shown))
                yield return fault;

            // Machines that all set their users down where all of them get on send each one aside round that point, so it is the
            // floor round it that must hold them all at once.
            var shared = downs.GroupBy(down => down.Place).Where(group => group.Count() > 1).ToList();
            foreach (var group in shared)
            {
                var linePlaces = lines.SelectMany(line => line.Places).ToList();
                var held = RoomRound(group.Key, [.. linePlaces, .. users.Select(user => user.Place)]);
                if (held < group.Count())
                    yield return $"{venue.venue} sets the users of its {group.Count()} machines down round one point, with room round it for {held} of them apart";
            }
            downs.RemoveAll(down => shared.Any(group => group.Key == down.Place));

            for (var i = 0; i < downs.Count; i++)
            {
                foreach (var (other, at) in users)
                {
                    if (other != downs[i].equipmentID && downs[i].Place.Distance2D(at) is var away && away < Apart)
                        yield return $"{venue.venue} sets the user of machine {downs[i].equipmentID} down {away:0.##} from the user of machine {other}, against two bodies' reach of {Apart:0.##}";
                }

                for (var j = i + 1; j < downs.Count; j++)
                {
                    if (downs[i].Place.Distance2D(downs[j].Place) is var away && away < Apart)
                        yield return $"{venue.venue} sets the users of machines {downs[i].equipmentID} and {downs[j].equipmentID} down {away:0.##} apart, against two bodies' reach of {Apart:0.##}";
                }

                foreach (var (_, name, places) in lines)
                {
                    var (nearest, at) = places.Select((place, k) => (place.Distance2D(downs[i].Place), k)).Min();
                    if (nearest < Apart)
                        yield return $"{venue.venue} sets the user of machine {downs[i].equipmentID} down {nearest:0.##} from place {at + 1} of {name}";
                }
            }
        }
    }

    /// <summary>
    /// How many, each sent in turn to the nearest place round a point that keeps clear of the others, of where the point's next user
    /// steps up and of the places kept, stand there apart at once.
    /// </summary>
    static int RoomRound(Vector3 point, List<Vector3> kept)
    {
        var taken = new List<Vector3> { point };
        foreach (var place in CustomerMgr.PlacesRound(point))
        {
            if (taken.All(other => other.Distance2D(place) >= Apart) && kept.All(other => other.Distance2D(place) >= Apart))
                taken.Add(place);
        }
        return taken.Count - 1;
    }

    /// <summary>
    /// Runners or swimmers along two lanes, or across two beams, who set off whenever each of them comes to his own: at no point of
    /// either way may the one come within touching of the other, wherever on his own way he is. Nobody waits for his neighbour's gun,
    /// so one who sets off a moment after the runner beside him runs level with him all the way out and back, and one who comes back
    /// as the other goes out passes him; a lane kept clear only of the runner who set off at the same moment keeps clear of neither.
    /// </summary>
    static IEnumerable<string> SideBySideRuns(EnumVenue venue, List<EquipmentBase> shown)
    {
        var runs = shown.Where(seat => seat.Run is not null).Select(seat => (seat.equipmentID, seat.Run!.Value.From, seat.Run!.Value.To)).ToList();
        var parts = Enumerable.Range(0, RunSteps + 1).Select(step => (float)step / RunSteps).ToArray();
        for (var i = 0; i < runs.Count; i++)
        {
            for (var j = i + 1; j < runs.Count; j++)
            {
                var (nearest, at) = parts.SelectMany(mine => parts.Select(theirs =>
                    (Vector3.Lerp(runs[i].From, runs[i].To, mine).Distance2D(Vector3.Lerp(runs[j].From, runs[j].To, theirs)), mine))).Min();
                if (nearest < Apart)
                    yield return $"{venue} carries the users of machines {runs[i].equipmentID} and {runs[j].equipmentID} {nearest:0.##} apart, {at:0%} of the way along the first, against two bodies' reach of {Apart:0.##}";
            }
        }
    }
}
