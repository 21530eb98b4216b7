namespace Kalvenor.Game.World.Catalogue;

/// <summary>The small scales that some maps have early on the route, besides their main ones.</summary>
static class SmallWeighingScale
{
    public static readonly VenueKind Kind = new VenueKind<WeighingScaleVenue, WeighingScaleEquipment>
    {
        Name = "Small weighing scale",
        Role = VenueRole.SmallScale,
        Window = UpgradeWindow.Scale,
        Venues =
        [
            new(EnumVenue.WeighingScale2_Small, "GladeScalesRoom.Patch"),
            new(EnumVenue.WeighingScale_Small_AT, "MassLab.Small"),
            new(EnumVenue.WeighingScale_Small_AT2, "ParkLodges.Scales"),
        ],
    };
}
