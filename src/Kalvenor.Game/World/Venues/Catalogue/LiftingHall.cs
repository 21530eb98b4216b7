/*
 * Puts two weights venues under one kind, so WeightsRoom in slot 5 and CargoHold in slot 8 share
 * DumbbellVenue and DumbbellEquipment.
 */
namespace Kalvenor.Game.World.Catalogue;

/// <summary>Benches and dumbbells.</summary>
static class LiftingHall
{
    public static readonly VenueKind Kind = new VenueKind<DumbbellVenue, DumbbellEquipment>
    {
        Name = "Lifting hall",
        Window = UpgradeWindow.Course,
        Venues =
        [
            new(EnumVenue.Dumbbell, "WeightsRoom", Slot: 5),
            new(EnumVenue.Dumbbell_AT, "CargoHold", Slot: 8),
        ],
    };
}
