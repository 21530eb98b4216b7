namespace Kalvenor.Workbench;

/// <summary>
/// On every map, built to the top, nothing that a room shows stands where people are put: no line place, no place round a full line's
/// end where those turned away stop, nor any place where a store's customers stand, lies in a wall, a prop or a machine, no circuit
/// carries its riders through one or turns back on itself, nobody steps on or off a machine from inside another thing, and no machine
/// reaches out of its room. Nobody's step down from a machine, nor the straight last steps up to one or first steps away from where it
/// sets him down, off the floor, pass through a wall or a furnishing, and he is set down inside his own room; no door, as it opens or
/// shuts, sweeps through anybody waiting in a line or stepping on or off. Every furnishing that any level can show counts, shown now
/// or not.
/// </summary>
public sealed class StandingRoomCheck : MapCheck
{
    /// <summary>How many faults of one kind a room reports before the rest are only counted.</summary>
    const int Examples = 3;

    protected override IEnumerable<string> FaultsOn(GameDriver game, MapPlan plan)
    {
        game.BuildMap();
        game.LetRoomsSettle();
        return Faults(plan);
    }

    /// <summary>
    /// The rooms whose machines still stand, in part, on floor that is left open to walk on, beside a line's end, so that a place
    /// round it where those turned away stop may lie in one, as in an oar's sweep, a curtain or the end of a pool: none now. A room
    /// that does comes on to the list only while it waits to be mended, and one that nobody could stop in while still on it is a
    /// fault.
    /// </summary>
    static readonly HashSet<EnumVenue> StillOnOpenFloor = [];

