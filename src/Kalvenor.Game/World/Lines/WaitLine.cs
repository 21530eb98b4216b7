namespace Kalvenor.Game.World;

/// <summary>A queue of customer ids in front of a venue, with its standing places on the ground.</summary>
public sealed class WaitLine(EnumVenue venue, int lineId, Vector3[] places)
{
    /// <summary>The most places that a line carries on beyond its own.</summary>
    internal const int OverflowLength = 12;

    /// <summary>
    /// How far those waiting outside a room keep from one another and from the places of its lines, so that none stands between two
    /// lines: the breadth of a newcomer, who is still very round, as the map's navigation file says he is drawn.
    /// </summary>
    private static float BodyClearance => NavPosMgr.Instance.GetStandingBreadth(DataCtrl.Instance.Data.CurrentScene);

    /// <summary>How many steps from the one before him one waiting outside may stand and still read as standing behind him.</summary>
    private const float StillBehind = 1.6f;

    /// <summary>How much of a step farther along the way a place outside is looked for where it cannot stand.</summary>
    private const float SearchOn = 0.25f;

    /// <summary>How much farther than the walkers' outer lane one who waits beside a narrow way stands, for good measure.</summary>
    private const float Tolerance = 0.2f;

    /// <summary>How broad the floor must be where one waits outside a room, for others to pass him by.</summary>
    private const float PassingWidth = 2.5f;

    /// <summary>How much of a step from the last a place on a trail outside may stand, for the sums along the way to come out even.</summary>
    private const float ShortOfAStep = 0.99f;

    /// <summary>How many rings of places round the end of a trail that runs out are tried.</summary>
    private const int MostRings = 4;

    /// <summary>
    /// How many on their way to one line there is room for before the list has to grow: in the fullest gym, once those who find a
    /// line full stop clear of each other and walk farther, more than sixty are at times on their way to its busiest line at once.
    /// </summary>
    private const int ApproachingRoom = 128;

    // Sized up front: a line fills and empties all day long, and its lists should not grow in the middle of play.
    private readonly List<int> customerQueue = new(GetMaxQueueCount(venue));

    // When each of those in the line stepped into it, counted across every line: where a room's lines share one file outside,
    // those waiting in it stand in that order, whichever line each of them joined.
    private readonly List<long> joinedAt = new(GetMaxQueueCount(venue));
    private static long joins;
    private readonly List<int> approaching = new(ApproachingRoom);
    private Vector3[] overflow = [];
    private (WalkMesh? Mesh, int Turn, int Lines, int Laid) overflowFor;

    /// <summary>Makes a line on the current map's standing places.</summary>
    public WaitLine(EnumVenue venue, int lineId)
        : this(venue, lineId, NavPosMgr.Instance.GetAllPos(DataCtrl.Instance.Data.CurrentScene, venue, lineId - 1) ?? [])
    {
    }

    public EnumVenue LineType { get; } = venue;

    public int LineID { get; } = lineId;

    public int MaxQueueCount { get; } = GetMaxQueueCount(venue);

    /// <summary>The standing places, head of the line first.</summary>
    public IReadOnlyList<Vector3> queuePosList { get; } = places;

    /// <summary>How many customers are on their way here; they say so themselves.</summary>
    public int GoingToCustomerCount => approaching.Count;

    public int WaitCustomerCount => customerQueue.Count;

    public static int GetMaxQueueCount(EnumVenue venue) => VenueCatalogue.QueueCapacityOf(venue);

    public WaitLineEnqueueResult Enqueue(int customerId)
    {
        if (IsQueueFull())
        {
            return WaitLineEnqueueResult.QueueFull;
        }

        if (customerQueue.Contains(customerId))
        {
            return WaitLineEnqueueResult.CustomerExist;
        }

        customerQueue.Add(customerId);
        joinedAt.Add(++joins);
        UICtrl.GetOpenWindow<UIUpgrade1>()?.UpdatePerson();
        return WaitLineEnqueueResult.Success;
    }

