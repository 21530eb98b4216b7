/*
 * Records a purchase and then announces it. The count rises first, so listeners of the event find
 * the new total.
 */
namespace Kalvenor.Game.Shop;

public static class IAPAction
{
    public static void OnPurchaseSuccess(string productId, bool popupEffect)
    {
        // A product not bought before counts as 0, so its first purchase stores 1.
        DataCtrl.Instance.Data.buyLimit[productId] = DataCtrl.Instance.Data.buyLimit.GetValueOrDefault(productId) + 1;
        EventDispatcher.Instance.TriggerEvent(GameEventDefines.Event_On_Store_Buy_Success, productId);
    }
}
