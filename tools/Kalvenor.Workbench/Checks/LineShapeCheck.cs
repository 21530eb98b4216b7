namespace Kalvenor.Workbench;

/// <summary>
/// On every map, built to the top, each line, full to its last place inside its room and out of it, reads as a line: every place
/// a fair step behind the one before, never a sharp turn, never doubling back towards its own head, never crossing another line,
/// and nearer to its own neighbours than to any place of another line, so that one can tell whose line a customer stands in; and
/// none stands on a way that others walk, where those passing would walk through him. No place of a line, nor a spot round one outside
/// where he who walks to it waits while it is taken, lies within two of the roundest bodies' reach of another line's place. And at
/// every level, no place of a line in its room holds a waiting body touching, as they are drawn, one who uses a machine of that room,
/// where he sits or stands while he uses it or where he is set down after.
/// </summary>
public sealed class LineShapeCheck : MapCheck
{
    /// <summary>
    /// The shortest step from one place of a line to the next: the depth from belly to back of the roundest body that walks in, as
    /// it is drawn, for one stands behind another; nearer, the two bodies stand in each other.
    /// </summary>
    static float Shortest => FloorOutline.Roundest.Along;

    /// <summary>The longest step from one place of a line to the next: farther, the next one no longer reads as standing behind him.</summary>
    const float Longest = 2.8f;

    /// <summary>How many of its own steps a place keeps from every place of another line, so that the lines are told apart.</summary>
    const float Apart = 1.45f;

    /// <summary>The sharpest turn, in degrees, that a line takes from one step to the next: round a corner, not back on itself.</summary>
    const float SharpestTurn = 100;

    /// <summary>How many faults of one kind a line reports before the rest are only counted.</summary>
    const int Examples = 2;

    /// <summary>
    /// The rooms whose lines are still known to carry on outside among one another, on one trail that their lines take turns of:
    /// the scales, whose rooms are passed through from door to door, so that their lines keep short of the way across. Each comes
    /// off the list as it is mended, and one that reads as lines while still on it is a fault.
    /// </summary>
    static readonly HashSet<EnumVenue> StillHeaped =
    [
        EnumVenue.WeighingScale2, EnumVenue.WeighingScale2_Small, EnumVenue.BodyShowStage2, EnumVenue.WeighingScale3,
        EnumVenue.WeighingScale3_Small, EnumVenue.BodyShowStage3,
    ];

    /// <summary>
    /// The rooms whose lines are still known to stand beside a way that others walk through the room: none now. A way keeps only a
    /// little off those who wait, so moving a line a little moves the way with it: such a room needs its way through laid apart from
    /// its line. One comes off the list as it is mended, and one that keeps clear of every way while still on it is a fault.
    /// </summary>
    static readonly HashSet<EnumVenue> StillInTheWay = [];

    /// <summary>
    /// The rooms whose lines, laid for the bodies as they are drawn, hold fewer in the room than their lines do, and whose places
    /// outside are still known to fall apart where the way there turns or narrows, or to stand within a lane and a body of the ways
    /// that others take along the same corridor. Their places in the room are held to every rule all the same; each comes off the
    /// list as its places outside are mended, and one whose places outside read as a line while still on it is a fault.
    /// </summary>
    static readonly HashSet<EnumVenue> StillStrungOut =
    [
        EnumVenue.CheckIn,
        EnumVenue.WeighingScale, EnumVenue.BodyShowStage, EnumVenue.WeighingScale_AT,
        EnumVenue.WeighingScale_Small_AT, EnumVenue.BodyShowStage_AT, EnumVenue.WeighingScale_AT2, EnumVenue.WeighingScale_Small_AT2,
        EnumVenue.BodyShowStage_AT2,
        EnumVenue.WinterSauna,
    ];

    /// <summary>
    /// The shops still known to let those who step in stand touching those who wait: none now. One comes off the list as it is
    /// mended, and one that keeps them clear while still on it is a fault.
    /// </summary>
    static readonly HashSet<EnumVenue> StillBesideTheLine = [];