    static IEnumerable<string> Faults(MapPlan plan)
    {
        var (solids, excused, steppedInAmong) = (new Solids(), new HashSet<EnumVenue>(), new HashSet<EnumVenue>());
        foreach (var venue in VenueCtrl.Venues.Where(venue => venue.IsEnable && venue.GetTransform() is not null))
        {
            var model = venue.GetTransform()!;
            foreach (var slot in model.Find("Upgrade")?.Children ?? [])
                solids.Add(slot, $"{venue.venue} machine {slot.Name}", venue.venue, slot, isFixed: true);
            foreach (var part in model.Children.Where(part => part.Name != "Upgrade"))
                solids.Add(part, $"{venue.venue} {What(part)}", venue.venue, null, part.Name is "walls" or "Little", includeInactive: true);
        }
        foreach (var piece in TerrainCtrl.weiqiang?.Children.Where(piece => piece.Active) ?? [])
            solids.Add(piece, $"the wall piece {piece.Name}", EnumVenue.None, null, isFixed: true);
        var swings = Swings();
        var (walk, gate) = (WalkMesh.Current, NavPosMgr.Instance.GetData(plan.Id)!.enterGatePos);

        foreach (var venue in VenueCtrl.Venues.Where(venue => venue.IsEnable && venue.GetTransform() is not null))
        {
            var faults = new List<string>();
            var model = venue.GetTransform()!;

            // Every place that a line's customers wait on, those on its trail or in its file outside the room as well.
            var places = WaitLineMgr.GetWaitLines(venue.venue).SelectMany(line => line.queuePosList.Count >= 2
                ? Enumerable.Range(0, line.MaxQueueCount).Select(line.GetPosInQueue)
                : line.queuePosList.Take(line.MaxQueueCount)).ToList();
            faults.AddRange(places.Select(place => solids.At(place, _ => true) is { } solid ? $"has a line place in {solid}" : null).OfType<string>());
            faults.AddRange(places.Where(place => !WalkMesh.Current.IsWalkable(place)).Select(place => $"has a line place off the walk floor at {place.X:0.0} {place.Z:0.0}"));
            faults.AddRange(places.Select(place => swings.At(place, _ => true) is { } swing ? $"swings {swing} into a line place" : null).OfType<string>());

            // Whoever finds a line full stops a moment round its last place before he turns away, on whatever floor is free there.
            foreach (var line in WaitLineMgr.GetWaitLines(venue.venue).Where(line => line.queuePosList.Count >= 2 && line.MaxQueueCount >= 2))
            {
                var (end, spacing) = (line.GetApproachPoint(line.MaxQueueCount - 1), line.RingSpacing(line.MaxQueueCount - 1));
                foreach (var place in CustomerMgr.PlacesRound(end, spacing, farther: true))
                {
                    if (solids.At(place, solid => !StillOnOpenFloor.Contains(solid.Venue)) is { } solid)
                        faults.Add($"lets those turned away from line {line.LineID} stop in {solid}");
                    else if (solids.At(place, _ => true) is not null)
                        excused.UnionWith(StillOnOpenFloor.Where(listed => solids.At(place, solid => solid.Venue == listed) is not null));
                }
            }

            // A store's customers step in at one place and then stand to browse at others, none of them in a line.
            var standing = (model.Find("BuyPoints")?.Children ?? []).Append(model.Find("EnterPos")).OfType<Node>();
            faults.AddRange(standing.Select(point => solids.At(point.Position, _ => true) is { } solid ? $"has a place to stand at {point.Name} in {solid}" : null)
                .OfType<string>());
            var browsers = BrowsersTouching(model, places).ToList();
            var amongBrowsers = browsers.Where(fault => fault.Contains(StepsInAt, StringComparison.Ordinal)).ToList();
            if (StillSteppedInAmongBrowsers.Contains(venue.venue))
            {
                browsers = [.. browsers.Except(amongBrowsers)];
                if (amongBrowsers.Count > 0)
                    steppedInAmong.Add(venue.venue);
            }
            faults.AddRange(browsers);

            var plot = plan.Plots.FirstOrDefault(plot => plot.Venue == venue.venue);

            // A cabin or a booth that opens for its user is his to step into. One who is lifted on to his machine steps off beside
            // it, so not even his own may stand where he does; one who uses his on foot stands in it.
            foreach (var seat in venue.Equipment)
            {
                var slot = model.Find($"Upgrade/{seat.equipmentID}");
                var lifted = seat is SeatedEquipment;
                if (solids.At(seat.GetJoinPosition(), solid => solid.IsFixed && (lifted || solid.Slot != slot)) is { } solid)
                    faults.Add($"lets the user of machine {seat.equipmentID} step on from inside {solid}");
                // Some set their user down elsewhere than where he got on.
                else if (seat.StepOffPlace is { } down && down.Distance2D(seat.GetJoinPosition()) > 0.01f
                    && solids.At(down, solid => solid.IsFixed && (lifted || solid.Slot != slot)) is { } under)
                    faults.Add($"sets the user of machine {seat.equipmentID} down inside {under}");

                // A door opens and shuts beside those who wait at it, and a bather stands a while where his bench sets him down.
                foreach (var (stand, what) in (Vector3?[])[seat.GetJoinPosition(), seat.StepOffPlace] is var spots
                    ? spots.OfType<Vector3>().Select((stand, k) => (stand, k == 0 ? "where he steps on" : "where he is set down")) : [])
                {
                    if (swings.At(stand, _ => true) is { } swing)
                        faults.Add($"swings {swing} into the user of machine {seat.equipmentID} {what}");
                }

                // Off the floor, the last steps up to a machine and the first away from where it sets its user down are taken in a
                // straight line, to or from the nearest floor: one beside a wall may find that floor on its far side.
                var (join, setDown) = (seat.GetJoinPosition(), seat.StepOffPlace ?? (seat is CircuitEquipment ? seat.GetJoinPosition() : null));
                if (!walk.IsWalkable(join) && walk.FindRoute(gate, join) is { Length: > 0 } way
                    && solids.Through(way[^1], join, solid => solid.IsFixed && solid.Slot != slot) is { } wayIn)
                    faults.Add($"walks the user of machine {seat.equipmentID} up to it through {wayIn}");
                if (setDown is { } from && !walk.IsWalkable(from) && walk.FindRoute(from, gate) is { Length: > 0 } away
                    && solids.Through(from, away[0], solid => solid.IsFixed && solid.Slot != slot) is { } wayOut)
                    faults.Add($"walks the user of machine {seat.equipmentID} away from where it sets him down through {wayOut}");

                // His step down crosses no wall or furnishing, and lands inside his own room, where its floor takes him on.
                if (seat is SeatedEquipment seated && solids.Through(seated.LeavesUserAt, seated.StepsDownTo, solid => solid.IsFixed && solid.Slot is null) is { } hop)
                    faults.Add($"steps the user of machine {seat.equipmentID} down through {hop}");
                if (plot is not null && setDown is { } landing && !plot.Outline.Contains(new(landing.X, landing.Z)))
                    faults.Add($"sets the user of machine {seat.equipmentID} down outside its room, at {landing.X:0.##} {landing.Z:0.##}");
            }

            // Riders go round with their machines, so only the room's own machines may stand in their way.
            foreach (var loop in model.GetAllInChildren<CurvePoint>())
            {
                var crossed = (loop.GetGeneratePath() ?? []).Select(point => solids.At(point, solid => solid.Venue != venue.venue || solid.Slot is null))
                    .OfType<string>().Distinct();
                faults.AddRange(crossed.Select(solid => $"has a circuit through {solid}"));
                if (TurnsBack(loop.GetGeneratePath() ?? []) is { } back)
                    faults.Add($"has a circuit that turns back on itself at {back.X:0.0} {back.Z:0.0}");
            }

            if (plot is not null)
                faults.AddRange(MachinesOutside(model, plot));

            foreach (var kind in faults.GroupBy(fault => fault[..fault.IndexOf(' ', fault.IndexOf(' ') + 1)]))
            {
                foreach (var fault in kind.Distinct().Take(Examples))
                    yield return $"{venue.venue} {fault}";
                if (kind.Distinct().Count() > Examples)
                    yield return $"{venue.venue} {kind.Key} ... {kind.Distinct().Count() - Examples} more like these";
            }
        }

        var onMap = VenueCtrl.Venues.Where(venue => venue.IsEnable).Select(venue => venue.venue);
        foreach (var mended in StillOnOpenFloor.Intersect(onMap).Except(excused))
            yield return $"{mended} has nothing that those turned away could stop in now: take it off the list";
        foreach (var mended in StillSteppedInAmongBrowsers.Intersect(onMap).Except(steppedInAmong))
            yield return $"{mended} has its browsing places clear of where its customers step in now: take it off the list";
    }

