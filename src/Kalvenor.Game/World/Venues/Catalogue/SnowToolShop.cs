/*
 * Defines a shop with Sells set and the Store window, using the same StoreVenueBase and
 * StoreEquipmentBase as the other stores.
 */
namespace Kalvenor.Game.World.Catalogue;

/// <summary>A shop of shovels, sledges and the like.</summary>
static class SnowToolShop
{
    public static readonly VenueKind Kind = new VenueKind<StoreVenueBase, StoreEquipmentBase>
    {
        Name = "Snow tool shop",
        Window = UpgradeWindow.Store,
        Sells = true,
        Venues =
        [
            new(EnumVenue.SnowToolStore, "SnowStores.SnowTools", Slot: 3),
        ],
    };
}
