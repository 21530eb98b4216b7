namespace Kalvenor.Game.World.Catalogue;

/// <summary>An icy pool whose lane ropes are laid as the pool grows.</summary>
static class WinterSwimmingPool
{
    public static readonly VenueKind Kind = new VenueKind<WinterSwimVenue, WinterSwimEquipment>
    {
        Name = "Winter swimming pool",
        Window = UpgradeWindow.Course,
        Venues =
        [
            new(EnumVenue.WinterSwim, "IcePoolRoom", Slot: 4),
        ],
    };
}
