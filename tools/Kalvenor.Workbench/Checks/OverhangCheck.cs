namespace Kalvenor.Workbench;

/// <summary>
/// Nothing that a map shows reaches over the floor that walkers are let on to. The walk floor keeps out of a machine only as far as
/// its room's footprint says, so a machine drawn wider than that, a net or a frame, stands over a way where people walk and wait, and
/// they walk through it; and it runs on under whatever stands higher than a head is drawn on its rule, so an arch or a canopy lower
/// than the tallest customer, hat and hair included, has heads through it. Out on the map the same holds of the scenery, the plantings
/// and the landmarks: a tree's crown, a lamp or a bridge's rail beside the doorstep of a room, whose floor knows nothing of them, or
/// a bush by a path. Every face of every wall, prop, plant and machine between ankle and the top of that customer's head is held
/// against the walk floor's cells, as the crowd watch holds the people, at each level where one of the map's rooms changes its
/// model, from the first purchase to the top: looked at once the rooms have settled, every seat bought having popped up and
/// stopped bouncing, and with whatever moves, an oar, a lid or a swaying plant, held there at every pose it takes.
/// </summary>
public sealed class OverhangCheck : MapCheck
{
    /// <summary>How many faults of one room are listed before the rest are only counted.</summary>
    const int Examples = 3;

    /// <summary>How far a face may reach over a cell of floor before it shows: the thickness of a coat of paint.</summary>
    const float Touch = 0.03f;

    /// <summary>The side of the walk floor's cells, which lie on a half-unit grid.</summary>
    const float Cell = 0.5f;

    /// <summary>How many poses of each movement are looked at, its start and its end among them.</summary>
    const int Poses = 8;

    protected override IEnumerable<string> FaultsOn(GameDriver game, MapPlan plan)
    {
        var found = new Dictionary<string, (int Level, string Where)>();
        foreach (var level in Levels(plan))
        {
            game.BuildMap(level);
            game.LetRoomsSettle();
            foreach (var (what, where) in Overhangs())
                found.TryAdd(what, (level, where));
        }
        var rooms = found.GroupBy(fault => fault.Key.Split('/')[0]).ToList();
        foreach (var mended in plan.Plots.Select(plot => plot.Venue).Where(StillOverhanging.Contains)
            .Except(rooms.Select(room => Enum.TryParse<EnumVenue>(room.Key, out var venue) ? venue : EnumVenue.None)))
            yield return $"{mended} keeps off the walk floor now: take it off the list";
        foreach (var room in rooms.Where(room => !Enum.TryParse<EnumVenue>(room.Key, out var venue) || !StillOverhanging.Contains(venue)))
        {
            foreach (var (what, (level, where)) in room.Take(Examples))
                yield return $"{what} reaches over the walk floor {where} at level {level}";
            if (room.Count() > Examples)
                yield return $"{room.Key} ... {room.Count() - Examples} more like these";
        }
    }

    /// <summary>
    /// The rooms still known to reach over the walk floor, each drawn wider than the floor its room keeps clear of it: none now. One
    /// listed here comes off the list as it is mended, and one that keeps off the walk floor while still on it is a fault.
    /// </summary>
    static readonly HashSet<EnumVenue> StillOverhanging = [];

    /// <summary>The first purchase, the first level of each model of each room, and the top.</summary>
    static IEnumerable<int> Levels(MapPlan plan)
    {
        var levels = new SortedSet<int> { 0, 100 };
        foreach (var plot in plan.Plots)
        {
            var stages = VenueLooks.Of(plan.Id, plot.Venue).Stages.OrderBy(stage => stage.Upgrade).ToArray();
            for (var i = 1; i < stages.Length; i++)
                levels.Add(stages[i - 1].Upgrade + 1);
        }
        return levels;
    }

