namespace Kalvenor.Game.World.Catalogue;

/// <summary>The last scales of an event map, which weigh those who show themselves off; the park's holds four to a line.</summary>
static class FinalScales
{
    public static readonly VenueKind Kind = new VenueKind<WeighingScaleVenue, WeighingScaleEquipment>
    {
        Name = "Final scales",
        Role = VenueRole.BodyShow,
        Window = UpgradeWindow.Scale,
        Venues =
        [
            new(EnumVenue.BodyShowStage_AT, "MassLab.Finale"),
            new(EnumVenue.BodyShowStage_AT2, "ParkLodges.FinalScales", Queue: 4),
        ],
    };
}
