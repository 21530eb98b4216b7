namespace Kalvenor.Game.World.Catalogue;

/// <summary>Wooden rooms with doors that open for each bather and steam while in use; a customer uses one sauna of the beach's two.</summary>
static class Sauna
{
    public static readonly VenueKind Kind = new VenueKind<SaunaVenue, SaunaEquipment>
    {
        Name = "Sauna",
        Window = UpgradeWindow.Room,
        StandIns = true,
        Venues =
        [
            new(EnumVenue.Sauna1, "SaunaRoom", Slot: 5),
            new(EnumVenue.Sauna2, "SaunaRoom.Cedar", Slot: 6),
            new(EnumVenue.WinterSauna, "WinterSaunaRoom", Slot: 9),
        ],
    };
}
