namespace Kalvenor.Workbench;

/// <summary>
/// Riders who share a room's loops: the runners of a race, the cyclists of a track, the swimmers of a ring pool or a lake, the
/// skaters of a rink, the walkers of a garden path. On every map, at the first level of each such room's models and at the top, every
/// place is taken at once, as a full room is at the start of a race, and the game moves them round for a while as it does in play,
/// halfway through one getting off and the next getting on at his place, in a gap, while the others go round: at no moment may two of them
/// come within two bodies' reach of each other, as the roundest figure is drawn, whichever ways they face. Two who join the loop at
/// one spot, set off abreast in lanes too close, or run on into one waiting to set off, would run as one body. Nor may a place where a
/// rider waits to set off lie within that reach of a loop, where those going round would pull up behind him, and every rider must
/// get going in that while: keeping apart by standing still is no mend. And nobody walks along a loop on his way from the room's line
/// to his place or back, or on from his place to the next room: those who walk go about as fast as those going round, and one who
/// keeps to a loop for a stretch goes round with a rider as one body. Nor does anybody on his way between two other rooms cut
/// through a room with loops.
/// </summary>
public sealed class CircuitCheck() : ListedRoomsCheck(StillRideClose, "keeps its riders apart now")
{
    /// <summary>How long the riders are watched: long enough for the slowest to be well on his way round.</summary>
    const float Seconds = 40;

    const float FrameSeconds = 0.1f;

    /// <summary>Nearer than this, two who pass each other may touch, as they are drawn, whichever ways they face.</summary>
    static float Alongside => 2 * FloorOutline.Reach;

    protected override IReadOnlyDictionary<string, IReadOnlySet<EnumVenue>> StillListedFor => new Dictionary<string, IReadOnlySet<EnumVenue>>
    {
        [KeepsToALoop] = StillWalkAlong,
        [LiesOnTheWay] = StillCutThrough,
    };

    /// <summary>What every fault of a way that keeps to a loop says.</summary>
    const string KeepsToALoop = "keep to a loop";

    /// <summary>What every fault of a room that others cut through says.</summary>
    const string LiesOnTheWay = "lies on the way from";

    /// <summary>
    /// The rooms still known to lie on the way between other rooms: the boating lake, whose gates on the upper and lower avenues make
    /// its shore a short cut. Only that fault of theirs goes unreported; each comes off the list as it is mended, and one that nobody
    /// cuts through while still on it is a fault.
    /// </summary>
    static readonly IReadOnlySet<EnumVenue> StillCutThrough = Rooms("""
        Boat_AT2
        """);

    protected override IEnumerable<string> RoomFaults(GameDriver game)
    {
        EnumVenue[] circuits = [.. game.Venues.Where(venue => VenueCtrl.GetVenueByType(venue) is CircuitVenue)];
        return WaitInTheWay(circuits).Concat(WalkAlong(game, circuits)).Concat(PassThrough(game, circuits)).Concat(RideTogether(game, circuits));
    }

    /// <summary>
    /// The rooms still known to bring riders within touching of each other. Each comes off the list as it is mended, and one that keeps
    /// its riders apart while still on it is a fault.
    /// </summary>
    static readonly HashSet<EnumVenue> StillRideClose = [];

    /// <summary>
    /// The rooms whose ways to and from their places are still known to keep to a loop for a stretch. Only that fault of theirs goes
    /// unreported; each comes off the list as it is mended, and one whose ways keep off the loops while still on it is a fault.
    /// </summary>
    static readonly IReadOnlySet<EnumVenue> StillWalkAlong = new HashSet<EnumVenue>();

    /// <summary>
    /// Places where a rider waits to set off, and is set down again when done, that lie within two bodies' reach of a loop: those going
    /// round would run into him there, or pull up behind him on the loop.
    /// </summary>
    static IEnumerable<string> WaitInTheWay(EnumVenue[] venues)
    {
        foreach (var venue in venues)
        {
            var room = (CircuitVenue)VenueCtrl.GetVenueByType(venue)!;
            foreach (var seat in room.Equipment.Where(seat => seat.IsShow()))
            {
                foreach (var place in (Vector3[])[seat.GetPosition(), seat.GetJoinPosition()])
                {
                    var away = room.Loops.Min(loop => Enumerable.Range(0, loop.PointCount).Min(i => Away(place, loop.Points[i], loop.Points[i] + loop.Directions[i])));
                    if (away < Alongside)
                    {
                        yield return $"{venue} has the rider of machine {seat.equipmentID} wait {away:0.##} from a loop that others go round, against two bodies' reach of {Alongside:0.##}";
                        break;
                    }
                }
            }
        }

        static float Away(Vector3 spot, Vector3 from, Vector3 to)
        {
            var (way, off) = ((to - from) with { Y = 0 }, (spot - from) with { Y = 0 });
            var along = way.LengthSquared() > 0 ? Math.Clamp(Vector3.Dot(off, way) / way.LengthSquared(), 0, 1) : 0;
            return (off - (way * along)).Length();
        }
    }

