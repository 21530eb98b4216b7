/*
 * Describes a one-venue kind whose lines hold VenueCatalogue.UsualQueue, five customers, since
 * neither kind nor listing sets another number.
 */
namespace Kalvenor.Game.World.Catalogue;

/// <summary>A hall of trampolines.</summary>
static class TrampolineHall
{
    public static readonly VenueKind Kind = new VenueKind<TrampolineVenue, TrampolineEquipment>
    {
        Name = "Trampoline hall",
        Window = UpgradeWindow.Course,
        Venues =
        [
            new(EnumVenue.Trampoline, "TrampolineRoom", Slot: 2),
        ],
    };
}
