using System.Globalization;

namespace Kalvenor.Game.Shop;

/// <summary>
/// The manager behind the shop: which products this platform sells and in which section, what the player has bought and what that
/// adds up to, the free daily products, the store's badge, and whether a purchase is followed by a window of what it gave.
/// </summary>
public sealed class StoreSystemCtrl : Singleton<StoreSystemCtrl>
{
    public const string RedPointKey = "RedPoint_Store";

    private const string FreeDiamonds = "buydiamond1";
    private const string CardGift = "gifttype1";
    private const int OfflineManagers = 3;
    private const int IncomeManagers = 4;
    private const int GiftBags = 0;

    /// <summary>The effect types whose purchase in a shop window is followed by a window of what it gave.</summary>
    private static readonly int[] ShownResults = [0, 3, 4, 22, 26];

    private static readonly int[] CoachChests = [401, 402, 403, 404];
    private static readonly int[] Safes = [201, 202];

    /// <summary>The map's coins a minute when the store window last opened, by which coin products are priced while it is above 0.</summary>
    public BigInteger recrodTotalMinuteIncomeOnOpenPanel;

    private readonly OrderedDictionary<int, List<Data_StoreClass>> inStoreConfigDataDic = [];
    private readonly OrderedDictionary<int, List<Data_StoreClass>> specialConfigDataDic = [];
    private readonly List<string> freeRewardIdList = [];
    private int maybeMaxOfflineAddTimeLen;

    public StorePurchaseRecordInfo localStorePurchaseRecordData => DataCtrl.Instance.Data.storePurchaseRecordData;

    /// <summary>Splits the catalogue, hands this platform's products to the purchase client, and sets the badge.</summary>
    public override void Awake()
    {
        base.Awake();
        PickSuitableConfigData();
        var products = inStoreConfigDataDic.Values.Concat(specialConfigDataDic.Values).SelectMany(rows => rows)
            .Where(row => row.showType is -1 or 0 or 1).ToList();
        IAPCtrl.Instance.Initialize(
            [.. products.Select(row => row.payTag)],
            [.. products.Select(row => row.productLimit)],
            [.. products.Select(row => row.buyPrice.ToString(CultureInfo.InvariantCulture))]);
        EventDispatcher.Instance.AddListener(GameEventDefines.Event_Time_Day_Change, OnNextDay);
        UpdateRedShop();
    }

    /// <summary>
    /// Sorts the store table into the products the store window lists, by effect type and in display order, and those sold by
    /// windows of their own. The desktop counts as the phone, so rows for the phone alone are listed and the other platform's are not.
    /// </summary>
    public void PickSuitableConfigData()
    {
        inStoreConfigDataDic.Clear();
        specialConfigDataDic.Clear();
        freeRewardIdList.Clear();
        foreach (var row in Data_Store.data.Values)
        {
            if (row.buyPrice <= 0)
            {
                freeRewardIdList.Add(row.payTag);
            }

            var shown = inStoreConfigDataDic.GetOrAdd(row.effectType);
            switch (row.showType)
            {
                case 0 or 1:
                    shown.Add(row);
                    break;
                case -1:
                    specialConfigDataDic.GetOrAdd(row.effectType).Add(row);
                    break;
            }
        }

        foreach (var rows in inStoreConfigDataDic.Values)
        {
            rows.Sort((a, b) => a.showSort.CompareTo(b.showSort));
        }
    }

    /// <summary>The products that the store window lists under one effect type; one that no row has is a fault of the table.</summary>
    public List<Data_StoreClass> GetConfigDatasByEffectType(int effectType) => inStoreConfigDataDic[effectType];

    public void SetPurchaseRecords(string payTag, bool purchaseState)
    {
        if (purchaseState)
        {
            var counts = localStorePurchaseRecordData.recordBuyCount;
            counts[payTag] = counts.GetValueOrDefault(payTag) + 1;
        }
    }

    public bool GetPurchaseState(string payTag) => localStorePurchaseRecordData.recordBuyCount.GetValueOrDefault(payTag) > 0;

    /// <summary>Whether a product that is bought once has been bought.</summary>
    public bool CheckUniquenessProductIsPurchased(string payTag) =>
        Data_Store.data.TryGetValue(payTag, out var row) && row.productLimit == 1 && GetPurchaseState(payTag);

    /// <summary>A free product can be taken once a calendar day.</summary>
    public bool CanGetFreeDiamond(string productId) =>
        Data_Store.data[productId].buyPrice <= 0
        && (!localStorePurchaseRecordData.lastGetFreeRewardTimestampMap.TryGetValue(productId, out var stamp) || TimeUtils.IsNextDay(stamp));

