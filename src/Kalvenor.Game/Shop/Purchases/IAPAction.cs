/*
 * Turns a store product into goods. OnPurchaseSuccess looks the row up, pays diamonds for a
 * one-time product that is owned already, and otherwise lets Grant choose by effectType before it
 * counts, records and announces the purchase. Grant and BuySecondaryStore call OnPurchaseSuccess
 * again for products inside products, so an inner one goes through the same checks and
 * announcement, and the tables must not form a loop. Give credits a currency at once or by a
 * flight. No step is undone here when an exception escapes.
 */
using static Kalvenor.Game.Config.CurrencyPropsIdEnum;

namespace Kalvenor.Game.Shop;

/// <summary>
/// Gives the player what a product contains, by its effect type: money, diamonds and the free daily products all end here, and so do
/// the products inside bundles. Errors are left to the caller, which for a store order means the order is not confirmed.
/// </summary>
public static class IAPAction
{
    private const string NewPlayerGift = "gifttype2";
    private const string SpecialGift = "gifttype3";
    private const string GoldGift = "growthpack2";
    private const string CardGiftForSale = "gifttype6";
    private static readonly string[] CardGifts = ["gifttype1", CardGiftForSale];

    private static PlayerData Player => DataCtrl.Instance.Data;

    private static GameBackpackCtrl Backpack => GameBackpackCtrl.Instance;

    /// <summary>Grants a product once more: its goods, its buy count and record, and the announcement of its pay tag.</summary>
    /// <param name="popupEffect">Coins, diamonds and lucky coins fly to their counters from the touch point, and arrive paid.</param>
    public static void OnPurchaseSuccess(string productId, bool popupEffect)
    {
        // An unknown id is logged and not thrown, and nothing is granted, counted or announced.
        if (!Data_Store.data.TryGetValue(productId, out var row))
        {
            Log.Error($"no store productId = {productId}");
            return;
        }

        // A product that is bought once and is owned already turns into diamonds.
        if (StoreSystemCtrl.Instance.CheckUniquenessProductIsPurchased(productId))
        {
            // The buy count and the purchase record stay as they are here; a convertDiamond of 0
            // or less pays nothing, and the sale is still announced.
            Give(Diamond, row.convertDiamond, popupEffect);
            Announce(productId);
            return;
        }

        // The amount is the product's first reward, or 0 when it has none. Granting goes first, so
        // an exception leaves this product uncounted and unrecorded.
        Grant(row, ActivityTerrainCtrl.Reward(productId).FirstOrDefault(), popupEffect);
        Player.buyLimit[productId] = Player.buyLimit.GetValueOrDefault(productId) + 1;
        if (UICtrl.HasOpen<StoreWindow>())
        {
            UICtrl.GetOpenWindow<StoreWindow>()?.UpdateOnShow();
        }

        StoreSystemCtrl.Instance.SetPurchaseRecords(productId, true);
        Announce(productId);
    }

    /// <summary>Grants the bundle entries of a product: other products, seasonal goods and amounts of items.</summary>
    public static void BuySecondaryStore(string productId)
    {
        var row = Data_Store.data[productId];
        foreach (var key in row.newGiftGroup)
        {
            // An entry key without a row is passed over, and the rest of the bundle is still
            // granted.
            if (!Data_SecondaryStore.data.TryGetValue(key, out var entry))
            {
                continue;
            }

            // TableId tells where the goods are: 3 is another store product named by SecondaryKey,
            // 2 a seasonal good and 1 an item, both numbered by TableRowId. Other values grant
            // nothing.
            switch (entry.TableId)
            {
                case 3:
                    OnPurchaseSuccess(entry.SecondaryKey, false);
                    break;
                case 2:
                    var seasons = GameActivityCtrl.Instance;
                    seasons.CachedUnlockGoods(entry.TableRowId);
                    // A seasonal good that is unlocked already pays the bundle's own
                    // convertDiamond instead. It is paid for each such entry: at 50, two owned
                    // goods bring 100.
                    if (seasons.IsUnlockGoods(entry.TableRowId))
                    {
#pragma warning disable RS0030 // An order's goods: the store's ledger records the order.
                        Backpack.AddProps(Diamond, row.convertDiamond);
#pragma warning restore RS0030
                    }
                    else
                    {
                        seasons.UnlockGoods(entry.TableRowId);
                    }

                    break;
                case 1:
#pragma warning disable RS0030 // An order's goods: the store's ledger records the order.
                    Backpack.AddProps(entry.TableRowId, StoreSystemCtrl.BundleAmount(entry));
#pragma warning restore RS0030
                    break;
            }
        }

        BuySuccessEvent(productId);
    }

