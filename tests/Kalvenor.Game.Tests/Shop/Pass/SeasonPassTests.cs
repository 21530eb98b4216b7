/*
 * Follows the season pass through its whole cycle: tasks raise the milestone, milestones open a
 * free reward and one for pass holders, and the season's end leads through a rest into the next
 * season. OpenThePass must come first in each test, because it builds the gym and raises the event
 * that unlocks the pass. Progress is then made by finishing live tasks or by writing liveTaskAll
 * directly. PassportCtrl gives the state, while event listeners and the windows show what was
 * really paid.
 */
using System.Globalization;
using static Kalvenor.Game.Config.CurrencyPropsIdEnum;

namespace Kalvenor.Game.Tests.Shop.Pass;

public class SeasonPassTests
{
    /// <summary>
    /// Rows are numbered from 0 and milestones from 1, so row 4 belongs to milestone 5.
    /// </summary>
    private const string Track = "UIPassportWindow/#panel/#center/#content/ui#PassportContent/rewardList/#Viewport/#Content/";

    [Fact]
    public void A_season_fills_from_finished_tasks_pays_each_reward_once_and_gives_way_to_the_next() => Scenario.Run(game =>
    {
        OpenThePass(game);
        var seasonStart = game.Player.showPassportTimeTag;
        Assert.True(PassportCtrl.CanShowGift());
        Assert.Equal(1, PassportCtrl.GetUnlockMilestoneLv());

        game.Open<UIPassportWindow>();
        game.Tap(Track + "0/content/btnComReward");
        Assert.Equal(2, PassportCtrl.CurrentClaimLv);

        // The first milestone is open with no tasks, and each of the next three takes five, so 15
        // tasks reach milestone 4.
        FinishLiveTasks(game, 15);
        Assert.Equal(4, PassportCtrl.GetUnlockMilestoneLv());
        game.CloseWindows();
        game.Open<UIPassportWindow>();
        var diamonds = game.Count(Diamond);
        game.Tap(Track + "1/content/btnComReward");
        Assert.True(UICtrl.HasOpen<UIPassportTipWindow>());
        game.Wait(0.5f);
        game.Tap("UIPassportTipWindow/#panel/#btngo/claimBtn");
        Assert.Equal(diamonds + 20, game.Count(Diamond));

        // The pass pays, at once, everything reached that only it opens.
        GrantThePass();
        Assert.Equal(diamonds + 20 + 100, game.Count(Diamond));
        // State 0 is a milestone with nothing taken, and 3 one whose free and pass rewards are
        // both gone.
        Assert.All(Enumerable.Range(1, 4), milestone => Assert.Equal(3, PassportCtrl.GetRewardReceiveState(milestone)));
        // Raising the grant again must not pay again; the unchanged diamond count below proves it.
        GrantThePass();
        game.CloseWindows();
        game.Open<UIPassportWindow>();
        game.Tap(Enumerable.Range(0, 4).Select(row => Scene.Find(Track + $"{row}/content/btnVipReward")).First(shown => shown is { ActiveInTree: true })!);
        Assert.Equal(diamonds + 20 + 100, game.Count(Diamond));

        FinishLiveTasks(game, 10);
        game.CloseWindows();
        // The target is worked out from the stamp saved at the start, so game time already spent
        // in the test does not shift the end of the ten days.
        game.MoveClock(seasonStart.AddDays(10) - Clock.Now);
        game.WaitUntil(() => UICtrl.HasOpen<UIPassportOverWindow>(), mostSeconds: 3);
        Assert.True(PassportCtrl.IsCooling());
        var tickets = game.Count(adsFree);
        game.Wait(0.5f);
        game.Tap("UIPassportOverWindow/#panel/#buttons/claimBtn");
        game.Wait(1.5f);
        Assert.Equal(tickets + 1 + 5, game.Count(adsFree));
        Assert.Equal(0, PassportCtrl.GetMilestoneFinishTaskCount());
        Assert.False(PassportCtrl.VipRewardIsUnlock());

        // The same field that held the season's start now holds the start of the rest, so it has
        // to be read again here.
        var coolingFrom = game.Player.showPassportTimeTag;
        game.MoveClock(coolingFrom.AddHours(48) - Clock.Now);
        // At exactly 48 hours the rest still holds; it takes one second more to end it.
        Assert.False(PassportCtrl.CanShowGift());
        game.MoveClock(TimeSpan.FromSeconds(1));
        Assert.True(PassportCtrl.CanShowGift());
        Assert.False(PassportCtrl.IsCooling());
        Assert.Equal(10 * 24 * 3600, PassportCtrl.GetLeftTime());
        // The new season does not start blank: milestone 1 is already in state 1 and claiming
        // stands at 2, without a tap.
        Assert.Equal((2, 1), (PassportCtrl.CurrentClaimLv, PassportCtrl.GetRewardReceiveState(1)));
    });

