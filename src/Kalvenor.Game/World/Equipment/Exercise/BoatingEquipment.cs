namespace Kalvenor.Game.World;

/// <summary>A rowing machine.</summary>
public sealed class BoatingEquipment() : MovingMachine(SmallPuff, keepsShadow: false)
{
    /// <summary>On the base, the last row of boats is reached from the aisle before it: behind it the room is furnished.</summary>
    protected override Spot Spot => venueType == EnumVenue.Boating_AT
        ? new(CustomerAnim.Boating, Facing.MinusZ, Join: new(IsLastRowOnTheBase ? 1.5f : -1.5f, 0, 0))
        : new(CustomerAnim.Boating, Facing.MinusX, Join: new(0, 0, 1.5f));

    private const int BoatsInARow = 3;

    /// <summary>How far towards the bow the last row's rowers step down: half the way to the next boat along.</summary>
    private const float TowardsTheBow = 1.85f;

    /// <summary>
    /// On the base, the middle and the last row get on from the one aisle between them, facing each other across it, narrower
    /// than two round rowers side by side: the last row's stand half a boat along once done, between the middle row's.
    /// </summary>
    protected override Vector3 SetsDownAt => IsLastRowOnTheBase
        ? GetJoinPosition() + Facing.Ahead(Spot.Yaw, TowardsTheBow)
        : GetJoinPosition();

    /// <summary>That is farther than a step reaches: the last row's rowers step down into the aisle where they got on, and walk on.</summary>
    protected override bool WalksToSetDown => IsLastRowOnTheBase;

    private bool IsLastRowOnTheBase => venueType == EnumVenue.Boating_AT && SlotIndex / BoatsInARow == 2;
}
