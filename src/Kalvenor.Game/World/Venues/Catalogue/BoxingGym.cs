/*
 * Describes boxing once for two venues, so BoxingRoom in slot 9 and SparringBay in slot 10 share
 * BoxingVenue and BoxingEquipment.
 */
namespace Kalvenor.Game.World.Catalogue;

/// <summary>Punchbags and a ring.</summary>
static class BoxingGym
{
    public static readonly VenueKind Kind = new VenueKind<BoxingVenue, BoxingEquipment>
    {
        Name = "Boxing gym",
        Window = UpgradeWindow.Course,
        Venues =
        [
            new(EnumVenue.Boxing, "BoxingRoom", Slot: 9),
            new(EnumVenue.Boxing_AT, "SparringBay", Slot: 10),
        ],
    };
}
