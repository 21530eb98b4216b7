/*
 * Turns a store product's pay tag into text in the player's language. Of tries its sources in a
 * fixed order, and the first that applies wins: the row's own title, the name of the prop it
 * points to, a subscription's length in days, then a text key picked by effect type. A tag that
 * none of them covers is returned as it came, so the caller gets something to show.
 */
namespace Kalvenor.Game.Platform;

/// <summary>The names that the store's pages give products: the game's own title where it has one, else a name from the store's console.</summary>
public static class ProductNames
{
    private static readonly Dictionary<int, string> ByEffect = new()
    {
        [5] = "NoAds",
        [8] = "StandIn_GrowthPack",
        [10] = "StandIn_GrowthPack",
        [11] = "StandIn_GrowthPack",
        [12] = "StandIn_CoachPack",
        [18] = "BattlePass_4",
        [21] = "StandIn_CoachPack",
        [23] = "StandIn_PiggyBank",
    };

    private static readonly Dictionary<string, int> SubscriptionDays = new()
    {
        ["subscription_week"] = 7,
        ["subscription_monthly"] = 30,
        ["subscription_year"] = 365,
    };

    public static string Of(string payTag)
    {
        var texts = LanguageCtrl.Instance;
        if (!Data_Store.data.TryGetValue(payTag, out var row))
        {
            return payTag;
        }

        if (texts.ContainKey(row.title))
        {
            return texts.GetById(row.title);
        }

        if (row.Item > 0 && Data_GameProps.data.TryGetValue(row.Item, out var item))
        {
            return texts.GetById(item.name);
        }

        // Here "subscription_monthly" finds 30, which fills the number in the StandIn_Subscription
        // text.
        if (SubscriptionDays.TryGetValue(payTag, out var days))
        {
            return texts.Format("StandIn_Subscription", days);
        }

        return ByEffect.TryGetValue(row.effectType, out var key) ? texts.GetById(key) : payTag;
    }
}