    protected override IEnumerable<string> FaultsOn(GameDriver game, MapPlan plan)
    {
        // A room's lines share out their trail outside among those open, so they are held apart at the first level of each of its
        // models, as the room grows, and at the top.
        var levels = plan.Plots.Where(plot => !VenueCtrl.IsVendingMachine(plot.Venue) && game.Venues.Contains(plot.Venue))
            .ToDictionary(plot => plot.Venue, plot => SeatCheck.ModelLevels(plan.Id, plot.Venue));
        var apart = new List<string>();
        // Most rooms look the same from one level to the next, so each fault is told once, with the first pass that shows it.
        var users = new Dictionary<string, int>();
        for (var pass = 0; pass < levels.Values.Max(each => each.Length); pass++)
        {
            foreach (var (venue, each) in levels)
                game.Build(venue, each[Math.Min(pass, each.Length - 1)]);
            apart.AddRange(BesideAnotherLine().Select(fault => $"pass {pass + 1}: {fault}"));
            foreach (var fault in AgainstTheUsers())
                users.TryAdd(fault, pass + 1);
        }

        game.BuildMap();
        var (inRoom, lines) = (Lines(inRoomOnly: true), Lines(inRoomOnly: false));
        // Whether a listed room is mended is told by all of its places, in the room and out of it.
        var faults = FaultsOf(plan.Id, inRoom, out _).ToList();
        var outside = FaultsOf(plan.Id, lines, out var mended).Except(faults).ToList();
        foreach (var venue in mended)
            yield return venue;
        foreach (var fixedOutside in Excuse(outside, lines, StillStrungOut))
            yield return $"{fixedOutside} reads as a line outside its room now: take it off the list";

        faults.AddRange(outside);
        faults.AddRange(TouchingInLine(lines));
        faults.AddRange(apart);
        faults.AddRange(users.Select(fault => $"{fault.Key} (from pass {fault.Value})"));
        faults.AddRange(BesideAnotherLine());
        var crowded = BrowsersAgainstTheLine(lines).ToList();
        foreach (var venue in Excuse(crowded, lines, StillBesideTheLine))
            yield return $"{venue} keeps its customers clear of its line now: take it off the list";
        faults.AddRange(crowded);
        faults.AddRange(BrowsersAgainstEachOther());

        foreach (var kind in faults.GroupBy(fault => string.Join(' ', fault.Split(' ').Take(4))))
        {
            foreach (var fault in kind.Take(Examples))
                yield return fault;
            if (kind.Count() > Examples)
                yield return $"{kind.Key} ... {kind.Count() - Examples} more like these";
        }
    }

    /// <summary>What the shape of some lines and where they stand have against them, but for the rooms that are known to be wrong.</summary>
    static List<string> FaultsOf(int map, List<(EnumVenue Venue, string Name, Vector3[] Places)> lines, out List<string> mended)
    {
        var faults = Faults([.. lines.Select(line => (line.Name, line.Places))]).ToList();
        mended = [.. Excuse(faults, lines, StillHeaped).Select(venue => $"{venue} reads as lines now: take it off the list")];

        // The scales' rooms are passed through from door to door, which is why they are still heaped: their ways come off with them.
        var inTheWay = InTheWay(map, lines).Where(fault => !StillHeaped.Any(venue => fault.StartsWith($"{venue} ", StringComparison.Ordinal))).ToList();
        mended.AddRange(Excuse(inTheWay, lines, StillInTheWay).Select(venue => $"{venue} keeps clear of the ways now: take it off the list"));
        faults.AddRange(inTheWay);
        return faults;
    }

    /// <summary>
    /// Takes the faults of the listed rooms out of those found, and tells which of the listed rooms on the map had none: mended, they
    /// are to come off the list.
    /// </summary>
    static IEnumerable<EnumVenue> Excuse(List<string> faults, List<(EnumVenue Venue, string Name, Vector3[] Places)> lines, HashSet<EnumVenue> listed) =>
    [
        .. lines.Select(line => line.Venue).Distinct().Where(listed.Contains)
            .Where(venue => faults.RemoveAll(fault => fault.StartsWith($"{venue} ", StringComparison.Ordinal)) == 0),
    ];