    /// <summary>Takes the head of the line; -1 when nobody waits.</summary>
    public int Dequeue()
    {
        if (IsQueueEmpty())
        {
            return -1;
        }

        var head = customerQueue[0];
        customerQueue.RemoveAt(0);
        joinedAt.RemoveAt(0);
        return head;
    }

    /// <summary>
    /// Takes a customer out of the line wherever he stands in it, or is on his way to it, as when he is taken off the map: those
    /// behind him step up, as when the head is served.
    /// </summary>
    public void Leave(int customerId)
    {
        approaching.Remove(customerId);
        var index = customerQueue.IndexOf(customerId);
        if (index < 0)
        {
            return;
        }

        customerQueue.RemoveAt(index);
        joinedAt.RemoveAt(index);
        UICtrl.GetOpenWindow<UIUpgrade1>()?.UpdatePerson();
        // Where the room's place came free, the front of its one file outside steps into it; otherwise all behind step up.
        var fromFile = index < queuePosList.Count ? WaitLineMgr.MoveUpFromFile(this) : WaitLineMgr.IsOneFile(LineType);
        for (var behind = index; behind < customerQueue.Count; behind++)
        {
            if (CustomerMgr.GetCustomerByID(customerQueue[behind]) is { IsEnable: true } next)
            {
                next.MoveInWaitLine();
            }
        }

        if (fromFile)
        {
            WaitLineMgr.StepUpInFile(LineType);
        }
    }

    public bool IsQueueFull() => customerQueue.Count >= MaxQueueCount;

    public bool IsQueueEmpty() => customerQueue.Count == 0;

    public bool IsTargetIndexEmpty(int index) => index >= customerQueue.Count;

    public int GetCustomerCount() => customerQueue.Count;

    /// <summary>The place a newcomer heads for: the first free one, or the last one of a full line.</summary>
    public int GetLastEmptyIndex() => Math.Min(customerQueue.Count, MaxQueueCount - 1);

    /// <summary>Counts a customer as on the way here, behind those who set off earlier.</summary>
    public void Approach(int customerId)
    {
        if (!approaching.Contains(customerId))
        {
            approaching.Add(customerId);
        }
    }

    public void StopApproaching(int customerId) => approaching.Remove(customerId);

    /// <summary>How many set off for the line before this customer and are still on their way; all of them, where he is not one.</summary>
    public int CountSetOffBefore(int customerId) => approaching.IndexOf(customerId) is var rank and >= 0 ? rank : approaching.Count;

