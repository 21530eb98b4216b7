namespace Kalvenor.Engine;

/// <summary>Where walkers may go: the union of some floors, kept as a grid. Walls are the gaps between floors.</summary>
public sealed class WalkMesh
{
    const float CellSize = 0.5f;

    /// <summary>A seat or a machine may be this many cells from the floor; walkers cover the rest in a straight line.</summary>
    const int Reach = 8;
    const int MostCachedRoutes = 30_000;
    static readonly (int X, int Z)[] Steps = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];
    static readonly float[] StepCosts = [.. Steps.Select(step => step.X * step.Z == 0 ? 1 : 1.4142f)];

    readonly Dictionary<(int From, int To), Vector3[]> routes = [];
    readonly PriorityQueue<int, float> frontier = new();
    readonly List<int> trail = [];
    readonly Vector2 origin;
    readonly int columns, rows;
    readonly float[] heights, costs;
    readonly int[] islands, cameFrom, visitedIn, stepOffsets;

    /// <summary>For each cell, a bit for each of <see cref="Steps"/> that leads onto floor without cutting a wall's corner.</summary>
    readonly byte[] moves;
    int search;

    /// <summary>Takes the triangles of each floor, seen from above.</summary>
    public WalkMesh(IReadOnlyCollection<(Mesh Mesh, Matrix4x4 World)> floors)
    {
        var bounds = floors.Aggregate(new Bounds(), (all, floor) => all.Including(floor.Mesh.Bounds.Transformed(floor.World)));
        origin = new(MathF.Floor(bounds.Min.X) - 1, MathF.Floor(bounds.Min.Z) - 1);
        (columns, rows) = ((int)((bounds.Max.X + 2 - origin.X) / CellSize), (int)((bounds.Max.Z + 2 - origin.Y) / CellSize));
        (heights, costs) = (new float[columns * rows], new float[columns * rows]);
        (islands, cameFrom, visitedIn) = (new int[columns * rows], new int[columns * rows], new int[columns * rows]);
        foreach (var (mesh, world) in floors)
        {
            for (var i = 0; i < mesh.Indices.Length; i += 3)
                Cover(Corner(i), Corner(i + 1), Corner(i + 2));

            Vector3 Corner(int index) => Vector3.Transform(mesh.Vertices[mesh.Indices[index]].Position, world);
        }
        NumberIslands();
        stepOffsets = [.. Steps.Select(step => step.Z * columns + step.X)];
        moves = new byte[columns * rows];
        for (var cell = 0; cell < moves.Length; cell++)
        {
            var (z, x) = Math.DivRem(cell, columns);
            for (var step = 0; step < Steps.Length; step++)
            {
                var (dx, dz) = Steps[step];
                if (IsOpen(x + dx, z + dz) && IsOpen(x + dx, z) && IsOpen(x, z + dz))
                    moves[cell] |= (byte)(1 << step);
            }
        }
    }

    /// <summary>The mesh that agents walk on. Replacing it makes them find their way again.</summary>
    public static WalkMesh Current { get; set; } = new([]);

    public bool IsWalkable(Vector3 point) => IsOpen(Column(point), Row(point));

    /// <summary>The corners to pass between two points, or null when no floor joins them.</summary>
    public Vector3[]? FindRoute(Vector3 from, Vector3 to)
    {
        var (start, goal) = (NearestCell(from), NearestCell(to));
        if (start < 0 || goal < 0 || islands[start] != islands[goal])
            return null;
        var (startsOff, endsOff) = (!IsWalkable(from), !IsWalkable(to));
        var corners = CornersBetween(start, goal);
        return (startsOff, endsOff) switch
        {
            (false, false) => corners,
            (true, false) => [Center(start), .. corners],
            (false, true) => [.. corners, Center(goal)],
            _ => [Center(start), .. corners, Center(goal)],
        };
    }

    Vector3[] CornersBetween(int start, int goal)
    {
        if (CanSee(start, goal))
            return [];
        if (routes.Count > MostCachedRoutes)
            routes.Clear();
        if (!routes.TryGetValue((start, goal), out var corners))
            routes[(start, goal)] = corners = Straighten(Search(start, goal));
        return corners;
    }

    /// <summary>A best-first search that runs from the goal, so that the trail reads forwards.</summary>
    List<int> Search(int start, int goal)
    {
        frontier.Clear();
        frontier.Enqueue(goal, 0);
        (visitedIn[goal], costs[goal]) = (++search, 0);
        var (startZ, startX) = Math.DivRem(start, columns);
        while (frontier.TryDequeue(out var cell, out _) && cell != start)
        {
            var (z, x) = Math.DivRem(cell, columns);
            for (int step = 0, open = moves[cell]; open != 0; step++, open >>= 1)
            {
                if ((open & 1) == 0)
                    continue;
                var next = cell + stepOffsets[step];
                var cost = costs[cell] + StepCosts[step];
                if (visitedIn[next] == search && costs[next] <= cost + 0.6f)
                    continue;
                (visitedIn[next], costs[next], cameFrom[next]) = (search, cost, cell);
                frontier.Enqueue(next, cost + 1.2f * new Vector2(x + Steps[step].X - startX, z + Steps[step].Z - startZ).Length());
            }
        }
        trail.Clear();
        for (var cell = start; cell != goal; cell = cameFrom[cell])
            trail.Add(cell);
        trail.Add(goal);
        return trail;
    }

    Vector3[] Straighten(List<int> cells)
    {
        var corners = new List<Vector3>();
        for (int anchor = 0, ahead = 2; ahead < cells.Count; ahead++)
        {
            if (!CanSee(cells[anchor], cells[ahead]))
                corners.Add(Center(cells[anchor = ahead - 1]));
        }
        return [.. corners];
    }

    /// <summary>Whether every cell that the line between two cells touches is floor.</summary>
    bool CanSee(int from, int to)
    {
        var (dx, dz) = (to % columns - from % columns, to / columns - from / columns);
        var (stepX, stepZ) = (Math.Sign(dx), Math.Sign(dz) * columns);
        (dx, dz) = (Math.Abs(dx), Math.Abs(dz));
        for (int cell = from, error = dx - dz; cell != to;)
        {
            if (error == 0 && islands[cell + stepX] == 0)
                return false;
            (cell, error) = error > 0 ? (cell + stepX, error - 2 * dz) : (cell + stepZ, error + 2 * dx);
            if (islands[cell] == 0)
                return false;
        }
        return true;
    }

    int NearestCell(Vector3 point)
    {
        var (column, row) = (Column(point), Row(point));
        if (IsOpen(column, row))
            return row * columns + column;
        var nearest = (Cell: -1, Distance: float.MaxValue);
        for (var z = row - Reach; z <= row + Reach; z++)
        {
            for (var x = column - Reach; x <= column + Reach; x++)
            {
                if (IsOpen(x, z) && Vector3.DistanceSquared(Center(z * columns + x), point) is var distance && distance < nearest.Distance)
                    nearest = (z * columns + x, distance);
            }
        }
        return nearest.Cell;
    }

    void Cover(Vector3 a, Vector3 b, Vector3 c)
    {
        var area = Side(a, b, c);
        if (MathF.Abs(area) < 1e-6f)
            return;
        var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        for (var z = Row(min); z <= Row(max); z++)
        {
            for (var x = Column(min); x <= Column(max); x++)
            {
                var cell = z * columns + x;
                var share = new Vector3(Side(b, c, Center(cell)), Side(c, a, Center(cell)), Side(a, b, Center(cell))) / area;
                if (Vector3.GreaterThanAll(share, new(-1e-4f)))
                    (islands[cell], heights[cell]) = (-1, Vector3.Dot(share, new(a.Y, b.Y, c.Y)));
            }
        }

        static float Side(Vector3 from, Vector3 to, Vector3 point) => (to.X - from.X) * (point.Z - from.Z) - (to.Z - from.Z) * (point.X - from.X);
    }

    /// <summary>Cells that can reach each other get the same number, so a hopeless search never starts.</summary>
    void NumberIslands()
    {
        var flood = new Stack<int>();
        for (int seed = 0, island = 1; seed < islands.Length; seed++, island++)
        {
            for (flood.Push(seed); flood.TryPop(out var cell);)
            {
                if (islands[cell] != -1)
                    continue;
                islands[cell] = island;
                foreach (var (dx, dz) in Steps.AsSpan(0, 4))
                    flood.Push(cell + dz * columns + dx);
            }
        }
    }

    bool IsOpen(int x, int z) => (uint)x < columns && (uint)z < rows && islands[z * columns + x] != 0;

    int Column(Vector3 point) => (int)MathF.Floor((point.X - origin.X) / CellSize);

    int Row(Vector3 point) => (int)MathF.Floor((point.Z - origin.Y) / CellSize);

    Vector3 Center(int cell) => new(origin.X + (cell % columns + 0.5f) * CellSize, heights[cell], origin.Y + (cell / columns + 0.5f) * CellSize);
}
