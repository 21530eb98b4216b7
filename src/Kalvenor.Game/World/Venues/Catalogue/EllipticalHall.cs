/*
 * Registers elliptical training as a kind on plain VenueBase, with EllipticalMachineEquipment as
 * its own type and one venue in slot 5.
 */
namespace Kalvenor.Game.World.Catalogue;

/// <summary>A hall of elliptical trainers.</summary>
static class EllipticalHall
{
    public static readonly VenueKind Kind = new VenueKind<VenueBase, EllipticalMachineEquipment>
    {
        Name = "Elliptical hall",
        Window = UpgradeWindow.Course,
        Venues =
        [
            new(EnumVenue.EllipticalMachine, "EllipticalRoom", Slot: 5),
        ],
    };
}
