/*
 * Ties Boat_AT2Venue and Boat_AT2Equipment into one Course-window kind, whose single venue is
 * BoatingLake in slot 8.
 */
namespace Kalvenor.Game.World.Catalogue;

/// <summary>Boats rowed round a lake.</summary>
static class BoatingArea
{
    public static readonly VenueKind Kind = new VenueKind<Boat_AT2Venue, Boat_AT2Equipment>
    {
        Name = "Boating area",
        Window = UpgradeWindow.Course,
        Venues =
        [
            new(EnumVenue.Boat_AT2, "BoatingLake", Slot: 8),
        ],
    };
}
