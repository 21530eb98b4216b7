namespace Kalvenor.Game.World.Catalogue;

/// <summary>A room of treadmills, with the coach running on a belt of his own.</summary>
static class TreadmillRoom
{
    public static readonly VenueKind Kind = new VenueKind<RunMachineVenue, RunMachineEquipment>
    {
        Name = "Treadmill room",
        Window = UpgradeWindow.Course,
        Venues =
        [
            new(EnumVenue.RunMachine, "RunningRoom", Slot: 1),
            new(EnumVenue.RunMachine_AT, "GravityDeck", Slot: 4),
        ],
    };
}
