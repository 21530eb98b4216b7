namespace Kalvenor.Game.World.Catalogue;

/// <summary>A bar of four desks, whose models change with the stage.</summary>
static class JuiceBar
{
    public static readonly VenueKind Kind = new VenueKind<WaterBarVenue, WaterBarEquipment>
    {
        Name = "Juice bar",
        Window = UpgradeWindow.Course,
        Venues =
        [
            new(EnumVenue.WaterBar, "JuiceBarRoom", Slot: 7),
        ],
    };
}
