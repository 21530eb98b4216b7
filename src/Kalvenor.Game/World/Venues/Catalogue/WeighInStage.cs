namespace Kalvenor.Game.World.Catalogue;

/// <summary>The last scales of a main map, a stage on which those who have slimmed are weighed before all.</summary>
static class WeighInStage
{
    public static readonly VenueKind Kind = new VenueKind<BodyShowStageVenue, WeighingScaleEquipment>
    {
        Name = "Weigh-in stage",
        Role = VenueRole.BodyShow,
        Window = UpgradeWindow.Scale,
        Venues =
        [
            new(EnumVenue.BodyShowStage, "WeighingRoom.Finale"),
            new(EnumVenue.BodyShowStage2, "GladeScalesRoom.Finale"),
            new(EnumVenue.BodyShowStage3, "SnowLodges.Finale"),
        ],
    };
}
