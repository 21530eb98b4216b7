namespace Kalvenor.Game.World.Catalogue;

/// <summary>The park's two taverns, with seats and desks set out as they open; a customer drinks at one of them.</summary>
static class MusicTavern
{
    public static readonly VenueKind Kind = new VenueKind<MusicWaterBar_AT2Venue, MusicWaterBar_AT2Equipment>
    {
        Name = "Music tavern",
        Window = UpgradeWindow.Room,
        StandIns = true,
        Venues =
        [
            new(EnumVenue.MusicWaterBar1_AT2, "Tavern", Slot: 5),
            new(EnumVenue.MusicWaterBar2_AT2, "Tavern.Green", Slot: 6),
        ],
    };
}
