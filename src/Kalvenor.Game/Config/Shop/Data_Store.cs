namespace Kalvenor.Game.Config;

/// <summary>Everything the shop sells.</summary>
public static class Data_Store
{
    public static readonly Dictionary<string, Data_StoreClass> data = Table.Load<string, Data_StoreClass>("Store");
}

/// <summary>A product, paid for with money, diamonds or nothing.</summary>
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
