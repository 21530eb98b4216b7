/*
 * Answers price and currency queries with the same text for any tag, and starts no purchase.
 * CachedProductId is static, so all callers share one value.
 */
namespace Kalvenor.Game.Shop;

public sealed class IAPCtrl
{
    public static string CachedProductId { get; set; } = "";
    public static string GetIsoCurrencyCode(string payTag) => "???";
    public static void Restore() { }
    public static void Buy(string payTag) { }
    public static string LocalPrice(string payTag) => "$9.99";
}