    /// <summary>
    /// The longest that a walker may keep to a loop, within two bodies' reach of it and heading its way or against it: one who
    /// crosses it squarely, or slants over it, is off it again before anybody going round comes up with him.
    /// </summary>
    const float AlongAtMost = 2;

    /// <summary>
    /// The farthest that a way may end short of the place it is bound for: the floor is laid in cells half a step across, and a place
    /// may stand inside the footprint of its machine, a step from the floor's edge.
    /// </summary>
    const float ShortAtMost = 1.5f;

    /// <summary>How nearly a walker's way must follow a loop's to count as going along it: within thirty degrees.</summary>
    static readonly float Following = MathF.Cos(MathF.PI / 6);

    /// <summary>
    /// Ways that customers walk between the head of a room's line and a place where they get on, either way, or from that place on
    /// to the line of the next room, that keep to a loop for a stretch, as one does who goes round the course's bend to reach a place
    /// rather than across it, or leaves along the edge of the course; and places that no way reaches at all, where a floor closed off
    /// round the loops has left them in a pocket.
    /// </summary>
    static IEnumerable<string> WalkAlong(GameDriver game, EnumVenue[] venues)
    {
        foreach (var venue in venues)
        {
            var room = (CircuitVenue)VenueCtrl.GetVenueByType(venue)!;
            var heads = HeadsOf(venue).ToList();
            var onward = game.Venues.Where(other => other != venue && !VenueCtrl.IsVendingMachine(other)).SelectMany(HeadsOf).ToList();
            foreach (var seat in room.Equipment.Where(seat => seat.IsShow()))
            {
                var (longest, at, farthest, towards) = (0f, Vector3.Zero, 0f, Vector3.Zero);
                foreach (var head in heads)
                {
                    foreach (var (from, to) in ((Vector3, Vector3)[])[(head, seat.GetJoinPosition()), (seat.GetJoinPosition(), head)])
                    {
                        var route = WalkMesh.Current.FindRoute(from, to);
                        var gap = route is [.., var end] ? end.Distance2D(to) : float.PositiveInfinity;
                        if (gap > farthest)
                            (farthest, towards) = (gap, to);
                        if (Along(room.Loops, [from, .. route ?? [], to]) is var (along, where) && along > longest)
                            (longest, at) = (along, where);
                    }
                }

                foreach (var next in onward)
                {
                    if (WalkMesh.Current.FindRoute(seat.GetJoinPosition(), next) is { } route
                        && Along(room.Loops, [seat.GetJoinPosition(), .. route, next]) is var (along, where) && along > longest)
                        (longest, at) = (along, where);
                }

                // A way cut off short of its end keeps off the loops only by never getting there.
                if (farthest > ShortAtMost)
                    yield return $"{venue} has no way between the head of its line and machine {seat.equipmentID}: the floor ends {farthest:0.#} short of ({towards.X:0.#}, {towards.Z:0.#}), against {ShortAtMost:0.#} at most";
                if (longest > AlongAtMost)
                    yield return $"{venue} has a way to or from machine {seat.equipmentID} {KeepsToALoop} for {longest:0.#} near ({at.X:0.#}, {at.Z:0.#}), where a walker goes round with its riders, against {AlongAtMost:0.#} at most";
            }
        }
    }

    /// <summary>Where each line of a room starts.</summary>
    static IEnumerable<Vector3> HeadsOf(EnumVenue venue) =>
        WaitLineMgr.GetWaitLines(venue).Where(line => line.queuePosList.Count > 0).Select(line => line.queuePosList[0]);

