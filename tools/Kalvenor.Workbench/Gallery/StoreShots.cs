/*
 * Photographs the shop section by section, then its box, bag, reward, advert and subscription
 * windows, in one game that Prepare makes rich and well built. The helpers below write the
 * player's records directly instead of going through a purchase, then open the window that shows
 * the result. Nothing they set is undone, so a window's plain picture must come before the variant
 * that changes its state, as with the subscription before "member" and "claimed".
 */
namespace Kalvenor.Workbench;

/// <summary>The shop and its windows, on a beach gym far enough along for every section of the first map.</summary>
public sealed class StoreShots : ShotSet
{
    /// <summary>
    /// The id under which HoldBox puts chests in the backpack.
    /// </summary>
    private const int DailyChest = 402;

    public override IEnumerable<Shot> Shots =>
    [
        Shot.Window<StoreWindow>(game => game.Open(() => StoreWindow.Open())),
        .. new[] { (1, "coins"), (2, "diamonds"), (3, "managers"), (4, "income"), (15, "coaches"), (14, "medals"), (7, "lucky"), (13, "tickets") }
            .Select(section => Shot.Window<StoreWindow>(_ => StoreWindow.MoveToIndex(section.Item1), section.Item2)),
        Shot.Window<StoreWindow>(BoughtSome, "bought"),
        Shot.Window<UIBoxInfo>(game => game.Open(() => UIBoxInfo.Open("CoachADBox"))),
        Shot.Window<UIBoxInfo>(game => UseFreeBox(game, "CoachADBox"), "video"),
        Shot.Window<UIBoxInfo>(game => game.Open(() => UIBoxInfo.Open("CoachBox3")), "diamonds"),
        Shot.Window<UIBoxInfo>(HoldBox, "held"),
        Shot.Window<UIBagInfo>(game => game.Open(() => UIBagInfo.Open("safe2"))),
        Shot.Window<UIRewardShow2>(_ => UIRewardShow2.Open("safe1"), settle: 1.5f),
        Shot.Window<UIRewardShow2>(_ => UIRewardShow2.Open("safe3"), "glory", settle: 1.5f),
        Shot.Window<UIRemoveAds>(game => game.Open<UIRemoveAds>()),
        Shot.Window<UIRemoveAds>(OnSale, "sale"),
        Shot.Window<UISubscribe>(game => game.Open<UISubscribe>()),
        Shot.Window<UISubscribe>(Subscribed, "member"),
        Shot.Window<UISubscribe>(TookTheGift, "claimed"),
        Shot.Window<TaskSystemWindow>(game => game.Open<TaskSystemWindow>(), "strip"),
    ];

    /// <summary>
    /// The diamonds and advert tickets are granted once for the whole set, and the wait lets
    /// banners raised by the building go before the first picture.
    /// </summary>
    public override void Prepare(GameDriver game)
    {
        game.BuildMap(level: 50, venues: 12);
        game.Grant(CurrencyPropsIdEnum.Diamond, 1500);
        game.Grant(CurrencyPropsIdEnum.adsFree, 4);
        LetTheTaskBannerPass(game);
    }

    /// <summary>
    /// Records one purchase of each of four goods, along with the totals that go with them, and
    /// stamps the free diamond reward as taken just now. The records are in place before the shop
    /// moves to section 3. They stay for the later shots, which is why the plain sections are
    /// listed earlier.
    /// </summary>
    private static void BoughtSome(GameDriver game)
    {
        foreach (var tag in new[] { "gifttype1", "addmaxofflinetime1", "addmaxofflinetime2", "addtotalincomeoffset1" })
            DataCtrl.Instance.Data.storePurchaseRecordData.recordBuyCount[tag] = 1;
        DataCtrl.Instance.Data.storePurchaseRecordData.addOfflineTimeMaxLimitLen = 240;
        DataCtrl.Instance.Data.storePurchaseRecordData.addTotalIncomeRatioValue = 50;
        DataCtrl.Instance.Data.storePurchaseRecordData.lastGetFreeRewardTimestampMap["buydiamond1"] = TimeUtils.getNowTicket();
        StoreWindow.MoveToIndex(3);
    }

    /// <summary>
    /// Both fields are set, not just one, so the result is the same whatever earlier play left in
    /// them.
    /// </summary>
    private static void UseFreeBox(GameDriver game, string box)
    {
        game.Player.freeManager = false;
        game.Player.freeManagerTime = 2;
        game.Open(() => UIBoxInfo.Open(box));
    }

    private static void HoldBox(GameDriver game)
    {
        // The two chests must be in the backpack before the window opens on the box.
        GameBackpackCtrl.Instance.AddProps(DailyChest, 2);
        game.Open(() => UIBoxInfo.Open("CoachBox1"));
    }

    private static void OnSale(GameDriver game)
    {
        (game.Player.isAdsSaleTime, game.Player.adsSaleTime) = (true, Clock.Now.AddHours(-5));
        // Runs after the sale is marked as begun five hours ago and before the window opens, so
        // that it works from those values.
        TerrainCtrl.LoginOFFInit();
        game.Open<UIRemoveAds>();
    }

    private static void Subscribed(GameDriver game)
    {
        game.Player.isSub = true;
        game.Open<UISubscribe>();
    }

    /// <summary>
    /// Sets the subscription as well as the gift flag, so the picture does not depend on the
    /// "member" shot having been taken first.
    /// </summary>
    private static void TookTheGift(GameDriver game)
    {
        (game.Player.isSub, game.Player.isSubGetGift) = (true, true);
        game.Open<UISubscribe>();
    }
}
