namespace Kalvenor.Game.World.Catalogue;

/// <summary>The park's two open-air screens, of which a customer watches one.</summary>
static class OutdoorCinema
{
    public static readonly VenueKind Kind = new VenueKind<ScreenRoomVenue, Movie_AT2Equipment>
    {
        Name = "Outdoor cinema",
        Window = UpgradeWindow.Room,
        StandIns = true,
        Venues =
        [
            new(EnumVenue.Movie1_AT2, "OpenAirCinema", Slot: 7),
            new(EnumVenue.Movie2_AT2, "OpenAirCinema.Starlit", Slot: 8),
        ],
    };
}
