namespace Kalvenor.Game.World;

/// <summary>A rowing machine.</summary>
public sealed class BoatingEquipment() : MovingMachine(SmallPuff, keepsShadow: false)
{
    /// <summary>On the base, the last row of boats is reached from the aisle before it: behind it the room is furnished.</summary>
    protected override Spot Spot => venueType == EnumVenue.Boating_AT
        ? new(CustomerAnim.Boating, Facing.MinusZ, Join: new(SlotIndex / BoatsInARow == 2 ? 1.5f : -1.5f, 0, 0))
        : new(CustomerAnim.Boating, Facing.MinusX, Join: new(0, 0, 1.5f));

    private const int BoatsInARow = 3;
}
