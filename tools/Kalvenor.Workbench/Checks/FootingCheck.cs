namespace Kalvenor.Workbench;

/// <summary>
/// Wherever walkers go in a room, their feet are on what is drawn there: a room that raises part of its walk floor, for a stage or a
/// stump, raises it as far as what it draws and no farther, and to its height, and whatever it draws higher than a rug elsewhere is
/// kept off. A walker's height is his floor cell's, at its middle; between two cells of different heights he goes up or down on the
/// way from one middle to the other. So at the middle of every cell of walk floor in a room, and at every place of its lines, the top
/// of what the room draws under a standing foot lies at the floor's height, give or take a rug, and nothing it draws stands higher
/// than that up to the ankle, where the walk floor's own blocking and <see cref="OverhangCheck"/> take over. The room's floor and
/// groundwork, which neither of those looks at, are held to that up to the top of the tallest head. Checked at the first level of
/// each of a room's models and at the top.
/// </summary>
public sealed class FootingCheck() : ListedRoomsCheck(StillMisfooted, "has its walk floor at the height of what it draws now")
{
    /// <summary>
    /// How far what is drawn under a foot may lie from the floor he walks at, up or down: a thick rug's, or a scale's plate, which
    /// is stood on at the floor's height. Rugs, mats and plates thinner than this are walked over as they lie.
    /// </summary>
    public const float Rug = 0.08f;

    /// <summary>The side of the walk floor's cells, which lie on a half-unit grid.</summary>
    const float Cell = 0.5f;

    /// <summary>
    /// The rooms still known to have walk floor off the height of what they draw, all of it below the ankle or in the floor: machines
    /// drawn wider low down than the footprint that walkers keep out of; furnishings on open floor lower than the walk floor steps
    /// over, which walkers go through. Each comes off the list as it is mended, and one that passes while still on it is a fault.
    /// </summary>
    static readonly IReadOnlySet<EnumVenue> StillMisfooted = Rooms("""
        FishingGearStore RestRoom1 Swim_AT2 Trampoline
        WinterSwim Yoga
        """);

    protected override IEnumerable<string> RoomFaults(GameDriver game)
    {
        var walk = WalkMesh.Current;
        foreach (var venue in CustomerRooms)
        {
            if (venue.GetTransform() is not { } model || OutlineOf(venue.venue, model) is not { } outline)
                continue;
            var places = WaitLineMgr.GetWaitLines(venue.venue).SelectMany(line => line.queuePosList.Take(line.MaxQueueCount));
            foreach (var misfit in Misfits(model, outline, walk, places))
                yield return $"{venue.venue} {misfit}";
        }
    }

    /// <summary>The room's outline on the map, from the plan that put it where its model stands.</summary>
    public static Rect? OutlineOf(EnumVenue venue, Node model) =>
        MapPlan.All.SelectMany(plan => plan.Plots).FirstOrDefault(plot => plot.Venue == venue && plot.Center.Position == model.Position)?.Outline;

    /// <summary>
    /// Where, within a room's outline, the walk floor and what the room's model draws disagree: at the middle of each walkable cell
    /// and at each of the given places where people stand.
    /// </summary>
    public static IEnumerable<string> Misfits(Node model, Rect outline, WalkMesh walk, IEnumerable<Vector3> places)
    {
        var feet = new Dictionary<(int X, int Z), List<Foot>>();
        for (var x = MathF.Floor(outline.X / Cell) * Cell + Cell / 2; x < outline.Max.X; x += Cell)
        {
            for (var z = MathF.Floor(outline.Y / Cell) * Cell + Cell / 2; z < outline.Max.Y; z += Cell)
                Add(new(x, 0, z));
        }
        foreach (var place in places)
            Add(place);

        foreach (var view in model.GetAllInChildren<MeshView>())
        {
            if (!Counts(view.Node))
                continue;
            var (mesh, place, what) = (view.Mesh, view.Node.WorldMatrix, Describe(view.Node, model));
            var reach = IsGround(view.Node) ? FloorOutline.Tallest : FloorObstacles.Ankle;
            for (var i = 0; i < mesh.Indices.Length; i += 3)
            {
                var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));
                var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
                for (var x = Square(min.X); x <= Square(max.X); x++)
                {
                    for (var z = Square(min.Z); z <= Square(max.Z); z++)
                    {
                        foreach (var foot in feet.GetValueOrDefault((x, z)) ?? [])
                        {
                            if (HeightAt(a, b, c, foot.At) is { } height)
                                foot.Meet(height, reach, what);
                        }
                    }
                }
            }

