/*
 * Gives the lido its own pair, Swim_AT2Venue and Swim_AT2Equipment, apart from the CircleSwim
 * types that CircuitPool uses.
 */
namespace Kalvenor.Game.World.Catalogue;

/// <summary>The park's lido, swum in circuits.</summary>
static class OutdoorPool
{
    public static readonly VenueKind Kind = new VenueKind<Swim_AT2Venue, Swim_AT2Equipment>
    {
        Name = "Outdoor swimming pool",
        Window = UpgradeWindow.Course,
        Venues =
        [
            new(EnumVenue.Swim_AT2, "Lido", Slot: 7),
        ],
    };
}
