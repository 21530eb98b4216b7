namespace Kalvenor.Game.Config;

/// <summary>One item of a multi-item venue, from level 0 (not bought) to level 3.</summary>
/// <param name="Catalogue">The set of ten item looks that the venue shares with others of its kind.</param>
/// <param name="Prices">The price of reaching levels 1, 2 and 3; rewards and gates are listed for the same levels.</param>
internal sealed record ItemPlan(int Map, EnumVenue Venue, int Item, string Catalogue, string[] Prices, string[] Rewards, int[] Gates)
    : LevelPlan<Venue_MultipyItem_CoinClass>(Map, Venue)
{
    private const int TopLevel = 3;
    private const int ItemGain = 2;

    private static readonly ILookup<string, Look> Catalogues = Tsv.Read<Look>("ItemCatalogues").ToLookup(look => look.Catalogue);

    public static readonly List<ItemPlan> All = Tsv.Read<ItemPlan>("ItemLevels");

    public override List<Venue_MultipyItem_CoinClass> Rows(int id, int map)
    {
        var rows = new List<Venue_MultipyItem_CoinClass>();
        var look = Catalogues[Catalogue].First(look => look.Item == Item);
        var icons = new Series(look.Icons, TopLevel);
        for (var level = 0; level <= TopLevel; level++)
        {
            var isBought = level > 0;
            rows.Add(new(id++, map, (int)Venue, Item, level,
                level < TopLevel ? Prices[level] : "0", isBought ? Rewards[level - 1] : "0",
                icons[isBought ? level - 1 : 0], look.Name, look.Desc,
                isBought ? Gates[level - 1] : 0, isBought ? ItemGain : 0,
                [.. look.Models[level]], LevelValues.Mentions(look.StillLevels, level) == 0));
        }

        return rows;
    }

    /// <summary>How an item appears.</summary>
    /// <param name="Models">The small models shown at each level from 0; -1 is none.</param>
    /// <param name="StillLevels">Levels whose new models appear without a jump.</param>
    private sealed record Look(string Catalogue, int Item, string Name, string Desc, int[][] Models, int[] StillLevels, string[] Icons);
}
