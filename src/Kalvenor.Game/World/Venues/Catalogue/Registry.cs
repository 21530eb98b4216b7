namespace Kalvenor.Game.World.Catalogue;

/// <summary>The check-in desk of the forest and the snow, whose clerks sit at a counter of another build.</summary>
static class Registry
{
    public static readonly VenueKind Kind = new VenueKind<CheckInVenue, CheckIn2Equipment>
    {
        Name = "Registry",
        Role = VenueRole.CheckIn,
        Window = UpgradeWindow.Desk,
        Venues =
        [
            new(EnumVenue.CheckIn2, "RangerDeskRoom"),
            new(EnumVenue.CheckIn3, "SnowLodges.Reception"),
        ],
    };
}
