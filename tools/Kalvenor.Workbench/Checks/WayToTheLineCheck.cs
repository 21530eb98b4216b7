namespace Kalvenor.Workbench;

/// <summary>
/// On every map, at the first level of each of a room's models and at the top, those who join a line and those who move up in it keep
/// clear of everybody else who waits in the room's lines: the way that one done in the room before walks to any place of a line, while
/// the places before it are taken, and the way from each place to the one ahead of it, never passes nearer to another place of the
/// room's lines than the breadth of two round bodies side by side, nor nearer than his own start or end stands to it. A line that
/// doubles back, a tail laid along the way that newcomers come, or lines side by side whose ends are reached past one another's, are
/// walked through those who wait, and the two read as one body. Where a room's lines share one file outside, its places are held to
/// the same as it is walked: to its end, up it a place at a time, and from its front into the last place of each line in the room.
/// </summary>
public sealed class WayToTheLineCheck() : ListedRoomsCheck(StillPastOthers, "lets its newcomers reach its lines clear of those who wait now")
{
    /// <summary>
    /// The rooms still known to send those who join or move up in a line past others who wait: the changing rooms and the scales, whose
    /// lines stand side by side across the way in, so that the ends of the far ones are reached past the near ones; and most rooms with
    /// one line, whose head stands by the door, so that the next one in walks past it to his place behind. Each comes off the list as
    /// it is laid out anew, and one that keeps them clear while still on it is a fault.
    /// </summary>
    static readonly IReadOnlySet<EnumVenue> StillPastOthers = Rooms("""
        Barbecue Bike Boating BodyShowStage BodyShowStage2 BodyShowStage3 BodyShowStage_AT Boxing Boxing_AT CheckIn CheckIn2
        CheckIn3 CircleRide EllipticalMachine Fishing
        FitnessRing IceRink JumpingJack JumpingJack_AT Marathon_AT2 MusicWaterBar Restarunt_AT Restarunt_AT2 RestRoom1_AT2
        RiverRestarunt_AT RiverRestrount RunMachine ScreenRoom SkiMachine SkipRope SuiteRoom1 SuiteRoom1_AT SuiteRoom2_AT
        SuiteRoom3_AT Sushi_AT2 Swim Swim_AT Swim_AT2 Tanning1 Toilet Toilet_AT WarmRoom1 WarmRoom2 WarmRoom3 WaterBar
        WeighingScale WeighingScale2 WeighingScale2_Small WeighingScale3 WeighingScale_AT WeighingScale_Small_AT
        WeighingScale_Small_AT2 WinterSauna WinterSwim
        """);

    /// <summary>
    /// The rooms whose own floor lets newcomers and those moving up through clear of everybody, but whose trail outside, which their
    /// lines take turns of, or the one file that they share, still stands where those walking in from it, or to the room, pass the
    /// others waiting on it.
    /// </summary>
    static readonly IReadOnlySet<EnumVenue> StillPastOthersOutside = Rooms("""
        Toilet1_AT2
        """);

    /// <summary>Two of the roundest bodies side by side, one who waits and one who walks past him, touch nearer than this.</summary>
    static float Apart => FloorOutline.Roundest.Across;

    /// <summary>How much nearer than it had been a way may come to a place, as a route on the floor's grid wavers.</summary>
    const float Slack = 0.25f;

    protected override IReadOnlyDictionary<string, IReadOnlySet<EnumVenue>> StillListedFor => new Dictionary<string, IReadOnlySet<EnumVenue>>
    {
        [Outside] = StillPastOthersOutside,
    };

    /// <summary>Said of every fault where one who waits beyond the room, on the trail that its lines take turns of, is walked past or walks.</summary>
    const string Outside = "outside the room";