    /// <summary>The longest stretch of a way that keeps to some loop, heading its way or against it, and where it starts.</summary>
    static (float Along, Vector3 Where) Along(IReadOnlyList<RidePointData> loops, Vector3[] corners)
    {
        const float Step = 0.1f;
        var (longest, where, stretch, start) = (0f, Vector3.Zero, 0f, Vector3.Zero);
        for (var i = 1; i < corners.Length; i++)
        {
            var leg = (corners[i] - corners[i - 1]) with { Y = 0 };
            var length = leg.Length();
            if (length < 1e-4f)
                continue;
            var heading = leg / length;
            for (var walked = 0f; walked < length; walked += Step)
            {
                var spot = corners[i - 1] + (heading * walked);
                if (loops.Any(loop => Follows(loop, spot, heading)))
                {
                    (start, stretch) = (stretch == 0 ? spot : start, stretch + MathF.Min(Step, length - walked));
                    if (stretch > longest)
                        (longest, where) = (stretch, start);
                }
                else
                {
                    stretch = 0;
                }
            }
        }

        return (longest, where);

        // Whether a spot lies within two bodies' reach of a loop where the loop runs the way of a heading, or against it.
        static bool Follows(RidePointData loop, Vector3 spot, Vector3 heading)
        {
            var (nearest, way) = (float.MaxValue, Vector3.Zero);
            for (var i = 0; i < loop.PointCount; i++)
            {
                var (from, run) = (loop.Points[i] with { Y = 0 }, loop.Directions[i] with { Y = 0 });
                var off = (spot with { Y = 0 }) - from;
                var along = run.LengthSquared() > 0 ? Math.Clamp(Vector3.Dot(off, run) / run.LengthSquared(), 0, 1) : 0;
                if ((off - (run * along)).Length() is var away && away < nearest)
                    (nearest, way) = (away, run);
            }

            return nearest < Alongside && way.LengthSquared() > 0 && MathF.Abs(Vector3.Dot(Vector3.Normalize(way), heading)) > Following;
        }
    }

    /// <summary>How far inside a room's outline a way must go to count as going through it, rather than along its wall.</summary>
    const float Inside = 1;

    /// <summary>
    /// Ways between the heads of the lines of the map's other rooms that cut through a room with loops: those on their way elsewhere
    /// go past its places and beside its loops, among its riders, as its own customers do, and a way that only goes to its own
    /// line is all that should cross its floor. A room with a door on two sides becomes a short cut between them.
    /// </summary>
    static IEnumerable<string> PassThrough(GameDriver game, EnumVenue[] circuits)
    {
        var heads = game.Venues.Where(venue => !VenueCtrl.IsVendingMachine(venue)).SelectMany(venue => HeadsOf(venue).Select(head => (venue, Head: head))).ToList();
        var outlines = circuits.Select(venue => (venue, Outline: VenueCtrl.GetVenueByType(venue)!.GetTransform() is { } model ? FootingCheck.OutlineOf(venue, model) : null))
            .Where(room => room.Outline is not null).Select(room => (room.venue, Inner: room.Outline!.Value.Grow(-Inside))).ToList();
        var reported = new HashSet<EnumVenue>();
        for (var i = 0; i < heads.Count; i++)
        {
            for (var j = i + 1; j < heads.Count; j++)
            {
                var (from, to) = (heads[i], heads[j]);
                var rooms = outlines.Where(room => room.venue != from.venue && room.venue != to.venue && !reported.Contains(room.venue)).ToList();
                if (rooms.Count == 0 || WalkMesh.Current.FindRoute(from.Head, to.Head) is not { } route)
                    continue;
                Vector3[] corners = [from.Head, .. route, to.Head];
                foreach (var (venue, inner) in rooms)
                {
                    if (Through(corners, inner) is { } at)
                    {
                        reported.Add(venue);
                        yield return $"{venue} lies on the way from the line of {from.venue} to the line of {to.venue}, which goes through it at ({at.X:0.#}, {at.Z:0.#})";
                    }
                }
            }
        }

        // The first point of a way well inside an outline, stepping along each leg.
        static Vector3? Through(Vector3[] corners, Rect inner)
        {
            const float Step = 0.25f;
            for (var i = 1; i < corners.Length; i++)
            {
                var length = corners[i].Distance2D(corners[i - 1]);
                for (var walked = 0f; walked <= length; walked += Step)
                {
                    var spot = Vector3.Lerp(corners[i - 1], corners[i], length > 0 ? walked / length : 0);
                    if (inner.Contains(new(spot.X, spot.Z)))
                        return spot;
                }
            }

            return null;
        }
    }

