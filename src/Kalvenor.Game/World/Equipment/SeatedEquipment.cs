namespace Kalvenor.Game.World;

/// <summary>Equipment that carries its customer: he is lifted on to it, and stood back at the join point afterwards.</summary>
/// <param name="puff">The size of the smoke that covers the jumps; 0 for none.</param>
/// <param name="keepsShadow">Whether his shadow stays on the floor meanwhile.</param>
public abstract class SeatedEquipment(float puff = 0, bool keepsShadow = true) : EquipmentBase
{
    protected abstract Spot Spot { get; }

    protected override Vector3 JoinOffset => Spot.Join;

    protected Vector3 SeatPosition => GetPosition() + Spot.Seat;

    /// <summary>Where the first puff rises.</summary>
    protected virtual Vector3 ArrivalPuffPosition => GetJoinPosition();

    protected virtual bool PuffsOnLeaving => true;

    public sealed override void ShowUsingAnim(float time, bool isSuccess)
    {
        if (User is not { } customer)
        {
            return;
        }

        Puff(ArrivalPuffPosition, puff);
        Mount(customer, SeatPosition, Spot.Pose, keepsShadow);
        customer.Face(Spot.Yaw);
        OnSeated(customer, time);
    }

    public sealed override void StopUsingAnim()
    {
        var customer = User;
        if (customer != null)
        {
            Puff(GetPosition(), PuffsOnLeaving ? puff : 0);
            // Several seats may share one join point; whoever steps off while another still stands there steps beside him.
            Release(customer, CustomerMgr.FreePlaceNear(GetJoinPosition(), customer.id));
        }

        OnVacated(customer);
    }

    protected virtual void OnSeated(Customer customer, float time)
    {
    }

    /// <summary>The use is over, even if its customer has gone from the map.</summary>
    protected virtual void OnVacated(Customer? customer)
    {
    }
}
