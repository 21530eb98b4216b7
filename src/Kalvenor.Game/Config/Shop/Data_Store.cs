namespace Kalvenor.Game.Config;

/// <summary>Everything the shop sells.</summary>
public static class Data_Store
{
    public static readonly Dictionary<string, Data_StoreClass> data = Table.Load<string, Data_StoreClass>("Store");
}

/// <summary>A product, paid for with money, diamonds or nothing.</summary>
/// <param name="payTag">The key, which is also the store's product id.</param>
/// <param name="showType">0 in the shop, 1 on Android only, 2 on iOS only, -1 sold by a window of its own.</param>
/// <param name="productLimit">0 consumable, 1 owned for good, 2 a subscription.</param>
/// <param name="purchaselimit">Purchases allowed in one event; 0 is any number.</param>
/// <param name="Item">The ticket that pays for it, or the item that it is.</param>
/// <param name="PriceType">1 dollars, 2 diamonds.</param>
/// <param name="effectType">What buying it does, and so its section of the shop.</param>
/// <param name="giftGroup">Other products that come with it, or "card_level" or "coach_cards" pairs.</param>
/// <param name="newGiftGroup">The reward bundles that come with it.</param>
/// <param name="convertDiamond">The diamonds given instead if it is already owned.</param>
public sealed record Data_StoreClass(
    string payTag,
    string test,
    string title,
    int showType,
    int productLimit,
    int purchaselimit,
    int Item,
    int showSort,
    int PriceType,
    float buyPrice,
    int effectType,
    string[] giftGroup,
    string[] newGiftGroup,
    int[] reward,
    int convertDiamond,
    string iconPath,
    string desc,
    string samllIconPath,
    int[] ConditionType,
    int[] ConditionKey,
    int[] ConditionValue,
    int[][] PackageContent,
    string iosEventKey);
