namespace Kalvenor.Game.World;

/// <summary>A place on a circuit: the customer goes round one of the venue's loops at an even pace for as long as the use lasts.</summary>
/// <param name="pose">How he moves.</param>
/// <param name="speed">Units per second.</param>
/// <param name="keepsShadow">Whether he is on his own feet on dry ground.</param>
public abstract class CircuitEquipment(CustomerAnim pose, float speed, bool keepsShadow) : EquipmentBase
{
    protected const float Brisk = 3;
    protected const float Leisurely = 1.5f;

    private TimerEvent ride;
    private int pointIndex;
    private float curDist;

    /// <summary>How fast the pose plays.</summary>
    protected virtual float Tempo => 0.5f;

    protected virtual float PuffScale => SmallPuff;

    public sealed override void ShowUsingAnim(float time, bool isSuccess)
    {
        if (User is not { } customer)
        {
            return;
        }

        Puff(GetJoinPosition(), PuffScale);
        Mount(customer, GetJoinPosition(), pose, keepsShadow);
        customer.SetAnimationSpeed(Tempo);
        if (Venue is CircuitVenue venue && ClearStart(venue) is ({ } circuit, var start))
        {
            (pointIndex, curDist) = (start, 0);
            ride = Every(0, () => RunCircle(circuit));
            OnSetOff(customer);
        }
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
    /// A loop and a start on it away from those already going round: all keep one pace, so two who set off together would go
    /// round as one body.
    /// </summary>
    private (RidePointData?, int) ClearStart(CircuitVenue venue)
    {
        const int Tries = 12;
        const float Apart = 0.9f;
        (RidePointData?, int) choice = (null, 0);
        for (var tried = 0; tried < Tries; tried++)
        {
            if (venue.GetRunPoints() is not { } circuit)
            {
                break;
            }

            choice = (circuit, StartIndex(circuit.PointCount));
            if (!IsTaken(circuit.Points[choice.Item2]))
            {
                break;
            }
        }

        return choice;

        bool IsTaken(Vector3 point) => venue.Equipment.Any(seat =>
            seat != this && CustomerMgr.GetCustomerByID(seat.usingCustomerID) is { } rider && rider.Position.Distance2D(point) < Apart);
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

    private void RunCircle(RidePointData circuit)
    {
        if (User is { } customer)
        {
            var (index, distance) = (pointIndex, curDist + (FrameTime.Delta * speed));
            var next = circuit.Locate(ref index, ref distance);
            if (GivesWay(customer.Position, next, circuit.Directions[index]))
            {
                return;
            }

            (pointIndex, curDist) = (index, distance);
            customer.SetPosition(next);
            customer.Face(Turn.YawOf(circuit.Directions[pointIndex]));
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
        foreach (var seat in Venue?.Equipment ?? [])
        {
            if (seat == this || seat is not CircuitEquipment { ride.IsScheduled: true } other
                || CustomerMgr.GetCustomerByID(other.usingCustomerID) is not { } rider)
            {
                continue;
            }

            var (there, way) = (rider.Position, rider.Node.Forward);
            if (there.Distance2D(next) >= Apart || there.Distance2D(next) >= there.Distance2D(at) || Vector3.Dot(way, heading) <= 0)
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