    protected override IEnumerable<string> RoomFaults(GameDriver game)
    {
        var route = DataTerrainHelper.CurrentVenues.ToList();
        var gate = NavPosMgr.Instance.GetEnterGatePos(DataCtrl.Instance.Data.CurrentScene);
        foreach (var venue in CustomerRooms.Where(venue => venue is not StoreVenueBase))
        {
            var lines = WaitLineMgr.GetWaitLines(venue.venue).Where(line => line.MaxQueueCount >= 2 && line.queuePosList.Count >= 2).ToList();
            if (lines.Count == 0)
                continue;
            var places = lines.Select(line => Enumerable.Range(0, line.MaxQueueCount).Select(line.GetPosInQueue).ToArray()).ToArray();
            var inRoom = lines.Select(line => line.queuePosList.Count).ToArray();

            // Those done in the room before this one on the way come from where its machines let them go; to the first, from the gate.
            var before = route.TakeWhile(other => other != venue.venue).Select(VenueCtrl.GetVenueByType).LastOrDefault(other => other?.IsEnable == true);
            var comers = before is null ? [gate] : before.Equipment.Where(seat => seat.IsShow() && seat is not CircuitEquipment)
                .Select(seat => before.HasLeaveVenuePos(seat.equipmentID, out var leave) ? leave : seat.StepOffPlace ?? seat.GetJoinPosition())
                .Distinct().ToList();
            if (WaitLineMgr.IsOneFile(venue.venue))
            {
                foreach (var fault in OneFileFaults(venue.venue, lines, comers))
                    yield return fault;
                continue;
            }

            for (var l = 0; l < lines.Count; l++)
            {
                for (var k = 0; k < places[l].Length; k++)
                {
                    // A newcomer makes for the first free place of the line where the fewest wait: those ahead of it are taken,
                    // and as many places of every other line, or one more.
                    var taken = Taken(places, inRoom, l, k, behind: false);
                    foreach (var from in comers)
                    {
                        foreach (var near in Nearest(from, places[l][k], taken, k >= inRoom[l]))
                            yield return $"{venue.venue} line {lines[l].LineID}: the way to place {k + 1} from {from.X:0.0} {from.Z:0.0} {near}";
                    }

                    // One moving up from the place behind: those behind him wait too.
                    if (k + 1 < places[l].Length)
                    {
                        foreach (var up in Nearest(places[l][k + 1], places[l][k], Taken(places, inRoom, l, k, behind: true), k + 1 >= inRoom[l]))
                            yield return $"{venue.venue} line {lines[l].LineID}: the way up from place {k + 2} to place {k + 1} {up}";
                    }
                }
            }
        }
    }

    /// <summary>
    /// The ways walked where a room's lines share one file outside: a newcomer's to any place of a line in the room, while those ahead
    /// of it and as many of every other line are taken, and to any place of the file, while the room is full and the file ahead of
    /// it taken; one moving up in a line of the room, while every other place of the room and the whole file are taken; the front of
    /// the file's into the last place of each line, and each behind him's up to the place ahead, while everybody else waits.
    /// </summary>
    static IEnumerable<string> OneFileFaults(EnumVenue venue, List<WaitLine> lines, List<Vector3> comers)
    {
        var rooms = lines.Select(line => line.queuePosList.Take(line.MaxQueueCount).ToArray()).ToArray();
        var file = WaitLineMgr.GetWaitingOutside(venue).ToArray();
        var everyRoom = rooms.SelectMany((room, l) => room.Select((at, j) => (At: at, Name: $"line {lines[l].LineID}'s place {j + 1}", Outside: false))).ToList();
        List<(Vector3 At, string Name, bool Outside)> FileBut(params int[] free) =>
            [.. file.Select((at, f) => (At: at, Name: $"place {f + 1} of the file", Outside: true)).Where((_, f) => !free.Contains(f))];
        List<(Vector3 At, string Name, bool Outside)> RoomBut(int l, int k) =>
            [.. everyRoom.Where(place => place.At != rooms[l][k])];

        for (var l = 0; l < lines.Count; l++)
        {
            var id = lines[l].LineID;
            for (var k = 0; k < rooms[l].Length; k++)
            {
                var ahead = rooms.SelectMany((room, o) => room.Select((at, j) => (At: at, Name: $"line {lines[o].LineID}'s place {j + 1}", Outside: false))
                    .Where((_, j) => o == l ? j < k : j <= k)).ToList();
                foreach (var from in comers)
                {
                    foreach (var near in Nearest(from, rooms[l][k], ahead, false))
                        yield return $"{venue} line {id}: the way to place {k + 1} from {from.X:0.0} {from.Z:0.0} {near}";
                }

                if (k + 1 < rooms[l].Length)
                {
                    foreach (var up in Nearest(rooms[l][k + 1], rooms[l][k], [.. RoomBut(l, k).Where(place => place.At != rooms[l][k + 1]), .. FileBut()], false))
                        yield return $"{venue} line {id}: the way up from place {k + 2} to place {k + 1} {up}";
                }
            }

            if (file.Length > 0)
            {
                var last = rooms[l].Length - 1;
                foreach (var into in Nearest(file[0], rooms[l][last], [.. RoomBut(l, last), .. FileBut(0)], true))
                    yield return $"{venue} line {id}: the way in from the front of the file to place {last + 1} {into}";
            }
        }

        for (var f = 0; f < file.Length; f++)
        {
            foreach (var from in comers)
            {
                foreach (var near in Nearest(from, file[f], [.. everyRoom, .. FileBut([.. Enumerable.Range(f, file.Length - f)])], true))
                    yield return $"{venue} file: the way to place {f + 1} from {from.X:0.0} {from.Z:0.0} {near}";
            }

            if (f + 1 < file.Length)
            {
                foreach (var up in Nearest(file[f + 1], file[f], [.. everyRoom, .. FileBut(f, f + 1)], true))
                    yield return $"{venue} file: the way up from place {f + 2} to place {f + 1} {up}";
            }
        }
    }

