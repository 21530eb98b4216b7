namespace Kalvenor.Game.World.Catalogue;

/// <summary>Ski machines on a slope that grows with the hall.</summary>
static class SkiHall
{
    public static readonly VenueKind Kind = new VenueKind<SkiMachineVenue, SkiMachineEquipment>
    {
        Name = "Indoor ski hall",
        Window = UpgradeWindow.Course,
        Venues =
        [
            new(EnumVenue.SkiMachine, "SkiSlopeRoom", Slot: 1),
        ],
    };
}