    public void GetFreeDiamond(string productId)
    {
        if (!CanGetFreeDiamond(productId))
        {
            return;
        }

        localStorePurchaseRecordData.lastGetFreeRewardTimestampMap[productId] = TimeUtils.getNowTicket();
        Claim.Pay("free product", productId, Clock.Now.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture));
        IAPAction.OnPurchaseSuccess(productId, true);
        UpdateRedShop();
    }

    /// <summary>Lit while free diamonds wait, or a chest of the map's kind: coach chests on main maps, safes on activity maps.</summary>
    public void UpdateRedShop()
    {
        try
        {
            var backpack = GameBackpackCtrl.Instance;
            var free = CanGetFreeDiamond(FreeDiamonds);
            bool lit = ActivityTerrainCtrl.IsActivityTerrain()
                ? free || Safes.Any(safe => backpack.GetPropsCount(safe) > 0)
                : free || DataCtrl.Instance.Data.freeManager || CoachChests.Any(chest => backpack.GetPropsCount(chest) > 0);
            RedPointCtrl.Instance.SetEventState(RedPointKey, lit);
            if (UICtrl.HasOpen<StoreWindow>())
            {
                UICtrl.GetOpenWindow<StoreWindow>()?.UpdateShopRed();
            }
        }
        catch (Exception failure)
        {
            Log.Error($"UpdateRedShop {failure}");
        }
    }

    public void OnNextDay(BaseEventArgs args) => UpdateRedShop();

    public int GetOfflineIncomeAdditionValue() => localStorePurchaseRecordData.addOfflineTimeMaxLimitLen;

    public float GetTotalIncomeAdditionRatioValue() => localStorePurchaseRecordData.addTotalIncomeRatioValue;

    /// <summary>The minutes that all the offline managers together add.</summary>
    public int GetMaxOfflineAddTimeLen()
    {
        if (maybeMaxOfflineAddTimeLen < 1)
        {
            maybeMaxOfflineAddTimeLen = GetConfigDatasByEffectType(OfflineManagers).Sum(row => row.reward.FirstOrDefault());
        }

        return maybeMaxOfflineAddTimeLen;
    }

    public bool HasBuyManager() => localStorePurchaseRecordData.addOfflineTimeMaxLimitLen == GetMaxOfflineAddTimeLen();

    public bool HasBuyIncome() => localStorePurchaseRecordData.addTotalIncomeRatioValue / 100f >= 1;

    public bool HadBuyCardGift() => GetPurchaseState(CardGift);

    public int GetHadPurchasedMaxOfflineTimeMinLen() =>
        GetConfigDatasByEffectType(OfflineManagers).Where(row => GetPurchaseState(row.payTag)).Select(row => row.reward.FirstOrDefault())
            .DefaultIfEmpty().Max();

    public bool IsBuyTotalGiftBag() => GetConfigDatasByEffectType(GiftBags).All(row => GetPurchaseState(row.payTag));

    /// <summary>A gift bag's diamonds, income percent and offline minutes, counting what its products bring.</summary>
    public int[] GetGiftBagRewardContent(string productId)
    {
        int[] content = [0, 0, 0];
        var row = Data_Store.data[productId];
        if (row.effectType != GiftBags)
        {
            return content;
        }

        foreach (var tag in row.giftGroup)
        {
            var amount = ActivityTerrainCtrl.Reward(tag).FirstOrDefault();
            switch (Data_Store.data[tag].effectType)
            {
                case IncomeManagers:
                    content[1] += amount;
                    break;
                case OfflineManagers:
                    content[2] += amount;
                    break;
                case 2:
                    content[0] += amount;
                    break;
            }
        }

        if (row.reward.Length > 0)
        {
            content[0] += row.reward[0];
        }

        return content;
    }

    /// <summary>The amount of each bundle entry of a product, in the order of its bundle list; an amount too large to show stops at the largest.</summary>
    public long[] GetNewGiftBagRewardContent(string productId)
    {
        long[] content = [0, 0, 0];
        var bundle = Data_Store.data[productId].newGiftGroup;
        for (var i = 0; i < bundle.Length && i < content.Length; i++)
        {
            if (Data_SecondaryStore.data.TryGetValue(bundle[i], out var entry))
            {
                var amount = BundleAmount(entry);
                content[i] = amount > long.MaxValue ? long.MaxValue : (long)amount;
            }
        }

        return content;
    }

    /// <summary>
    /// What one bundle entry gives: a good counts 1 while it is not owned, an item its count, and coins counted in minutes the map's
    /// income for that long. Another product gives nothing of its own here.
    /// </summary>
    public static BigInteger BundleAmount(Data_SecondaryStoreClass entry) => entry switch
    {
        { TableId: 2 } => GameActivityCtrl.Instance.IsUnlockGoods(entry.TableRowId) ? 0 : 1,
        { TableId: 1, RewardUseTime: false } => entry.RewardCount,
        { TableId: 1, TableRowId: (int)CurrencyPropsIdEnum.Coin } => CheckingMgr.GetChapterTotalMinuteIncome(false) * entry.RewardCount,
        _ => 0,
    };

    /// <summary>The line that names a bundle entry; one of minutes of income says how many minutes it pays.</summary>
    public static string BundleLabel(Data_SecondaryStoreClass entry) => LanguageCtrl.Instance.Format(entry.LocalDesc, entry.RewardCount);

    /// <summary>A purchase made in a shop window of a pack or a manager is followed by a window of what it gave.</summary>
    public bool NeedShowPurchaseResult(string productId) =>
        (UICtrl.HasOpen<StoreWindow>() || UICtrl.HasOpen<UIGiftNewPlayer>() || UICtrl.HasOpen<UIGiftSpecial>())
        && Data_Store.data.TryGetValue(productId, out var row) && ShownResults.Contains(row.effectType);
}