    /// <summary>
    /// Every line of the map with more than one place, each place that its customers stand in when it is full. A venue of several
    /// lines carries them on outside its room on one trail that they take turns of, which reads as a line of its own, the room's
    /// lines going on into it.
    /// </summary>
    internal static List<(EnumVenue Venue, string Name, Vector3[] Places)> Lines(bool inRoomOnly)
    {
        var venues = VenueCtrl.Venues.Where(venue => venue.IsEnable).Select(venue => venue.venue).ToList();
        var lines = venues.SelectMany(WaitLineMgr.GetWaitLines).Where(line => line.MaxQueueCount >= 2 && line.queuePosList.Count >= 2).ToList();
        bool IsShared(EnumVenue venue) => lines.Count(line => line.LineType == venue) > 1;
        return
        [
            .. lines.Select(line => (line.LineType, $"{line.LineType} line {line.LineID}",
                Enumerable.Range(0, IsShared(line.LineType) || inRoomOnly ? Math.Min(line.MaxQueueCount, line.queuePosList.Count) : line.MaxQueueCount)
                    .Select(line.GetPosInQueue).ToArray())),
            .. venues.Where(venue => IsShared(venue) && !inRoomOnly).Select(venue => (venue, $"{venue} {Outside}", WaitLineMgr.GetWaitingOutside(venue).ToArray()))
                .Where(trail => trail.Item3.Length >= 2),
        ];
    }

    /// <summary>What the trail outside a room of several lines is called.</summary>
    const string Outside = "line outside";

    /// <summary>Whether one of two lines of the same venue is the trail that the other carries on into outside its room.</summary>
    static bool CarriesOn(string name, string other) =>
        (name.EndsWith(Outside, StringComparison.Ordinal) || other.EndsWith(Outside, StringComparison.Ordinal))
        && name.Split(' ')[0] == other.Split(' ')[0];

    /// <summary>
    /// The places that stand on a way others walk: the arrivals' from the street to the gate, the leavers' from the gate to the street,
    /// and between the gate and every other venue's room, along which those bound for it come and go. Walkers keep to lanes a body's
    /// width apart either side of a way's middle, so a place nearer to it than a lane and a body's width stands where they pass.
    /// </summary>
    static IEnumerable<string> InTheWay(int map, List<(EnumVenue Venue, string Name, Vector3[] Places)> lines)
    {
        var gate = NavPosMgr.Instance.GetEnterGatePos(map);
        var ways = new List<(EnumVenue Of, string Name, Vector3[] Corners)>();
        ways.AddRange(NavPosMgr.Instance.GetCustomerBornPos(map).Select(born => (EnumVenue.None, "the arrivals' way", Way(born, gate))));
        ways.AddRange(NavPosMgr.Instance.GetCustomerDestoryPos(map).Select(exit => (EnumVenue.None, "the leavers' way", Way(gate, exit))));
        ways.AddRange(lines.Select(line => (line.Venue, $"the way to {line.Name}", Way(gate, line.Places[0]))));
        const float Reach = 2 * Customer.LaneWidth;
        foreach (var (venue, name, places) in lines)
        {
            foreach (var (_, way, corners) in ways.Where(way => way.Of != venue))
            {
                var on = places.Select((place, i) => (Away: Closest(corners, place), i)).Where(place => place.Away < Reach).ToList();
                if (on.Count > 0)
                    yield return $"{name} stands on {way} at place {on[0].i + 1}, {on[0].Away:0.##} from its middle ({on.Count} places)";
            }
        }
    }

