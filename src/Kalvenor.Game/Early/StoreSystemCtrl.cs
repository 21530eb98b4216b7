namespace Kalvenor.Game.Shop;

public sealed class StoreSystemCtrl : Singleton<StoreSystemCtrl>
{
    public void UpdateRedShop() { }
    public int GetMaxOfflineAddTimeLen() => 0;
    public StorePurchaseRecordInfo localStorePurchaseRecordData => DataCtrl.Instance.Data.storePurchaseRecordData;
}
