namespace Kalvenor.Game.World;

/// <summary>A seat that faces the barbecue's fire.</summary>
public sealed class BarbecueEquipment() : SeatedEquipment(SmallPuff, keepsShadow: false)
{
    private Vector3 firePos;

    /// <summary>He gets on and off a step behind his seat, out from the fire, clear of those on the seats beside his.</summary>
    protected override Spot Spot => Spot.InLine(CustomerAnim.Sit1, Turn.YawOf(firePos - GetPosition()), -1);

    protected override void OnAwake()
    {
        firePos = (Venue as BarbecueVenue)?.GetFirePos() ?? firePos;
        Model.Euler = new(0, Spot.Yaw, 0);
    }
}
