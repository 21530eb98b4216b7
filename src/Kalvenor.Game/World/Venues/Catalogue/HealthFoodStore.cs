/*
 * Sets up a selling kind on the store base types that the other shops share; Sells marks it as a
 * shop, and its two venues take slots 3 and 1.
 */
namespace Kalvenor.Game.World.Catalogue;

/// <summary>A shop of health food.</summary>
static class HealthFoodStore
{
    public static readonly VenueKind Kind = new VenueKind<StoreVenueBase, StoreEquipmentBase>
    {
        Name = "Health food store",
        Window = UpgradeWindow.Store,
        Sells = true,
        Venues =
        [
            new(EnumVenue.HealthFoodStore, "HealthStoreRoom", Slot: 3),
            new(EnumVenue.WinterHealthFoodStore, "SnowStores.HealthFood", Slot: 1),
        ],
    };
}
