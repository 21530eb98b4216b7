using System.Globalization;

namespace Kalvenor.Workbench;

/// <summary>
/// On every map, built to the top, nothing that a room shows stands where people are put: no line place, no place round a full line's
/// end where those turned away stop, nor any place where a store's customers stand, lies in a wall, a prop or a machine, no circuit
/// carries its riders through one or turns back on itself, nobody steps on or off a machine from inside another thing, and no machine
/// reaches out of its room. Every furnishing that any level can show counts, shown now or not.
/// </summary>
public sealed class StandingRoomCheck : MapCheck
{
    /// <summary>How many faults of one kind a room reports before the rest are only counted.</summary>
    const int Examples = 3;

    protected override IEnumerable<string> FaultsOn(GameDriver game, MapPlan plan)
    {
        game.BuildMap();
        return Faults(plan);
    }

    /// <summary>
    /// The rooms whose machines still stand, in part, on floor that is left open to walk on, beside a line's end: a place round it
    /// where those turned away stop may lie in one, as in an oar's sweep, a curtain or the end of a pool. Each comes off the list as it
    /// is mended, and one that nobody could stop in while still on it is a fault.
    /// </summary>
    static readonly HashSet<EnumVenue> StillOnOpenFloor =
    [
        EnumVenue.Sushi2, EnumVenue.Yoga_AT,
    ];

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

