/*
 * Defines walking as a Course-window kind from WalkVenue and WalkEquipment, with RoseGarden in
 * slot 6 as its one venue.
 */
namespace Kalvenor.Game.World.Catalogue;

/// <summary>Garden paths walked in circuits.</summary>
static class PedestrianZone
{
    public static readonly VenueKind Kind = new VenueKind<WalkVenue, WalkEquipment>
    {
        Name = "Pedestrian zone",
        Window = UpgradeWindow.Course,
        Venues =
        [
            new(EnumVenue.Walk_AT2, "RoseGarden", Slot: 6),
        ],
    };
}
