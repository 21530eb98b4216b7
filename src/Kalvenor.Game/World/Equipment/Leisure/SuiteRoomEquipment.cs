namespace Kalvenor.Game.World;

/// <summary>A bed in a suite. Its model is part of the slot.</summary>
public sealed class SuiteRoomEquipment() : FurnishedEquipment(SmallPuff, keepsShadow: false)
{
    protected override Spot Spot => equipmentID <= 2
        ? new(CustomerAnim.Sleep, Facing.PlusX, Seat: new(-1.4f, 0, -1.4f))
        : new(CustomerAnim.Sleep, Facing.MinusZ, Seat: new(-1.4f, 0, 1.4f));

    protected override void Furnish() => ShowCollection(0);
}
