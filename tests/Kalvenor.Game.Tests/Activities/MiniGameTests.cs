using System.Globalization;
using static Kalvenor.Game.Config.CurrencyPropsIdEnum;

namespace Kalvenor.Game.Tests.Activities;

/// <summary>Each mini-game played by the pointer, once to a win and once to a loss.</summary>
public class MiniGameTests
{
    [Theory]
    [InlineData(900, true)]
    [InlineData(500, false)]
    public void A_tower_storey_is_climbed_with_enough_reputation_and_either_way_costs_an_attempt(int reputation, bool wins) => Scenario.Run(game =>
    {
        Gym(game).Player.challengeTowerRecordData.challengeTowerLevel = 12;
        GameBackpackCtrl.Instance.SetCount(GoodValue, reputation);
        var attempts = game.Player.challengeTowerRecordData.leftChallengeCount;
        game.Open<ChallengeTowerWindow>();
        game.Tap("Content/1/itemBg/infoNode/btnChallenge");
        game.Wait(7.6f);
        game.Tap(View<uiChallengeTowerFightWindow>().btnSure);
        game.Wait(0.6f);

        Assert.Equal(wins ? 13 : 12, game.Player.challengeTowerRecordData.challengeTowerLevel);
        Assert.Equal(attempts - 1, game.Player.challengeTowerRecordData.leftChallengeCount);
        Assert.Equal(wins, UICtrl.HasOpen<CommonRewardWindow>());
        Assert.Equal(reputation, game.Count(GoodValue));
    });

    [Fact]
    public void A_visitor_rewards_enough_reputation_once_and_takes_none_of_it() => Scenario.Run(game =>
    {
        var visitor = Data_NpcMeet.data[0];
        var prize = visitor.RewardType == 0 ? Coin : Diamond;
        Gym(game).Grant(GoodValue, visitor.PowerNeed - 1);
        var before = game.Count(prize);

        game.Tap(Meet(game).go);
        game.Wait(2);
        Assert.Equal(before, game.Count(prize));
        Assert.True(UICtrl.HasOpen<UINpcMeet>(), "a visitor who is not impressed stays");
        game.CloseWindows();

        game.Grant(GoodValue, 1);
        game.Tap(Meet(game).go);
        game.Wait(2);
        var paid = game.Count(prize) - before;
        Assert.True(paid > 0);
        Assert.Equal(visitor.PowerNeed, game.Count(GoodValue));

        game.Tap(Meet(game).go);
        game.Wait(2);
        Assert.Equal(paid, game.Count(prize) - before);
    });

    [Fact]
    public void Golden_eggs_pay_the_pool_on_leaving_and_a_bomb_takes_it() => Scenario.Run(game =>
    {
        Gym(game);
        var (won, lost) = (false, false);
        while (!(won && lost))
        {
            Assert.True(BlindBoxCtrl.TodayHasLeftTime(), "a day's plays gave both a win and a loss");
            var wallet = (game.Count(Coin), game.Count(Diamond));
            StartEggs(game);
            do
            {
                CrackAnEgg(game);
            }
            while (won && UICtrl.HasOpen<UIBlindBox>() && !UICtrl.HasOpen<UIBlindBoxFail>());

            if (UICtrl.HasOpen<UIBlindBoxFail>())
            {
                game.Tap(View<uiUIBlindBoxFail>().failBtn);
                game.Wait(2);
                Assert.False(UICtrl.HasOpen<UIBlindBox>());
                Assert.False(UICtrl.HasOpen<UIBlindBoxAward>());
                Assert.Equal(wallet.Item2, game.Count(Diamond));
                lost = true;
                continue;
            }

            var eggs = View<uiUIBlindBox>();
            var pool = (Coin: eggs.moneyMyText.Text, Diamond: eggs.diamondMyText.Text);
            Assert.NotEqual(("0", "0"), pool);
            game.Tap(eggs.leaveBtn);
            game.Wait(0.6f);
            game.Tap(View<uiUIBlindBoxAward>().gainBtn);
            game.Wait(2);
            // Customers go on paying meanwhile, so only the diamonds can be counted to the one.
            Assert.True(pool.Coin == "0" || game.Count(Coin) > wallet.Item1);
            Assert.Equal(int.Parse(pool.Diamond, CultureInfo.InvariantCulture), game.Count(Diamond) - wallet.Item2);
            won = true;
        }
    });

    private static void StartEggs(GameDriver game)
    {
        game.CloseWindows();
        game.Tap("blindBoxStart/#sys#/btnSys");
        game.Wait(0.6f);
        var start = View<uiUIBlindBoxStart>();
        game.Tap(BlindBoxCtrl.IsFreeBoxEnable() ? start.freeBtn : start.videoBtn);
        game.Wait(1.5f);
        Assert.True(UICtrl.HasOpen<UIBlindBox>());
    }

    private static void CrackAnEgg(GameDriver game)
    {
        game.Tap(game.OpenWindows.OfType<UIBlindBox>().Single().Eggs[1].Button);
        game.Wait(4);
    }

    private static uiUINpcMeet Meet(GameDriver game)
    {
        UINpcMeet.Open(0);
        game.Wait(0.6f);
        return View<uiUINpcMeet>();
    }

    /// <summary>A gym far enough along to have every activity.</summary>
    private static GameDriver Gym(GameDriver game)
    {
        game.BuildMap(level: 20, venues: 12);
        game.Wait(1);
        game.CloseWindows();
        return game;
    }

    private static T View<T>() where T : View => UICtrl.UICanvas.GetInChildren<T>() ?? throw new DriverException($"No {typeof(T).Name} is open.");
}