    [Fact]
    public void Progress_and_the_price_of_missing_tasks_follow_the_finished_tasks() => Scenario.Run(game =>
    {
        OpenThePass(game);
        (int Tasks, int Reached, int Working, float Now, float Before, string Text, (int, int) Step, (int, int) Lack)[] cases =
        [
            (0, 1, 2, 0, 0, "0/5", (0, 5), (50, 5)),
            (7, 2, 3, 0.7f, 0.6f, "7/10", (2, 5), (60, 3)),
            (9, 2, 3, 0.9f, 0.8f, "9/10", (4, 5), (20, 1)),
            (140, 20, 20, 1, 139 / 140f, "140/140", (10, 10), (0, 0)),
            (150, 20, 20, 150 / 140f, 149 / 140f, "150/140", (20, 10), (0, 0)),
        ];
        // With 7 tasks, milestone 2 is reached and 3 is being worked on, which needs 10 in all.
        // That gives 7/10 now and 6/10 one task earlier, 2 of the 5 tasks in this step, and 3
        // missing tasks for 60 diamonds. Past the last milestone the working level stays at 20 and
        // nothing is missing, but the progress goes on above 1.
        foreach (var (tasks, reached, working, now, before, text, step, lack) in cases)
        {
            game.Player.liveTaskAll = tasks;
            Assert.Equal((reached, working), (PassportCtrl.GetUnlockMilestoneLv(), PassportCtrl.GetMilestoneLv()));
            Assert.Equal(now, PassportCtrl.GetCurrentTaskProgress(), 5);
            Assert.Equal(before, PassportCtrl.GetLastTaskProgress(), 5);
            Assert.Equal(text, PassportCtrl.GetCurrentTaskProgressText());
            Assert.Equal(step, PassportCtrl.GetMilestoneTaskProgressInfo());
            Assert.Equal(lack, PassportCtrl.GetMilestoneLackTaskAndCost());
        }

        game.Player.liveTaskAll = 7;
        // Three missing tasks cost 60, so 59 is one short. This counts on the player starting
        // without diamonds, and the zero at the end confirms that the exact price was taken.
        game.Grant(Diamond, 59);
        Assert.False(PassportCtrl.TryFinishTask());
        Assert.Equal(2, PassportCtrl.GetUnlockMilestoneLv());
        game.Grant(Diamond, 1);
        Assert.True(PassportCtrl.TryFinishTask());
        Assert.Equal((3, 0), (PassportCtrl.GetUnlockMilestoneLv(), (int)game.Count(Diamond)));
    });

