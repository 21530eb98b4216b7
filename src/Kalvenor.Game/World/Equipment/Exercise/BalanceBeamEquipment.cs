namespace Kalvenor.Game.World;

/// <summary>A balance beam, crossed once in a use.</summary>
public sealed class BalanceBeamEquipment() : SeatedEquipment(SmallPuff, keepsShadow: false)
{
    private const float Length = 5;

    protected override Spot Spot => new(CustomerAnim.BalanceBeam, Facing.MinusX, Join: new(0, 0, 1.5f), Seat: new(Length / 2, 1.12f, 0));

    protected override bool PuffsOnLeaving => false;

    public override (Vector3 From, Vector3 To)? Run => (SeatPosition, SeatPosition + Facing.Ahead(Spot.Yaw, Length));

    /// <summary>A beam is crossed once: he steps down from its far end.</summary>
    public override Vector3 LeavesUserAt => Run!.Value.To;

    /// <summary>The crossing, kept for the next: a beam is crossed the same way, for as long, use after use.</summary>
    private (Tween Move, float Seconds)? crossing;

    protected override void OnSeated(Customer customer, float time)
    {
        if (crossing is not { } kept || kept.Seconds != time)
        {
            crossing = kept = (NodeTweens.MoveOwnerTo(Run!.Value.To, time).Eased(Ease.Linear), time);
        }

        kept.Move.OwnedBy(customer.Node).Replay();
    }

    protected override void OnVacated(Customer? customer) => customer?.Face(Facing.PlusZ);
}