    /// <summary>
    /// The places that are taken while one makes for place <paramref name="k"/> of line <paramref name="l"/>, with their names and
    /// whether they lie beyond the room: the places ahead in his own; where he joins, one more of every other line, which holds at
    /// least as many as his; and where he moves up, every other line's, full while his moves, and those behind the one he leaves.
    /// </summary>
    static List<(Vector3 At, string Name, bool Outside)> Taken(Vector3[][] places, int[] inRoom, int l, int k, bool behind)
    {
        var taken = new List<(Vector3, string, bool)>();
        for (var other = 0; other < places.Length; other++)
        {
            for (var j = 0; j < places[other].Length; j++)
            {
                var own = other == l;
                if (own ? j < k || (behind && j > k + 1) : behind || j <= k)
                    taken.Add((places[other][j], own ? $"place {j + 1}" : $"line {other + 1}'s place {j + 1}", j >= inRoom[other]));
            }
        }

        return taken;
    }

    /// <summary>
    /// Where the way from one point to another, as a walker takes it in each of his lanes, passes nearest to one who waits, against how
    /// near his start or his end stands to him: once for those in the room, once for those beyond it, each where it comes too near.
    /// A way that starts or ends beyond the room is told as one outside it.
    /// </summary>
    static IEnumerable<string> Nearest(Vector3 from, Vector3 to, List<(Vector3 At, string Name, bool Outside)> taken, bool walkedOutside)
    {
        var ways = new[] { 0, Customer.LaneWidth, -Customer.LaneWidth }.Select(lane => (Lane: lane, Way: WayFromTheHeadCheck.Walked(from, to, lane))).ToList();
        foreach (var outside in new[] { false, true })
        {
            var (worst, what) = (0f, (string?)null);
            foreach (var (lane, way) in ways)
            {
                foreach (var (at, name, _) in taken.Where(place => place.Outside == outside))
                {
                    var keep = MathF.Min(Apart, MathF.Min(from.Distance2D(at), to.Distance2D(at))) - Slack;
                    foreach (var point in WayFromTheHeadCheck.Points(way))
                    {
                        var away = point.Distance2D(at);
                        if (keep - away > worst)
                            (worst, what) = (keep - away, $"passes {away:0.00} from {name} at {at.X:0.0} {at.Z:0.0}, at {point.X:0.0} {point.Z:0.0} (lane {lane:0.0}), against {keep:0.00}; to {to.X:0.0} {to.Z:0.0}");
                    }
                }
            }

            if (what is not null)
                yield return outside || walkedOutside ? $"{what}, {Outside}" : what;
        }
    }
}