    /// <summary>
    /// The places of a line, in its room or on its way out of it, where a waiting body, as it is drawn, touches one who uses a machine
    /// of the room: where he
    /// keeps still while he uses it, on its seat or on his own feet at a desk or booth, or where it sets him down once done, to stand
    /// a moment before he sets off. Each waiting body faces the one ahead of him; one on a seat faces the way that it turns him, one
    /// served on foot the way that his machine turns him, or else has his back to the head of his line, and one set down may turn
    /// any way. Any two of the roundest figures, in whatever clothes, may stand so. Riders and swimmers who go round a course or along
    /// a lane pass by those who wait, and are left alone.
    /// </summary>
    static IEnumerable<string> AgainstTheUsers()
    {
        var everyLine = Lines(inRoomOnly: false);
        var everyWay = Enumerable.Range(0, Bearings).Select(bearing => bearing * 360f / Bearings).ToArray();
        foreach (var venue in CustomerRooms)
        {
            var lines = WaitLineMgr.GetWaitLines(venue.venue).Where(line => line.queuePosList.Count >= 2).ToList();
            if (lines.Count == 0)
                continue;
            var ownDesks = lines.Count > 1;
            var users = new List<(string What, Vector3 At, float[] Yaws)>();
            foreach (var seat in venue.Equipment.Where(seat => seat.IsShow() && seat is not CircuitEquipment && seat.Run is null))
            {
                if (seat is SeatedEquipment seated)
                {
                    users.Add(($"the user of machine {seat.equipmentID}", seated.SeatPosition, [seated.SeatedYaw]));
                    users.Add(($"where machine {seat.equipmentID} sets its user down", seated.StepOffPlace!.Value, everyWay));
                }
                else if (seat.ServesOnFoot)
                {
                    var served = seat.GetJoinPosition();
                    var head = (lines.Find(line => line.LineID == seat.equipmentID && ownDesks) ?? lines[0]).GetPosInQueue(0);
                    var yaw = seat.ServedYaw ?? YawOf(served - head);
                    users.Add(($"where machine {seat.equipmentID} serves its customer", served, [yaw]));
                }
            }

            foreach (var (_, name, places) in everyLine.Where(line => line.Venue == venue.venue))
            {
                var waiting = places.Select((place, i) => Standing(place, i == 0 ? (2 * places[0]) - places[1] : places[i - 1])).ToArray();
                foreach (var (what, at, yaws) in users)
                {
                    var touching = waiting.Index().Where(place => places[place.Index].Distance2D(at) < 2 * FloorOutline.Reach
                        && yaws.Any(yaw => Touch(place.Item, Matrix4x4.CreateRotationY(yaw * MathF.PI / 180) * Matrix4x4.CreateTranslation(at with { Y = 0 }))))
                        .Select(place => place.Index).ToList();
                    if (touching.Count > 0)
                    {
                        yield return $"{name} has place {touching[0] + 1} {places[touching[0]].Distance2D(at):0.##} from "
                            + $"{what} at {at.X:0.0} {at.Z:0.0}, touching him as they are drawn";
                    }
                }
            }
        }
    }

    /// <summary>How many ways round one who may turn any way is tried.</summary>
    const int Bearings = 16;

    /// <summary>The yaw, in degrees, that faces along a step on the floor.</summary>
    static float YawOf(Vector3 way) => MathF.Atan2(way.X, way.Z) * 180 / MathF.PI;

    /// <summary>
    /// The places of a line where two waiting bodies touch as they are drawn, each facing the one ahead of him: round a turn the one
    /// ahead stands across the way, the breadth of his arms towards the one behind.
    /// </summary>
    static IEnumerable<string> TouchingInLine(List<(EnumVenue Venue, string Name, Vector3[] Places)> lines)
    {
        foreach (var (_, name, places) in lines)
        {
            var waiting = places.Select((place, i) => Standing(place, i == 0 ? (2 * places[0]) - places[1] : places[i - 1])).ToArray();
            for (var i = 1; i < places.Length; i++)
            {
                for (var j = 0; j < i; j++)
                {
                    if (places[i].Distance2D(places[j]) < 2 * FloorOutline.Reach && Touch(waiting[i], waiting[j]))
                        yield return $"{name} has places {j + 1} and {i + 1} {places[i].Distance2D(places[j]):0.##} apart, touching as they are drawn";
                }
            }
        }
    }

