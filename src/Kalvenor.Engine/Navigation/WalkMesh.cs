using System.Runtime.InteropServices;

namespace Kalvenor.Engine;

/// <summary>
/// Where walkers may go: the union of some floors, kept as a grid, less what stands on them. Walls are the gaps between floors.
/// </summary>
public sealed class WalkMesh
{
    const float CellSize = 0.5f;

    /// <summary>
    /// How far the middle of an open cell stays from anything that stands on the floor: half a cell's diagonal, so that no point of
    /// the cell lies inside it.
    /// </summary>
    const float Clearance = 0.36f;

    /// <summary>The side of the squares by which obstacles are looked up.</summary>
    const float Square = 1;

    /// <summary>A seat or a machine may be this many cells from the floor; walkers cover the rest in a straight line.</summary>
    const int Reach = 8;

    /// <summary>
    /// How many routes each of the two generations of <see cref="KeptRoutes"/> holds: both together take the memory of thirty
    /// thousand, which a full gym's walkers fill in a few minutes.
    /// </summary>
    const int MostCachedRoutes = 15_000;

    /// <summary>Room for the corners of a generation's routes, a few for each.</summary>
    const int MostKeptCorners = 4 * MostCachedRoutes;
    const int AnyIsland = 0;

    /// <summary>How much longer than the row's spacing a step up a row of places may be, for the rounding of where each was laid.</summary>
    const float OnePlace = 1.05f;

    /// <summary>How many times as far a step beside an obstacle and one under it count as one in the open.</summary>
    static readonly float[] CrampedCosts = [1, 8, 40];

    /// <summary>
    /// How much farther a cell in the open may be than one beside or under an obstacle, and one with a clear way in than one
    /// without.
    /// </summary>
    static readonly float[] CrampedDetours = [0, 0.7f, 2];
    const float CrossingDetour = 10;

