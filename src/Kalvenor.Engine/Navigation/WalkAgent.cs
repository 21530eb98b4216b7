namespace Kalvenor.Engine;

/// <summary>
/// Walks its node over the <see cref="WalkMesh"/>, avoiding nobody, and always arrives exactly. Moving the node by hand is a warp;
/// disabling the agent clears its path and leaves the node alone.
/// </summary>
public sealed class WalkAgent : Component
{
    /// <summary>The tangent of the smallest turn worth making, a tenth of a degree.</summary>
    static readonly float AlignedTangent = MathF.Tan(float.DegreesToRadians(0.1f));

    /// <summary>
    /// How many corners a walker has room for in his route from the start: the longest way across the park, the gym with the most
    /// corners, has some forty, and one that grew its room in the middle of play would make garbage then.
    /// </summary>
    public const int RoomyRoute = 64;

    /// <summary>How many corners a route keeping to a lane may have: a bend after each leg's start and before its end.</summary>
    const int RoomyLaneRoute = (3 * RoomyRoute) + 2;

    Vector3[] corners = [];

    /// <summary>
    /// The corners of its route, in a buffer of its own that each search fills again. It starts with room for the long ways across a
    /// gym, so that a walker taken up again for a newcomer seldom has to grow it on his way out.
    /// </summary>
    Vector3[] planned = new Vector3[RoomyRoute];
    int cornerCount, nextCorner;

    /// <summary>
    /// Where it walks to now: its next corner, or its destination past the last. The crowd asks every walker's heading every frame, so
    /// this is kept beside the rest of the agent rather than looked up in the route each time.
    /// </summary>
    Vector3 nextStop;

    /// <summary>
    /// The corners being planned with the bends that keep to the lane along each leg, while they are moved to it: one walker plans at
    /// a time, so all share it.
    /// </summary>
    static Vector3[] ways = new Vector3[RoomyLaneRoute];

    /// <summary>Its corners moved sideways, when it keeps to a lane; with the bends of each leg, room for the long ways too.</summary>
    Vector3[] laneCorners = new Vector3[RoomyLaneRoute];
    Vector3 leftAt;
    WalkMesh? plannedOn;

    /// <summary>Whether the way on from where it last stepped aside to its next corner was clear.</summary>
    Sighting sighting;

    /// <summary>The frame in which it stands still, keeping its path.</summary>
    int heldIn = -1;

    /// <summary>The way it is to face once there, level and of unit length; zero for whichever way its last step went.</summary>
    Vector3 endFacing;

    /// <summary>Units a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 720;

    /// <summary>
    /// How far to the right of the straightened path it keeps, so that walkers sharing a route go side by side instead of in one
    /// another. The first and the last steps bend back, so it still sets off from where it stands and arrives exactly.
    /// </summary>
    public float Lane { get; set; }

    /// <summary>Stands still but keeps its path.</summary>
    public bool IsStopped { get; set; }

    /// <summary>It has somewhere to go and is not there yet.</summary>
    public bool HasPath { get; private set; }

    public Vector3 Destination { get; private set; }

    /// <summary>The corners still ahead of it, in its lane, its destination last; none without a path.</summary>
    public IEnumerable<Vector3> WayAhead
    {
        get
        {
            if (!HasPath)
                yield break;
            for (var i = nextCorner; i < cornerCount; i++)
                yield return corners[i];
            yield return Destination;
        }
    }

    /// <summary>Along the path; 0 without one.</summary>
    public float RemainingDistance
    {
        get
        {
            if (!HasPath)
                return 0;
            var (at, distance) = (Node.Position, 0f);
            for (var i = nextCorner; i < cornerCount; at = corners[i++])
                distance += Vector3.Distance(at, corners[i]);
            return distance + Vector3.Distance(at, Destination);
        }
    }

    protected override FrameStep Step => FrameStep.Walking;

    /// <summary>Does nothing while the agent is off.</summary>
    public void SetDestination(Vector3 destination) => SetDestination(destination, Vector3.Zero);

    /// <summary>
    /// Walks to a place where it is to face a given way, and turns to it over its last steps, as far before arriving as a turn at
    /// <see cref="TurnSpeed"/> takes, rather than arriving any way and turning on the spot.
    /// </summary>
    public void SetDestination(Vector3 destination, Vector3 facing)
    {
        if (!IsRunning)
            return;
        var level = facing with { Y = 0 };
        (Destination, HasPath, endFacing) = (destination, true, level.LengthSquared() < 1e-8f ? Vector3.Zero : Vector3.Normalize(level));
        Plan();
    }

