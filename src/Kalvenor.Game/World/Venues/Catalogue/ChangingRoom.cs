namespace Kalvenor.Game.World.Catalogue;

/// <summary>The forest's log cabin for changing, whose cubicles are of their own build.</summary>
static class ChangingRoom
{
    public static readonly VenueKind Kind = new VenueKind<DressRoomVenue, DressRoom2Equipment>
    {
        Name = "Changing room",
        Role = VenueRole.DressRoom,
        Window = UpgradeWindow.Desk,
        Venues =
        [
            new(EnumVenue.DressRoom2, "CabinRoom"),
        ],
    };
}
