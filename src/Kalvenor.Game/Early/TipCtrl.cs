/*
 * Accepts requests for text, loading, money and build value tips and displays none. Each call
 * returns at once, so callers never wait on a tip.
 */
namespace Kalvenor.Game.UI;

public static class TipCtrl
{
    public static void Tip(string text, bool needFormat = true) { }
    public static void TipLoading() { }
    public static void TipLoadingHidden() { }
    public static void TipMoney(CurrencyPropsIdEnum rewardType, BigInteger count, Vector3 position, int type) { }
    public static void TipBuildVal1(EnumVenue venue, int type) { }
}
