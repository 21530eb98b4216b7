namespace Kalvenor.Game.World.Catalogue;

/// <summary>Cubicles, with a marker on the next to open; where a map has two, a customer uses one.</summary>
static class Toilet
{
    public static readonly VenueKind Kind = new VenueKind<ToiletVenue, ToiletEquipment>
    {
        Name = "Toilet",
        Window = UpgradeWindow.Room,
        StandIns = true,
        Venues =
        [
            new(EnumVenue.Toilet, "ToiletRoom", Slot: 7),
            new(EnumVenue.Toilet2, "WashroomRoom", Slot: 3),
            new(EnumVenue.Toilet_AT, "SanitationUnit", Slot: 1),
            new(EnumVenue.Toilet1_AT2, "ParkLodges.Toilets", Slot: 1),
            new(EnumVenue.Toilet2_AT2, "ParkLodges.LowerToilets", Slot: 2),
        ],
    };
}