    /// <summary>Tells the popup packs' windows that their pack was bought.</summary>
    public static void BuySuccessEvent(string productId)
    {
        // Products other than these three map to null and raise nothing.
        var name = productId switch
        {
            NewPlayerGift => GameEventDefines.NewPlayerGiftBuySuccess,
            SpecialGift => GameEventDefines.SpecialGiftBuySuccess,
            GoldGift => GameEventDefines.GoldGiftBuySuccess,
            _ => null,
        };
        if (name is not null)
        {
            EventDispatcher.Instance.TriggerEvent(name);
        }
    }

    private static void Grant(Data_StoreClass row, int amount, bool popupEffect)
    {
        var productId = row.payTag;
        // Cases are tried in order, so type 0 splits in three: two or more newGiftGroup entries
        // make a bundle, then come the listed card gifts, and the plain case takes the rest. A
        // single entry is not enough for a bundle. A type without a case grants nothing and throws
        // nothing.
        switch (row.effectType)
        {
            case 0 when row.newGiftGroup.Length >= 2:
                BuySecondaryStore(productId);
                break;
            case 0 when CardGifts.Contains(productId):
                // The store stops offering the card gift once it is bought.
                Player.hasBuyGiftCard |= productId == CardGiftForSale;
                // Each pair is two numbers joined by an underscore: "7_2" and "9_1" become the
                // lists 7, 9 and 2, 1, which must stay parallel. An entry with one number or with
                // letters throws.
                var cards = row.giftGroup.Select(pair => pair.Split('_').Select(int.Parse).ToArray()).ToArray();
                UIGiveCard4.Open([.. cards.Select(card => card[0])], [.. cards.Select(card => card[1])], row.reward.FirstOrDefault());
                break;
            case 0:
#pragma warning disable RS0030 // An order's goods: the store's ledger records the order.
                Backpack.AddProps(Diamond, amount);
#pragma warning restore RS0030
                foreach (var inner in row.giftGroup)
                {
                    OnPurchaseSuccess(inner, false);
                }

                break;
            case 1:
                // The amount counts minutes of income. A positive recorded rate wins, so the pay
                // does not move with the current income; otherwise the rate is worked out now. At
                // 1,000 a minute, an amount of 60 pays 60,000.
                var perMinute = StoreSystemCtrl.Instance.recrodTotalMinuteIncomeOnOpenPanel;
                Give(Coin, (perMinute > 0 ? perMinute : CheckingMgr.GetChapterTotalMinuteIncome(false)) * amount, popupEffect);
                break;
            case 2:
                var doubled = DoubleDiamondsCtrl.Instance.CompleteTask(productId);
                Give(Diamond, doubled ? amount * 2 : amount, popupEffect);
                EventDispatcher.Instance.TriggerEvent(GameEventDefines.DiamondBuySuccess);
                break;
            case 3:
                Records.addOfflineTimeMaxLimitLen += amount;
                Records.ignoreDouble = true;
                break;
            case 4:
                Records.addTotalIncomeRatioValue += amount;
                if (UICtrl.HasOpen<MainWindow>())
                {
                    UICtrl.GetOpenWindow<MainWindow>()?.DoubleInit();
                }

                break;
            case 5:
                Records.ignoreAds = true;
                if (UICtrl.HasOpen<UIRemoveAds>())
                {
                    UICtrl.GetOpenWindow<UIRemoveAds>()?.UpdateState();
                }

                break;
            case 7:
                Give(LuckyCoin, amount, popupEffect);
                break;
            case 8 or 10 or 11:
                // The indexer throws for a type missing from GrowthPackMaps, so a type added to
                // this case needs an entry there too.
                Player.growGiftBuyTerrainID.Add(GrowthPackMaps[row.effectType]);
                EventDispatcher.Instance.TriggerEvent(GameEventDefines.GrowGift_BuySuccess);
                break;
            case 9:
                Subscribe();
                break;
            case 12:
                BuyNetCoachGift(popupEffect);
                break;
            case 13:
#pragma warning disable RS0030 // An order's goods: the store's ledger records the order.
                Backpack.AddProps(adsFree, amount);
#pragma warning restore RS0030
                TipCtrl.Tip(LanguageCtrl.Instance.Format("CommonNew_10", amount), false);
                break;
            case 14:
#pragma warning disable RS0030 // An order's goods: the store's ledger records the order.
                Backpack.AddProps(CoachCtrl.CostGloryType, amount);
#pragma warning restore RS0030
                TipCtrl.Tip(LanguageCtrl.Instance.Format("CommonNew_11", amount), false);
                break;
            case 15 or 16 or 27:
                UIGiveCard3.OpenByPayId(productId);
                break;
            case 17:
                UIRewardShow2.Open(productId);
                break;
            case 18:
                // The purchase is kept with the terrain data of the current activity map, which is
                // created when absent, and not with the player as a whole.
                var activityMap = Player.actTerrainID;
                Player.terrainData.GetOrAdd(activityMap).hadBuyMilestoneVIPGift = true;
                EventDispatcher.Instance.TriggerEvent(GameEventDefines.BuyMilestoneVIPGift);
                break;
            case 19:
                Player.hasBuyCarbonBasedGift = true;
                EventDispatcher.Instance.TriggerEvent(GameEventDefines.BuyCarbonBasedGift);
                break;
            case 20:
                // Set before the event, because the pass window answers it by claiming the rewards
                // that the pass opens.
                Player.hadBuyPassportVIPGift = true;
                EventDispatcher.Instance.TriggerEvent(GameEventDefines.BuyPassport);
                break;
            case 21:
                Player.hasBuyGift2 = true;
                EventDispatcher.Instance.TriggerEvent(GameEventDefines.BuyGift2);
                break;
            case 22 or 26:
                BuySecondaryStore(productId);
                break;
            case 23:
                // No diamonds are paid here: the bank is marked as bought, and its own button pays
                // when the player breaks it open.
                PiggyBankCtrl.Instance.BuyPiggyBankSuccess();
                break;
            case 25:
                // Reads the first entry alone, so newGiftGroup must not be empty. RewardCount is
                // in minutes of income, and the coins fly even when the caller asked for no
                // effect.
                var gold = Data_SecondaryStore.data[row.newGiftGroup[0]];
                Give(Coin, CheckingMgr.GetChapterTotalMinuteIncome(false) * gold.RewardCount, popupEffect: true);
                BuySuccessEvent(productId);
                break;
        }
    }

