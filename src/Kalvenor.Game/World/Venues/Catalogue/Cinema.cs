/*
 * Sets up the indoor cinema on ScreenRoomVenue, which OutdoorCinema also uses, so changes to that
 * class reach both.
 */
namespace Kalvenor.Game.World.Catalogue;

/// <summary>Seats before a screen.</summary>
static class Cinema
{
    public static readonly VenueKind Kind = new VenueKind<ScreenRoomVenue, ScreenRoomEquipment>
    {
        Name = "Cinema",
        Window = UpgradeWindow.Room,
        Venues =
        [
            new(EnumVenue.ScreenRoom, "CinemaRoom", Slot: 4),
        ],
    };
}
