/*
 * Serves two exercise bike venues from one kind, so SpinningRoom in slot 8 and DynamoRoom in slot
 * 11 share BikeVenue and BikeEquipment.
 */
namespace Kalvenor.Game.World.Catalogue;

/// <summary>A room of exercise bikes.</summary>
static class Spinning
{
    public static readonly VenueKind Kind = new VenueKind<BikeVenue, BikeEquipment>
    {
        Name = "Spinning",
        Window = UpgradeWindow.Course,
        Venues =
        [
            new(EnumVenue.Bike, "SpinningRoom", Slot: 8),
            new(EnumVenue.Bike_AT, "DynamoRoom", Slot: 11),
        ],
    };
}