    private static readonly Dictionary<int, int> GrowthPackMaps = new() { [8] = 1, [10] = 2, [11] = 3 };

    private static StorePurchaseRecordInfo Records => StoreSystemCtrl.Instance.localStorePurchaseRecordData;

    private static void Subscribe()
    {
        // The gift flag is cleared on the step from unsubscribed to subscribed; a repeat while
        // isSub is set leaves it, so a gift taken stays taken.
        if (!Player.isSub)
        {
            Player.isSubGetGift = false;
        }

        Player.isSub = true;
        TerrainCtrl.UpdateBear();
        if (UICtrl.HasOpen<UISubscribe>())
        {
            UICtrl.GetOpenWindow<UISubscribe>()?.UpdateState();
        }

        TerrainCtrl.UpdateUnLock();
    }

    /// <summary>
    /// The coach pack's coins, diamonds and lucky coins are part of the grant, so that a pack bought while its window is shut, or
    /// delivered at a later launch, still pays them, and pays them once.
    /// </summary>
    private static void BuyNetCoachGift(bool popupEffect)
    {
        var tuning = Data_Normal.data[0];
        Give(Coin, (int)tuning.NetCoachAwardMoneyTime * CheckingMgr.GetChapterTotalMinuteIncome(), popupEffect);
        Give(Diamond, tuning.NetCoachAwardDiamond, popupEffect);
        Give(LuckyCoin, tuning.NetCoachAwardLucyCoin, popupEffect);
        Player.hasBuyNetCoachGift = true;
        CustomerMgr.UpdateCustomerFlowRate();
        EventDispatcher.Instance.TriggerEvent(GameEventDefines.BuyNetCoachGift);
        EventDispatcher.Instance.TriggerEvent(GameEventDefines.BuyCarbonBasedGift);
    }

    /// <summary>Credits a currency at once, or flies it from the touch point and credits it on arrival.</summary>
    private static void Give(CurrencyPropsIdEnum currency, BigInteger amount, bool popupEffect)
    {
        // Stops an amount of 0, such as a row without diamonds, before it starts an empty flight.
        if (amount <= 0)
        {
            return;
        }

        if (!popupEffect)
        {
#pragma warning disable RS0030 // An order's goods: the store's ledger records the order.
            Backpack.AddProps(currency, amount);
#pragma warning restore RS0030
        }
        else if (currency == LuckyCoin)
        {
            // Lucky coins are given their own target, the place reported by MainWindow; other
            // currencies leave the target to the effect.
            EffectCtrl.PlayFlyInClickPoint(Claim.Again("goods bought"), currency, amount, MainWindow.GetLuckyPos());
        }
        else
        {
            EffectCtrl.PlayFlyInClickPoint(Claim.Again("goods bought"), currency, amount);
        }
    }

    /// <summary>
    /// For a product inside another this runs before the outer product's announcement, since Grant
    /// finishes first.
    /// </summary>
    private static void Announce(string productId) =>
        GameEvents.StoreBuySuccess.Raise(productId);
}
