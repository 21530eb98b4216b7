/*
 * Accepts section jumps and refresh calls without moving or redrawing the store.
 */
namespace Kalvenor.Game.Shop;

[UIWindowConfigBinding]
public sealed class StoreWindow : UIWindow
{
    public static void MoveToIndex(int sectionKey) { }
    public void UpdateOnShow() { }
    public void UpdateShopRed() { }
}
