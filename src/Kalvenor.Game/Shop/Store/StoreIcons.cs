namespace Kalvenor.Game.Shop;

/// <summary>The shop's own pictures that no table names.</summary>
public static class StoreIcons
{
    const string Folder = Icons.Root + "StoreSystem/";

    public const string NoAdsHero = Folder + "noAdsHero";
    public const string MemberCard = Folder + "memberCard";
    public const string GiftBagTab = Folder + "tabGift";
    public const string DoubleMark = Folder + "doubleMark";

    /// <summary>The coach fragments of a grade, 1 to 3.</summary>
    public static string Fragments(int quality) => $"{Folder}kapian{quality}";
}