    public void ClearPath() => HasPath = false;

    /// <summary>The way it is walking now, level and of unit length: towards its next corner. Zero without a path.</summary>
    public Vector3 Heading => HeadingFrom(Node.Position);

    /// <summary>The same, for a caller that has just read where the node is.</summary>
    public Vector3 HeadingFrom(Vector3 position)
    {
        if (!HasPath)
            return Vector3.Zero;
        var way = (nextStop - position) with { Y = 0 };
        return way.LengthSquared() < 1e-8f ? Vector3.Zero : Vector3.Normalize(way);
    }

    /// <summary>
    /// Steps it aside without planning again, so that it walks on from there; unlike moving the node, this is no warp. A step off
    /// the floor is not taken, nor one from which the straight way on to its next corner would leave the floor, even a corner that
    /// stands close beside a machine. Short of its last two legs, a next corner in the open moves aside with it where the floor
    /// allows, so that it walks on beside whoever it stepped aside for instead of heading straight back in front of him; the way
    /// in to the destination is never moved, and still ends exactly there.
    /// </summary>
    /// <returns>Whether it was taken.</returns>
    public bool Nudge(Vector3 offset)
    {
        var (to, floor) = (Node.Position + offset, plannedOn ?? WalkMesh.Current);
        var next = nextStop;
        if (!HasPath || !floor.IsRoomy(to) || (floor.IsRoomy(next) ? !floor.IsClear(to, next, ref sighting) : !floor.IsInSight(to, next)))
            return false;
        Node.Position = to;
        leftAt = Node.LocalPosition;
        if (nextCorner + 1 < cornerCount && floor.IsRoomy(next))
        {
            var (moved, after) = (next + offset, corners[nextCorner + 1]);
            if (floor.IsClear(to, moved) && floor.IsClear(moved, after) && IsRoomyAlong(floor, to, moved) && IsRoomyAlong(floor, moved, after))
                corners[nextCorner] = nextStop = moved;
        }
        return true;
    }

    /// <summary>Whether every stride of the straight way between two points keeps to open floor, clear of walls and machines.</summary>
    static bool IsRoomyAlong(WalkMesh floor, Vector3 from, Vector3 to)
    {
        const float Stride = 0.25f;
        var length = Vector3.Distance(from, to);
        for (var along = Stride; along < length; along += Stride)
        {
            if (!floor.IsRoomy(Vector3.Lerp(from, to, along / length)))
                return false;
        }
        return true;
    }

    /// <summary>Stands still for this frame's stride, wherever it stands, and walks on in the next.</summary>
    /// <returns>Whether it had somewhere to go.</returns>
    public bool Hold()
    {
        heldIn = FrameTime.FrameCount;
        return HasPath;
    }

    protected override void OnDisable() => ClearPath();

    protected override void OnFrame()
    {
        if (!HasPath || IsStopped || heldIn == FrameTime.FrameCount)
            return;
        if (plannedOn != WalkMesh.Current || Node.LocalPosition != leftAt)
            Plan();

        var from = Node.Position;
        var at = from;
        for (var stride = Speed * FrameTime.Delta; HasPath && stride > 0;)
        {
            var goal = nextStop;
            var distance = Vector3.Distance(at, goal);
            at = distance <= stride ? goal : at + (goal - at) * (stride / distance);
            if (distance <= stride)
            {
                HasPath = nextCorner++ < cornerCount;
                nextStop = nextCorner < cornerCount ? corners[nextCorner] : Destination;
            }
            stride -= distance;
        }
        Node.Position = at;
        leftAt = Node.LocalPosition;
        Face(TurnsToEnd(at) ? endFacing : at - from);
    }

    /// <summary>
    /// Whether it is near enough its destination, on the last leg, to turn the way it is to face there: as far off as the turn takes
    /// it, and a stride more, so that the turn is done by the time it stands there.
    /// </summary>
    bool TurnsToEnd(Vector3 at)
    {
        if (endFacing == Vector3.Zero)
            return false;
        if (!HasPath)
            return true;
        if (nextCorner < cornerCount)
            return false;
        var forward = Node.Forward;
        var (across, along) = (forward.Z * endFacing.X - forward.X * endFacing.Z, forward.X * endFacing.X + forward.Z * endFacing.Z);
        var turn = MathF.Abs(float.RadiansToDegrees(MathF.Atan2(across, along)));
        var left = Vector2.Distance(new(at.X, at.Z), new(Destination.X, Destination.Z));
        return left <= (turn / TurnSpeed + FrameTime.Delta) * Speed;
    }

