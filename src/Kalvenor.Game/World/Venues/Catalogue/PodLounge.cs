/*
 * Lists four interchangeable lounges in slots 2 to 5, with StandIns set because a customer needs
 * only one of them. RestRoomVenue is shared with Lounge and GardenLounge, but the equipment type
 * is not.
 */
namespace Kalvenor.Game.World.Catalogue;

/// <summary>The lounges of Mars, of which a customer rests in one.</summary>
static class PodLounge
{
    public static readonly VenueKind Kind = new VenueKind<RestRoomVenue, RestRoom_ATEquipment>
    {
        Name = "Pod lounge",
        Window = UpgradeWindow.Room,
        StandIns = true,
        Venues =
        [
            new(EnumVenue.RestRoom1_AT, "PodLounge", Slot: 2),
            new(EnumVenue.RestRoom2_AT, "PodLounge.Dusk", Slot: 3),
            new(EnumVenue.RestRoom3_AT, "PodLounge.Aurora", Slot: 4),
            new(EnumVenue.RestRoom4_AT, "PodLounge.Ember", Slot: 5),
        ],
    };
}
