namespace Kalvenor.Game.World;

/// <summary>A place on a circuit: the customer goes round one of the venue's loops at an even pace for as long as the use lasts.</summary>
/// <param name="pose">How he moves.</param>
/// <param name="speed">Units per second.</param>
/// <param name="keepsShadow">Whether he is on his own feet on dry ground.</param>
public abstract class CircuitEquipment(CustomerAnim pose, float speed, bool keepsShadow) : EquipmentBase
{
    /// <summary>He is carried off round the course from where he steps on.</summary>
    public override bool ServesOnFoot => false;

    protected const float Brisk = 3;
    protected const float Leisurely = 1.5f;

    private TimerEvent ride;
    private CircuitVenue? riding;

    /// <summary>Made once: every use rides the circuit frame by frame.</summary>
    private Action? goOn;
    private Func<Vector3>? parked;

    /// <summary>Where he waits for a clear start, and gets on there, when he <see cref="MountsOnceClear"/>.</summary>
    private Func<Vector3>? waits;
    private RidePointData? circuit;
    private int pointIndex;
    private float curDist;

    /// <summary>Whether he is still on his way from where he got on to the loop.</summary>
    private bool joining;

    /// <summary>How fast the pose plays.</summary>
    protected virtual float Tempo => 0.5f;

    protected virtual float PuffScale => SmallPuff;

    public override void Awake(Node transform, EnumVenue venueType, int equipmentID, float timeScale, string resPath)
    {
        // Made with the machine rather than on its first use, which may come at any time in play.
        (goOn, parked, waits) = (goOn ?? (() => SetOffOrGoOn(riding!)), parked ?? GetPosition, waits ?? GetJoinPosition);
        base.Awake(transform, venueType, equipmentID, timeScale, resPath);
    }

    public sealed override void ShowUsingAnim(float time, bool isSuccess)
    {
        if (User is not { } customer)
        {
            return;
        }

        Puff(GetJoinPosition(), PuffScale);
        if (MountsOnceClear)
        {
            Mount(customer, GetJoinPosition(), CustomerAnim.Idle, keepsShadow: true);
        }
        else
        {
            StepOn(customer, parked ??= GetPosition, pose, keepsShadow);
        }

        customer.SetAnimationSpeed(Tempo);
        if (Venue is CircuitVenue venue)
        {
            (circuit, riding) = (null, venue);
            ride = Every(0, goOn ??= () => SetOffOrGoOn(riding!));
        }
    }

    /// <summary>Goes on round the loop, or sets off once he is on and there is a clear start; until then he waits where he got on.</summary>
    private void SetOffOrGoOn(CircuitVenue venue)
    {
        if (IsStepping)
        {
            return;
        }

        if (circuit is not null)
        {
            GoOn(circuit);
        }
        else if (User is { } customer && (!MountsOnceClear || !IsMounting(venue)) && ClearStart(venue, customer.Position) is ({ } loop, var start, var past))
        {
            // The start is his from now on, so that nobody else sets off into it while he gets on.
            (circuit, pointIndex, curDist, joining) = (loop, start, past, SetsOffFromHisPlace);
            OnSetOff(customer);
            if (MountsOnceClear)
            {
                StepOn(customer, waits ??= GetJoinPosition, pose, keepsShadow);
                return;
            }

            GoOn(loop);
        }
    }

    /// <summary>
    /// Whether he waits on foot where he gets on until there is a clear start, and only then gets on and sets off: where the machines
    /// stand nearer one another than two riders need, as bicycles in a rack do, those who wait stand clear of them and of the next,
    /// and the machine comes to him there.
    /// </summary>
    protected virtual bool MountsOnceClear => false;

    /// <summary>Whether anybody of the room is on, or getting on, his machine within two bodies' reach of his own.</summary>
    /// <remarks>Asked every frame while he waits for a start, so it looks without a closure or an enumerator.</remarks>
    private bool IsMounting(CircuitVenue venue)
    {
        var within = CustomerMgr.StoppingClearance;
        foreach (var seat in venue.EquipmentValues)
        {
            if (seat != this && CustomerMgr.GetCustomerByID(seat.usingCustomerID) is { } rider
                && (rider.Position.Distance2D(GetJoinPosition()) < within
                    || (seat is CircuitEquipment { circuit: not null, IsStepping: true } && seat.GetJoinPosition().Distance2D(GetJoinPosition()) < within)))
            {
                return true;
            }
        }

        return false;
    }

    private void GoOn(RidePointData loop)
    {
        if (joining)
        {
            RunOnTo(loop);
        }
        else
        {
            RunCircle(loop);
        }
    }

