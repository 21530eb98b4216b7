namespace Kalvenor.Game.Shop;

/// <summary>Decides whether a popup pack may be offered (for sale, not shown too often today, allowed on this map) and opens it.</summary>
public sealed class UIGiftCtrl : Singleton<UIGiftCtrl>
{
    public override void Awake()
    {
        base.Awake();
        EventDispatcher.Instance.AddListener(GameEventDefines.Event_Time_Day_Change, OnNextDay);
    }

    public static string GetGiftPayTag(GiftType giftType) => giftType switch
    {
        GiftType.NewPlayerGift => "gifttype2",
        GiftType.GiftSpecial => "gifttype3",
        GiftType.GiftGold => "growthpack2",
        _ => "",
    };

    public void OnNextDay(BaseEventArgs args) => ClearGiftCachedData();

    /// <summary>A new day: every pack may be shown again.</summary>
    public void ClearGiftCachedData() => DataCtrl.Instance.ClearGiftToastData();

    /// <summary>Offers the pack when it is for sale, not yet shown too often today and, but for the gold pack, on a main map.</summary>
    public void ShowGiftToast(GiftType giftType, bool force)
    {
        var payTag = GetGiftPayTag(giftType);
        var isOnAllowedMap = giftType == GiftType.GiftGold || !ActivityTerrainCtrl.IsActivityTerrain();
        if (force || (CanBuy(payTag) && HasToastCount(payTag, giftType) && isOnAllowedMap))
        {
            ShowGiftToast(giftType);
        }
    }

    /// <summary>Opens the pack's window and counts the showing; the gold pack counts its closings instead.</summary>
    public void ShowGiftToast(GiftType giftType)
    {
        switch (giftType)
        {
            case GiftType.GiftGold:
                UICtrl.OpenWindow<UIGiftGold>();
                break;
            case GiftType.GiftSpecial:
                UICtrl.OpenWindow<UIGiftSpecial>();
                DataCtrl.Instance.AddGiftToastCount(GetGiftPayTag(giftType));
                break;
            case GiftType.NewPlayerGift:
                UICtrl.OpenWindow<UIGiftNewPlayer>();
                DataCtrl.Instance.AddGiftToastCount(GetGiftPayTag(giftType));
                break;
        }
    }

    /// <summary>Whether the product may be sold: a consumable always, a pack that was bought once never, others by their conditions.</summary>
    public bool CanBuy(string payTag)
    {
        if (!Data_Store.data.TryGetValue(payTag, out var row))
        {
            return false;
        }

        if (row.productLimit == 0)
        {
            return true;
        }

        if ((row.effectType == 0 && StoreSystemCtrl.Instance.GetPurchaseState(payTag)) || row.ConditionType.Length == 0)
        {
            return false;
        }

        for (int i = 0; i < row.ConditionType.Length; i++)
        {
            if (row.ConditionType[i] != -1 && !ActiveButtonCheck.Check(row.ConditionType[i], row.ConditionKey[i], row.ConditionValue[i]))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The pack has been shown fewer times today than its limit.</summary>
    public bool HasToastCount(string payTag, GiftType giftType) =>
        DailyLimit(giftType) is { } limit && DataCtrl.Instance.GetGiftToastCount(payTag) < limit;

    /// <summary>Whether the pack may be offered now, by itself or from its icon.</summary>
    public bool CanShowInUIWindow(GiftType giftType) =>
        (giftType is not (GiftType.NewPlayerGift or GiftType.GiftSpecial) || !ActivityTerrainCtrl.IsActivityTerrain())
        && CanBuy(GetGiftPayTag(giftType));

    private static int? DailyLimit(GiftType giftType) => giftType switch
    {
        GiftType.NewPlayerGift => Data_Normal.data[0].UIGiftNewPlayerToastCount,
        GiftType.GiftSpecial => Data_Normal.data[0].UIGiftSpecialToastCount,
        GiftType.GiftGold => Data_Normal.data[0].UIGiftGoldToastCount,
        _ => null,
    };
}