    /// <summary>
    /// The places of a line, in its room and on its share of the trail outside, that stand nearer to a place of another line than two
    /// of the roundest bodies may stand without touching, whichever ways they face: of another line of its own room, as where the
    /// room's lines take turns of one trail outside, or of any other room's. One waits in one line or the other, never between.
    /// </summary>
    static IEnumerable<string> BesideAnotherLine()
    {
        var lines = VenueCtrl.Venues.Where(venue => venue.IsEnable).SelectMany(venue => WaitLineMgr.GetWaitLines(venue.venue))
            .Where(line => line.queuePosList.Count > 0 && VenueCtrl.GetEquipmentByID(line.LineType, line.LineID)?.IsShow() == true)
            .Select(line => (Line: line, Name: $"{line.LineType} line {line.LineID}", Places: Enumerable.Range(0, Math.Max(line.MaxQueueCount, 1))
                .Where(i => i < line.queuePosList.Count || line.queuePosList.Count >= 2).Select(line.GetPosInQueue).Distinct().ToArray()))
            .ToList();
        var nearest = 2 * FloorOutline.Reach;
        for (var a = 0; a < lines.Count; a++)
        {
            for (var b = a + 1; b < lines.Count; b++)
            {
                var pairs = lines[a].Places.SelectMany((mine, i) => lines[b].Places.Select((theirs, k) => (i, k, Away: mine.Distance2D(theirs))))
                    .Where(pair => pair.Away < nearest).ToList();
                if (pairs.Count > 0)
                {
                    var (i, k, away) = pairs.MinBy(pair => pair.Away);
                    yield return $"{lines[a].Name} has place {i + 1} {away:0.##} from place {k + 1} of {lines[b].Name}, against two bodies "
                        + $"{nearest:0.##} wide ({pairs.Count} such pairs)";
                }
            }
        }

        // One on his way to a place outside, who finds it taken, stands round it a moment: there too he is in no other line.
        foreach (var (line, name, _) in lines)
        {
            for (var index = 0; index < line.MaxQueueCount; index++)
            {
                var beside = line.SpotsRound(index).SelectMany(spot => lines.Where(other => other.Line != line)
                    .SelectMany(other => other.Places.Select((theirs, k) => (spot, other.Name, k, Away: spot.Distance2D(theirs)))))
                    .Where(pair => pair.Away < nearest).ToList();
                if (beside.Count > 0)
                {
                    var (spot, other, k, away) = beside.MinBy(pair => pair.Away);
                    yield return $"{name} may put one on his way to its place {index + 1} at {spot.X:0.0} {spot.Z:0.0}, {away:0.##} from place "
                        + $"{k + 1} of {other}, against two bodies {nearest:0.##} wide ({beside.Count} such spots)";
                }
            }
        }
    }

    /// <summary>
    /// The places where a store's customer, as he is drawn, stands touching one waiting in the store's own line: at each spot where
    /// he looks at the goods, and where he steps in on his way there, or round that, where he is put when others stand on it. The
    /// waiting one faces the one ahead of him; the other, who turns to whatever he looks at, may face any way.
    /// </summary>
    static IEnumerable<string> BrowsersAgainstTheLine(List<(EnumVenue Venue, string Name, Vector3[] Places)> lines)
    {
        foreach (var (venue, name, places) in lines)
        {
            if (VenueCtrl.GetVenueByType(venue) is not StoreVenueBase store)
                continue;
            var waiting = places.Select((place, i) => Standing(place, i == 0 ? (2 * places[0]) - places[1] : places[i - 1])).ToArray();
            var entrance = store.HasEnterVenuePos(out var door) ? [door, .. CustomerMgr.PlacesRound(door, kept: [.. WaitLineMgr.EveryPlace, .. store.BrowsingPlaces, .. TillsOf(store)])] : Array.Empty<Vector3>();
            var standing = store.BrowsingPlaces.Select((spot, i) => ($"browsing spot {i + 1}", spot))
                .Concat(entrance.Select((spot, i) => (i == 0 ? "place to step in" : "place round where one steps in", spot)));
            foreach (var (what, spot) in standing)
            {
                var touching = waiting.Index().Where(place => places[place.Index].Distance2D(spot) < 2 * FloorOutline.Reach
                    && Enumerable.Range(0, Bearings).Any(bearing => Touch(place.Item, Matrix4x4.CreateRotationY(bearing * MathF.Tau / Bearings)
                        * Matrix4x4.CreateTranslation(spot with { Y = 0 })))).Select(place => place.Index).ToList();
                if (touching.Count > 0)
                {
                    yield return $"{venue} has its {what} at {spot.X:0.0} {spot.Z:0.0} touching {name} place {touching[0] + 1}, "
                        + $"{spot.Distance2D(places[touching[0]]):0.##} apart as they are drawn";
                }
            }
        }
    }

