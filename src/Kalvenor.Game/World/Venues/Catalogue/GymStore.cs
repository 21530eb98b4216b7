namespace Kalvenor.Game.World.Catalogue;

/// <summary>A shop of sports gear, small and large, where customers buy what they fancy on the way out.</summary>
static class GymStore
{
    public static readonly VenueKind Kind = new VenueKind<StoreVenueBase, StoreEquipmentBase>
    {
        Name = "Gym store",
        Window = UpgradeWindow.Store,
        Sells = true,
        Venues =
        [
            new(EnumVenue.SmallSellStore, "GearStoreRoom", Slot: 1),
            new(EnumVenue.BigSellStore, "ShowroomRoom", Slot: 2),
        ],
    };
}
