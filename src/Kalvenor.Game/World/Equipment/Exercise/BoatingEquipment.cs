/*
 * Places the rower by venue type, while the inherited code runs the animator at the model's Anim
 * node.
 */
namespace Kalvenor.Game.World;

/// <summary>A rowing machine.</summary>
public sealed class BoatingEquipment() : MovingMachine(SmallPuff, keepsShadow: false)
{
    protected override Spot Spot => venueType == EnumVenue.Boating_AT
        ? new(CustomerAnim.Boating, Facing.MinusZ, Join: new(-1.5f, 0, 0))
        : new(CustomerAnim.Boating, Facing.MinusX, Join: new(0, 0, 1.5f));
}