    /// <summary>How far apart the points are at which a straight walk is tried against what stands in its way.</summary>
    const float Stride = 0.1f;

    /// <summary>How many poses of a door's opening are taken to find the floor that it sweeps.</summary>
    const int SwingSteps = 8;

    /// <summary>
    /// What the rooms' doors sweep as they open and shut, a cabin's folding leaf, say: every pose of every movement that plays once
    /// rather than over and over, each piece where it passes. Only what moves is counted, and the doors are left as they stood.
    /// </summary>
    static Solids Swings()
    {
        var swings = new Solids();
        foreach (var venue in VenueCtrl.Venues.Where(venue => venue.IsEnable && venue.GetTransform() is not null))
        {
            foreach (var animator in venue.GetTransform()!.GetAllInChildren<Animator>().Where(animator => animator.Node.ActiveInTree))
            {
                var (current, phase) = (animator.Current, animator.Phase);
                foreach (var clip in animator.Clips.Where(clip => !clip.Loops))
                {
                    for (var step = 0; step <= SwingSteps; step++)
                    {
                        clip.Pose(step / (float)SwingSteps);
                        swings.Add(animator.Node, $"its door {animator.Node.Name}", venue.venue, null, isFixed: false);
                    }
                }
                (current ?? animator.Clips.FirstOrDefault())?.Pose(current is null ? 0 : phase);
            }
        }
        return swings;
    }

    /// <summary>
    /// The stores whose step-in place still lies among their browsing places, their goods leaving no open floor clear of it for some
    /// of those places: none now. A store that does comes on to the list only while it waits to be mended, and one clear of it while
    /// still on it is a fault.
    /// </summary>
    static readonly HashSet<EnumVenue> StillSteppedInAmongBrowsers = [];

    const string StepsInAt = "from where its customers step in";

    /// <summary>
    /// Browsers in a store stand still a while at its browsing places, any of them at once and facing any way, so each place keeps
    /// twice the roundest figure's reach from every other one and from every place of a line. Those who step in stop first at the
    /// store's step-in place, or round it where others already stand there, so each browsing place keeps as far again from all
    /// of those.
    /// </summary>
    static IEnumerable<string> BrowsersTouching(Node model, IEnumerable<Vector3> linePlaces)
    {
        var clear = 2 * FloorOutline.Reach;
        var browsing = (model.Find("BuyPoints")?.Children ?? []).Select(point => point.Position).ToList();
        var stepIn = model.Find("EnterPos")?.Position;
        for (var i = 0; i < browsing.Count; i++)
        {
            if (stepIn is { } at && at.Distance2D(browsing[i]) is var fromStepIn && fromStepIn < clear + CustomerMgr.NearReach)
                yield return $"has browsing place {i + 1} {fromStepIn:0.00} {StepsInAt}, nearer than {clear + CustomerMgr.NearReach:0.00}";
            for (var j = i + 1; j < browsing.Count; j++)
            {
                if (browsing[i].Distance2D(browsing[j]) < clear)
                    yield return $"has browsing places {i + 1} and {j + 1} {browsing[i].Distance2D(browsing[j]):0.00} apart, nearer than {clear:0.00}";
            }
            foreach (var place in linePlaces.Where(place => place.Distance2D(browsing[i]) < clear))
                yield return $"has browsing place {i + 1} {place.Distance2D(browsing[i]):0.00} from a line place, nearer than {clear:0.00}";
        }
    }

    /// <summary>
    /// Where a circuit turns about in one step. All who go round it keep one pace and wait for whoever is just ahead, so those who
    /// come to such a point meet the ones behind them head on and stand waiting for each other: a line drawn at a fixed distance
    /// inside a bend tighter than that distance folds over there.
    /// </summary>
    static Vector3? TurnsBack(Vector3[] path)
    {
        var steps = path.Zip(path.Skip(1), (from, to) => (From: from, Way: (to - from) with { Y = 0 }))
            .Where(step => step.Way.LengthSquared() > 1e-6f).ToList();
        for (var i = 1; i < steps.Count; i++)
        {
            if (Vector3.Dot(steps[i - 1].Way, steps[i].Way) < 0)
                return steps[i].From;
        }
        return null;
    }

