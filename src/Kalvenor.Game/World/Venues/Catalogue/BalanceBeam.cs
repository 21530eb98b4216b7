/*
 * Defines the balance beam kind by pairing BalanceBeamVenue with BalanceBeamEquipment, and lists
 * its one venue, BeamRoom, in slot 1.
 */
namespace Kalvenor.Game.World.Catalogue;

/// <summary>Beams to walk along without falling off.</summary>
static class BalanceBeam
{
    public static readonly VenueKind Kind = new VenueKind<BalanceBeamVenue, BalanceBeamEquipment>
    {
        Name = "Balance beam",
        Window = UpgradeWindow.Course,
        Venues =
        [
            new(EnumVenue.BalanceBeam, "BeamRoom", Slot: 1),
        ],
    };
}
