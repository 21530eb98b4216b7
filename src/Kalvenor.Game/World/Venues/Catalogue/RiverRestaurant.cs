/*
 * Covers two riverside venues with one kind, in slots 3 and 9. Both use RiverRestrountVenue and
 * RiverRestrountEquipment, so a change to either type affects the two together.
 */
namespace Kalvenor.Game.World.Catalogue;

/// <summary>Tables by running water, finer ones at each stage.</summary>
static class RiverRestaurant
{
    public static readonly VenueKind Kind = new VenueKind<RiverRestrountVenue, RiverRestrountEquipment>
    {
        Name = "River restaurant",
        Window = UpgradeWindow.Course,
        Venues =
        [
            new(EnumVenue.RiverRestrount, "RiverRestaurantRoom", Slot: 3),
            new(EnumVenue.RiverRestarunt_AT, "CanalGarden", Slot: 9),
        ],
    };
}