    [Fact]
    public void A_claim_takes_the_other_open_reward_of_its_milestone_and_counts_coins_in_minutes_of_income() => Scenario.Run(game =>
    {
        OpenThePass(game);
        var tips = new List<int>();
        EventDispatcher.Instance.AddListener(GameEventDefines.PassPortAwardTip, args =>
        {
            if (GameEvents.PassportAwardTip.TryRead(args, out var level))
            {
                tips.Add(level);
            }
        });
        // The listener has to be in place before the claim, as the list holds only gains that come
        // after it.
        var lucky = Gains(game, LuckyCoin);
        game.Player.liveTaskAll = 80;
        game.Player.hadBuyPassportVIPGift = true;

        Assert.True(PassportCtrl.TryGetMilestoneComReward(3, isAllClaim: false));
        // One free claim by a pass holder pays twice, the 500 first and then the 100, and each
        // payment sends its own tip.
        Assert.Equal([500, 100], lucky);
        Assert.Equal([3, 3], tips);
        Assert.Equal((3, 4), (PassportCtrl.GetRewardReceiveState(3), PassportCtrl.CurrentClaimLv));
        Assert.False(PassportCtrl.TryGetMilestoneVipReward(3, isAllClaim: false));
        // Milestone 15 is out of reach with 80 tasks, so the claim fails and adds no tip.
        Assert.False(PassportCtrl.TryGetMilestoneComReward(15, isAllClaim: false));
        Assert.Equal([3, 3], tips);

        foreach (var milestone in PassportCtrl.DataPassport.Keys.Where(milestone => milestone != 14))
        {
            // Clears everything that can be claimed except milestone 14. Results are ignored
            // because milestones not reached, or taken already, simply return false.
            PassportCtrl.TryGetMilestoneComReward(milestone, isAllClaim: false);
        }

        // Without the pass only the free reward of milestone 14 is still open, which leaves the
        // coins as the single entry.
        game.Player.hadBuyPassportVIPGift = false;
        // The award table counts coins in minutes, so this is the plain 3; the payment below
        // multiplies it by the income of one minute.
        Assert.Equal(3, PassportCtrl.GetMileStoneAllCanGetAwardsInfo()[(int)Coin]);
        var coins = game.Count(Coin);
        Assert.True(PassportCtrl.TryGetMilestoneComReward(14, isAllClaim: false));
        Assert.Equal(coins + (3 * CheckingMgr.GetChapterTotalMinuteIncome()), game.Count(Coin));
        Assert.Empty(PassportCtrl.GetMileStoneAllCanGetAwardsInfo());
        Assert.Equal(30, PassportCtrl.GetVipAwards()[(int)Coin]);
    });

    [Fact]
    public void Free_rewards_are_claimed_in_order_and_with_the_pass_one_press_takes_both() => Scenario.Run(game =>
    {
        OpenThePass(game);
        game.Player.liveTaskAll = 30;
        PassportCtrl.TryGetMilestoneComReward(1, isAllClaim: false);
        PassportCtrl.TryGetMilestoneComReward(2, isAllClaim: false);

        game.Open<UIPassportWindow>();
        game.Tap(Track + "4/content/btnComReward");
        // Milestone 3 is next in line, so pressing milestone 5 opens the item's details and claims
        // nothing.
        Assert.True(UICtrl.HasOpen<UIPropDetail>());
        Assert.Equal(0, PassportCtrl.GetRewardReceiveState(5));

        game.CloseWindows();
        game.Player.hadBuyPassportVIPGift = true;
        game.Open<UIPassportWindow>();
        // Milestones 1 and 2 had only their free reward taken. Opening the window with the pass
        // adds the other one and brings both to 3.
        Assert.Equal([3, 3, 0], [.. Enumerable.Range(1, 3).Select(PassportCtrl.GetRewardReceiveState)]);
        game.Tap(Track + "4/content/btnComReward");
        Assert.Contains("Please claim the previous reward first", game.VisibleTexts());
        Assert.Equal(0, PassportCtrl.GetRewardReceiveState(5));

        // Either button will do for a pass holder: the pass button takes the free reward of
        // milestone 3 as well.
        game.Tap(Track + "2/content/btnVipReward");
        Assert.Equal((3, 4), (PassportCtrl.GetRewardReceiveState(3), PassportCtrl.CurrentClaimLv));
    });

    [Fact]
    public void The_season_end_window_shows_what_is_owed_as_it_will_be_paid_and_is_filled_afresh_at_every_show() => Scenario.Run(game =>
    {
        OpenThePass(game);
        game.Player.liveTaskAll = 25;
        for (var milestone = 1; milestone <= 2; milestone++)
        {
            game.Player.passportRewardStateMap[milestone] = 3;
        }

        PassportCtrl.StartCooling();
        game.Open<UIPassportOverWindow>();
        // Milestones 1 and 2 are marked as taken, so the tiles begin with milestone 3. Its 100 and
        // 500 each lead a group of four.
        Assert.Equal(["100", "30", "1", "1", "500", "150", "1", "5"], ShownAmounts(game));

        game.CloseWindows();
        game.Player.liveTaskAll = 80;
        game.Open<UIPassportOverWindow>();
        var amounts = ShownAmounts(game);
        // The exact count would be off if tiles from the first show were left standing.
        Assert.Equal(13, amounts.Count);
        Assert.Contains(UnitUtils.ConvertCurrencyFormat(3 * CheckingMgr.GetChapterTotalMinuteIncome()), amounts);
    });

