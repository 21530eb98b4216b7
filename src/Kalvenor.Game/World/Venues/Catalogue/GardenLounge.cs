namespace Kalvenor.Game.World.Catalogue;

/// <summary>The lounges of the park, of which a customer rests in one.</summary>
static class GardenLounge
{
    public static readonly VenueKind Kind = new VenueKind<RestRoomVenue, RestRoom_AT2Equipment>
    {
        Name = "Garden lounge",
        Window = UpgradeWindow.Room,
        StandIns = true,
        Venues =
        [
            new(EnumVenue.RestRoom1_AT2, "GardenLounge", Slot: 3),
            new(EnumVenue.RestRoom2_AT2, "GardenLounge.Terrace", Slot: 4),
        ],
    };
}