        foreach (var venue in VenueCtrl.Venues.Where(venue => venue.IsEnable && venue.GetTransform() is not null))
        {
            var faults = new List<string>();
            var model = venue.GetTransform()!;

            var places = WaitLineMgr.GetWaitLines(venue.venue).SelectMany(line => line.queuePosList.Take(line.MaxQueueCount));
            faults.AddRange(places.Select(place => solids.At(place, _ => true) is { } solid ? $"has a line place in {solid}" : null).OfType<string>());

            // Whoever finds a line full stops a moment round its last place before he turns away, on whatever floor is free there.
            foreach (var line in WaitLineMgr.GetWaitLines(venue.venue).Where(line => line.queuePosList.Count >= 2 && line.MaxQueueCount >= 2))
            {
                var (end, spacing) = (line.GetApproachPoint(line.MaxQueueCount - 1), line.RingSpacing(line.MaxQueueCount - 1));
                foreach (var place in CustomerMgr.PlacesRound(end, spacing, CustomerMgr.StoppingClearance))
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

            var plot = plan.Plots.FirstOrDefault(plot => plot.Venue == venue.venue);
            if (plot is not null)
                faults.AddRange(MachinesOutside(model, plot));
            faults.AddRange(MachinesInOneAnother(model, plot?.Room.Paired == true));
            faults.AddRange(MachinesInFurnishings(model));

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

    /// <summary>
    /// The stores whose step-in place still lies among their browsing places: the snow tools shop, whose goods leave no open floor
    /// clear of it for its two middle places. Each comes off the list as it is mended, and one clear of it while still on it is a
    /// fault.
    /// </summary>
    static readonly HashSet<EnumVenue> StillSteppedInAmongBrowsers = [EnumVenue.SnowToolStore];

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

    /// <summary>
    /// Two machines of a room that reach into each other, an oar through the next boat's, say. Only what is shown at the top level counts,
    /// and machines that merely touch, as cubicles that share a wall do, are left alone, as are the halves of a paired room's machines.
    /// </summary>
    static IEnumerable<string> MachinesInOneAnother(Node model, bool paired)
    {
        var machines = (model.Find("Upgrade")?.Children ?? []).Where(slot => slot.ActiveInTree)
            .Select(slot => (slot.Name, Faces: Faces(slot).ToList())).Where(machine => machine.Faces.Count > 0).ToList();
        var reaches = machines.Select(machine => machine.Faces.Aggregate(Bounds.Empty, (all, face) => all.Including(face.Box))).ToList();
        for (var i = 0; i < machines.Count; i++)
        {
            for (var j = i + 1; j < machines.Count; j++)
            {
                if (paired && Pair(machines[i].Name) == Pair(machines[j].Name))
                    continue;
                if (!Face.Apart(reaches[i], reaches[j]) && machines[i].Faces.Any(a => !Face.Apart(a.Box, reaches[j])
                    && machines[j].Faces.Any(b => a.Meets(b))))
                    yield return $"has machines {machines[i].Name} and {machines[j].Name} reaching into each other";
            }
        }
    }

    /// <summary>
    /// A machine that reaches into a furnishing that stands on its room's floor, an oar through the lockers, say. Only what is shown at
    /// the top level counts, as between machines.
    /// </summary>
    static IEnumerable<string> MachinesInFurnishings(Node model)
    {
        var furnishings = (model.Find("Little")?.GetAllInChildren<MeshView>() ?? [])
            .Where(view => view.Node.ActiveInTree && view.Mesh.Bounds.Transformed(view.Node.WorldMatrix).Min.Y < FloorObstacles.Ankle)
            .Select(view => (What: view.Node.Path[(model.Path.Length + 1)..], Faces: Faces(view.Node).ToList()))
            .Where(piece => piece.Faces.Count > 0).ToList();
        var reaches = furnishings.Select(piece => piece.Faces.Aggregate(Bounds.Empty, (all, face) => all.Including(face.Box))).ToList();
        foreach (var slot in (model.Find("Upgrade")?.Children ?? []).Where(slot => slot.ActiveInTree))
        {
            var faces = Faces(slot).ToList();
            var reach = faces.Aggregate(Bounds.Empty, (all, face) => all.Including(face.Box));
            for (var i = 0; i < furnishings.Count; i++)
            {
                if (!Face.Apart(reach, reaches[i]) && faces.Any(a => !Face.Apart(a.Box, reaches[i]) && furnishings[i].Faces.Any(b => a.Meets(b))))
                    yield return $"has machine {slot.Name} reaching into {furnishings[i].What}";
            }
        }
    }

    /// <summary>Slots are named by their place in the room's list, from 1.</summary>
    static int Pair(string slot) => (int.Parse(slot, CultureInfo.InvariantCulture) - 1) / 2;

    /// <summary>Each triangle under a node, in the world, that stands up off the floor.</summary>
    static IEnumerable<Face> Faces(Node root)
    {
        foreach (var view in root.GetAllInChildren<MeshView>())
        {
            if (view.Node.GetInParents<RoleMesh>() is not null)
                continue;
            var (mesh, place) = (view.Mesh, view.Node.WorldMatrix);
            for (var i = 0; i < mesh.Indices.Length; i += 3)
            {
                var (a, b, c) = (Corner(0), Corner(1), Corner(2));
                var box = Bounds.Empty.Including(a).Including(b).Including(c);
                if (box.Max.Y > FloorObstacles.Ankle && box.Min.Y < Room.TallWall)
                    yield return new(new(a.X, a.Z), new(b.X, b.Z), new(c.X, c.Z), box);

                Vector3 Corner(int k) => Vector3.Transform(mesh.Vertices[mesh.Indices[i + k]].Position, place);
            }
        }
    }

    /// <summary>A triangle seen from above, with the heights between which it stands.</summary>
    readonly record struct Face(Vector2 A, Vector2 B, Vector2 C, Bounds Box)
    {
        /// <summary>How far two things may run into each other before it shows: the thickness of a coat of paint.</summary>
        const float Touch = 0.03f;

        public static bool Apart(Bounds one, Bounds other) =>
            one.Max.X < other.Min.X + Touch || other.Max.X < one.Min.X + Touch || one.Max.Z < other.Min.Z + Touch
            || other.Max.Z < one.Min.Z + Touch || one.Max.Y < other.Min.Y + Touch || other.Max.Y < one.Min.Y + Touch;

        /// <summary>Whether the two overlap from above by more than a touch while standing at the same heights.</summary>
        public bool Meets(Face other) => !Apart(Box, other.Box) && !SeparatedAlongEdges(this, other) && !SeparatedAlongEdges(other, this);

        static bool SeparatedAlongEdges(Face one, Face other)
        {
            ReadOnlySpan<Vector2> corners = [one.A, one.B, one.C];
            for (var k = 0; k < 3; k++)
            {
                var edge = corners[(k + 1) % 3] - corners[k];
                if (edge.LengthSquared() < 1e-8f)
                    continue;
                var axis = Vector2.Normalize(new Vector2(-edge.Y, edge.X));
                var (min1, max1) = Spread(one, axis);
                var (min2, max2) = Spread(other, axis);
                if (max1 < min2 + Touch || max2 < min1 + Touch)
                    return true;
            }
            return false;
        }

        static (float Min, float Max) Spread(Face face, Vector2 axis)
        {
            var (a, b, c) = (Vector2.Dot(face.A, axis), Vector2.Dot(face.B, axis), Vector2.Dot(face.C, axis));
            return (MathF.Min(a, MathF.Min(b, c)), MathF.Max(a, MathF.Max(b, c)));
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
