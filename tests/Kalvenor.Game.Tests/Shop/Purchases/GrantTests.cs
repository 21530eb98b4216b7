/*
 * Checks what a purchase gives and what the shop records, by calling IAPAction.OnPurchaseSuccess
 * with a pay tag and comparing the player's goods before and after. A table pairs each product
 * with something to measure and the gain expected, and one loop buys them all for the same player,
 * so later rows build on earlier ones. Other tests cover bundles, goods already owned, the reward
 * window, the store lists and the daily free diamonds.
 */
using static Kalvenor.Game.Config.CurrencyPropsIdEnum;

namespace Kalvenor.Game.Tests.Shop.Purchases;

/// <summary>What each kind of product gives, and what the shop remembers of it.</summary>
public sealed class GrantTests
{
    /// <summary>A product of each effect type, one thing it changes, and by how much.</summary>
    private static readonly (string PayTag, Func<BigInteger> Measure, Func<BigInteger> Gain)[] Grants =
    [
        ("gifttype3", () => Records.addOfflineTimeMaxLimitLen, () => 180),
        ("addtimeincome2", () => Count(Coin), () => 60 * Income()),
        ("buydiamond1", () => Count(Diamond), () => 20),
        ("addmaxofflinetime2", () => Count(Diamond), () => 200),
        ("addtotalincomeoffset2", () => Records.addTotalIncomeRatioValue, () => 100),
        ("noads", () => Flag(Records.ignoreAds), () => 1),
        ("luckycoin1", () => Count(LuckyCoin), () => 400),
        ("growthbag3", () => Flag(Player.growGiftBuyTerrainID.Contains(3)), () => 1),
        ("subscription_year", () => Flag(Player.isSub), () => 1),
        ("netredgift", () => Count(LuckyCoin), () => 2500),
        ("adcard2", () => Count(adsFree), () => 30),
        ("medal2", () => Count(Glory), () => 2000),
        ("carbonpack", () => Flag(Player.hasBuyCarbonBasedGift), () => 1),
        ("battlepass2", () => Flag(Player.hadBuyPassportVIPGift), () => 1),
        ("celebritypack", () => Flag(Player.hasBuyGift2), () => 1),
        ("festivalpack1", () => Count(Candy), () => 100),
        ("growthpack2", () => Count(Coin), () => 60 * Income()),
    ];

    /// <summary>
    /// Looked up at each use, so the measures in the table read the data of the player now in the
    /// game.
    /// </summary>
    private static PlayerData Player => DataCtrl.Instance.Data;

    private static StorePurchaseRecordInfo Records => StoreSystemCtrl.Instance.localStorePurchaseRecordData;

    [Fact]
    public void Each_effect_type_grants_its_goods_and_is_counted_once() => Scenario.Run(game =>
    {
        game.BuildMap(level: 20, venues: 6);
        // With no income the coin products would expect a gain of 0, and the check would prove
        // nothing.
        Assert.True(Income() > 0);
        foreach (var (payTag, measure, gain) in Grants)
        {
            // The expected gain is worked out before buying, because a purchase may change the
            // income it depends on.
            var (before, expected) = (measure(), gain());
            IAPAction.OnPurchaseSuccess(payTag, false);
            // Credits may still be pending after the purchase, so they are settled before the
            // second measurement.
            PendingCredit.SettleAll();
            Assert.True(measure() - before == expected, $"{payTag} gave {measure() - before}, not {expected}");
            Assert.Equal(1, Player.buyLimit[payTag]);
        }

        // The pack's coach and its arrival bonus come with the purchase; its coins and diamonds too, so no window is needed.
        Assert.True(Player.hasBuyNetCoachGift);

        var announced = new List<string>();
        // Added only after the loop, so the list holds just what the bundle announces: its parts
        // first and its own tag last.
        EventDispatcher.Instance.AddListener(GameEventDefines.Event_On_Store_Buy_Success, args =>
        {
            if (GameEvents.StoreBuySuccess.TryRead(args, out var payTag))
            {
                announced.Add(payTag);
            }
        });
        var diamonds = Count(Diamond);
        IAPAction.OnPurchaseSuccess("gifttype5", false);
        Assert.Equal(
            ["addmaxofflinetime1", "addmaxofflinetime2", "addmaxofflinetime3", "addmaxofflinetime4", "addtotalincomeoffset1",
                "addtotalincomeoffset2", "noads", "gifttype5"],
            announced);

        // Its own 2000, and in place of the managers and the ad removal that were bought before, their diamonds.
        Assert.Equal(diamonds + 2000 + 200 + 500 + 1000 + 2000, Count(Diamond));
        Assert.True(StoreSystemCtrl.Instance.HasBuyManager());
        Assert.Equal(1380, Records.addOfflineTimeMaxLimitLen);

        game.ExpectError("no store productId = nothing");
        IAPAction.OnPurchaseSuccess("nothing", true);
        // An unknown product logs the expected error and must leave no trace in the purchase
        // counts.
        Assert.False(Player.buyLimit.ContainsKey("nothing"));
    });