    /// <summary>Each shown part that stands over walkable floor, with where it does: in the rooms, and out on the map among its scenery.</summary>
    static IEnumerable<(string What, string Where)> Overhangs()
    {
        var walk = WalkMesh.Current;
        var map = TerrainCtrl.buildUpgrade?.Parent;
        foreach (var root in (map?.Children ?? []).Where(root => root.ActiveInTree))
        {
            foreach (var view in root.GetAllInChildren<MeshView>())
            {
                if (Counts(view.Node) && !IsCleared(view.Node) && Deepest(walk, view.Mesh, view.Node.WorldMatrix) is { } where)
                    yield return (Describe(view.Node), where);
            }

            foreach (var animator in root.GetAllInChildren<Animator>().Where(animator => Counts(animator.Node) && !IsCleared(animator.Node)))
            {
                foreach (var overhang in Moving(walk, animator))
                    yield return overhang;
            }

            // Plantings are drawn as instances, many of one kind, each of which stands on its own.
            foreach (var crowd in root.GetAllInChildren<MeshCrowd>())
            {
                var list = new DrawList();
                crowd.Draw(list);
                foreach (var batch in list.Batches)
                {
                    foreach (var instance in batch.Instances)
                    {
                        if (Deepest(walk, batch.Key.Mesh, instance.World) is { } where)
                            yield return ($"{Describe(crowd.Node)} planted at {instance.World.Translation.X:0.#} {instance.World.Translation.Z:0.#}", where);
                    }
                }
            }
        }
    }

    /// <summary>
    /// What a moving part reaches over at any pose of any of its movements, each taken in turn, for a machine is seen in use and a
    /// plant sways, whatever pose each happens to be in now. The part is left as it was found.
    /// </summary>
    static List<(string What, string Where)> Moving(WalkMesh walk, Animator animator)
    {
        var found = new List<(string, string)>();
        foreach (var clip in animator.Clips)
        {
            for (var pose = 0; pose <= Poses; pose++)
            {
                clip.Pose(pose / (float)Poses);
                foreach (var view in animator.Node.GetAllInChildren<MeshView>().Where(view => Counts(view.Node)))
                {
                    if (Deepest(walk, view.Mesh, view.Node.WorldMatrix) is { } where)
                        found.Add((Describe(view.Node), $"{where} as it goes through \"{clip.Name}\""));
                }
            }
        }
        (animator.Current ?? animator.Clips.FirstOrDefault())?.Pose(animator.Current is null ? 0 : animator.Phase);
        return found;
    }

