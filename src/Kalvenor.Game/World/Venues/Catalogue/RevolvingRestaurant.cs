/*
 * Builds the conveyor restaurant on plain VenueBase rather than the RestrountVenue that Restaurant
 * and MessHall use, with Sushi_AT2Equipment for its equipment.
 */
namespace Kalvenor.Game.World.Catalogue;

/// <summary>The park's conveyor restaurant.</summary>
static class RevolvingRestaurant
{
    public static readonly VenueKind Kind = new VenueKind<VenueBase, Sushi_AT2Equipment>
    {
        Name = "Revolving restaurant",
        Window = UpgradeWindow.Course,
        Venues =
        [
            new(EnumVenue.Sushi_AT2, "SushiPavilion", Slot: 4),
        ],
    };
}
