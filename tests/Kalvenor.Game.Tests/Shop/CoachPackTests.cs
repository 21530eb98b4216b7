/*
 * Covers the celebrity coach pack and the carbon pack, which share one place in time: the carbon
 * offer appears when the celebrity pack is away or bought. Phases are worked out from time tags in
 * the player data when CanShowGift is asked, so the tests move the clock and ask again. Purchases
 * are played by setting the bought flag and then raising the pack's event, in that order, and the
 * coaches are looked up in the scene.
 */
using static Kalvenor.Game.Config.CurrencyPropsIdEnum;

namespace Kalvenor.Game.Tests.Shop;

public class CoachPackTests
{
    [Fact]
    public void The_celebrity_pack_shows_two_days_in_four_and_the_carbon_pack_fills_the_gaps() => Scenario.Run(game =>
    {
        game.BuildMap(level: 50, venues: 3);
        Assert.True(NetCoachGiftCtrl.CanShowGift());
        var start = game.Player.showNetCoachGiftTimeTag;
        Assert.Equal(NetCoachGiftCtrl.LoopShowHours * 3600, NetCoachGiftCtrl.GetLeftTime(), tolerance: 1);
        Assert.False(CarbonBasedGiftCtrl.CanShowGift());

        // A phase that is overdue is put on the grid of the one before, to the minute.
        foreach (var (hours, shows, tagHours) in new[] { (47.9, true, 0.0), (48.5, false, 48), (96.4, true, 96), (246.4, false, 240), (287.9, false, 240), (288.1, true, 288) })
        {
            // The hours are counted from the start, so the clock moves by the difference from now.
            // Tags lie on a grid of 48 hours: at 246.4 hours the last tag is 96, three whole
            // phases on gives 240, and as that is the fifth step, an odd one, the pack is hidden.
            // The sixth step, at 288, shows it again.
            game.MoveClock(start.AddHours(hours) - Clock.Now);
            Assert.True(shows == NetCoachGiftCtrl.CanShowGift(), $"after {hours} hours");
            Assert.Equal(start.AddHours(tagHours), game.Player.showNetCoachGiftTimeTag, TimeSpan.FromSeconds(1));
        }

        // From 288.1 hours this leads to 337.1, past the phase change at 336, so the celebrity
        // pack rests and the carbon offer starts with its full time.
        game.MoveClock(TimeSpan.FromHours(49));
        Assert.False(NetCoachGiftCtrl.CanShowGift());
        Assert.True(CarbonBasedGiftCtrl.CanShowGift());
        Assert.Equal(Data_Normal.data[0].CarbonTime * 3600, CarbonBasedGiftCtrl.GetLeftTime(), tolerance: 1);
    });

    [Fact]
    public void A_carbon_offer_rests_two_days_after_its_day_and_comes_back_with_a_full_day() => Scenario.Run(game =>
    {
        // With the celebrity pack bought, it no longer takes turns with the carbon offer, which
        // can then be tested alone.
        game.Player.hasBuyNetCoachGift = true;
        game.BuildMap(level: 50, venues: 3);
        var dayLong = Data_Normal.data[0].CarbonTime * 3600;
        foreach (var round in new[] { 1, 2 })
        {
            Assert.True(CarbonBasedGiftCtrl.CanShowGift(), $"offer {round}");
            // The bought flag stays unset, so the event does not end the offer: it still has its
            // full day, give or take the seconds waited.
            EventDispatcher.Instance.TriggerEvent(GameEventDefines.BuyCarbonBasedGift);
            game.Wait(1.5f);
            Assert.False(game.Player.isReDayCarbonbasedGift);
            Assert.Equal(dayLong, CarbonBasedGiftCtrl.GetLeftTime(), tolerance: 3);

            // The main screen's countdown ends the offer, and the rest begins.
            game.MoveClock(TimeSpan.FromSeconds(dayLong));
            game.Wait(1.5f);
            Assert.True(game.Player.isReDayCarbonbasedGift);
            game.MoveClock(TimeSpan.FromHours(47.9));
            Assert.False(CarbonBasedGiftCtrl.CanShowGift());
            // 47.9 + 0.2 hours passes the 48 hours of rest, so the second round starts with the
            // offer open again.
            game.MoveClock(TimeSpan.FromHours(0.2));
        }
    });

    [Fact]
    public void Buying_a_pack_brings_its_own_coach_once_and_its_window_pays_nothing_more() => Scenario.Run(game =>
    {
        game.BuildMap(level: 50, venues: 3);
        // Both balances start at zero, so anything the window paid by itself would show up below.
        GameBackpackCtrl.Instance.SetCount(Diamond, 0);
        GameBackpackCtrl.Instance.SetCount(LuckyCoin, 0);
        var coins = game.Count(Coin);

        // A carbon offer that began before the celebrity's showing is still open behind it.
        game.Player.showCarbonBasedGiftTimeTag = Clock.Now;
        game.Open<CarbonBasedGiftWindow>();
        game.Open<NetCoachGiftWindow>();

        // What the purchase does; it pays the pack's currencies itself.
        game.Player.hasBuyNetCoachGift = true;
        EventDispatcher.Instance.TriggerEvent(GameEventDefines.BuyNetCoachGift);
        // This event comes without its bought flag, so the carbon window must stay open while the
        // celebrity window closes.
        EventDispatcher.Instance.TriggerEvent(GameEventDefines.BuyCarbonBasedGift);
        game.WaitUntil(() => NetCoachGiftCtrl.roleMesh.IsAlive(), mostSeconds: 10);
        game.Wait(1.5f);
        Assert.Equal((false, true), (UICtrl.HasOpen<NetCoachGiftWindow>(), UICtrl.HasOpen<CarbonBasedGiftWindow>()));
        Assert.Equal((0, 0), ((int)game.Count(Diamond), (int)game.Count(LuckyCoin)));
        // Coins may still come in from the running map, so the check is that the rise stays below
        // the pack's award, not that it is zero.
        Assert.True(game.Count(Coin) - coins < NetCoachGiftCtrl.GetAwardCoins());
        Assert.Equal(NetCoachGiftCtrl.GetModelPosition(), NetCoachGiftCtrl.roleMesh!.Position);

        game.Player.hasBuyCarbonBasedGift = true;
        EventDispatcher.Instance.TriggerEvent(GameEventDefines.BuyCarbonBasedGift);
        game.WaitUntil(() => CarbonBasedGiftCtrl.s_roleMesh.IsAlive(), mostSeconds: 10);
        Assert.False(UICtrl.HasOpen<CarbonBasedGiftWindow>());
        Assert.Equal(CarbonBasedGiftCtrl.GetModelPosition(), CarbonBasedGiftCtrl.s_roleMesh!.Node.Position);

        // Asking again for coaches that are already there must not create more; the count of one
        // each below proves it.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            NetCoachGiftCtrl.CheckCreateModel();
            CarbonBasedGiftCtrl.CheckCreateModel();
        }

        var characters = CoachCtrl.GetParentNode().Descendants().ToList();
        Assert.Equal((1, 1), (characters.Count(node => node.Get<NetRedCoach>() is not null), characters.Count(node => node.Get<CarbonCoach>() is not null)));
        game.Wait(6);
        Assert.True(CarbonBasedGiftCtrl.s_roleMesh!.IsWalking);
    });
}
