/*
 * Singleton that allows gifts in windows on any map except activity maps, whatever the gift type.
 */
namespace Kalvenor.Game.Shop;

public sealed class UIGiftCtrl : Singleton<UIGiftCtrl>
{
    public void ClearGiftCachedData() { }
    public void ShowGiftToast(GiftType type, bool force) { }
    public bool CanShowInUIWindow(GiftType giftType) => !ActivityTerrainCtrl.IsActivityTerrain();
}
