namespace Kalvenor.Game.World.Catalogue;

/// <summary>The front desk where every customer checks in, with a line at each of its counters.</summary>
static class Reception
{
    public static readonly VenueKind Kind = new VenueKind<CheckInVenue, CheckInEquipment>
    {
        Name = "Reception",
        Role = VenueRole.CheckIn,
        Window = UpgradeWindow.Desk,
        Venues =
        [
            new(EnumVenue.CheckIn, "ReceptionRoom"),
            new(EnumVenue.CheckIn_AT, "BoardingHall"),
            new(EnumVenue.CheckIn_AT2, "ParkLodges.Reception"),
        ],
    };
}