    void Plan()
    {
        (plannedOn, leftAt, nextCorner) = (WalkMesh.Current, Node.LocalPosition, 0);
        var count = plannedOn.FindRoute(Node.Position, Destination, ref planned);
        if (count < 0)
            Log.Warning($"No floor leads from {Node.Position} to {Destination}; {Node.Name} walks straight there.");
        if (Lane == 0 || count < 0)
            (corners, cornerCount) = (planned, Math.Max(count, 0));
        else
        {
            cornerCount = Shift(Node.Position, planned, count, Destination);
            corners = laneCorners;
        }
        nextStop = cornerCount > 0 ? corners[0] : Destination;
    }

    /// <summary>
    /// Puts in <see cref="laneCorners"/> the way moved sideways by the lane, and tells how many corners it has. Each long leg gains a
    /// bend a stride after its start and another a stride before its end, so that he keeps to his lane all along it: he leaves it
    /// only round a corner with no room beside it, such as a doorway, and for the last stride to his spot. Two who share a leg, and
    /// two bound for neighbouring places at its end, keep side by side instead of closing in on each other all along it.
    /// </summary>
    int Shift(Vector3 from, Vector3[] route, int count, Vector3 to)
    {
        const float Bend = 1;
        var most = 3 * count + 2;
        if (ways.Length < most)
            ways = new Vector3[Math.Max(most, 2 * ways.Length)];
        if (laneCorners.Length < most)
            laneCorners = new Vector3[Math.Max(most, 2 * laneCorners.Length)];
        var total = 0;
        for (var i = 0; i <= count; i++)
        {
            var (start, end) = (i == 0 ? from : route[i - 1], i == count ? to : route[i]);
            var length = Vector3.Distance(start, end);
            if (length >= 3 * Bend)
            {
                var along = (end - start) / length;
                ways[total++] = start + along * Bend;
                ways[total++] = end - along * Bend;
            }
            if (i < count)
                ways[total++] = end;
        }

        for (var i = 0; i < total; i++)
        {
            var (before, after) = (i == 0 ? from : ways[i - 1], i == total - 1 ? to : ways[i + 1]);
            var across = Right(ways[i] - before) + Right(after - ways[i]);
            var moved = across == Vector3.Zero ? ways[i] : ways[i] + Vector3.Normalize(across) * Lane;
            laneCorners[i] = plannedOn!.IsRoomy(moved) ? moved : ways[i];
        }

        // Beside a wall or a machine the lane may cut across it between two corners; those two then keep to the middle.
        for (var changed = true; changed;)
        {
            changed = false;
            for (var i = 0; i <= total; i++)
            {
                var (start, end) = (i == 0 ? from : laneCorners[i - 1], i == total ? to : laneCorners[i]);
                var (was, wasEnd) = (i == 0 ? from : ways[i - 1], i == total ? to : ways[i]);
                if ((start != was || end != wasEnd) && !plannedOn!.IsClear(start, end))
                {
                    if (i > 0)
                        laneCorners[i - 1] = was;
                    if (i < total)
                        laneCorners[i] = wasEnd;
                    changed = true;
                }
            }
        }
        return total;

        static Vector3 Right(Vector3 way) =>
            way.X * way.X + way.Z * way.Z < 1e-8f ? Vector3.Zero : Vector3.Normalize(new Vector3(way.Z, 0, -way.X));
    }

    void Face(Vector3 moved)
    {
        if (moved.X * moved.X + moved.Z * moved.Z < 1e-8f)
            return;
        var forward = Node.Forward;

        // Most steps go on the way the walker already faces, and angles are dear when hundreds walk at once.
        var (across, along) = (forward.Z * moved.X - forward.X * moved.Z, forward.X * moved.X + forward.Z * moved.Z);
        if (along > 0 && MathF.Abs(across) <= along * AlignedTangent)
            return;
        var (wanted, most) = (float.RadiansToDegrees(MathF.Atan2(across, along)), TurnSpeed * FrameTime.Delta);
        Node.Rotation = Turn.Euler(0, Turn.YawOf(forward) + Math.Clamp(wanted, -most, most), 0);
    }
}
