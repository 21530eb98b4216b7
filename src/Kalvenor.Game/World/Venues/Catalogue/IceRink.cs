/*
 * Pairs IceRinkVenue with IceRinkEquipment for a single venue in slot 2; the displayed name
 * differs from the class name.
 */
namespace Kalvenor.Game.World.Catalogue;

/// <summary>Skaters circling a rink.</summary>
static class IceRink
{
    public static readonly VenueKind Kind = new VenueKind<IceRinkVenue, IceRinkEquipment>
    {
        Name = "Ice skating hall",
        Window = UpgradeWindow.Course,
        Venues =
        [
            new(EnumVenue.IceRink, "IceRinkRoom", Slot: 2),
        ],
    };
}