    /// <summary>
    /// The places where two of a store's customers, as they are drawn, would stand touching: two spots where they look at the goods,
    /// or one of those and where they step in on the way there, or either and where a buyer stands paying at the till. Each turns to
    /// whatever he looks at, so both may face any way.
    /// </summary>
    static IEnumerable<string> BrowsersAgainstEachOther()
    {
        foreach (var store in VenueCtrl.Venues.Where(venue => venue.IsEnable).OfType<StoreVenueBase>())
        {
            var spots = store.BrowsingPlaces.Select((spot, i) => ($"browsing spot {i + 1}", spot)).ToList();
            if (store.HasEnterVenuePos(out var door))
                spots.Add(("place to step in", door));
            for (var i = 0; i < spots.Count; i++)
            {
                for (var j = i + 1; j < spots.Count; j++)
                {
                    var ((one, at), (other, to)) = (spots[i], spots[j]);
                    if (at.Distance2D(to) < 2 * FloorOutline.Reach && AnyWayTouch(at, to))
                        yield return $"{store.venue} has its {one} and {other} {at.Distance2D(to):0.##} apart, touching as they are drawn";
                }
            }

            // Those who come in together stand round the step-in spot, where there is room, as the game keeps them clear.
            var tills = TillsOf(store);
            var round = store.HasEnterVenuePos(out var entrance)
                ? CustomerMgr.PlacesRound(entrance, kept: [.. WaitLineMgr.EveryPlace, .. store.BrowsingPlaces, .. tills]).Select(place => ("place round where one steps in", place))
                : [];
            foreach (var (what, spot) in spots.Concat(round))
            {
                foreach (var till in tills.Where(till => spot.Distance2D(till) < 2 * FloorOutline.Reach && AnyWayTouch(spot, till)))
                    yield return $"{store.venue} has its {what} at {spot.X:0.0} {spot.Z:0.0} {spot.Distance2D(till):0.##} from where one pays at the till, touching as they are drawn";
            }
        }
    }

    /// <summary>Where a store's buyers stand while they pay at its tills.</summary>
    static List<Vector3> TillsOf(StoreVenueBase store) => [.. store.Equipment.Select(seat => seat.GetJoinPosition())];

    /// <summary>Whether two of the roundest customers standing on two spots touch, facing some ways.</summary>
    static bool AnyWayTouch(Vector3 one, Vector3 other) =>
        Enumerable.Range(0, Bearings).Any(first => Enumerable.Range(0, Bearings).Any(second =>
            Touch(Matrix4x4.CreateRotationY(first * MathF.Tau / Bearings) * Matrix4x4.CreateTranslation(one with { Y = 0 }),
                Matrix4x4.CreateRotationY(second * MathF.Tau / Bearings) * Matrix4x4.CreateTranslation(other with { Y = 0 }))));

    static bool Touch(Matrix4x4 one, Matrix4x4 other) =>
        FloorOutline.RoundestFigures.Any(first => FloorOutline.RoundestFigures.Any(second =>
            FloorOutline.Overlap(FloorOutline.Placed(first, one), FloorOutline.Placed(second, other))));

    /// <summary>Where a body stands on the floor, facing a point.</summary>
    static Matrix4x4 Standing(Vector3 at, Vector3 facing) =>
        Matrix4x4.CreateRotationY(MathF.Atan2(facing.X - at.X, facing.Z - at.Z)) * Matrix4x4.CreateTranslation(at with { Y = 0 });

    static Vector3[] Way(Vector3 from, Vector3 to) => [from, .. WalkMesh.Current.FindRoute(from, to) ?? [], to];

