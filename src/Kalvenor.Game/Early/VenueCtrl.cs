namespace Kalvenor.Game.World;

public static class VenueCtrl
{
    public static void Dispose() { }
    public static IReadOnlySet<EnumVenue> IgnoreVenues { get; } = new HashSet<EnumVenue>();
    public static void CreateVenue(EnumVenue venue) { }
    public static VenueBase? GetVenueByType(EnumVenue venue) => null;
    public static bool IsCheckInOrDressRoom(EnumVenue venue) => false;
}
