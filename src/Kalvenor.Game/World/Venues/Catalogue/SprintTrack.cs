namespace Kalvenor.Game.World.Catalogue;

/// <summary>A straight track for sprints, on the park.</summary>
static class SprintTrack
{
    public static readonly VenueKind Kind = new VenueKind<VenueBase, SprintEquipment>
    {
        Name = "Straight sprint",
        Window = UpgradeWindow.Course,
        Venues =
        [
            new(EnumVenue.Sprint_AT2, "SprintTrack", Slot: 2),
        ],
    };
}