    /// <summary>Puts a rider on every place of the rooms at once, moves them on and reports the nearest that any two came.</summary>
    static IEnumerable<string> RideTogether(GameDriver game, EnumVenue[] venues)
    {
        Dice.Seed(1);
        var rooms = venues.Select(venue => (venue, Seats: VenueCtrl.GetVenueByType(venue)!.Equipment.Where(seat => seat.IsShow() && seat.IsEmpty()).ToList()))
            .ToList();
        var riders = rooms.Select(room => room.Seats.Select(seat => (seat.equipmentID, Rider: GetOn(seat))).ToList()).ToList();
        var nearest = new Dictionary<(EnumVenue, int, int), (float Away, float At, Vector3 Where)>();
        // Keeping apart by never setting off is no mend: each rider must get going, well away from where he got on.
        var setOff = new HashSet<(EnumVenue, int)>();
        for (var waited = 0f; waited < Seconds; waited += FrameSeconds)
        {
            game.Step(FrameSeconds);
            if (waited < Seconds / 2 && waited + FrameSeconds >= Seconds / 2)
            {
                // Halfway one finishes, and the next steps up to the place he left in the first gap between those going round, as
                // they come and go in play.
                for (var r = 0; r < rooms.Count; r++)
                {
                    if (rooms[r].Seats is [var first, ..])
                        GetOff(first);
                }
            }

            for (var r = 0; r < rooms.Count; r++)
            {
                if (rooms[r].Seats is [var first, ..] && first.IsEmpty()
                    && !riders[r].Skip(1).Any(other => other.Rider.Position.Distance2D(first.GetJoinPosition()) < Alongside
                        || other.Rider.Position.Distance2D(first.GetPosition()) < Alongside))
                    riders[r][0] = (first.equipmentID, GetOn(first));
            }

            for (var r = 0; r < rooms.Count; r++)
            {
                var each = riders[r];
                foreach (var (id, rider) in each)
                {
                    if (rooms[r].Seats.Find(seat => seat.equipmentID == id) is { } seat && !seat.IsEmpty()
                        && rider.Position.Distance2D(seat.GetJoinPosition()) > Alongside)
                        setOff.Add((rooms[r].venue, id));
                }

                for (var i = rooms[r].Seats is [{ } first, ..] && first.IsEmpty() ? 1 : 0; i < each.Count; i++)
                {
                    for (var j = i + 1; j < each.Count; j++)
                    {
                        var away = each[i].Rider.Position.Distance2D(each[j].Rider.Position);
                        var key = (rooms[r].venue, each[i].equipmentID, each[j].equipmentID);
                        if (away < Alongside && (!nearest.TryGetValue(key, out var was) || away < was.Away))
                            nearest[key] = (away, waited + FrameSeconds, each[i].Rider.Position);
                    }
                }
            }
        }

        for (var r = 0; r < rooms.Count; r++)
        {
            foreach (var seat in rooms[r].Seats.Where(seat => !seat.IsEmpty()))
                GetOff(seat);
        }

        foreach (var (venue, seats) in rooms)
        {
            foreach (var seat in seats.Where(seat => !setOff.Contains((venue, seat.equipmentID))))
                yield return $"{venue} keeps the rider of machine {seat.equipmentID} from setting off in {Seconds:0} s";
        }

        foreach (var ((venue, a, b), (away, at, where)) in nearest.OrderBy(pair => pair.Key))
            yield return $"{venue} brings the riders of machines {a} and {b}, set off together, {away:0.##} apart after {at:0.#} s at ({where.X:0.#}, {where.Z:0.#}), against two bodies' reach of {Alongside:0.##}";

        static Customer GetOn(EquipmentBase seat)
        {
            var rider = CustomerMgr.CreateCustomer(seat.GetJoinPosition())!;
            seat.BeginUse(rider.id);
            seat.ShowUsingAnim(2 * Seconds, isSuccess: true);
            return rider;
        }

        static void GetOff(EquipmentBase seat)
        {
            var id = seat.usingCustomerID;
            seat.StopUsingAnim();
            seat.EndUse();
            CustomerMgr.DestoryCustomer(id);
        }
    }
}
