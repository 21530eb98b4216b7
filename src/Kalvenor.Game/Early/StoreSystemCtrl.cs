namespace Kalvenor.Game.Shop;

public sealed class StoreSystemCtrl : Singleton<StoreSystemCtrl>
{
    public void UpdateRedShop() { }
    public bool HadBuyCardGift() => localStorePurchaseRecordData.recordBuyCount.GetValueOrDefault("gifttype1") > 0;
    public int GetMaxOfflineAddTimeLen() => 0;
    public StorePurchaseRecordInfo localStorePurchaseRecordData => DataCtrl.Instance.Data.storePurchaseRecordData;
    public bool HasBuyManager() => false;
    public bool HasBuyIncome() => localStorePurchaseRecordData.addTotalIncomeRatioValue >= 100;
}
