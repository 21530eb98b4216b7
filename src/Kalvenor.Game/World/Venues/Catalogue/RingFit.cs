namespace Kalvenor.Game.World.Catalogue;

/// <summary>Exercise with a ring held out in front, the coach leading with his own.</summary>
static class RingFit
{
    public static readonly VenueKind Kind = new VenueKind<FitnessRingVenue, FitnessRingEquipment>
    {
        Name = "Ring fit",
        Window = UpgradeWindow.Course,
        Venues =
        [
            new(EnumVenue.FitnessRing, "RingRoom", Slot: 6),
        ],
    };
}
