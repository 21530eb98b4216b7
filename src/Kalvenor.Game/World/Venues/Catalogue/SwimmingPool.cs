namespace Kalvenor.Game.World.Catalogue;

/// <summary>A pool sunk into the floor, its lanes along the room.</summary>
static class SwimmingPool
{
    public static readonly VenueKind Kind = new VenueKind<SwimVenue, SwimEquipment>
    {
        Name = "Swimming pool",
        Window = UpgradeWindow.Course,
        Venues =
        [
            new(EnumVenue.Swim, "PoolRoom", Slot: 5),
            new(EnumVenue.Swim_AT, "MeltwaterPool", Slot: 5),
        ],
    };
}