    /// <summary>
    /// Whether somebody who set off for the line before this customer, and so walks to a place ahead of his, is nearly there: were
    /// this one to step in first, he would be sent to the front past the other, who would be sent back past him.
    /// </summary>
    public bool IsOneAheadNearlyThere(int customerId, float distance)
    {
        for (var rank = 0; rank < approaching.Count && approaching[rank] != customerId; rank++)
        {
            if (CustomerMgr.GetCustomerByID(approaching[rank]) is { IsEnable: true } other && other.Position.Distance2D(other.targetPos) <= distance)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The place that a customer on the way walks to: behind those already in the line and those who set off before him, so that no
    /// two walk to one place; at most the last place, round which all who would find the line full look for room (<see cref="GetApproachPos"/>).
    /// </summary>
    public int GetApproachIndex(int customerId)
    {
        // From the last place on they all head for the same spot, so only those who would come before it are told apart: a throng
        // on its way to a full line is not counted through at every step of every one of them.
        var last = Math.Max(MaxQueueCount - 1, customerQueue.Count);
        for (var rank = 0; customerQueue.Count + rank < last && rank < approaching.Count; rank++)
        {
            if (approaching[rank] == customerId)
            {
                return customerQueue.Count + rank;
            }
        }

        return last;
    }

    /// <summary>
    /// A place of the line; past those that it holds, the places of its overflow (<see cref="Overflow"/>); never where somebody
    /// else stands or is going. None when all round such a place outside is taken.
    /// </summary>
    public Vector3? GetApproachPos(int index, int customerId)
    {
        var (place, outside) = ApproachPlace(index);

        // Those who gave up on a full line may still stand where they found it full. Whoever finds it full stops there a moment,
        // so he looks for a place beside the way by which the next ones come from the gate, not on it, and clear of everybody he
        // could touch there; where there is room, on the side of the place that he comes from and the gate lies on, to which he
        // turns back if he finds it full: not across the line's end, which he would reach, or leave, by walking past or along
        // those who wait there.
        var gate = NavPosMgr.Instance.GetEnterGatePos(DataCtrl.Instance.Data.CurrentScene);
        return outside
            ? CustomerMgr.FreePlaceToStand(
                place, customerId, [gate], PlacesKeptClearRound, RingSpacing(index), farther: true,
                CustomerMgr.GetCustomerByID(customerId) is { } walker ? (walker.Position, gate) : null)
            : place;
    }

    /// <summary>
    /// The places of lines that one put round a place on the way keeps clear of, whoever stands there yet: all of them, for the places
    /// beside his, on a trail that the lines of a room take turns of, are other lines'.
    /// </summary>
    private static ReadOnlySpan<Vector3> PlacesKeptClearRound => WaitLineMgr.EveryPlace;

    /// <summary>
    /// Every spot round the index-th place on the way, where that lies outside, that one on his way there may be put on while the
    /// place is taken, whoever stands where now: the rings round it, but for those as near to a place of a line as he keeps from others.
    /// </summary>
    public IEnumerable<Vector3> SpotsRound(int index)
    {
        var (place, outside) = ApproachPlace(index);
        if (!outside)
        {
            return [];
        }

        return CustomerMgr.PlacesRound(place, RingSpacing(index), PlacesKeptClearRound.ToArray(), farther: true);
    }

    /// <summary>
    /// Whether the index-th on the way heads for the line's last place, round which those who will find it full stop a moment: all
    /// but the one who takes that place himself.
    /// </summary>
    public bool IsRoundEnd(int index) => index >= MaxQueueCount - 1;

    /// <summary>
    /// How far apart the rings of places lie round the place that the index-th on the way heads for, where that place is taken. Round
    /// the line's last place each of those who stop there keeps clear of all the others, so its first ring lies just that far out;
    /// round a place on the way outside, one who will get in stands a step of the line from it, and no nearer than two who may not touch.
    /// </summary>
    public float RingSpacing(int index) => IsRoundEnd(index)
        ? CustomerMgr.StoppingClearance
        : MathF.Max(Vector3.Distance(queuePosList[^1], queuePosList[^2]), CustomerMgr.StoppingClearance);

    /// <summary>The place that the index-th on the way heads for, before any room is looked for round it.</summary>
    public Vector3 GetApproachPoint(int index) => ApproachPlace(index).Place;

    /// <summary>
    /// Whether two places in the order of arrival lead to one spot, as they do for all who would find the line full: they gather
    /// round its last place.
    /// </summary>
    public bool IsSameApproach(int index, int other) => ApproachPlace(index) == ApproachPlace(other);

    /// <summary>
    /// The place that the index-th on the way heads for, and whether it lies outside, where he looks for room round it. Whoever
    /// will find the line full unless it moves up first heads for its last place, to see it full there and go.
    /// </summary>
    private (Vector3 Place, bool Outside) ApproachPlace(int index)
    {
        index = Math.Clamp(index, 0, Math.Max(MaxQueueCount - 1, 0));
        if (index < queuePosList.Count)
        {
            return (queuePosList[index], index == MaxQueueCount - 1 && queuePosList.Count >= 2);
        }

        if (queuePosList.Count < 2)
        {
            return (GetPosInQueue(queuePosList.Count == 0 ? index : 0), false);
        }

        if (WaitLineMgr.IsOneFile(LineType))
        {
            var file = WaitLineMgr.GetOverflowTrail(LineType);
            return (file.Length == 0 ? queuePosList[^1] : file[Math.Min(PlaceInFile(index), file.Length - 1)], true);
        }

        var trail = Overflow();
        return (trail.Length == 0 ? queuePosList[^1] : trail[Math.Min(index - queuePosList.Count, trail.Length - 1)], true);
    }

    /// <summary>
    /// Where a room's lines share one file outside, the place in it of the index-th of this line, one beyond those that the room
    /// holds: those who wait in it stand in the order they stepped in, whichever line each joined; those on their way, behind all who
    /// wait there now, taking turns with those on their way to the room's other lines.
    /// </summary>
    private int PlaceInFile(int index)
    {
        if (index < customerQueue.Count)
        {
            return WaitLineMgr.CountInFileBefore(LineType, joinedAt[index]);
        }

        var (turn, lines) = WaitLineMgr.GetTurnAmongOpenLines(this);
        var ahead = index - Math.Max(customerQueue.Count, queuePosList.Count);
        return WaitLineMgr.CountInFileBefore(LineType, long.MaxValue) + (ahead * lines) + turn;
    }

    /// <summary>How many of those waiting outside the room in this line stepped in before the given moment.</summary>
    internal int CountOutsideBefore(long moment)
    {
        var count = 0;
        for (var j = queuePosList.Count; queuePosList.Count >= 2 && j < joinedAt.Count; j++)
        {
            count += joinedAt[j] < moment ? 1 : 0;
        }

        return count;
    }

    /// <summary>The first of those waiting outside the room in this line, and when he stepped in; none where nobody waits outside.</summary>
    internal (int Index, long JoinedAt) FirstOutside() =>
        queuePosList.Count >= 2 && customerQueue.Count > queuePosList.Count ? (queuePosList.Count, joinedAt[queuePosList.Count]) : (-1, long.MaxValue);

    /// <summary>
    /// Just after the line has moved up, the one who stepped from outside into the last place that the room holds, and when he joined;
    /// none where nobody waited outside.
    /// </summary>
    internal (int Index, long JoinedAt) SteppingIn() =>
        queuePosList.Count >= 2 && customerQueue.Count >= queuePosList.Count
            ? (queuePosList.Count - 1, joinedAt[queuePosList.Count - 1])
            : (-1, long.MaxValue);

    /// <summary>
    /// Hands the one at this place over to another of the room's lines, at the last place that its room holds, ahead of any of its own
    /// who wait outside: he is the one to step in there. Answers who he is.
    /// </summary>
    internal int HandOver(int index, WaitLine to)
    {
        var (customerId, joined) = (customerQueue[index], joinedAt[index]);
        customerQueue.RemoveAt(index);
        joinedAt.RemoveAt(index);
        var at = Math.Min(to.customerQueue.Count, to.queuePosList.Count - 1);
        to.customerQueue.Insert(at, customerId);
        to.joinedAt.Insert(at, joined);
        return customerId;
    }

    /// <summary>
    /// Where a line longer than its room carries on: back the way its customers come, out of the door and along the corridor towards
    /// the gate. A venue of several lines has one such trail, a step apart and off the places of its lines, dealt out among the lines
    /// that are open in turn, so that the lines waiting outside never stand in one another.
    /// </summary>
    /// <summary>Works out which of its venue's trail is this line's, for the open lines as they stand.</summary>
    internal void TakeShareOfTrail() => Overflow();

    private Vector3[] Overflow()
    {
        var (turn, lines) = WaitLineMgr.GetTurnAmongOpenLines(this);
        if (overflowFor == (WalkMesh.Current, turn, lines, WaitLineMgr.TrailsLaid))
        {
            return overflow;
        }

        overflowFor = (WalkMesh.Current, turn, lines, WaitLineMgr.TrailsLaid);
        return overflow = TurnOf(WaitLineMgr.GetOverflowTrail(LineType), turn, lines);
    }

    // Kept out of Overflow, which every customer on his way to the line calls each frame: a lambda there makes its closure at every call.
    private static Vector3[] TurnOf(Vector3[] trail, int turn, int lines) => [.. trail.Where((_, i) => i % lines == turn)];

    /// <summary>
    /// Places a step apart from the end of the line nearest the gate, along the way there, clear of every place of the venue's
    /// lines and of those <paramref name="taken"/> by others; at most <paramref name="count"/> of them. Where the way runs out
    /// first, the rest stand round its end. None stands within two lanes of the middle of any of the <paramref name="ways"/> given,
    /// where those walking by in their lanes would pass through him. Where the room lays out one file for its lines, the trail
    /// starts with the file's places and carries on from its last.
    /// </summary>
    internal static Vector3[] Trail(
        IReadOnlyList<WaitLine> lines, int count, IEnumerable<Vector3> taken, IReadOnlyList<Vector3[]>? ways = null, IReadOnlyList<Vector3>? file = null)
    {
        ways ??= [];
        var map = DataCtrl.Instance.Data.CurrentScene;
        var gate = NavPosMgr.Instance.GetEnterGatePos(map);
        var first = NearestTheGate(lines);
        if (first is null)
        {
            return [];
        }

        var (last, step) = (first.queuePosList[^1], Vector3.Distance(first.queuePosList[^1], first.queuePosList[^2]));
        file ??= [];
        if (file.Count >= 2)
        {
            (last, step) = (file[^1], Vector3.Distance(file[^1], file[^2]));
        }
        else if (file.Count == 1)
        {
            last = file[0];
        }

        // Where the lines of a room take turns of the trail, each place on it stands beside two of other lines: they are as far apart
        // as two who may not touch, whichever ways they face, even where a place stands a little short of a step from the last.
        if (lines.Count > 1)
        {
            step = MathF.Max(step, CustomerMgr.StoppingClearance / ShortOfAStep);
        }

        var others = lines.SelectMany(line => line.queuePosList).Concat(taken).ToList();
        var clearance = MathF.Max(step / 2, BodyClearance);
        var places = new List<Vector3>(file);

        // One waiting on the trail stands behind the one before him, as in a line, so a step is room enough between the two; from
        // the places of other lines he keeps a body's breadth.
        bool IsFree(Vector3 place) =>
            places.TrueForAll(own => own.Distance2D(place) >= step * ShortOfAStep) && others.TrueForAll(other => other.Distance2D(place) >= clearance)
            && IsOffTheWays(place, ways);

        // A room beside the gate has a short way there, so the trail goes on out towards where its customers arrive.
        var arrival = NavPosMgr.Instance.GetCustomerBornPos(map) is [var born, ..] ? born : gate;
        if (step > 0 && WalkMesh.Current.FindRoute(last, gate) is { } corners)
        {
            var (from, ahead, side) = (last, step, 0f);
            var beyond = WalkMesh.Current.FindRoute(gate, arrival) ?? [];
            foreach (var corner in corners.Append(gate).Concat(beyond).Append(arrival))
            {
                for (var length = Vector3.Distance(from, corner); ahead <= length && places.Count < count;)
                {
                    // Round a corner two places a step apart along the way may stand closer than that. Where one cannot stand, the
                    // next is looked for a little farther on rather than a whole step, so that the trail keeps together.
                    var behind = places.Count > 0 ? places[^1] : last;
                    if (AsideOfWay(Vector3.Lerp(from, corner, ahead / length), corner - from, IsFree, behind, step, ref side) is { } place)
                    {
                        places.Add(place);
                        ahead += step;
                    }
                    else
                    {
                        ahead += step * SearchOn;
                    }
                }

                ahead -= Vector3.Distance(from, corner);
                from = corner;
            }
        }

        // Round the end, ring by ring, on open floor.
        var end = places.Count > 0 ? places[^1] : last;
        for (var ring = 1; ring <= MostRings && places.Count < count && step > 0; ring++)
        {
            for (var bearing = 0; bearing < 8 * ring && places.Count < count; bearing++)
            {
                var angle = bearing * MathF.Tau / (8 * ring);
                var place = end + (new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * ring * clearance);
                if (WalkMesh.Current.IsRoomy(place) && IsFree(place) && places.TrueForAll(own => own.Distance2D(place) >= clearance))
                {
                    places.Add(place);
                }
            }
        }

        return [.. places];
    }

    /// <summary>The line whose last place in the room lies nearest the gate: the trail outside carries on from its end.</summary>
    /// <remarks>A loop, not a query: one who steps on to the trail asks it, and a query makes garbage at every asking.</remarks>
    private static WaitLine? NearestTheGate(IReadOnlyList<WaitLine> lines)
    {
        var gate = NavPosMgr.Instance.GetEnterGatePos(DataCtrl.Instance.Data.CurrentScene);
        var (nearest, away) = ((WaitLine?)null, float.MaxValue);
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            if (line.queuePosList.Count >= 2 && line.queuePosList[^1].Distance2D(gate) is var distance && distance < away)
            {
                (nearest, away) = (line, distance);
            }
        }

        return nearest;
    }

    /// <summary>Whether the first place of a trail stands near enough to the end of the line nearest the gate to read as behind it.</summary>
    internal static bool CarriesOn(IReadOnlyList<WaitLine> lines, Vector3[] trail)
    {
        var first = NearestTheGate(lines);
        if (first is null || trail.Length == 0)
        {
            return true;
        }

        var step = Vector3.Distance(first.queuePosList[^1], first.queuePosList[^2]);
        return trail[0].Distance2D(first.queuePosList[^1]) <= StillBehind * step;
    }

    /// <summary>Whether one waiting here keeps two lanes off the middle of each of these ways, out of the lanes of those walking it.</summary>
    private static bool IsOffTheWays(Vector3 place, IReadOnlyList<Vector3[]> ways)
    {
        foreach (var corners in ways)
        {
            for (var i = 1; i < corners.Length; i++)
            {
                var (from, leg) = (corners[i - 1] with { Y = 0 }, (corners[i] - corners[i - 1]) with { Y = 0 });
                var along = leg.LengthSquared() < 1e-6f ? 0 : Math.Clamp(Vector3.Dot((place with { Y = 0 }) - from, leg) / leg.LengthSquared(), 0, 1);
                if ((from + (leg * along)).Distance2D(place) < 2 * Customer.LaneWidth)
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>
    /// Where one waits beside a place on a way that runs along <paramref name="along"/>: off to the side where there is floor, clear of
    /// those walking it in their lanes, or nearer its middle where the floor is narrow, and on it only where there is no floor beside.
    /// </summary>
    /// <remarks>
    /// Each keeps to the side of the one before him, <paramref name="side"/>, wherever he can: standing on alternate sides of the way,
    /// they would read as two heaps rather than one line.
    /// </remarks>
    private static Vector3? AsideOfWay(Vector3 place, Vector3 along, Func<Vector3, bool> isFree, Vector3 behind, float step, ref float side)
    {
        if (along.LengthSquared() < 1e-6f)
        {
            return HasRoomAround(place, Vector3.UnitX) && isFree(place) ? place : null;
        }

        // Rather nearer the way than so far off it that he no longer reads as standing behind the one before.
        var across = Vector3.Normalize(new Vector3(along.Z, 0, -along.X));
        var first = side == 0 ? 1 : side;
        foreach (var near in (ReadOnlySpan<bool>)[true, false])
        {
            foreach (var aside in (ReadOnlySpan<float>)[Customer.LaneWidth + BodyClearance, (2 * Customer.LaneWidth) + Tolerance, 0])
            {
                foreach (var way in (ReadOnlySpan<float>)[first, -first])
                {
                    var beside = place + (across * aside * way);
                    if ((!near || beside.Distance2D(behind) <= step * StillBehind) && HasRoomAround(beside, along)
                        && (aside == 0 || WalkMesh.Current.IsClear(place, beside)) && isFree(beside))
                    {
                        side = aside == 0 ? side : way;
                        return beside;
                    }
                }
            }
        }

        return null;
    }

    /// <summary>
    /// Whether somebody waiting here, on a way that runs along <paramref name="along"/>, leaves room to walk by him: not in a
    /// doorway or a gap, where whoever comes through could only walk through him. Beside a wall of a wide floor is room enough.
    /// </summary>
    private static bool HasRoomAround(Vector3 place, Vector3 along)
    {
        var across = Vector3.Normalize(new Vector3(along.Z, 0, -along.X));
        return WalkMesh.Current.IsWalkable(place) && OpenFloor(place, across) + OpenFloor(place, -across) >= PassingWidth;
    }

    /// <summary>How far the floor runs on from a place in one direction, up to the breadth that it takes to pass one standing.</summary>
    private static float OpenFloor(Vector3 place, Vector3 direction)
    {
        const float Step = 0.1f;
        for (var distance = Step; distance <= PassingWidth; distance += Step)
        {
            if (!WalkMesh.Current.IsWalkable(place + (direction * distance)))
            {
                return distance - Step;
            }
        }

        return PassingWidth;
    }

    /// <summary>
    /// Where the customer who is index-th in the line stands: past the places that the room holds, those of its overflow, so that a
    /// room may hold fewer than the line does.
    /// </summary>
    public Vector3 GetPosInQueue(int index)
    {
        if (index >= 0 && index < queuePosList.Count)
        {
            return queuePosList[index];
        }

        if (index >= queuePosList.Count && index < MaxQueueCount && queuePosList.Count >= 2 && WaitLineMgr.IsOneFile(LineType)
            && WaitLineMgr.GetOverflowTrail(LineType) is { Length: > 0 } file)
        {
            return file[Math.Min(PlaceInFile(index), file.Length - 1)];
        }

        if (index >= queuePosList.Count && index < MaxQueueCount && queuePosList.Count >= 2 && Overflow() is { Length: > 0 } trail)
        {
            return trail[Math.Min(index - queuePosList.Count, trail.Length - 1)];
        }

        LogUtils.Error($"[{LineType}]Error queueIndex:{index} and poslist length :{queuePosList.Count}", true);
        return queuePosList.Count > 0 ? queuePosList[0] : Vector3.Zero;
    }

    /// <summary>
    /// The place that one waiting at this place of the line faces: the one in front of him. On the trail that a room's lines take turns
    /// of outside, that is the trail's place before his, whichever line it is of, for that is the one he stands behind, a step off, as
    /// the trail is laid; his own line's place before his may lie a few places on, round a bend.
    /// </summary>
    public Vector3 GetPosAhead(int index)
    {
        // In one file the one in front is whoever stands on the place before, of whichever line; the front looks on to the mouth.
        if (index >= queuePosList.Count && index < MaxQueueCount && queuePosList.Count >= 2 && WaitLineMgr.IsOneFile(LineType)
            && WaitLineMgr.GetOverflowTrail(LineType) is { Length: >= 2 } file)
        {
            var at = Math.Min(PlaceInFile(index), file.Length - 1);
            return at >= 1 ? file[at - 1] : (2 * file[0]) - file[1];
        }

        var outside = index - queuePosList.Count;
        if (outside >= 0 && index < MaxQueueCount && queuePosList.Count >= 2 && outside < Overflow().Length)
        {
            var (turn, lines) = WaitLineMgr.GetTurnAmongOpenLines(this);
            var along = turn + (outside * lines);
            if (along >= 1 && WaitLineMgr.GetOverflowTrail(LineType) is { } trail && along < trail.Length)
            {
                return trail[along - 1];
            }

            if (along == 0 && NearestTheGate(WaitLineMgr.GetWaitLines(LineType)) is { } first)
            {
                return first.queuePosList[^1];
            }
        }

        return GetPosInQueue(index - 1);
    }

    public int[] GetAllCustomerID() => [.. customerQueue];

    /// <summary>Copies those in the line, front first, to a buffer at least as long as the line, and tells how many.</summary>
    public int CopyCustomerIDs(Span<int> into)
    {
        System.Runtime.InteropServices.CollectionsMarshal.AsSpan(customerQueue).CopyTo(into);
        return customerQueue.Count;
    }

    public int GetQueueIndexByCustomerID(int customerId) => customerQueue.IndexOf(customerId);

    public int GetCustomerIDByIndex(int index) => index >= 0 && index < customerQueue.Count ? customerQueue[index] : -1;
}
