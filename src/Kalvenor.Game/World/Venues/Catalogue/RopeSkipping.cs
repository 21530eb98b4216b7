/*
 * Defines rope skipping on plain VenueBase with SkipRopeEquipment; BattleRopes is a separate kind
 * with rope types of its own.
 */
namespace Kalvenor.Game.World.Catalogue;

/// <summary>Where customers skip with a rope.</summary>
static class RopeSkipping
{
    public static readonly VenueKind Kind = new VenueKind<VenueBase, SkipRopeEquipment>
    {
        Name = "Rope skipping hall",
        Window = UpgradeWindow.Course,
        Venues =
        [
            new(EnumVenue.SkipRope, "SkippingRoom", Slot: 6),
        ],
    };
}