    /// <summary>How far the deepest face of a mesh reaches over walkable floor, and where, or null where none shows.</summary>
    static string? Deepest(WalkMesh walk, Mesh mesh, in Matrix4x4 place)
    {
        var (deepest, at) = (Touch, default(Vector2));
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var box = Bounds.Empty;
            foreach (var index in mesh.Indices.AsSpan(i, 3))
                box = box.Including(Vector3.Transform(mesh.Vertices[index].Position, place));
            Deepest(walk, box, ref deepest, ref at);
        }
        return deepest > Touch ? $"by {deepest:0.##} at {at.X:0.##} {at.Y:0.##}" : null;
    }

    /// <summary>
    /// How far a face's box reaches into the walkable cells where it stands in a walker's way, the lesser of across and along. Out in
    /// the open a walker goes straight wherever the floor lets him, so a face anywhere over such a cell stands where he may; beside
    /// things he keeps to the cells' middles, going from one to the next, so there a face stands in his way once it reaches a middle
    /// or the way from it to the next cell that he may step to.
    /// </summary>
    static void Deepest(WalkMesh walk, Bounds box, ref float deepest, ref Vector2 at)
    {
        var (x0, x1) = (MathF.Floor((box.Min.X + Touch) / Cell), MathF.Floor((box.Max.X - Touch) / Cell));
        var (z0, z1) = (MathF.Floor((box.Min.Z + Touch) / Cell), MathF.Floor((box.Max.Z - Touch) / Cell));
        var over = new Rect(box.Min.X, box.Min.Z, box.Max.X - box.Min.X, box.Max.Z - box.Min.Z);
        for (var x = x0; x <= x1; x++)
        {
            for (var z = z0; z <= z1; z++)
            {
                var middle = new Vector3((x + 0.5f) * Cell, 0, (z + 0.5f) * Cell);
                if (walk.FloorAt(middle) is not { } floor
                    || box.Max.Y <= floor + FloorObstacles.Ankle || box.Min.Y >= floor + FloorOutline.Tallest
                    || (!walk.IsRoomy(middle) && !WalkedBeside(walk, middle).Any(way => Meets(over, middle, way))))
                    continue;
                var across = Math.Min(box.Max.X, (x + 1) * Cell) - Math.Max(box.Min.X, x * Cell);
                var along = Math.Min(box.Max.Z, (z + 1) * Cell) - Math.Max(box.Min.Z, z * Cell);
                if (Math.Min(across, along) > deepest)
                    (deepest, at) = (Math.Min(across, along), new(middle.X, middle.Z));
            }
        }
    }

    /// <summary>The ways out of a cell beside things, to the edge of each neighbour that a walker may step to, a corner uncut.</summary>
    static IEnumerable<Vector2> WalkedBeside(WalkMesh walk, Vector3 middle)
    {
        yield return default;
        for (var dx = -1; dx <= 1; dx++)
        {
            for (var dz = -1; dz <= 1; dz++)
            {
                if ((dx, dz) != (0, 0) && Open(dx, dz) && Open(dx, 0) && Open(0, dz))
                    yield return new Vector2(dx, dz) * (Cell / 2);
            }
        }

        bool Open(int dx, int dz) => walk.IsWalkable(middle + new Vector3(dx * Cell, 0, dz * Cell));
    }

    /// <summary>Whether the way from a cell's middle, as far as a step takes, meets an area: the middle itself for no step.</summary>
    static bool Meets(Rect area, Vector3 middle, Vector2 step)
    {
        var (from, low, high) = (new Vector2(middle.X, middle.Z), 0f, 1f);
        ReadOnlySpan<(float Start, float Way, float Min, float Max)> axes =
            [(from.X, step.X, area.X, area.Max.X), (from.Y, step.Y, area.Y, area.Max.Y)];
        foreach (var (start, way, min, max) in axes)
        {
            if (way == 0)
            {
                if (start < min || start > max)
                    return false;
                continue;
            }
            var (enter, leave) = ((min - start) / way, (max - start) / way);
            if (enter > leave)
                (enter, leave) = (leave, enter);
            (low, high) = (MathF.Max(low, enter), MathF.Min(high, leave));
        }
        return low <= high;
    }

    /// <summary>
    /// The floor and its markings are walked on, people are not furniture, and a door or a curtain opens for whoever goes through.
    /// </summary>
    static bool Counts(Node node)
    {
        if (node.GetInParents<RoleMesh>() is not null)
            return false;
        for (Node? at = node; at is not null; at = at.Parent)
        {
            if (at.Name is "NavMesh" or "diban" or "ground" or "Lock" or "speedup" or "MenLian" || at.GetInParents<Animator>()?.Node.Name == "dressAnim")
                return false;
        }
        return true;
    }

    /// <summary>A building site goes at the end of the frame in which its room goes up, and no walker sees it after that.</summary>
    static bool IsCleared(Node node)
    {
        for (Node? at = node; at?.Parent is { } parent; at = parent)
        {
            if (parent.Name == "sites" && TerrainCtrl.buildUpgrade?.Find(at.Name) is { Children.Count: > 0 })
                return true;
        }
        return false;
    }

    static string Describe(Node node)
    {
        var path = node.Path;
        var start = path.IndexOf("buildUpgrade/", StringComparison.Ordinal);
        return start >= 0 ? path[(start + "buildUpgrade/".Length)..] : path[(path.IndexOf("/Terrain_", StringComparison.Ordinal) is var map and >= 0 ? path.IndexOf('/', map + 1) + 1 : 0)..];
    }
}
