namespace Kalvenor.Game.Config;

/// <summary>Group B's item levels of the multi-item venues.</summary>
public static class Venue_MultipyItem_CoinB
{
    public static readonly Dictionary<int, Venue_MultipyItem_CoinClass> data = Table.Of(
        GroupB.Levels<ItemPlan, Venue_MultipyItem_CoinClass>(ItemPlan.All, "GroupBItemLevels").Values.Select(WithOwnModels), row => row.ID);

    /// <summary>Three items keep their earlier models on show where the usual ones swap them.</summary>
    private static Venue_MultipyItem_CoinClass WithOwnModels(Venue_MultipyItem_CoinClass row) => ((EnumVenue)row.VenueID, row.ItemID) switch
    {
        _ when row.Lv == 0 => row,
        (EnumVenue.Library1 or EnumVenue.Library2, 4) => row with { LittleIndexes = [.. Enumerable.Range(0, row.Lv)] },
        (EnumVenue.HealthFoodStore, 0) => row with { LittleIndexes = [0, 1, 2] },
        _ => row,
    };
}
