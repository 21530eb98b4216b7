namespace Kalvenor.Game.World;

/// <summary>A lane of the pool; the one on Mars is longer.</summary>
public sealed class SwimEquipment : LaneEquipment
{
    protected override Lane Course => venueType == EnumVenue.Swim_AT
        ? new(Facing.MinusZ, Depth: -1.95f, Start: 3, End: 15, Exit: 17)
        : new(Facing.MinusZ, Depth: -1.95f, Start: 3, End: 10, Exit: 12);
}
