namespace Kalvenor.Game.World.Catalogue;

/// <summary>A drinks bar with music, its seats set out as they open.</summary>
static class MusicWaterBar
{
    public static readonly VenueKind Kind = new VenueKind<MusicWaterBarVenue, MusicWaterBarEquipment>
    {
        Name = "Music water bar",
        Window = UpgradeWindow.Course,
        Venues =
        [
            new(EnumVenue.MusicWaterBar, "MusicBarRoom", Slot: 7),
        ],
    };
}
