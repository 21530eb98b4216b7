/*
 * Describes machine rowing for RowingRoom in slot 8 and RowingBay in slot 2, using
 * BoatingEquipment, not the Boat_AT2 types of BoatingArea.
 */
namespace Kalvenor.Game.World.Catalogue;

/// <summary>Rowing machines.</summary>
static class RowingHall
{
    public static readonly VenueKind Kind = new VenueKind<VenueBase, BoatingEquipment>
    {
        Name = "Indoor rowing hall",
        Window = UpgradeWindow.Course,
        Venues =
        [
            new(EnumVenue.Boating, "RowingRoom", Slot: 8),
            new(EnumVenue.Boating_AT, "RowingBay", Slot: 2),
        ],
    };
}
