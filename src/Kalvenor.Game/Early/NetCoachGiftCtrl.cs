/*
 * Reports no coach gift to show and zero time left, and creates no model.
 */
namespace Kalvenor.Game.Shop;

public static class NetCoachGiftCtrl
{
    public static bool CanShowGift() => false;
    public static int GetLeftTime() => 0;
    public static void CheckCreateModel() { }
}
