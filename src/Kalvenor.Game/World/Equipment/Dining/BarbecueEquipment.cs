/*
 * Aims the seat and its model at the fire position that OnAwake fetches.
 */
namespace Kalvenor.Game.World;

/// <summary>A seat that faces the barbecue's fire.</summary>
public sealed class BarbecueEquipment() : SeatedEquipment(SmallPuff, keepsShadow: false)
{
    private Vector3 firePos;

    protected override Spot Spot => new(CustomerAnim.Sit1, Turn.YawOf(firePos - GetPosition()), Join: new(equipmentID <= 4 ? -1 : 1, 0, 0));

    protected override void OnAwake()
    {
        // Must come before Spot is read, as its yaw uses firePos; if no position is found, the old
        // value stays.
        firePos = (Venue as BarbecueVenue)?.GetFirePos() ?? firePos;
        Model.Euler = new(0, Spot.Yaw, 0);
    }
}
