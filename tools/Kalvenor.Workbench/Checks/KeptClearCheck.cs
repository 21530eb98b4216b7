namespace Kalvenor.Workbench;

/// <summary>
/// Nothing that a room draws is wider than the floor that its walk floor keeps clear round it. The walk floor keeps a walker's middle a
/// body's reach off what the room says is solid: a slot's footprint, what it blocks, and the faces of its walls and furnishings; but
/// a walker's feet come right up to that, as he cuts a corner round a row of seats or steps aside for another. So a machine drawn
/// wider than its footprint is one that somebody, some time, walks through, as a heavy customer did a cinema seat on his way round
/// the end of its row. Every face of every machine between ankle and the top of the tallest customer's head is held within what its
/// room says is solid, and every face of anything else off the floor that the room leaves open, at the first level of each model of
/// each room and at the top; whatever moves is held there at every pose it takes.
/// </summary>
public sealed class KeptClearCheck() : ListedRoomsCheck(StillWider, "is drawn within the floor kept clear for it now")
{
    /// <summary>How far a face may reach past the floor kept clear for it before it shows: the thickness of a coat of paint.</summary>
    const float Touch = 0.03f;

    /// <summary>How many poses of each movement are looked at, its start and its end among them.</summary>
    const int Poses = 8;

    /// <summary>The side of the squares by which the floor is looked up.</summary>
    const float Square = 1;

    /// <summary>
    /// The rooms still known to draw a machine wider than the footprint that their walk floor keeps clear of: each comes off the
    /// list as its footprint is grown to what is drawn or its machine kept within it, and one that keeps within while still on it is
    /// a fault.
    /// </summary>
    static readonly IReadOnlySet<EnumVenue> StillWider = Rooms("""
        BalanceBeam Barbecue Bike Bike_AT Boating BodyShowStage BodyShowStage2 BodyShowStage3 BodyShowStage_AT
        BodyShowStage_AT2 CircleRide DressRoom DressRoom2 DressRoom3 DressRoom_AT2 Dumbbell Dumbbell_AT EllipticalMachine
        Fishing FitnessRing IceRink Library1 Library2 MusicWaterBar MusicWaterBar1_AT2 MusicWaterBar2_AT2
        RestRoom1 RestRoom1_AT RestRoom2 RestRoom2_AT RestRoom3 RestRoom3_AT RestRoom4_AT
        Restarunt_AT Restarunt_AT2 Restaurant Ride_AT2 RiverRestarunt_AT RiverRestrount RunMachine RunMachine_AT Shower
        Shower1_AT Shower2_AT SuiteRoom1 SuiteRoom1_AT SuiteRoom2 SuiteRoom2_AT SuiteRoom3 SuiteRoom3_AT
        SuiteRoom4 Sushi1 Sushi2 Sushi_AT2 Swim Swim_AT Tanning1 Tanning2
        Trampoline WarmRoom1 WarmRoom2 WarmRoom3 WaterBar WeighingScale WeighingScale2 WeighingScale3 WeighingScale3_Small
        WeighingScale_AT WeighingScale_AT2 WeighingScale_Small_AT WeighingScale_Small_AT2 WinterSwim
        """);

    /// <summary>A piece of open floor, in the world, and the height that walkers stand at on it.</summary>
    readonly record struct Open(Rect Area, float Height);

    protected override IEnumerable<string> RoomFaults(GameDriver game)
    {
        var plan = MapPlan.All.First(plan => plan.Id == DataCtrl.Instance.Data.CurrentScene);
        foreach (var (what, where) in Faults(plan))
            yield return $"{what} stands past the floor kept clear for it {where}";
    }

    /// <summary>Each part of a room drawn past the floor kept clear for it, by what it is, with how far and where.</summary>
    static IEnumerable<(string What, string Where)> Faults(MapPlan plan)
    {
        var floor = OpenFloor();
        foreach (var venue in VenueCtrl.Venues.Where(venue => venue.IsEnable))
        {
            if (venue.GetTransform() is not { } model || plan.Plots.FirstOrDefault(plot => plot.Venue == venue.venue) is not { } plot)
                continue;
            var solid = Solid(plot, model);
            foreach (var view in model.GetAllInChildren<MeshView>().Where(view => Counts(view.Node) && view.Node.GetInParents<Animator>() is null))
            {
                if (Past(floor, solid, view) is { } where)
                    yield return (Describe(venue, view.Node), where);
            }

            foreach (var animator in model.GetAllInChildren<Animator>().Where(animator => Counts(animator.Node)))
            {
                foreach (var fault in Moving(floor, solid, venue, animator))
                    yield return fault;
            }
        }
    }

