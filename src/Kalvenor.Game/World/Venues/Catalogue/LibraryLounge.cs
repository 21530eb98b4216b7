namespace Kalvenor.Game.World.Catalogue;

/// <summary>Armchairs among bookshelves; a customer reads in one of the two.</summary>
static class LibraryLounge
{
    public static readonly VenueKind Kind = new VenueKind<VenueBase, LibraryEquipment>
    {
        Name = "Library lounge",
        Window = UpgradeWindow.Room,
        StandIns = true,
        Venues =
        [
            new(EnumVenue.Library1, "LibraryRoom", Slot: 1),
            new(EnumVenue.Library2, "LibraryRoom.Music", Slot: 2),
        ],
    };
}
