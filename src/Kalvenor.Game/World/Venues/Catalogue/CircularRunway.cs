namespace Kalvenor.Game.World.Catalogue;

/// <summary>The park's long running track, run in laps.</summary>
static class CircularRunway
{
    public static readonly VenueKind Kind = new VenueKind<MarathonVenue, MarathonEquipment>
    {
        Name = "Circular runway",
        Window = UpgradeWindow.Course,
        Venues =
        [
            new(EnumVenue.Marathon_AT2, "MarathonTrack", Slot: 1),
        ],
    };
}
