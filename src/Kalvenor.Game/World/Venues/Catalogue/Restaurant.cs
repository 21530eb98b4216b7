namespace Kalvenor.Game.World.Catalogue;

/// <summary>Tables for a meal, more of them as the seats grow.</summary>
static class Restaurant
{
    public static readonly VenueKind Kind = new VenueKind<RestrountVenue, RestaruantEquipment>
    {
        Name = "Restaurant",
        Window = UpgradeWindow.Course,
        Venues =
        [
            new(EnumVenue.Restaurant, "RestaurantRoom", Slot: 3),
        ],
    };
}
