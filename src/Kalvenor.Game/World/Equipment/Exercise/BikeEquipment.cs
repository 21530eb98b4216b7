/*
 * Places the rider by venue type and hands the whole model to the motion, which drives the first
 * animator at or under it.
 */
namespace Kalvenor.Game.World;

/// <summary>An exercise bike.</summary>
public sealed class BikeEquipment() : MovingMachine(BigPuff, keepsShadow: true)
{
    protected override Spot Spot => venueType == EnumVenue.Bike_AT
        ? new(CustomerAnim.Bike, Facing.MinusZ, Join: new(-1, 0, 0))
        : new(CustomerAnim.Bike, Facing.MinusX, Join: new(0, 0, 1));

    protected override Node MovingPart => Model;

    protected override Vector3? GetFoodOffSet() => new(-1.2f, 2.2f, 0);
}
