/*
 * Answers what the player has bought, what can be claimed for free and what a bundle holds, from
 * the store tables and the saved purchase record. GetFreeDiamond checks the claim, stamps the time
 * and hands over to IAPAction, which counts the purchase and raises the event. Both reward content
 * methods return three amounts, but with different meanings for the slots.
 */
namespace Kalvenor.Game.Shop;

public sealed class StoreSystemCtrl : Singleton<StoreSystemCtrl>
{
    public BigInteger recrodTotalMinuteIncomeOnOpenPanel { get; set; }

    public void UpdateRedShop() { }
    public bool HadBuyCardGift() => localStorePurchaseRecordData.recordBuyCount.GetValueOrDefault("gifttype1") > 0;
    public int GetMaxOfflineAddTimeLen() => 0;
    public StorePurchaseRecordInfo localStorePurchaseRecordData => DataCtrl.Instance.Data.storePurchaseRecordData;
    public bool HasBuyManager() => false;
    public bool HasBuyIncome() => localStorePurchaseRecordData.addTotalIncomeRatioValue >= 100;

    /// <summary>
    /// Rows with any other showType are left out; rows with equal showSort keep their order.
    /// </summary>
    public List<Data_StoreClass> GetConfigDatasByEffectType(int effectType) =>
        [.. Data_Store.data.Values.Where(row => row.effectType == effectType && row.showType is 0 or 1).OrderBy(row => row.showSort)];

    public bool GetPurchaseState(string payTag) => localStorePurchaseRecordData.recordBuyCount.GetValueOrDefault(payTag) > 0;

    /// <summary>
    /// An unknown tag gives false instead of throwing, and only a limit of exactly 1 makes a
    /// product unique.
    /// </summary>
    public bool CheckUniquenessProductIsPurchased(string payTag) =>
        Data_Store.data.TryGetValue(payTag, out var row) && row.productLimit == 1 && GetPurchaseState(payTag);

    /// <summary>
    /// Free means a price of 0 or less. Without a stamp the claim is open; after that it waits
    /// until IsNextDay accepts the last stamp.
    /// </summary>
    public bool CanGetFreeDiamond(string productId) => Data_Store.data[productId].buyPrice <= 0
        && (!localStorePurchaseRecordData.lastGetFreeRewardTimestampMap.TryGetValue(productId, out var stamp) || TimeUtils.IsNextDay(stamp));

    public void GetFreeDiamond(string productId)
    {
        if (CanGetFreeDiamond(productId))
        {
            // Stamped before the purchase is announced, so listeners of the event already find the
            // new time.
            localStorePurchaseRecordData.lastGetFreeRewardTimestampMap[productId] = TimeUtils.getNowTicket();
            IAPAction.OnPurchaseSuccess(productId, true);
        }
    }

    /// <summary>
    /// Slot 0 sums effect type 2, slot 1 type 4 and slot 2 type 3. Tags paying 500 (type 2) and 30
    /// (type 4), with an own reward of 100, give [600, 30, 0].
    /// </summary>
    public int[] GetGiftBagRewardContent(string productId)
    {
        int[] content = [0, 0, 0];
        var row = Data_Store.data[productId];
        // Only effect type 0 is opened as a bundle; for the rest all three amounts stay 0.
        if (row.effectType != 0)
        {
            return content;
        }

        // Tags without a store row are skipped, and an empty reward adds 0.
        foreach (var tag in row.giftGroup.Where(Data_Store.data.ContainsKey))
        {
            var amount = ActivityTerrainCtrl.Reward(tag).FirstOrDefault();
            switch (Data_Store.data[tag].effectType)
            {
                case 4: content[1] += amount; break;
                case 3: content[2] += amount; break;
                case 2: content[0] += amount; break;
            }
        }

        if (ActivityTerrainCtrl.Reward(productId) is [var own, ..])
        {
            content[0] += own;
        }

        return content;
    }

    public static string BundleLabel(Data_SecondaryStoreClass entry) =>
        LanguageCtrl.Instance.Format(entry.RewardUseTime ? "AddTimeIncome" : entry.LocalDesc, entry.RewardCount);

    /// <summary>
    /// Each of the first three keys fills the slot of its position. An unknown key leaves 0 there,
    /// so later amounts don't shift.
    /// </summary>
    public long[] GetNewGiftBagRewardContent(string productId)
    {
        long[] amounts = [0, 0, 0];
        foreach (var (i, key) in Data_Store.data[productId].newGiftGroup.Take(3).Index())
        {
            if (Data_SecondaryStore.data.TryGetValue(key, out var entry))
            {
                // The order matters: an untimed entry of table 1 pays its plain count, so only
                // timed ones reach the income case, and there only row 1. A Halloween reward
                // counts 1 until it is owned, then 0.
                amounts[i] = entry switch
                {
                    { TableId: 2 } => DataCtrl.Instance.Data.HalloweenRewards.Contains(entry.TableRowId) ? 0 : 1,
                    { TableId: 1, RewardUseTime: false } => entry.RewardCount,
                    { TableId: 1, TableRowId: 1 } => (long)CheckingMgr.GetChapterTotalMinuteIncome(false) * entry.RewardCount,
                    _ => 0,
                };
            }
        }

        return amounts;
    }
}