            Vector3 Corner(int index) => Vector3.Transform(mesh.Vertices[mesh.Indices[index]].Position, place);
        }

        foreach (var foot in feet.Values.SelectMany(each => each))
        {
            var where = $"at {foot.At.X:0.##} {foot.At.Y:0.##}";
            if (foot.Into is { } into)
                yield return $"has {into.What} {into.Height - foot.Floor:0.##} above its walk floor {where}, where walkers go at {foot.Floor:0.##}";
            else if (foot.Under < foot.Floor - Rug)
                yield return $"has its walk floor at {foot.Floor:0.##} {where}, {foot.Floor - foot.Under:0.##} above what it draws there";
        }

        void Add(Vector3 point)
        {
            if (walk.FloorAt(point) is { } floor && outline.Contains(new(point.X, point.Z)))
            {
                var square = (Square(point.X), Square(point.Z));
                if (!feet.TryGetValue(square, out var there))
                    feet[square] = there = [];
                there.Add(new(new(point.X, point.Z), floor));
            }
        }

        static int Square(float along) => (int)MathF.Floor(along / Cell);
    }

    /// <summary>A place where a walker's foot comes down, and what is drawn there.</summary>
    sealed class Foot(Vector2 at, float floor)
    {
        public Vector2 At => at;

        public float Floor => floor;

        /// <summary>The top of what is drawn under the foot, as high as a rug over the floor at most; none yet below the ground.</summary>
        public float Under { get; private set; } = float.MinValue;

        /// <summary>The highest thing drawn that the foot would be in.</summary>
        public (float Height, string What)? Into { get; private set; }

        /// <summary>Takes in a face that is drawn here at a height, that a foot stands in as far as this above the floor.</summary>
        public void Meet(float height, float reach, string what)
        {
            if (height <= floor + Rug)
                Under = MathF.Max(Under, height);
            else if (height < floor + reach && (Into is not { } into || height > into.Height))
                Into = (height, what);
        }
    }

    /// <summary>The height of a face, seen from above, at a point that it covers; none where it covers nothing there or stands on edge.</summary>
    static float? HeightAt(Vector3 a, Vector3 b, Vector3 c, Vector2 point)
    {
        if (point.X < MathF.Min(a.X, MathF.Min(b.X, c.X)) || point.X > MathF.Max(a.X, MathF.Max(b.X, c.X))
            || point.Y < MathF.Min(a.Z, MathF.Min(b.Z, c.Z)) || point.Y > MathF.Max(a.Z, MathF.Max(b.Z, c.Z)))
            return null;
        var area = Side(a, b, c.X, c.Z);
        if (MathF.Abs(area) < 1e-6f)
            return null;
        var share = new Vector3(Side(b, c, point.X, point.Y), Side(c, a, point.X, point.Y), Side(a, b, point.X, point.Y)) / area;
        return Vector3.GreaterThanOrEqualAll(share, new(-1e-4f)) ? Vector3.Dot(share, new(a.Y, b.Y, c.Y)) : null;

        static float Side(Vector3 from, Vector3 to, float x, float z) => (to.X - from.X) * (z - from.Z) - (to.Z - from.Z) * (x - from.X);
    }

    /// <summary>
    /// People are not furniture, the walk floor itself is never drawn, and a door or a curtain opens for whoever goes through; the
    /// rest of what the room shows counts.
    /// </summary>
    static bool Counts(Node node)
    {
        if (node.GetInParents<RoleMesh>() is not null)
            return false;
        for (Node? at = node; at is not null; at = at.Parent)
        {
            if (at.Name is "NavMesh" or "speedup" or "MenLian" || at.GetInParents<Animator>()?.Node.Name == "dressAnim")
                return false;
        }
        return true;
    }

    /// <summary>Whether a mesh is the room's floor with what is drawn into it, which the walk floor's blocking never looks at.</summary>
    static bool IsGround(Node node)
    {
        for (Node? at = node; at is not null; at = at.Parent)
        {
            if (at.Name is "diban" or "Lock")
                return true;
        }
        return false;
    }

    static string Describe(Node node, Node model) =>
        node == model ? model.Name : node.Path[(node.Path.IndexOf(model.Name + "/", StringComparison.Ordinal) is var at and >= 0 ? at + model.Name.Length + 1 : 0)..];
}
