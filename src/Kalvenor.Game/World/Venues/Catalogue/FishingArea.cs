/*
 * Defines ice fishing on plain VenueBase with FishingEquipment, and opens the Room window although
 * it has a single venue.
 */
namespace Kalvenor.Game.World.Catalogue;

/// <summary>Holes in the ice to fish through.</summary>
static class FishingArea
{
    public static readonly VenueKind Kind = new VenueKind<VenueBase, FishingEquipment>
    {
        Name = "Fishing area",
        Window = UpgradeWindow.Room,
        Venues =
        [
            new(EnumVenue.Fishing, "IceFishingRoom", Slot: 8),
        ],
    };
}
