namespace Kalvenor.Game.Economy;

/// <summary>The order in which the upgrade windows' arrows walk through the current map's venues, as their kinds list them.</summary>
static class VenueOrder
{
    static int Map => DataCtrl.Instance.Data.CurrentScene;

    /// <summary>A seasonal map walks through the courses of the map that it dresses up, but through no rooms or stores.</summary>
    public static EnumVenue[] Courses => VenueCatalogue.ListedIn(UpgradeWindow.Course, Undressed(Map));

    public static EnumVenue[] Rooms => VenueCatalogue.ListedIn(UpgradeWindow.Room, Map);

    public static EnumVenue[] Stores => VenueCatalogue.ListedIn(UpgradeWindow.Store, Map);

    static int Undressed(int map) => SeasonalMaps.All.Where(seasonal => seasonal.Map == map).Select(seasonal => seasonal.Original).DefaultIfEmpty(map).First();
}