    /// <summary>A machine that reaches through its room's wall shows in the path or the next room, where nobody walks round it.</summary>
    static IEnumerable<string> MachinesOutside(Node model, Plot plot)
    {
        foreach (var slot in model.Find("Upgrade")?.Children ?? [])
        {
            foreach (var area in Solids.Footprint(slot, includeInactive: false).Select(part => part.Area))
            {
                var through = MapPlanCheck.ReachOut(plot.Room, plot.Outline, area);
                if (through > 0)
                {
                    yield return $"has machine {slot.Name} reaching {through:0.##} out of its room";
                    break;
                }
            }
        }
    }

    static string What(Node part) => part.Name switch
    {
        "walls" => "walls or fixtures",
        "Little" => "furnishings",
        var name => name,
    };

    /// <summary>What stands on the map's floor, filed by the whole-unit squares that it touches.</summary>
    sealed class Solids
    {
        readonly Dictionary<(int, int), List<Solid>> squares = [];

        public void Add(Node root, string what, EnumVenue venue, Node? slot, bool isFixed, bool includeInactive = false)
        {
            foreach (var (area, bottom, top, path) in Footprint(root, includeInactive))
            {
                var solid = new Solid(area, bottom, top, $"{what} ({path})", venue, slot, isFixed);
                for (var x = (int)MathF.Floor(area.X); x <= (int)MathF.Floor(area.Max.X); x++)
                {
                    for (var z = (int)MathF.Floor(area.Y); z <= (int)MathF.Floor(area.Max.Y); z++)
                        squares.GetOrAdd((x, z)).Add(solid);
                }
            }
        }

        /// <summary>The first thing, of those that count, that a person standing here would be inside.</summary>
        public string? At(Vector3 feet, Func<Solid, bool> counts)
        {
            var point = new Vector2(feet.X, feet.Z);
            var found = squares.GetValueOrDefault(((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y)))?.Find(solid => counts(solid)
                && point.X >= solid.Area.X && point.X <= solid.Area.Max.X && point.Y >= solid.Area.Y && point.Y <= solid.Area.Max.Y
                && solid.Top > feet.Y + FloorObstacles.Ankle && solid.Bottom < feet.Y + FloorObstacles.Head);
            return found?.What;
        }

        /// <summary>The first thing, of those that count, that one walking straight from a point to another passes through.</summary>
        public string? Through(Vector3 from, Vector3 to, Func<Solid, bool> counts)
        {
            var steps = Math.Max(1, (int)MathF.Ceiling(from.Distance2D(to) / Stride));
            return Enumerable.Range(0, steps + 1).Select(step => At(Vector3.Lerp(from, to, step / (float)steps), counts))
                .FirstOrDefault(solid => solid is not null);
        }

        /// <summary>Each face of what lies under a node, as the floor rectangle that it covers and the heights between which it stands.</summary>
        public static IEnumerable<(Rect Area, float Bottom, float Top, string Path)> Footprint(Node root, bool includeInactive)
        {
            foreach (var view in root.GetAllInChildren<MeshView>(includeInactive))
            {
                if (IsFloor(view.Node) || view.Node.GetInParents<RoleMesh>() is not null)
                    continue;
                var (mesh, place) = (view.Mesh, view.Node.WorldMatrix);
                var path = view.Node == root ? root.Name : view.Node.Path[(root.Path.Length + 1)..];
                for (var i = 0; i < mesh.Indices.Length; i += 3)
                {
                    var box = Bounds.Empty;
                    foreach (var index in mesh.Indices.AsSpan(i, 3))
                        box = box.Including(Vector3.Transform(mesh.Vertices[index].Position, place));
                    if (box.Max.X > box.Min.X && box.Max.Z > box.Min.Z && box.Min.Y < Room.TallWall)
                        yield return (Rect.Between(new(box.Min.X, box.Min.Z), new(box.Max.X, box.Max.Z)), box.Min.Y, box.Max.Y, path);
                }
            }
        }

        static bool IsFloor(Node node)
        {
            for (Node? at = node; at is not null; at = at.Parent)
            {
                if (at.Name is "NavMesh" or "diban" or "Lock")
                    return true;
            }
            return false;
        }
    }

    /// <param name="IsFixed">A machine, a wall, a fixture or a furnishing, rather than a part that the venue moves or opens for its users.</param>
    sealed record Solid(Rect Area, float Bottom, float Top, string What, EnumVenue Venue, Node? Slot, bool IsFixed);
}