    [Fact]
    public void The_pass_comes_back_by_itself_as_its_rest_between_seasons_ends() => Scenario.Run(game =>
    {
        OpenThePass(game);
        var icon = game.Find("passport/#sys#/btnSys");
        Assert.True(icon.ActiveInTree);
        game.MoveClock(game.Player.showPassportTimeTag.AddDays(10) - Clock.Now);
        game.Wait(1.5f);
        Assert.Equal((false, true), (icon.ActiveInTree, PassportCtrl.IsCooling()));

        var restEnds = game.Player.showPassportTimeTag.AddHours(48);
        // Stops 90 seconds short so that the end of the rest passes in running frames and not in a
        // clock jump. After 88 seconds about two are left and the icon must still be hidden; four
        // more carry the game past the end.
        game.MoveClock(restEnds.AddSeconds(-90) - Clock.Now);
        game.Wait(88, frameSeconds: 0.5f);
        Assert.False(icon.ActiveInTree);
        game.Wait(4, frameSeconds: 0.25f);
        Assert.True(icon.ActiveInTree, "the pass is offered again within a second or two of the end of its rest");
        Assert.False(PassportCtrl.IsCooling());
    });

    /// <summary>A gym some way along, with the room open that brings the pass, which is then first shown.</summary>
    private static void OpenThePass(GameDriver game)
    {
        game.BuildMap(level: 20, venues: 9);
        game.Build(EnumVenue.RestRoom1);
        EventDispatcher.Instance.TriggerEvent(GameEventDefines.Event_On_PassportUnlock);
        game.Wait(1);
        game.CloseWindows();
    }

    /// <summary>What the store's grant of the pass does once it is paid for.</summary>
    private static void GrantThePass()
    {
        // The flag is set before the event, so that listeners already find the pass owned when
        // they pay its rewards.
        DataCtrl.Instance.Data.hadBuyPassportVIPGift = true;
        EventDispatcher.Instance.TriggerEvent(GameEventDefines.BuyPassport);
    }

    /// <summary>Finishes the live stream's open tasks, as many times as it takes.</summary>
    private static void FinishLiveTasks(GameDriver game, int count)
    {
        for (var done = 0; done < count; done++)
        {
            // The stream is read anew in each round, because completing a task changes what is
            // open. First throws if no task is left.
            var task = Data_LiveTask.data[LiveStreamCtrl.GetLiveStream().Keys.First()];
            // Reports exactly the amount the task needs. It is stored as text and may be large,
            // hence BigInteger and a culture-independent parse.
            LiveStreamCtrl.Check(task.TaskType, BigInteger.Parse(task.TaskNeed, CultureInfo.InvariantCulture));
            LiveStreamCtrl.Complete(task);
        }

        game.Wait(0.5f);
    }

    /// <summary>
    /// Returns a list that goes on filling after the call, in the order the gains arrive. Spending
    /// and other currencies are left out.
    /// </summary>
    private static List<int> Gains(GameDriver game, CurrencyPropsIdEnum currency)
    {
        var gains = new List<int>();
        EventDispatcher.Instance.AddListener(GameEventDefines.Event_Idle_MoneyChange, args =>
        {
            if (GameEvents.MoneyChange.TryRead(args, out var gainedCurrency, out var gained, out var amount) && gained && gainedCurrency == (int)currency)
            {
                gains.Add((int)amount);
            }
        });
        return gains;
    }

    /// <summary>
    /// Reads the tiles in screen order and skips inactive ones, which would otherwise add amounts
    /// that the player does not see.
    /// </summary>
    private static List<string> ShownAmounts(GameDriver game) =>
        [.. game.Find("UIPassportOverWindow/#panel/#rewards/Viewport/Content").Children.OfType<Widget>()
            .Where(tile => tile.Active).Select(tile => tile.Find("num")!.Get<MyText>()!.Text)];
}
