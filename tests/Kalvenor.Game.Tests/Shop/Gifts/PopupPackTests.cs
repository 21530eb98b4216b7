/*
 * Plays through the rules that decide when a gift pack may pop up, by asking UIGiftCtrl to show
 * one and then looking at which windows are open. Each test runs inside Scenario.Run, which hands
 * it a game to drive through taps, waits and clock moves. Limits are probed from both sides: a
 * request just inside the limit opens the window, and the next one opens nothing.
 */
namespace Kalvenor.Game.Tests.Shop.Gifts;

public class PopupPackTests
{
    private static UIGiftCtrl Packs => UIGiftCtrl.Instance;

    [Fact]
    public void The_starter_pack_pops_up_three_times_a_day_until_it_is_bought() => Scenario.Run(game =>
    {
        for (int i = 0; i < 3; i++)
        {
            Packs.ShowGiftToast(GiftType.NewPlayerGift, false);
            Assert.True(UICtrl.HasOpen<UIGiftNewPlayer>());
            // The window is given time to open before the tap and to close after it, since the
            // next round must begin with it gone.
            game.Wait(0.5f);
            game.Tap("UIGiftNewPlayer/#/CloseBtn");
            game.Wait(0.6f);
            Assert.False(UICtrl.HasOpen<UIGiftNewPlayer>());
        }

        Packs.ShowGiftToast(GiftType.NewPlayerGift, false);
        Assert.False(UICtrl.HasOpen<UIGiftNewPlayer>());

        // Its icon still opens it, without counting.
        Assert.True(Packs.CanShowInUIWindow(GiftType.NewPlayerGift));

        game.MoveClock(TimeSpan.FromDays(1));
        // Game time runs on after the clock jump, so the controller can notice the new day before
        // it is asked again.
        game.Wait(11);
        Packs.ShowGiftToast(GiftType.NewPlayerGift, false);
        Assert.True(UICtrl.HasOpen<UIGiftNewPlayer>());

        // Once bought, the open window goes, and the pack never comes back.
        game.Player.storePurchaseRecordData.recordBuyCount["gifttype2"] = 1;
        // Writing the purchase record tells nobody, so the event is raised by hand to make the
        // open window react.
        GameEvents.StoreBuySuccess.Raise("gifttype2");
        game.Wait(0.6f);
        Assert.False(UICtrl.HasOpen<UIGiftNewPlayer>());
        game.MoveClock(TimeSpan.FromDays(1));
        game.Wait(11);
        Packs.ShowGiftToast(GiftType.NewPlayerGift, false);
        Assert.False(UICtrl.HasOpen<UIGiftNewPlayer>());
        Assert.False(Packs.CanShowInUIWindow(GiftType.NewPlayerGift));
    });

    [Theory]
    [InlineData(GiftType.NewPlayerGift)]
    [InlineData(GiftType.GiftSpecial)]
    public void A_pack_that_pops_up_shows_its_products_picture(GiftType type) => Scenario.Run(game =>
    {
        Packs.ShowGiftToast(type);
        game.Wait(0.5f);
        var picture = UICtrl.UICanvas.GetInChildren<uiGiftPack>()!.Node.FindDeep("icon")!.Get<Image>()!.Sprite;
        Assert.Same(LoaderCtrl.LoadSprite(Data_Store.data[UIGiftCtrl.GetGiftPayTag(type)].iconPath), picture);
    });

    [Fact]
    public void The_gold_pack_counts_the_times_it_is_turned_down_not_shown_or_bought() => Scenario.Run(game =>
    {
        const string Gold = "growthpack2";
        // Starts one below the limit, so a single wrongly counted showing or purchase would block
        // the next request.
        game.Player.GiftToastCount[Gold] = Data_Normal.data[0].UIGiftGoldToastCount - 1;
        Packs.ShowGiftToast(GiftType.GiftGold, false);
        EventDispatcher.Instance.TriggerEvent(GameEventDefines.GoldGiftBuySuccess);
        game.Wait(0.6f);
        Assert.False(UICtrl.HasOpen<UIGiftGold>());

        Packs.ShowGiftToast(GiftType.GiftGold, false);
        Assert.True(UICtrl.HasOpen<UIGiftGold>());
        // Still one below the limit while the window is open; only the Back that follows uses up
        // the last count.
        Assert.Equal(Data_Normal.data[0].UIGiftGoldToastCount - 1, game.Player.GiftToastCount[Gold]);
        game.Back();
        game.Wait(0.6f);

        Packs.ShowGiftToast(GiftType.GiftGold, false);
        Assert.False(UICtrl.HasOpen<UIGiftGold>());
        // With true as the second argument the pack opens although its count has reached the
        // limit.
        Packs.ShowGiftToast(GiftType.GiftGold, true);
        Assert.True(UICtrl.HasOpen<UIGiftGold>());
    });

    [Fact]
    public void On_an_activity_map_only_the_gold_pack_pops_up() => Scenario.Run(game =>
    {
        game.EnterMap(11);
        Assert.True(ActivityTerrainCtrl.IsActivityTerrain());
        Packs.ShowGiftToast(GiftType.NewPlayerGift, false);
        Packs.ShowGiftToast(GiftType.GiftSpecial, false);
        Assert.DoesNotContain(game.OpenWindows, window => window is UIGiftNewPlayer or UIGiftSpecial);
        Assert.False(Packs.CanShowInUIWindow(GiftType.NewPlayerGift) || Packs.CanShowInUIWindow(GiftType.GiftSpecial));

        Packs.ShowGiftToast(GiftType.GiftGold, false);
        Assert.True(UICtrl.HasOpen<UIGiftGold>());
    });

    [Fact]
    public void A_gift_type_without_a_pack_is_never_offered() => Scenario.Run(game =>
    {
        // The cast gives a value that, like None, has no pay tag, so both must come back empty and
        // open nothing.
        foreach (var type in new[] { GiftType.None, (GiftType)4 })
        {
            Packs.ShowGiftToast(type, false);
            Assert.Equal("", UIGiftCtrl.GetGiftPayTag(type));
            Assert.False(Packs.CanShowInUIWindow(type) || Packs.HasToastCount("", type));
            Assert.Empty(game.OpenWindows);
        }
    });
}
