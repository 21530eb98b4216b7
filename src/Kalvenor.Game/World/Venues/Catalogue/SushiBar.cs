/*
 * Ties two venue ids to the sushi classes and their rooms; lookups by id find them because
 * VenueCatalogue.All lists this kind.
 */
namespace Kalvenor.Game.World.Catalogue;

/// <summary>Sushi going round on a slow conveyor.</summary>
static class SushiBar
{
    public static readonly VenueKind Kind = new VenueKind<SushiVenue, SushiEquipment>
    {
        Name = "Sushi bar",
        Window = UpgradeWindow.Course,
        Venues =
        [
            new(EnumVenue.Sushi1, "SushiRoom", Slot: 4),
            new(EnumVenue.Sushi2, "SushiRoom.TeaHouse", Slot: 6),
        ],
    };
}
