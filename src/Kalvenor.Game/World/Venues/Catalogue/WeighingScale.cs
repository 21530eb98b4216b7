namespace Kalvenor.Game.World.Catalogue;

/// <summary>The scales that tell a customer what he weighs now, with the map's weight goal on a billboard. The snow's small scale counts as a full one.</summary>
static class WeighingScale
{
    public static readonly VenueKind Kind = new VenueKind<WeighingScaleVenue, WeighingScaleEquipment>
    {
        Name = "Weighing scale",
        Role = VenueRole.Scale,
        Window = UpgradeWindow.Scale,
        Venues =
        [
            new(EnumVenue.WeighingScale, "WeighingRoom"),
            new(EnumVenue.WeighingScale2, "GladeScalesRoom"),
            new(EnumVenue.WeighingScale3, "SnowLodges.Yard"),
            new(EnumVenue.WeighingScale3_Small, "SnowLodges.SmallYard"),
            new(EnumVenue.WeighingScale_AT, "MassLab"),
            new(EnumVenue.WeighingScale_AT2, "ParkLodges.Scales"),
        ],
    };
}
