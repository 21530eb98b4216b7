namespace Kalvenor.Game.World.Catalogue;

/// <summary>Showers, with a marker on the next to open; Mars has two rooms of them, of which a customer uses one.</summary>
static class ShowerRoom
{
    public static readonly VenueKind Kind = new VenueKind<ShowerVenue, ShowerEquipment>
    {
        Name = "Shower room",
        Window = UpgradeWindow.Room,
        StandIns = true,
        Venues =
        [
            new(EnumVenue.Shower, "ShowerRoom", Slot: 8),
            new(EnumVenue.Shower1_AT, "DecontaminationBay", Slot: 9),
            new(EnumVenue.Shower2_AT, "DecontaminationBay.Fresh", Slot: 10),
        ],
    };
}
