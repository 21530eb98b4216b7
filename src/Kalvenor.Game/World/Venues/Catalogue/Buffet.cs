/*
 * Builds the buffet kind on plain VenueBase, so only Restaruant_AT2Equipment sets its types apart
 * from other VenueBase kinds.
 */
namespace Kalvenor.Game.World.Catalogue;

/// <summary>The park's buffet.</summary>
static class Buffet
{
    public static readonly VenueKind Kind = new VenueKind<VenueBase, Restaruant_AT2Equipment>
    {
        Name = "Buffet",
        Window = UpgradeWindow.Course,
        Venues =
        [
            new(EnumVenue.Restarunt_AT2, "Orangery", Slot: 3),
        ],
    };
}
