namespace Kalvenor.Game.World;

/// <summary>An exercise bike.</summary>
public sealed class BikeEquipment() : MovingMachine(BigPuff, keepsShadow: true)
{
    // The base's bikes are boarded from the middle of the aisle beside them, which leads straight to the aisle's end: from
    // the dynamo's side the way in squeezed between one bike's exhaust and the next one's battery.
    protected override Spot Spot => venueType == EnumVenue.Bike_AT
        ? new(CustomerAnim.Bike, Facing.MinusZ, Join: new(-1.45f, 0, 0))
        : new(CustomerAnim.Bike, Facing.MinusX, Join: new(0, 0, 1));

    protected override Node MovingPart => Model;

    protected override Vector3? GetFoodOffSet() => new(-1.2f, 2.2f, 0);
}