    /// <summary>
    /// How far a part reaches past the floor kept clear for it, and where, or null where it keeps within. A machine keeps within
    /// what its room says is solid: the footprint of its slot and the others, what is blocked and the room's own walls and
    /// furnishings, round all of which walkers keep their distance. Anything else keeps off the floor that the room leaves open.
    /// </summary>
    static string? Past(Dictionary<(int, int), List<Open>> floor, Dictionary<(int, int), List<Rect>> solid, MeshView view) =>
        IsMachine(view.Node) ? Outside(solid, view.Mesh, view.Node.WorldMatrix) : Deepest(floor, view.Mesh, view.Node.WorldMatrix);

    static bool IsMachine(Node node)
    {
        for (Node? at = node; at?.Parent is { } parent; at = parent)
        {
            if (parent.Name == "Upgrade")
                return true;
        }
        return false;
    }

    /// <summary>
    /// The floor that a room tells its walk floor is solid, in the world: its slots' footprints, what it blocks, its pits, and under
    /// the faces of its walls and furnishings between ankle and head.
    /// </summary>
    static Dictionary<(int, int), List<Rect>> Solid(Plot plot, Node model)
    {
        var room = plot.Room;
        var areas = room.Slots.Select(slot => room.Footprint.On(slot)).Concat(room.Blocked).Concat(room.Pits)
            .Where(area => !area.IsEmpty).Select(area => area.On(plot.Center)).ToList();
        foreach (var view in model.GetAllInChildren<MeshView>(includeInactive: true).Where(view => !IsMachine(view.Node) && Counts(view.Node, shown: false)))
        {
            var (mesh, place) = (view.Mesh, view.Node.WorldMatrix);
            for (var i = 0; i < mesh.Indices.Length; i += 3)
            {
                var box = Bounds.Empty;
                foreach (var index in mesh.Indices.AsSpan(i, 3))
                    box = box.Including(Vector3.Transform(mesh.Vertices[index].Position, place));
                if (box.Max.Y > model.Position.Y + FloorObstacles.Ankle && box.Min.Y < model.Position.Y + FloorOutline.Tallest)
                    areas.Add(Area.Under(box));
            }
        }
        var solid = new Dictionary<(int, int), List<Rect>>();
        foreach (var area in areas)
        {
            foreach (var square in Squares(area))
                (solid.TryGetValue(square, out var list) ? list : solid[square] = []).Add(area);
        }
        return solid;
    }