    /// <summary>A change of floor height that reads as a step up or down, not as a slope of the floor.</summary>
    const float Step = 0.1f;
    static readonly (int X, int Z)[] Steps = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];
    static readonly float[] StepCosts = [.. Steps.Select(step => step.X * step.Z == 0 ? 1 : 1.4142f)];

    /// <summary>
    /// The routes searched already, in two generations. New ones go into the recent one; when it is full it becomes the older and
    /// the older is emptied to take the new ones, and a route found only in the older is taken up into the recent again. Emptying
    /// all at once made a full gym, whose many walkers fill it soonest, search again every route that its throngs walk each minute.
    /// Walking, however busy, makes no garbage once both have reached their size.
    /// </summary>
    KeptRoutes recent = new(), older = new();

    readonly PriorityQueue<int, float> frontier = new();
    readonly List<int> trail = [];
    readonly Vector2 origin;
    readonly int columns, rows;
    readonly float[] heights, costs;
    readonly int[] islands, cameFrom, visitedIn, stepOffsets;

    /// <summary>
    /// For each cell of floor, how close it comes to an obstacle: 0 clear of all, 1 beside one, 2 under one. Such floor is walked
    /// only where there is no other way, and never stepped aside onto.
    /// </summary>
    readonly byte[] cramped;

    /// <summary>For each cell, a bit for each of <see cref="Steps"/> that leads onto floor without cutting a wall's corner.</summary>
    readonly byte[] moves;

    /// <summary>The floors as they were laid, to tell whether a later mesh stands on the same ones.</summary>
    readonly (Mesh Mesh, Matrix4x4 World)[] laid;

    /// <summary>
    /// The obstacles filed by the squares that they come near, square after square in rows from <see cref="squaresFrom"/>: those of
    /// a square lie from its start to the next square's. Each is filed by its number in <see cref="keptClear"/>: most come near
    /// several squares, and a whole gym's thousands of rails, posts and places, copied under every one, took megabytes.
    /// </summary>
    int[] filed = [];
    int[] squareStarts = [0];
    (int X, int Z) squaresFrom;
    int squareColumns, squareRows;

    /// <summary>Everything kept clear of, to be filed again when there is more.</summary>
    readonly List<Obstacle> keptClear = [];

    /// <summary>
    /// Tells this floor as it stands from every other floor and from itself before more was kept clear of: what was seen across it
    /// holds only while this stays. Never 0.
    /// </summary>
    int stamp = NewStamp();

    static int stamps;

    /// <summary>The groups that a route's end off the floor stands in, kept to be filled again by each search.</summary>
    readonly HashSet<int> ownGroups = [];
    int search;

    /// <summary>
    /// Takes the triangles of each floor, seen from above, and keeps walkers clear of the obstacles. Those of one group (the parts
    /// of one machine) are one thing: a walker whose goal lies inside a group comes to it without crossing another.
    /// </summary>
    /// <param name="before">
    /// A mesh laid before; where it stands on the very same floors, they are taken from it as they are instead of laid again, and
    /// only what stands on them is new. Machines come and go far more often than floors.
    /// </param>
    public WalkMesh(IReadOnlyCollection<(Mesh Mesh, Matrix4x4 World)> floors, IReadOnlyCollection<Obstacle>? standing = null, WalkMesh? before = null)
    {
        laid = [.. floors];
        if (before is not null && before.laid.AsSpan().SequenceEqual(laid, Laid.Same))
        {
            (origin, columns, rows, heights, islands) = (before.origin, before.columns, before.rows, before.heights, before.islands);
            (moves, stepOffsets) = (before.moves, before.stepOffsets);
        }
        else
        {
            var bounds = floors.Aggregate(new Bounds(), (all, floor) => all.Including(floor.Mesh.Bounds.Transformed(floor.World)));
            origin = new(MathF.Floor(bounds.Min.X) - 1, MathF.Floor(bounds.Min.Z) - 1);
            (columns, rows) = ((int)((bounds.Max.X + 2 - origin.X) / CellSize), (int)((bounds.Max.Z + 2 - origin.Y) / CellSize));
            (heights, islands) = (new float[columns * rows], new int[columns * rows]);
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

        (costs, cameFrom, visitedIn) = (new float[columns * rows], new int[columns * rows], new int[columns * rows]);
        // A search's frontier holds the cells along its edge, and some again for each better way found to one: for the longest walk
        // across a busy gym an eighth of the floor's cells, and a trail is never as long as twice the way round the floor. Made with
        // the floor, neither grows when someone first walks farther than anyone before, an hour into a busy gym.
        frontier.EnsureCapacity(columns * rows / 8);
        trail.EnsureCapacity(2 * (columns + rows));
        cramped = new byte[columns * rows];
        KeepClearOf(standing ?? []);
    }

    /// <summary>Two floors are the same when they are one mesh laid in one place.</summary>
    static class Laid
    {
        public static readonly IEqualityComparer<(Mesh Mesh, Matrix4x4 World)> Same =
            EqualityComparer<(Mesh Mesh, Matrix4x4 World)>.Create((a, b) => ReferenceEquals(a.Mesh, b.Mesh) && a.World == b.World, floor => floor.World.GetHashCode());
    }

    /// <summary>
    /// Keeps walkers clear of more things on the floor, as of those it was made with; what stands there already may have been laid
    /// out on the floor as it was. Routes found before are forgotten.
    /// </summary>
    public void KeepClearOf(IEnumerable<Obstacle> more)
    {
        stamp = NewStamp();
        var count = keptClear.Count;
        foreach (var obstacle in more)
        {
            Keep(obstacle);
            keptClear.Add(obstacle);
        }
        if (keptClear.Count > count)
            (filed, squareStarts, squaresFrom, squareColumns, squareRows) = File(keptClear);
        recent.Clear();
        older.Clear();
    }

    /// <summary>The mesh that agents walk on. Replacing it makes them find their way again.</summary>
    public static WalkMesh Current { get; set; } = new([]);

    public bool IsWalkable(Vector3 point) => IsOpen(Column(point), Row(point));

    /// <summary>The height of the floor under a point, or null off the floor.</summary>
    public float? FloorAt(Vector3 point) => IsWalkable(point) ? heights[Row(point) * columns + Column(point)] : null;

    /// <summary>On the floor and clear of what stands on it, where one may stand or step aside.</summary>
    public bool IsRoomy(Vector3 point) => IsWalkable(point) && cramped[Row(point) * columns + Column(point)] == 0;

    /// <summary>Whether a walker can go straight from one point of the floor to another without leaving it.</summary>
    public bool IsClear(Vector3 from, Vector3 to) =>
        IsRoomy(from) && IsRoomy(to) && CanSee(Row(from) * columns + Column(from), Row(to) * columns + Column(to));

    /// <summary>
    /// Whether one standing at a point of the floor sees another across the floor: the straight way between them never leaves it,
    /// though it may pass close beside what stands on it.
    /// </summary>
    public bool IsInSight(Vector3 from, Vector3 to) =>
        IsWalkable(from) && IsWalkable(to) && CanSee(Row(from) * columns + Column(from), Row(to) * columns + Column(to), besideThings: true, seeing: true);

    /// <summary>
    /// The same for two points known to be roomy, remembered for the cells they lie in: a walker stepping aside asks it every frame
    /// of the long way to his next corner, from the cell he was in the frame before.
    /// </summary>
    internal bool IsClear(Vector3 from, Vector3 to, ref Sighting last)
    {
        var (start, end) = (Row(from) * columns + Column(from), Row(to) * columns + Column(to));
        if (last.Stamp != stamp || last.From != start || last.To != end)
            last = new(stamp, start, end, CanSee(start, end));
        return last.IsClear;
    }

    static int NewStamp() => Interlocked.Increment(ref stamps);

    /// <summary>The corners to pass between two points, or null when no floor joins them.</summary>
    public Vector3[]? FindRoute(Vector3 from, Vector3 to)
    {
        Vector3[] corners = [];
        var count = FindRoute(from, to, ref corners);
        return count < 0 ? null : corners[..count];
    }

    /// <summary>
    /// Puts the corners to pass between two points at the start of a buffer, made larger when they do not fit, and tells how many;
    /// -1 when no floor joins them.
    /// </summary>
    public int FindRoute(Vector3 from, Vector3 to, ref Vector3[] corners)
    {
        // An end off the floor joins it where the other end can be reached from, not in some pocket between two machines.
        var start = NearestCell(from, AnyIsland);
        var goal = start < 0 ? -1 : NearestCell(to, islands[start]);
        if (goal < 0 && (goal = NearestCell(to, AnyIsland)) >= 0)
            start = NearestCell(from, islands[goal]);
        if (start < 0 || goal < 0 || islands[start] != islands[goal])
            return -1;
        if (IsStepWithinOne(from, to))
            return 0;
        var (startsOff, endsOff) = (start != CellOf(from), goal != CellOf(to));
        var between = CornersBetween(start, goal);
        var count = between.Length + (startsOff ? 1 : 0) + (endsOff ? 1 : 0);
        if (corners.Length < count)
            corners = new Vector3[Math.Max(count, 2 * corners.Length)];
        if (startsOff)
            corners[0] = Center(start);
        between.CopyTo(corners.AsSpan(startsOff ? 1 : 0));
        if (endsOff)
            corners[count - 1] = Center(goal);
        return count;
    }

    ReadOnlySpan<Vector3> CornersBetween(int start, int goal)
    {
        if (CanSee(start, goal))
            return [];
        if (recent.Routes.TryGetValue((start, goal), out var kept))
            return recent.Corners.AsSpan(kept.Start, kept.Count);
        if (recent.Corners.Length == 0)
        {
            // Both at once, when the first route is kept as the map opens, rather than the older in the middle of play, where so
            // much at once would bring on a collection.
            recent.Make();
            older.Make();
        }
        if (older.Routes.TryGetValue((start, goal), out kept))
        {
            // Read from the older's buffer as it is: should the recent have no room, the older becomes it, emptied, and the corners
            // move down within that same buffer.
            var from = older.Corners;
            from.AsSpan(kept.Start, kept.Count).CopyTo(RoomFor(kept.Count));
            return recent.Keep((start, goal), kept.Count);
        }
        var cells = Search(start, goal);
        var room = RoomFor(cells.Count);
        return recent.Keep((start, goal), Straighten(cells, room));

        Span<Vector3> RoomFor(int corners)
        {
            if (!recent.HasRoom(corners))
            {
                (recent, older) = (older, recent);
                recent.Clear();
            }
            return recent.Room(corners);
        }
    }

    /// <summary>Routes by the cells they join, each a run of corners in one buffer; both are filled until full.</summary>
    sealed class KeptRoutes
    {
        public readonly Dictionary<(int From, int To), (int Start, int Count)> Routes = [];
        public Vector3[] Corners = [];
        int used;

        public void Make()
        {
            Corners = new Vector3[MostKeptCorners];
            Routes.EnsureCapacity(MostCachedRoutes);
        }

        public bool HasRoom(int corners) => Routes.Count < MostCachedRoutes && used + corners <= Corners.Length;

        /// <summary>Room after the corners kept for as many more; a buffer of its own, emptied, for more than the whole of this one holds.</summary>
        public Span<Vector3> Room(int corners)
        {
            if (used + corners > Corners.Length)
            {
                Clear();
                Corners = new Vector3[corners];
            }
            return Corners.AsSpan(used, corners);
        }

        /// <summary>Keeps as a route the corners just put in its room.</summary>
        public ReadOnlySpan<Vector3> Keep((int From, int To) cells, int count)
        {
            Routes[cells] = (used, count);
            used += count;
            return Corners.AsSpan(used - count, count);
        }

        public void Clear()
        {
            Routes.Clear();
            used = 0;
        }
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
                var cost = costs[cell] + CrampedCosts[cramped[next]] * StepCosts[step];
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

    /// <summary>Writes the corners of a trail of cells, never more than there are cells, and tells how many.</summary>
    int Straighten(List<int> cells, Span<Vector3> corners)
    {
        var count = 0;
        for (int anchor = 0, ahead = 2; ahead < cells.Count; ahead++)
        {
            if (!CanSee(cells[anchor], cells[ahead]))
                corners[count++] = Center(cells[anchor = ahead - 1]);
        }
        return count;
    }

    /// <summary>Whether every cell that the line between two cells touches is floor clear of obstacles.</summary>
    /// <remarks>
    /// A walker goes from one end's height to the other's along a straight way, so one that steps up or down anywhere but between
    /// its two ends would sink into a platform or float above the floor beside it on the way: a walked way is straight across an edge
    /// only from one cell to the next, and a longer one turns at the edge's top and at its foot instead. The eye is not held to
    /// that, only to never look up a platform and down again, or down and up.
    /// </remarks>
    /// <param name="besideThings">Whether floor that comes close to an obstacle counts as clear.</param>
    /// <param name="seeing">Whether it is only seen, not walked, so that it may cross an edge anywhere.</param>
    bool CanSee(int from, int to, bool besideThings = false, bool seeing = false)
    {
        var (dx, dz) = (to % columns - from % columns, to / columns - from / columns);
        var (stepX, stepZ) = (Math.Sign(dx), Math.Sign(dz) * columns);
        (dx, dz) = (Math.Abs(dx), Math.Abs(dz));
        var neighbours = dx <= 1 && dz <= 1;
        var (height, climb) = (heights[from], 0);
        for (int cell = from, error = dx - dz; cell != to;)
        {
            if (error == 0 && IsBlocked(cell + stepX, besideThings))
                return false;
            (cell, error) = error > 0 ? (cell + stepX, error - 2 * dz) : (cell + stepZ, error + 2 * dx);
            if (IsBlocked(cell, besideThings))
                return false;
            if (MathF.Abs(heights[cell] - height) > Step)
            {
                var way = Math.Sign(heights[cell] - height);
                if (climb == -way || !(seeing || neighbours))
                    return false;
                (height, climb) = (heights[cell], way);
            }
        }
        return true;
    }

    /// <summary>
    /// The cell of a point on the floor; for one off it, the nearest cell of the island (or of any) from which the straight way to
    /// it crosses nothing but what the point stands in, or failing that the nearest cell.
    /// </summary>
    int NearestCell(Vector3 point, int island)
    {
        var (column, row) = (Column(point), Row(point));
        if (IsOpen(column, row) && (island == AnyIsland || islands[row * columns + column] == island))
            return row * columns + column;

        // The nearest cell, rather clear of obstacles than among them, and never one whose straight way in crosses another thing.
        var best = (Cell: -1, Score: float.MaxValue);
        var own = filed.Length == 0 ? null : GroupsAt(new(point.X, point.Z));
        for (var z = row - Reach; z <= row + Reach; z++)
        {
            for (var x = column - Reach; x <= column + Reach; x++)
            {
                var cell = z * columns + x;
                if (!IsOpen(x, z) || (island != AnyIsland && islands[cell] != island))
                    continue;
                var score = Vector3.Distance(Center(cell), point) + CrampedDetours[cramped[cell]];
                if (score < best.Score && own is not null && Crosses(point, Center(cell), own))
                    score += CrossingDetour;
                if (score < best.Score)
                    best = (cell, score);
            }
        }
        return best.Cell;
    }

    /// <summary>Marks the cells that come too close to an obstacle.</summary>
    void Keep(Obstacle obstacle)
    {
        if (obstacle.Area.IsEmpty)
            return;
        var kept = obstacle.Area.Grow(Clearance);
        var (min, max) = (new Vector3(kept.X, 0, kept.Y), new Vector3(kept.Max.X, 0, kept.Max.Y));
        for (var z = Math.Max(0, Row(min)); z <= Math.Min(rows - 1, Row(max)); z++)
        {
            for (var x = Math.Max(0, Column(min)); x <= Math.Min(columns - 1, Column(max)); x++)
            {
                var (cell, middle) = (z * columns + x, Center(z * columns + x));
                var near = obstacle.Area.Contains(new(middle.X, middle.Z)) ? 2 : kept.Contains(new(middle.X, middle.Z)) ? 1 : 0;
                cramped[cell] = (byte)Math.Max(cramped[cell], near);
            }
        }
    }

    /// <summary>Files each obstacle under every square that it comes near, in a block of squares round all of them.</summary>
    static (int[] Filed, int[] Starts, (int X, int Z) From, int Columns, int Rows) File(List<Obstacle> standing)
    {
        var (min, max) = ((X: int.MaxValue, Z: int.MaxValue), (X: int.MinValue, Z: int.MinValue));
        foreach (var obstacle in standing)
        {
            if (obstacle.Area.IsEmpty)
                continue;
            var kept = obstacle.Area.Grow(Clearance);
            var (low, high) = (SquareOf(kept.Min), SquareOf(kept.Max));
            (min, max) = ((Math.Min(min.X, low.X), Math.Min(min.Z, low.Z)), (Math.Max(max.X, high.X), Math.Max(max.Z, high.Z)));
        }
        if (min.X > max.X)
            return ([], [0], default, 0, 0);

        var (columns, rows) = (max.X - min.X + 1, max.Z - min.Z + 1);
        var starts = new int[columns * rows + 1];
        ForEachSquare((square, _) => starts[square + 1]++);
        for (var square = 0; square < columns * rows; square++)
            starts[square + 1] += starts[square];
        var (filed, next) = (new int[starts[^1]], starts[..^1]);
        ForEachSquare((square, number) => filed[next[square]++] = number);
        return (filed, starts, min, columns, rows);

        void ForEachSquare(Action<int, int> act)
        {
            for (var number = 0; number < standing.Count; number++)
            {
                var area = standing[number].Area;
                if (area.IsEmpty)
                    continue;
                var kept = area.Grow(Clearance);
                var (low, high) = (SquareOf(kept.Min), SquareOf(kept.Max));
                for (var x = low.X; x <= high.X; x++)
                {
                    for (var z = low.Z; z <= high.Z; z++)
                        act((z - min.Z) * columns + (x - min.X), number);
                }
            }
        }
    }

    /// <summary>The obstacles filed under a square, in the order they were kept clear of; none outside the block.</summary>
    Filed FiledIn((int X, int Z) square)
    {
        var (x, z) = (square.X - squaresFrom.X, square.Z - squaresFrom.Z);
        if ((uint)x >= squareColumns || (uint)z >= squareRows)
            return default;
        var at = z * squareColumns + x;
        return new(filed.AsSpan(squareStarts[at], squareStarts[at + 1] - squareStarts[at]), CollectionsMarshal.AsSpan(keptClear));
    }

    /// <summary>The obstacles of a square, looked up by their numbers as they are gone through.</summary>
    readonly ref struct Filed(ReadOnlySpan<int> numbers, ReadOnlySpan<Obstacle> all)
    {
        readonly ReadOnlySpan<int> numbers = numbers;
        readonly ReadOnlySpan<Obstacle> all = all;

        public Enumerator GetEnumerator() => new(numbers, all);

        public ref struct Enumerator(ReadOnlySpan<int> numbers, ReadOnlySpan<Obstacle> all)
        {
            readonly ReadOnlySpan<int> numbers = numbers;
            readonly ReadOnlySpan<Obstacle> all = all;
            int at = -1;

            public readonly ref readonly Obstacle Current => ref all[numbers[at]];

            public bool MoveNext() => ++at < numbers.Length;
        }
    }

    /// <summary>
    /// Whether the step is one place up a row of places (a line's, say): from one place to the next of the same row, no farther than
    /// the row's spacing there, over clear floor that crosses nothing else and passes nothing else close by. Such a step is taken
    /// straight. The search keeps clear of the row's own places as of anything, and would lead out of it and back in again, a longer
    /// way on which the one behind catches up.
    /// </summary>
    bool IsStepWithinOne(Vector3 from, Vector3 to)
    {
        var (a, b) = (new Vector2(from.X, from.Z), new Vector2(to.X, to.Z));
        if (filed.Length == 0 || PlaceStoodOn(a) is not { } start || PlaceStoodOn(b) is not { } end || start.Group != end.Group
            || Vector2.Distance(a, b) > OnePlace * Spacing(start, Vector2.Distance(a, b))
            || !CanSee(Row(from) * columns + Column(from), Row(to) * columns + Column(to), besideThings: true))
            return false;
        var (min, max) = (SquareOf(Vector2.Min(a, b)), SquareOf(Vector2.Max(a, b)));
        for (var x = min.X; x <= max.X; x++)
        {
            for (var z = min.Z; z <= max.Z; z++)
            {
                foreach (var obstacle in FiledIn((x, z)))
                {
                    var own = obstacle.Group == start.Group;
                    if (!(own && obstacle.IsPlace) && Cuts(own ? obstacle.Area : obstacle.Area.Grow(Clearance), a, b))
                        return false;
                }
            }
        }
        return true;
    }

    /// <summary>The place that a point stands on, the one whose middle is nearest where places overlap; none off every place.</summary>
    Obstacle? PlaceStoodOn(Vector2 point)
    {
        var (best, nearest) = ((Obstacle?)null, float.MaxValue);
        foreach (var obstacle in FiledIn(SquareOf(point)))
        {
            if (obstacle.IsPlace && obstacle.Area.Contains(point) && Vector2.Distance(obstacle.Area.Center, point) is var away && away < nearest)
                (best, nearest) = (obstacle, away);
        }
        return best;
    }

    /// <summary>
    /// How far a place stands from the nearest other place of its row, looking no farther than twice the given distance, which
    /// it answers when none is as near.
    /// </summary>
    float Spacing(Obstacle place, float within)
    {
        var (middle, nearest) = (place.Area.Center, within * 2);
        var (min, max) = (SquareOf(middle - new Vector2(nearest)), SquareOf(middle + new Vector2(nearest)));
        for (var x = min.X; x <= max.X; x++)
        {
            for (var z = min.Z; z <= max.Z; z++)
            {
                foreach (var other in FiledIn((x, z)))
                {
                    if (other.IsPlace && other.Group == place.Group && other.Area != place.Area)
                        nearest = MathF.Min(nearest, Vector2.Distance(other.Area.Center, middle));
                }
            }
        }
        return nearest;
    }

    /// <summary>The groups of the obstacles that a point stands in or right beside, in a set that the next call fills again.</summary>
    HashSet<int> GroupsAt(Vector2 point)
    {
        ownGroups.Clear();
        foreach (var obstacle in FiledIn(SquareOf(point)))
        {
            if (obstacle.Area.Grow(Clearance).Contains(point))
                ownGroups.Add(obstacle.Group);
        }
        return ownGroups;
    }

    /// <summary>Whether the straight way between two points runs through an obstacle of a group other than the given ones.</summary>
    bool Crosses(Vector3 from, Vector3 to, HashSet<int> own)
    {
        var (a, b) = (new Vector2(from.X, from.Z), new Vector2(to.X, to.Z));
        var (min, max) = (SquareOf(Vector2.Min(a, b)), SquareOf(Vector2.Max(a, b)));
        for (var x = min.X; x <= max.X; x++)
        {
            for (var z = min.Z; z <= max.Z; z++)
            {
                foreach (var obstacle in FiledIn((x, z)))
                {
                    if (!own.Contains(obstacle.Group) && Cuts(obstacle.Area, a, b))
                        return true;
                }
            }
        }
        return false;
    }

    /// <summary>Whether a segment passes through the inside of a rectangle, by clipping it to each pair of sides.</summary>
    static bool Cuts(Rect area, Vector2 a, Vector2 b)
    {
        var (enter, leave, way) = (0f, 1f, b - a);
        return Clip(way.X, area.X - a.X, area.Max.X - a.X) && Clip(way.Y, area.Y - a.Y, area.Max.Y - a.Y) && leave - enter > 1e-4f;

        bool Clip(float along, float low, float high)
        {
            if (MathF.Abs(along) < 1e-9f)
                return low < 0 && high > 0;
            var (t0, t1) = (low / along, high / along);
            if (t0 > t1)
                (t0, t1) = (t1, t0);
            (enter, leave) = (MathF.Max(enter, t0), MathF.Min(leave, t1));
            return enter < leave;
        }
    }

    static (int X, int Z) SquareOf(Vector2 point) => ((int)MathF.Floor(point.X / Square), (int)MathF.Floor(point.Y / Square));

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

    int CellOf(Vector3 point) => IsWalkable(point) ? Row(point) * columns + Column(point) : -1;

    bool IsBlocked(int cell, bool besideThings = false) => islands[cell] == 0 || (!besideThings && cramped[cell] != 0);

    bool IsOpen(int x, int z) => (uint)x < columns && (uint)z < rows && islands[z * columns + x] != 0;

    int Column(Vector3 point) => (int)MathF.Floor((point.X - origin.X) / CellSize);

    int Row(Vector3 point) => (int)MathF.Floor((point.Z - origin.Y) / CellSize);

    Vector3 Center(int cell) => new(origin.X + (cell % columns + 0.5f) * CellSize, heights[cell], origin.Y + (cell / columns + 0.5f) * CellSize);
}

/// <summary>Something that stands on the floor, seen from above; the parts of one thing share a group.</summary>
/// <param name="IsPlace">Whether it is where somebody stands in turn, one of a row of such places that share a group, as a line's do.</param>
public readonly record struct Obstacle(Rect Area, int Group, bool IsPlace = false);

/// <summary>Whether the straight way between two cells of a floor, as it stood, was clear.</summary>
readonly record struct Sighting(int Stamp, int From, int To, bool IsClear);
