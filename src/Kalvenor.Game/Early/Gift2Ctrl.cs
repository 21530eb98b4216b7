/*
 * Reports no gift to show and no time left; icon and model updates do nothing.
 */
namespace Kalvenor.Game.Shop;

public static class Gift2Ctrl
{
    public static void UpdateAllIcons() { }
    public static bool CanShowGift() => false;
    public static int GetLeftTime() => 0;
    public static void CheckCreateModel() { }
}