    /// <summary>How far the farthest face of a machine reaches out of the solid floor, and where, or null where none does.</summary>
    static string? Outside(Dictionary<(int, int), List<Rect>> solid, Mesh mesh, in Matrix4x4 place)
    {
        var floorY = place.Translation.Y;
        var (farthest, at) = (Touch, default(Vector2));
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var box = Bounds.Empty;
            foreach (var index in mesh.Indices.AsSpan(i, 3))
                box = box.Including(Vector3.Transform(mesh.Vertices[index].Position, place));
            if (box.Max.Y <= floorY + FloorObstacles.Ankle || box.Min.Y >= floorY + FloorOutline.Tallest)
                continue;
            var over = Area.Under(box).Grow(-Touch);
            if (over.Width <= 0 || over.Height <= 0)
                over = Rect.Between(over.Center, over.Center);
            var near = Near(solid, over.Grow(Touch));
            if (near.Exists(area => area.Contains(over.Min) && area.Contains(over.Max)))
                continue;
            var around = Near(solid, over.Grow(Far));
            var (columns, rows) = ((int)MathF.Ceiling(over.Width / Sample), (int)MathF.Ceiling(over.Height / Sample));
            for (var x = 0; x <= columns; x++)
            {
                for (var z = 0; z <= rows; z++)
                {
                    var point = new Vector2(over.X + (over.Width * x / Math.Max(1, columns)), over.Y + (over.Height * z / Math.Max(1, rows)));
                    if (near.Exists(area => area.Contains(point)))
                        continue;
                    var off = around.Count == 0 ? Far : around.Min(area => Vector2.Distance(point, Vector2.Clamp(point, area.Min, area.Max)));
                    if (off + Touch > farthest)
                        (farthest, at) = (off + Touch, point);
                }
            }
        }
        return farthest > Touch ? $"by {farthest:0.##} at {at.X:0.##} {at.Y:0.##}" : null;
    }

    /// <summary>The solid areas that meet an area.</summary>
    static List<Rect> Near(Dictionary<(int, int), List<Rect>> solid, Rect over) =>
        [.. Squares(over).SelectMany(square => solid.GetValueOrDefault(square) ?? []).Where(area => Meets(area, over)).Distinct()];

    static bool Meets(Rect a, Rect b) => a.X <= b.Max.X && b.X <= a.Max.X && a.Y <= b.Max.Y && b.Y <= a.Max.Y;

    /// <summary>As far as a face is followed out of the solid floor: past this it is far out.</summary>
    const float Far = 1;

    /// <summary>How finely a face is looked over for points outside the solid floor.</summary>
    const float Sample = 0.05f;

    /// <summary>The open floor of every room, as its walk floor lays it, filed by the squares that each piece touches.</summary>
    static Dictionary<(int, int), List<Open>> OpenFloor()
    {
        var squares = new Dictionary<(int, int), List<Open>>();
        foreach (var venue in VenueCtrl.Venues.Where(venue => venue.IsEnable))
        {
            foreach (var walk in venue.GetTransform()?.GetAllInChildren<MeshView>().Where(view => view.Node.Name == "NavMesh") ?? [])
            {
                var (mesh, place) = (walk.Mesh, walk.Node.WorldMatrix);
                for (var i = 0; i < mesh.Indices.Length; i += 3)
                {
                    var box = Bounds.Empty;
                    foreach (var index in mesh.Indices.AsSpan(i, 3))
                        box = box.Including(Vector3.Transform(mesh.Vertices[index].Position, place));
                    var open = new Open(Rect.Between(new(box.Min.X, box.Min.Z), new(box.Max.X, box.Max.Z)), box.Max.Y);
                    foreach (var square in Squares(open.Area))
                        (squares.TryGetValue(square, out var list) ? list : squares[square] = []).Add(open);
                }
            }
        }
        return squares;
    }

    static IEnumerable<(int, int)> Squares(Rect area)
    {
        for (var x = (int)MathF.Floor(area.X / Square); x <= (int)MathF.Floor(area.Max.X / Square); x++)
        {
            for (var z = (int)MathF.Floor(area.Y / Square); z <= (int)MathF.Floor(area.Max.Y / Square); z++)
                yield return (x, z);
        }
    }

    /// <summary>What a moving part stands over at any pose of any of its movements. The part is left as it was found.</summary>
    static List<(string What, string Where)> Moving(Dictionary<(int, int), List<Open>> floor, Dictionary<(int, int), List<Rect>> solid, VenueBase venue, Animator animator)
    {
        var found = new List<(string, string)>();
        foreach (var clip in animator.Clips)
        {
            for (var pose = 0; pose <= Poses; pose++)
            {
                clip.Pose(pose / (float)Poses);
                foreach (var view in animator.Node.GetAllInChildren<MeshView>().Where(view => Counts(view.Node)))
                {
                    if (Past(floor, solid, view) is { } where)
                        found.Add((Describe(venue, view.Node), $"{where} as it goes through \"{clip.Name}\""));
                }
            }
        }
        (animator.Current ?? animator.Clips.FirstOrDefault())?.Pose(animator.Current is null ? 0 : animator.Phase);
        return found;
    }

    /// <summary>How far the deepest face of a mesh reaches over open floor, and where, or null where none does.</summary>
    static string? Deepest(Dictionary<(int, int), List<Open>> floor, Mesh mesh, in Matrix4x4 place)
    {
        var (deepest, at) = (Touch, default(Vector2));
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var box = Bounds.Empty;
            foreach (var index in mesh.Indices.AsSpan(i, 3))
                box = box.Including(Vector3.Transform(mesh.Vertices[index].Position, place));
            var over = Rect.Between(new(box.Min.X, box.Min.Z), new(box.Max.X, box.Max.Z));
            foreach (var square in Squares(over))
            {
                foreach (var open in floor.GetValueOrDefault(square) ?? [])
                {
                    if (box.Max.Y <= open.Height + FloorObstacles.Ankle || box.Min.Y >= open.Height + FloorOutline.Tallest)
                        continue;
                    var across = Math.Min(over.Max.X, open.Area.Max.X) - Math.Max(over.X, open.Area.X);
                    var along = Math.Min(over.Max.Y, open.Area.Max.Y) - Math.Max(over.Y, open.Area.Y);
                    if (Math.Min(across, along) > deepest)
                    {
                        deepest = Math.Min(across, along);
                        at = new(Math.Clamp(over.Center.X, open.Area.X, open.Area.Max.X), Math.Clamp(over.Center.Y, open.Area.Y, open.Area.Max.Y));
                    }
                }
            }
        }
        return deepest > Touch ? $"by {deepest:0.##} at {at.X:0.##} {at.Y:0.##}" : null;
    }

    /// <summary>
    /// The floor and its markings are walked on, people are not furniture, and a door or a curtain opens for whoever goes through.
    /// </summary>
    static bool Counts(Node node, bool shown = true)
    {
        if ((shown && !node.ActiveInTree) || node.GetInParents<RoleMesh>() is not null)
            return false;
        for (Node? at = node; at is not null; at = at.Parent)
        {
            if (at.Name is "NavMesh" or "diban" or "Lock" or "speedup" or "MenLian" || at.GetInParents<Animator>()?.Node.Name == "dressAnim")
                return false;
        }
        return true;
    }

    /// <summary>The room, then the part within it: a machine by its slot, a furnishing by where it hangs in the model.</summary>
    static string Describe(VenueBase venue, Node node)
    {
        var path = node.Path;
        var model = venue.GetTransform()!.Path;
        return $"{venue.venue} {(path.StartsWith(model, StringComparison.Ordinal) ? path[model.Length..].TrimStart('/') : path)}";
    }
}
