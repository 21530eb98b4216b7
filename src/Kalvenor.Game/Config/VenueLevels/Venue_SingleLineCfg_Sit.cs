namespace Kalvenor.Game.Config;

/// <summary>The seat levels of the single-line venues, on the main and activity maps.</summary>
public static class Venue_SingleLineCfg_Sit
{
    public static readonly Dictionary<int, Venue_SingleLineCfg_SitClass> data = LevelTable.Of(SeatPlan.All);
}

/// <summary>The same on the Halloween and Christmas maps.</summary>
public static class Venue_SingleLineCfg_SitWSJ
{
    public static readonly Dictionary<int, Venue_SingleLineCfg_SitWSJClass> data =
        LevelTable.Seasonal(SeatPlan.All, row => new Venue_SingleLineCfg_SitWSJClass(WithBargain(row)));

    /// <summary>The one price that the seasonal maps do not share with their originals.</summary>
    private static Venue_SingleLineCfg_SitClass WithBargain(Venue_SingleLineCfg_SitClass row) =>
        row is { VenueID: (int)EnumVenue.Restarunt_AT2, Lv: 6 } ? row with { Cost = "2500" } : row;
}
