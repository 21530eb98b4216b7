namespace Kalvenor.Game.World.Catalogue;

/// <summary>Where customers change into their sports clothes after checking in, a line at each cubicle.</summary>
static class LockerRoom
{
    public static readonly VenueKind Kind = new VenueKind<DressRoomVenue, DressRoomEquipment>
    {
        Name = "Locker room",
        Role = VenueRole.DressRoom,
        Window = UpgradeWindow.Desk,
        Venues =
        [
            new(EnumVenue.DressRoom, "LockerRoom"),
            new(EnumVenue.DressRoom3, "SnowLodges.Huts3"),
            new(EnumVenue.DressRoom_AT, "AirlockRoom"),
            new(EnumVenue.DressRoom_AT2, "ParkLodges.Lockers"),
        ],
    };
}
