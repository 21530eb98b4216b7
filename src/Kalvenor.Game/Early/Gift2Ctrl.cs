namespace Kalvenor.Game.Shop;

public static class Gift2Ctrl
{
    public static void UpdateAllIcons() { }
}
