namespace Kalvenor.Game.World.Catalogue;

/// <summary>Sofas for a rest; a customer rests in one of the beach's three lounges.</summary>
static class Lounge
{
    public static readonly VenueKind Kind = new VenueKind<RestRoomVenue, RestRoomEquipment>
    {
        Name = "Lounge",
        Window = UpgradeWindow.Room,
        StandIns = true,
        Venues =
        [
            new(EnumVenue.RestRoom1, "LoungeRoom", Slot: 1),
            new(EnumVenue.RestRoom2, "LoungeRoom.Snug", Slot: 2),
            new(EnumVenue.RestRoom3, "LoungeRoom.Garden", Slot: 3),
        ],
    };
}