    [Fact]
    public void A_seasonal_good_already_owned_turns_into_diamonds_and_the_window_says_so() => Scenario.Run(game =>
    {
        // Owning the pumpkin beforehand is what turns that part of the pack into 500 diamonds, on
        // top of its own 600.
        Player.HalloweenRewards.Add(SeasonalGoods.Pumpkin);
        var diamonds = Count(Diamond);
        IAPAction.OnPurchaseSuccess("festivalpack3", false);
        Assert.Equal(diamonds + 600 + 500, Count(Diamond));

        var window = game.Open(() => StoreRewardWindow.Open("festivalpack3"));
        // The window is opened after the purchase, when the pumpkin is owned in any case, and must
        // still show the 500 that was paid for it.
        Assert.Equal(["600", "600", "500"], Cells());

        // Confirming only flies what was credited already.
        game.Tap("StoreRewardWindow/#panel/btnSure");
        game.Wait(1.5f);
        Assert.Equal(diamonds + 1100, Count(Diamond));
        Assert.False(window.IsOpening);

        game.Open(() => StoreRewardWindow.Open("festivalpack1"));
        Assert.Equal(3, Cells().Length);
    });

    [Fact]
    public void The_store_lists_this_platforms_products_by_section_and_counts_managers_and_free_diamonds() => Scenario.Run(game =>
    {
        var store = StoreSystemCtrl.Instance;
        Assert.Equal(["buydiamond1", "buydiamond2", "buydiamond3", "buydiamond4", "buydiamond5", "buydiamond6"],
            store.GetConfigDatasByEffectType(2).Select(row => row.payTag));
        Assert.Equal(["festivalpack3", "festivalpack2", "festivalpack1"], store.GetConfigDatasByEffectType(22).Select(row => row.payTag));
        Assert.Equal("$14.99", IAPCtrl.LocalPrice("gifttype4"));
        // The tag is matched with its capitals, so this spelling finds no price and gives the
        // placeholder text.
        Assert.Equal("$???", IAPCtrl.LocalPrice("BuyDiamond3"));
        Assert.False(store.NeedShowPurchaseResult("gifttype3"));

        foreach (var manager in new[] { "addmaxofflinetime1", "addmaxofflinetime2", "addmaxofflinetime3" })
        {
            IAPAction.OnPurchaseSuccess(manager, false);
        }

        // Three of the four managers are not enough; the answer turns true only with the full set,
        // as after the bundle above.
        Assert.False(store.HasBuyManager());
        IAPAction.OnPurchaseSuccess("addtotalincomeoffset1", false);
        // One of the two income products does not count as having bought them all.
        Assert.False(store.HasBuyIncome());

        // Taken at 23:59, the free diamonds are there again at midnight, and not before.
        game.MoveClock(Clock.Now.Date.AddHours(23).AddMinutes(59) - Clock.Now);
        Assert.True(store.CanGetFreeDiamond("buydiamond1"));
        store.GetFreeDiamond("buydiamond1");
        Assert.False(store.CanGetFreeDiamond("buydiamond1"));
        // Brings the clock to 23:59:59, the last second of the same day; the two seconds after
        // that cross midnight. A wait counted from the moment of taking would still refuse then.
        game.MoveClock(TimeSpan.FromSeconds(59));
        Assert.False(store.CanGetFreeDiamond("buydiamond1"));
        game.MoveClock(TimeSpan.FromSeconds(2));
        Assert.True(store.CanGetFreeDiamond("buydiamond1"));
        game.Wait(1.5f);
    });

    /// <summary>
    /// Coin income for one minute, which the table multiplies by 60 for products that give an hour
    /// of it.
    /// </summary>
    private static BigInteger Income() => CheckingMgr.GetChapterTotalMinuteIncome(false);

    /// <summary>The lines under the cells that the reward window shows.</summary>
    private static string[] Cells() =>
        [.. Scene.Find("StoreRewardWindow")!.FindChildByChild("itemList")!.Children.Where(cell => cell.Active)
            .Select(cell => cell.FindChildByChild("name")!.Get<MyText>()!.Text)];

    private static BigInteger Count(CurrencyPropsIdEnum prop) => GameBackpackCtrl.Instance.GetPropsCount(prop);

    /// <summary>
    /// Turns a flag into a number, so that switching it on measures as a gain of 1. A flag that was
    /// set already would show 0 and fail.
    /// </summary>
    private static BigInteger Flag(bool value) => value ? 1 : 0;
}
