namespace Kalvenor.Game.World.Catalogue;

/// <summary>A shop of rods and tackle for the ice fishers.</summary>
static class FishingTackleStore
{
    public static readonly VenueKind Kind = new VenueKind<StoreVenueBase, StoreEquipmentBase>
    {
        Name = "Fishing tackle store",
        Window = UpgradeWindow.Store,
        Sells = true,
        Venues =
        [
            new(EnumVenue.FishingGearStore, "SnowStores.FishingGear", Slot: 2),
        ],
    };
}
