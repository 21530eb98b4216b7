/*
 * Lists two yoga venues whose slots, 8 and 12, only sort them among their map's Course venues, so
 * gaps are allowed.
 */
namespace Kalvenor.Game.World.Catalogue;

/// <summary>Mats for yoga.</summary>
static class YogaStudio
{
    public static readonly VenueKind Kind = new VenueKind<YogaVenue, YogaEquipment>
    {
        Name = "Yoga studio",
        Window = UpgradeWindow.Course,
        Venues =
        [
            new(EnumVenue.Yoga, "YogaRoom", Slot: 8),
            new(EnumVenue.Yoga_AT, "CrystalGarden", Slot: 12),
        ],
    };
}
