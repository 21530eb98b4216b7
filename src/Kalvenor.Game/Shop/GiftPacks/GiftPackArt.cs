namespace Kalvenor.Game.Shop;

/// <summary>The pictures of the gold pack, the celebrity pack and the popup packs' lines; the others show their products' pictures.</summary>
public static class GiftPackArt
{
    private const string Folder = "UITextures/GiftPacks/";

    public const string CoinHoard = Folder + "coinHoard";
    public const string IncomeUp = Icons.Root + "GiftPacks/incomeUp";
    public const string OfflineHours = Icons.Root + "GiftPacks/offlineHours";
    public const string Spotlight = Folder + "spotlight";
}