    /// <summary>
    /// Whether he sets off from his own place, running on to the loop beside it and on round, as runners on a starting grid do,
    /// rather than from a start on the loop that he is put on under a puff.
    /// </summary>
    protected virtual bool SetsOffFromHisPlace => false;

    /// <summary>Runs him straight on towards the point of the loop where he joins it, at his pace; there he goes on round.</summary>
    private void RunOnTo(RidePointData loop)
    {
        if (User is not { } customer)
        {
            return;
        }

        var (index, distance) = (pointIndex, curDist);
        var joins = loop.Locate(ref index, ref distance);
        var way = (joins - customer.Position) with { Y = 0 };
        var step = FrameTime.Delta * speed;
        if (way.Length() <= step)
        {
            joining = false;
            customer.SetPosition(joins);
            customer.Face(Turn.YawOf(loop.Directions[index]));
            return;
        }

        customer.SetPosition(customer.Position + (Vector3.Normalize(way) * step));
        customer.Face(Turn.YawOf(way));
        OnMoved(customer);
    }

    public sealed override void StopUsingAnim()
    {
        ride.Cancel();
        OnReturned();
        if (User is { } customer)
        {
            Release(customer, GetJoinPosition());
            Puff(GetJoinPosition(), PuffScale);
        }
    }

    /// <summary>The circuit point at which a customer starts.</summary>
    protected virtual int StartIndex(int pointCount) => Dice.Range(0, pointCount);

    /// <summary>
    /// A loop and a start on it away from those already going round, or none when every start tried is taken: all keep one pace,
    /// so two who set off together would go round as one body, and two who set off on one spot stand in each other whenever
    /// they wait for somebody ahead.
    /// </summary>
    private (RidePointData?, int, float) ClearStart(CircuitVenue venue, Vector3 from)
    {
        const int Tries = 12;
        var within = KeepsClear ? CustomerMgr.StoppingClearance + Margin : BodyApart;
        for (var tried = 0; tried < Tries; tried++)
        {
            if ((SetsOffFromHisPlace ? NearestLoop(venue, from) : venue.GetRunPoints()) is not { } loop)
            {
                break;
            }

            var (start, past, away) = SetsOffFromHisPlace ? Nearest(loop, from) : (StartIndex(loop.PointCount), 0, 0);
            var (index, distance) = (start, past);
            var joins = loop.Locate(ref index, ref distance);

            // One who runs on to the loop from beside it lets those coming up behind pass first, or he would meet them there.
            if (!IsTaken(venue, joins, within) && !(KeepsClear && IsComing(venue, loop, loop.Along(index, distance), within + away)))
            {
                return (loop, start, past);
            }
        }

        return (null, 0, 0);
    }

    /// <summary>
    /// The loop that runs nearest his place: a runner keeps to the lane beside his place, and never cuts across another to reach
    /// one farther off.
    /// </summary>
    private static RidePointData? NearestLoop(CircuitVenue venue, Vector3 place)
    {
        var (best, nearest, loops) = (float.MaxValue, (RidePointData?)null, venue.Loops);
        for (var i = 0; i < loops.Count; i++)
        {
            if (Nearest(loops[i], place).Away is var away && away < best)
            {
                (best, nearest) = (away, loops[i]);
            }
        }

        return nearest;
    }

