namespace Kalvenor.Game.Shop;

/// <summary>The pictures of the popup packs and the celebrity pack.</summary>
public static class GiftPackArt
{
    private const string Folder = "UITextures/GiftPacks/";

    public const string Starter = Folder + "starter";
    public const string Special = Folder + "special";
    public const string CoinHoard = Folder + "coinHoard";
    public const string IncomeUp = Icons.Root + "GiftPacks/incomeUp";
    public const string OfflineHours = Icons.Root + "GiftPacks/offlineHours";
    public const string Spotlight = Folder + "spotlight";
}