    /// <summary>How near a way's middle comes to a place.</summary>
    static float Closest(Vector3[] corners, Vector3 place)
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < corners.Length; i++)
        {
            var (from, leg) = (Flat(corners[i - 1]), Flat(corners[i]) - Flat(corners[i - 1]));
            var along = leg.LengthSquared() < 1e-6f ? 0 : Math.Clamp(Vector2.Dot(Flat(place) - from, leg) / leg.LengthSquared(), 0, 1);
            nearest = MathF.Min(nearest, Vector2.Distance(from + (leg * along), Flat(place)));
        }

        return nearest;
    }

    internal static IEnumerable<string> Faults(List<(string Name, Vector3[] Places)> lines)
    {
        foreach (var (name, places) in lines)
        {
            for (var i = 1; i < places.Length; i++)
            {
                var step = places[i].Distance2D(places[i - 1]);
                if (step < Shortest || step > Longest)
                    yield return $"{name} has places {i} and {i + 1} {step:0.##} apart, against a body {Shortest:0.##} deep and at most {Longest:0.##}";
                if (i >= 2 && Turn(places[i - 2], places[i - 1], places[i]) is var turn and > SharpestTurn)
                    yield return $"{name} turns {turn:0}° at place {i}";
                for (var j = 0; j < i - 1; j++)
                {
                    if (places[i].Distance2D(places[j]) < Shortest)
                        yield return $"{name} comes back at place {i + 1} to {places[i].Distance2D(places[j]):0.##} from place {j + 1}";
                }
            }

            foreach (var (other, theirs) in lines.Where(line => line.Name != name && !CarriesOn(line.Name, name)))
            {
                for (var i = 0; i < places.Length; i++)
                {
                    // A step too long is a fault of its own; past it, anything would be too near.
                    var own = MathF.Min(OwnStep(places, i), Longest);
                    var (nearest, at) = theirs.Select((place, k) => (place.Distance2D(places[i]), k)).Min();
                    if (nearest < Apart * own)
                        yield return $"{name} has place {i + 1} {nearest:0.##} from place {at + 1} of {other}, its own step {own:0.##}";
                }

                if (string.CompareOrdinal(name, other) < 0 && Crossing(places, theirs) is { } crossing)
                    yield return $"{name} crosses {other} between its places {crossing + 1} and {crossing + 2}";
            }
        }
    }

    /// <summary>The nearer of a place's two neighbours in its own line.</summary>
    static float OwnStep(Vector3[] places, int i) => MathF.Min(
        i > 0 ? places[i].Distance2D(places[i - 1]) : float.MaxValue,
        i + 1 < places.Length ? places[i].Distance2D(places[i + 1]) : float.MaxValue);

    /// <summary>How far the way from a to b turns to go on from b to c, in degrees: 0 straight on, 180 straight back.</summary>
    static float Turn(Vector3 a, Vector3 b, Vector3 c)
    {
        var (first, second) = (Flat(b - a), Flat(c - b));
        if (first == Vector2.Zero || second == Vector2.Zero)
            return 0;
        var cosine = Vector2.Dot(Vector2.Normalize(first), Vector2.Normalize(second));
        return MathF.Acos(Math.Clamp(cosine, -1, 1)) * 180 / MathF.PI;
    }

    /// <summary>The first step of one line that the steps of another cut across, if any does.</summary>
    static int? Crossing(Vector3[] line, Vector3[] other)
    {
        for (var i = 1; i < line.Length; i++)
        {
            for (var k = 1; k < other.Length; k++)
            {
                if (Cross(Flat(line[i - 1]), Flat(line[i]), Flat(other[k - 1]), Flat(other[k])))
                    return i - 1;
            }
        }

        return null;
    }

    /// <summary>Whether two steps cut across each other, not merely meet at an end.</summary>
    static bool Cross(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        static float Side(Vector2 from, Vector2 to, Vector2 point) =>
            ((to.X - from.X) * (point.Y - from.Y)) - ((to.Y - from.Y) * (point.X - from.X));
        return Side(a, b, c) * Side(a, b, d) < 0 && Side(c, d, a) * Side(c, d, b) < 0;
    }

    static Vector2 Flat(Vector3 point) => new(point.X, point.Z);
}