    /// <summary>Whether anybody on a loop, or on his way on to it, is less than a distance behind a point of it, going round.</summary>
    /// <remarks>Asked every frame while he waits for a start, so it looks without a closure or an enumerator.</remarks>
    private bool IsComing(CircuitVenue venue, RidePointData loop, float at, float within)
    {
        foreach (var seat in venue.EquipmentValues)
        {
            if (seat != this && seat is CircuitEquipment { ride.IsScheduled: true, circuit: { } theirs } other && theirs == loop)
            {
                var gap = at - loop.Along(other.pointIndex, other.curDist);
                if ((gap < 0 ? gap + loop.Length : gap) < within)
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>
    /// Whether the room's places and loops leave room for its riders to keep two bodies' reach from each other: to wait at their
    /// places for a start that far from everybody, so that the gap one gets on in stays as it was all the way round, and to keep that
    /// far behind the one ahead on the loop. Where they stand closer, a rider who waited longer would stand beside the next, so he
    /// sets off into any gap a body wide and comes up close behind the one ahead.
    /// </summary>
    protected virtual bool KeepsClear => false;

    /// <summary>How near another a rider sets off where the room leaves no room to keep clear.</summary>
    private const float BodyApart = 0.9f;

    /// <summary>A little more than two bodies' reach, for the chord of a bend being shorter than the way round it.</summary>
    private const float Margin = 0.1f;

    /// <summary>
    /// Whether anybody else of the room is within a distance of a point: where he stands or, keeping clear, where the loop has him,
    /// since one put on a loop this frame may not have been moved there yet.
    /// </summary>
    /// <remarks>Asked every frame while he waits for a start, so it looks without a closure or an enumerator.</remarks>
    private bool IsTaken(CircuitVenue venue, Vector3 point, float within)
    {
        foreach (var seat in venue.EquipmentValues)
        {
            if (seat != this && seat is CircuitEquipment other && CustomerMgr.GetCustomerByID(seat.usingCustomerID) is { } rider
                && (rider.Position.Distance2D(point) < within
                    || (KeepsClear && other.circuit is { } theirs && other.OnLoop(theirs).Distance2D(point) < within)))
            {
                return true;
            }
        }

        return false;
    }

    private Vector3 OnLoop(RidePointData loop)
    {
        var (index, distance) = (pointIndex, curDist);
        return loop.Locate(ref index, ref distance);
    }

    /// <summary>The point of a loop nearest a place, as a circuit point, how far past it, and how far that is from the place.</summary>
    private static (int Index, float Past, float Away) Nearest(RidePointData loop, Vector3 place)
    {
        var (best, index, past) = (float.MaxValue, 0, 0f);
        for (var i = 0; i < loop.PointCount; i++)
        {
            var length = loop.Distances[i];
            var along = length > 0 ? Math.Clamp(Vector3.Dot((place - loop.Points[i]) with { Y = 0 }, loop.Directions[i] with { Y = 0 }) / length, 0, length) : 0;
            var away = (loop.Points[i] + (loop.Directions[i] * (length > 0 ? along / length : 0))).Distance2D(place);
            if (away < best)
            {
                (best, index, past) = (away, i, along);
            }
        }

        return (index, past, best);
    }

    protected virtual void OnSetOff(Customer customer)
    {
    }

    protected virtual void OnMoved(Customer customer)
    {
    }

    protected virtual void OnReturned()
    {
    }

    private void RunCircle(RidePointData loop)
    {
        if (User is { } customer)
        {
            var (index, distance) = (pointIndex, curDist + (FrameTime.Delta * speed));
            var next = loop.Locate(ref index, ref distance);
            if (GivesWay(customer.Position, next, loop.Directions[index]))
            {
                return;
            }

            (pointIndex, curDist) = (index, distance);
            customer.SetPosition(next);
            customer.Face(Turn.YawOf(loop.Directions[pointIndex]));
            OnMoved(customer);
        }
    }

    /// <summary>
    /// Whether the rider waits a moment for one going the same way just ahead of him, on his loop or a loop beside it, rather than
    /// ride in him; of two side by side the later slot waits.
    /// </summary>
    private bool GivesWay(Vector3 at, Vector3 next, Vector3 heading)
    {
        const float Apart = 0.6f, Level = 0.05f;
        var keepBehind = CustomerMgr.StoppingClearance;
        if (Venue is not { } venue)
        {
            return false;
        }

        foreach (var seat in venue.EquipmentValues)
        {
            if (seat == this || seat is not CircuitEquipment { ride.IsScheduled: true } other
                || CustomerMgr.GetCustomerByID(other.usingCustomerID) is not { } rider)
            {
                continue;
            }

            var (there, way) = (rider.Position, rider.Node.Forward);
            if (there.Distance2D(next) >= there.Distance2D(at))
            {
                continue;
            }

            // He keeps two bodies' reach behind one ahead on his own loop, who may face across him round a tight bend and still be
            // the one he would run into.
            if (KeepsClear && circuit is { } loop && other.circuit == loop && !other.joining)
            {
                if (there.Distance2D(next) >= keepBehind)
                {
                    continue;
                }

                var gap = loop.Along(other.pointIndex, other.curDist) - loop.Along(pointIndex, curDist);
                if (gap < 0)
                {
                    gap += loop.Length;
                }

                if (gap < loop.Length / 2)
                {
                    return true;
                }

                continue;
            }

            if (there.Distance2D(next) >= Apart || Vector3.Dot(way, heading) <= 0)
            {
                continue;
            }

            var ahead = Vector3.Dot(Vector3.Normalize((there - at) with { Y = 0 }), Vector3.Normalize(heading with { Y = 0 }));
            if (ahead > Level || (ahead >= -Level && equipmentID > other.equipmentID))
            {
                return true;
            }
        }

        return false;
    }
}
