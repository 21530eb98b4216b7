/*
 * Plays the mini-games and timed activities through the real windows, by taps and waits, and
 * checks what they pay, what they cost and that nothing is paid twice. Scenario.Run hands each
 * test a GameDriver; most then call Gym for a developed map, open a window by its button and fetch
 * its view with View. The waits matter, because windows and rewards appear only after their
 * animations. Customers keep paying coins while time passes, so coin checks allow a margin where
 * diamond checks are exact.
 */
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
        // Level 12 is the storey being tried, so a win must leave 13.
        Gym(game).Player.challengeTowerRecordData.challengeTowerLevel = 12;
        GameBackpackCtrl.Instance.SetCount(GoodValue, reputation);
        var attempts = game.Player.challengeTowerRecordData.leftChallengeCount;
        game.Open<ChallengeTowerWindow>();
        game.Tap("Content/1/itemBg/infoNode/btnChallenge");
        game.Wait(7.6f);
        // The point is kept because the second tap must land on the same spot even if the button
        // has gone; the double tap may raise the level and use an attempt only once.
        var sure = GameDriver.PointOf(View<uiChallengeTowerFightWindow>().btnSure.Node);
        game.TapAt(sure);
        game.TapAt(sure);
        game.Wait(0.6f);

        Assert.Equal(wins ? 13 : 12, game.Player.challengeTowerRecordData.challengeTowerLevel);
        Assert.Equal(attempts - 1, game.Player.challengeTowerRecordData.leftChallengeCount);
        Assert.Equal(wins, UICtrl.HasOpen<CommonRewardWindow>());
        // Reputation is a threshold here and is not spent.
        Assert.Equal(reputation, game.Count(GoodValue));
    });

    [Fact]
    public void A_visitor_rewards_enough_reputation_once_and_takes_none_of_it() => Scenario.Run(game =>
    {
        var visitor = Data_NpcMeet.data[0];
        var prize = visitor.RewardType == 0 ? Coin : Diamond;
        // One point short of what the visitor asks, so the first meeting must pay nothing.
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
        // The whole amount is still there: it was measured, not taken.
        Assert.Equal(visitor.PowerNeed, game.Count(GoodValue));

        // Meeting the same visitor again must leave the total where the first reward put it.
        game.Tap(Meet(game).go);
        game.Wait(2);
        Assert.Equal(paid, game.Count(prize) - before);
    });

    [Fact]
    public void Golden_eggs_pay_the_pool_on_leaving_and_a_bomb_takes_it() => Scenario.Run(game =>
    {
        Gym(game);
        var (won, lost) = (false, false);
        // Chance decides each play, so the test goes on until it has seen both outcomes, and fails
        // if the day's plays run out first.
        while (!(won && lost))
        {
            Assert.True(BlindBoxCtrl.TodayHasLeftTime(), "a day's plays gave both a win and a loss");
            // Taken before the play, so that what it paid or failed to pay can be told from what
            // was there.
            var wallet = (game.Count(Coin), game.Count(Diamond));
            StartEggs(game);
            // Until a win has been seen, one egg is cracked and the pool is then taken; after
            // that, eggs are cracked until a bomb or the end of the game.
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
                // Only diamonds are compared, as coins may have come from customers.
                Assert.Equal(wallet.Item2, game.Count(Diamond));
                lost = true;
                continue;
            }

            // Every egg came up golden, and the pool is paid without leaving.
            if (UICtrl.HasOpen<UIBlindBoxAward>())
            {
                game.Tap(View<uiUIBlindBoxAward>().gainBtn);
                game.Wait(2);
                Assert.False(UICtrl.HasOpen<UIBlindBoxAward>());
                // Counts as neither outcome, since the pool was not taken by leaving; another play
                // follows.
                continue;
            }

            var eggs = View<uiUIBlindBox>();
            // Read before leaving, while the window still shows the pool that is to be paid.
            var pool = (Coin: eggs.moneyMyText.Text, Diamond: eggs.diamondMyText.Text);
            // A golden egg must have put something in the pool, or the payment check below would
            // prove nothing.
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

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Twenty_one_pays_the_most_for_exactly_21_and_is_played_once_a_meeting(bool aims) => Scenario.Run(game =>
    {
        Gym(game).HoldMeeting(ActivityMeetType.TwentyOne);
        game.Tap(game.Find("MainWindow").Get<uiMainWindow>()!.activityMeet);
        game.Wait(0.6f);
        var table = game.OpenWindows.OfType<UITwentyOne>().Single();
        var view = View<uiUITwentyOne>();
        game.Tap(view.challenge);

        // Aiming, the player takes the heaviest card twice and then pays a video for the one that makes 21; otherwise the lightest.
        List<int> picked = [];
        for (var pick = 0; pick < UITwentyOne.max; pick++)
        {
            game.Wait(0.8f);
            if (aims && pick == UITwentyOne.max - 1)
            {
                // The video deals a new offer whose first card is exactly what is missing: with 15
                // picked, it is a 6.
                Watch(game, view.refresh_ButtonPress);
                game.Wait(0.8f);
                Assert.Equal(21 - picked.Sum(), table.Offer[0]);
            }

            // MinBy over negated values finds the heaviest card, and over plain values the
            // lightest; the place is needed to tap the matching card.
            var place = aims && pick == UITwentyOne.max - 1 ? 0 : table.Offer.Index().MinBy(card => aims ? -card.Item : card.Item).Index;
            picked.Add(table.Offer[place]);
            game.Tap(UICtrl.UICanvas.GetAllInChildren<uiItemTwentyOne2>()[place].bg);
            game.Wait(0.6f);
        }
        game.Wait(3);

        var best = Minutes(Data_TwentyTalk.data[0].Reward);
        // Rows are ordered by distance from 21: a sum of 18 reads row 3, and exactly 21 reads row
        // 0, the best.
        var pays = Minutes(Data_TwentyTalk.data[21 - picked.Sum()].Reward);
        Assert.Equal(aims, picked.Sum() == 21);
        Assert.Equal(aims, view.confetti.ActiveInTree);
        // The lightest cards must not earn the top reward, or the two cases would not differ.
        Assert.Equal(aims, pays == best);
        Assert.Equal(UnitUtils.ConvertCurrencyFormat(pays), view.rewardNum.Text);
        // The close button takes the reward as it is, and the video doubles it.
        var (coins, times) = (game.Count(Coin), aims ? 2 : 1);
        if (aims)
            Watch(game, view.video);
        else
            game.Tap(view.close);
        game.Wait(2);
        // The margin above the reward leaves room for customers' coins during the wait.
        Assert.InRange(game.Count(Coin) - coins, pays * times, pays * times + best);

        Assert.False(UICtrl.HasOpen<UITwentyOne>());
        // Opened again in the same meeting, the table must stay shut.
        UITwentyOne.Open();
        game.Step();
        Assert.False(UICtrl.HasOpen<UITwentyOne>(), "one game to a meeting");
    });

    [Fact]
    public void The_wheel_pays_the_prize_it_stops_on_and_a_spin_cut_short_pays_once() => Scenario.Run(game =>
    {
        Gym(game);
        var wheel = OpenTheWheel(game);
        var record = game.Player.turntableSaveInfo;
        var spins = record.cumulativeUseCount;
        game.Tap(wheel.btnFree);
        // Long enough for the wheel to stop and show its reward.
        game.Wait(4.5f);

        // The prize is judged by what the player sees: the slot whose icon is nearest the arrow on
        // screen. Rewards are numbered from 1, so slot 0 becomes 1.
        var under = wheel.slots.Index().MinBy(slot => Vector2.Distance(((Widget)slot.Item.Icon.Node).ScreenCenter, wheel.arrow.ScreenCenter)).Index + 1;
        var prize = TurntableCtrl.Instance.GetTurntableRewards()[under];
        Assert.Equal(spins + 1, record.cumulativeUseCount);
        Assert.StartsWith(UnitUtils.ConvertCurrencyFormat(prize.count), View<uiGetRewardWindow>().rewardCount.Text);
        game.Tap(View<uiGetRewardWindow>().btnClose);
        game.Wait(2);
        Assert.False(UICtrl.HasOpen<GetRewardWindow>());

        // Closed mid-spin by another road, the wheel still hands its prize over, and only once.
        Watch(game, wheel.btnAd);
        game.Wait(1);
        // Closed from code one second into the spin, not with the close button.
        UICtrl.CloseWindow(game.OpenWindows.OfType<TurntableWindow>().Single());
        game.Wait(0.6f);
        Assert.Equal(spins + 2, record.cumulativeUseCount);
        Assert.Single(game.OpenWindows.OfType<GetRewardWindow>());
        game.CloseWindows();
        OpenTheWheel(game);
        // Longer than a whole spin, so a leftover of the interrupted one would have shown itself
        // by now.
        game.Wait(5);
        Assert.Equal(spins + 2, record.cumulativeUseCount);
        Assert.False(UICtrl.HasOpen<GetRewardWindow>());
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_contest_ranks_first_at_the_upper_target_and_pays_what_was_promised_once(bool grows) => Scenario.Run(game =>
    {
        var meetings = ActivityMeetCtrl.Instance;
        // Enough to pay the entry fee, whose deduction is checked below.
        Gym(game).Grant(Coin, 1_000_000);
        game.HoldMeeting(ActivityMeetType.Communitate);
        var coins = game.Count(Coin);
        EnterMeeting(game);
        game.Tap(View<uiActivityMeetWindow>().btnActivity);
        game.Wait(0.6f);
        Assert.Equal(ActivityMeenStateEnum.InActivity, meetings.currentState);
        Assert.True(game.Count(Coin) < coins, "the fee was paid");

        // Lifts the build value exactly to the upper target, which must give first place; without
        // it the rank must be lower.
        if (grows)
            game.Grant(BuildVal, meetings.activityMeetInfo.maxBuildValue - meetings.BuildValue);
        EnterMeeting(game);
        // Coarse frames of a quarter second keep the long wait cheap, and the extra 1.5 seconds
        // let the reward window open.
        game.Wait(meetings.GetEntranceRemainingTime() + 1.5f, frameSeconds: 0.25f);
        Assert.True(UICtrl.HasOpen<ActivityMeetRewardWindow>(), "watching the run leads straight to its reward");

        // The promise is noted before the window closes, to be compared with what is then paid.
        var (promised, before) = (meetings.activityMeetInfo.rewardCount, game.Count(Coin));
        game.Tap(View<uiActivityMeetRewardWindow>().btnClose);
        // Going back after closing must not pay a second time; the margin of one minute's income
        // covers customers.
        game.Back();
        game.Wait(2);
        Assert.InRange(game.Count(Coin) - before, promised, promised + Minutes(1));
        Assert.Equal(ActivityMeenStateEnum.HideEntrance, meetings.currentState);
        if (grows)
            Assert.Equal(1, meetings.activityMeetInfo.lastRankNum);
        else
            Assert.True(meetings.activityMeetInfo.lastRankNum > 1);
    });

    [Fact]
    public void A_training_needs_its_fee_and_pays_diamonds_for_the_coaches_once() => Scenario.Run(game =>
    {
        var meetings = ActivityMeetCtrl.Instance;
        Gym(game);
        foreach (var (i, coach) in GrowGiftCtrl.GetGrowGiftAward(game.Player.CurrentScene)!.Take(3).Index())
            game.Player.CoachDic[coach.CoachID] = 5 - i;
        GameBackpackCtrl.Instance.SetCount(Coin, 0);
        game.HoldMeeting(ActivityMeetType.Training);

        EnterMeeting(game);
        game.Tap(View<uiActivityTrainingWindow>().btnActivity);
        game.Wait(0.6f);
        // Without the fee the tap changes nothing, and registration stays open.
        Assert.Equal(ActivityMeenStateEnum.InTheRegistration, meetings.currentState);

        // Exactly the fee is granted, so this second try must be accepted.
        game.Grant(Coin, meetings.GetTuitionCount());
        EnterMeeting(game);
        game.Tap(View<uiActivityTrainingWindow>().btnActivity);
        game.Wait(0.6f);
        Assert.Equal(ActivityMeenStateEnum.InActivity, meetings.currentState);
        game.Wait(meetings.GetEntranceRemainingTime() + 1.5f, frameSeconds: 0.25f);

        var diamonds = game.Count(Diamond);
        EnterMeeting(game);
        game.Tap(View<uiActivityTrainingRewardWindow>().btnClose);
        // As in the contest, a back key after the close button must not pay again.
        game.Back();
        game.Wait(2);
        Assert.Equal(meetings.GetTrainingAwardDiamond(CoachCtrl.GetTotalCoachLevel()), game.Count(Diamond) - diamonds);
        Assert.Equal(ActivityMeenStateEnum.HideEntrance, meetings.currentState);
    });

    [Fact]
    public void A_live_task_pays_once_when_reached_and_enough_tasks_raise_the_rank() => Scenario.Run(game =>
    {
        Gym(game).ShowLiveStream();
        var (rank, tasks) = (game.Player.liveLv, game.Player.liveTaskAll);
        var first = LiveTask.At(0);

        // Short of its goal, a task only explains itself.
        game.Tap(game.LiveTaskRow(0));
        game.Wait(0.6f);
        Assert.True(UICtrl.HasOpen<UILiveStream3>());
        Assert.False(UICtrl.HasOpen<UIRewardShow>());
        game.CloseWindows();

        // Reached, it shows its reward; left by the back key it waits, and collected it pays once.
        LiveStreamCtrl.Check(first.Row.TaskType, first.Need);
        game.Tap(game.LiveTaskRow(0));
        game.Wait(0.6f);
        Assert.True(UICtrl.HasOpen<UIRewardShow>());
        game.Back();
        game.Wait(0.6f);
        // Leaving by the back key neither counts the task nor replaces it.
        Assert.Equal((tasks, first.Row.TaskId), (game.Player.liveTaskAll, LiveTask.At(0).Row.TaskId));
        game.Tap(game.LiveTaskRow(0));
        game.Wait(0.6f);
        // The point is found once, as the first tap may close the window; two quick taps must
        // still collect one reward.
        var collect = GameDriver.PointOf(View<uiUIRewardShow>().get.Node);
        game.TapAt(collect);
        game.TapAt(collect);
        game.Wait(2);
        Assert.Equal(tasks + 1, game.Player.liveTaskAll);
        // A collected task gives up its row to another.
        Assert.NotEqual(first.Row.TaskId, LiveTask.At(0).Row.TaskId);

        // The rank goes up only with its tasks done.
        game.CloseWindows();
        game.Tap("ItemLiveStream(Clone)/click");
        game.Wait(0.6f);
        // The tasks done so far are too few, so the upgrade button must do nothing.
        game.Tap(View<uiUILiveStream>().upgrade);
        game.Wait(0.6f);
        Assert.Equal(rank, game.Player.liveLv);
        Assert.False(UICtrl.HasOpen<UIRewardShow>());

        game.CloseWindows();
        // Sets the count that the rank asks for directly, instead of playing through every task.
        game.Player.liveTask = LiveStreamCtrl.Rank.TaskNum;
        game.Tap("ItemLiveStream(Clone)/click");
        game.Wait(0.6f);
        game.Tap(View<uiUILiveStream>().upgrade);
        game.Wait(1.8f);
        game.Tap(View<uiUIRewardShow>().get);
        game.Wait(2);
        // Raising the rank also starts the count of tasks again from zero.
        Assert.Equal((rank + 1, 0), (game.Player.liveLv, game.Player.liveTask));
    });

    [Fact]
    public void Candy_and_gingerbread_count_for_no_live_task_though_they_share_the_ids_of_two_counters() => Scenario.Run(game =>
    {
        Gym(game).ShowLiveStream();
        LiveStreamCtrl.Clear();
        // The order matters: the checks take the first two entries, videos and coach upgrades, and
        // leave out coins.
        foreach (var type in new[] { LiveTaskType.VideosWatched, LiveTaskType.CoachUpgrades, LiveTaskType.CoinsGained })
            game.Player.liveStream[Data_LiveTask.data.Values.First(task => task.TaskType == (int)type).TaskId] = "0";

        game.Grant(Candy, 50);
        game.Grant(Lebkuchen, 50);
        Assert.All(LiveStreamCtrl.GetLiveStream().Values.Take(2), progress => Assert.Equal(0, progress));

        // Shows that the counters do work: each goes to 1, so the zeros above came from the items
        // being ignored.
        LiveStreamCtrl.AddProps(LiveStreamCtrl.VideoCounter, 1);
        LiveStreamCtrl.AddProps(LiveStreamCtrl.CoachUpgradeCounter, 1);
        Assert.All(LiveStreamCtrl.GetLiveStream().Values.Take(2), progress => Assert.Equal(1, progress));
    });

    [Fact]
    public void The_back_key_never_closes_the_wheel_and_its_close_button_does_once_it_has_stopped() => Scenario.Run(game =>
    {
        Gym(game);
        var wheel = OpenTheWheel(game);
        game.Back();
        game.Wait(0.5f);
        Assert.True(UICtrl.HasOpen<TurntableWindow>(), "at rest");

        game.Tap(wheel.btnFree);
        game.Wait(1);
        game.Back();
        Assert.True(UICtrl.HasOpen<TurntableWindow>(), "while it spins");
        // The close button is hidden during a spin, so neither way out is open.
        Assert.False(wheel.btnClose.Node.ActiveInTree);

        // With the second already waited this makes 4.5, by which time the wheel has stopped and
        // its reward is up.
        game.Wait(3.5f);
        game.Tap(View<uiGetRewardWindow>().btnClose);
        game.Wait(1);
        game.Back();
        game.Wait(0.5f);
        Assert.True(UICtrl.HasOpen<TurntableWindow>(), "after the prize");
        game.Tap(wheel.btnClose);
        game.Wait(0.5f);
        Assert.False(UICtrl.HasOpen<TurntableWindow>());
    });

    [Fact]
    public void The_free_spin_comes_back_on_time_after_a_restart() => WithASave(folder =>
    {
        // Two runs share one folder, so the second starts from the save that the first left, with
        // the free spin used.
        Scenario.Run(new GameSetup { DataFolder = folder }, game =>
        {
            var wheel = OpenTheWheel(Gym(game));
            game.Tap(wheel.btnFree);
            game.Wait(4.5f);
            game.CloseWindows();
            Assert.False(TurntableCtrl.Instance.CanUseFreeTurntable());
        });
        Scenario.Run(new GameSetup { DataFolder = folder }, game =>
        {
            var badge = game.Find("turntable/#sys#/btnSys").FindDeep("free")!;
            // The restart alone must not give the spin back.
            Assert.False(badge.ActiveInTree);
            game.MoveClock(TimeSpan.FromDays(1));
            game.Wait(1.5f);
            Assert.True(badge.ActiveInTree, "the badge shows within a second of the spin being due");
        });
    });

    [Fact]
    public void The_eggs_plays_of_a_day_come_back_on_the_next_date_and_not_on_a_map_load() => Scenario.Run(game =>
    {
        Gym(game);
        // Uses up the day's plays without playing them.
        while (BlindBoxCtrl.TodayHasLeftTime())
            BlindBoxCtrl.UseVideoPlay();

        // To another map and back, which must not renew the plays.
        game.EnterMap(Data_ActivityTerrainNormal.data[0].ActivityTerrainIDs[0]);
        game.EnterMap(PlayerData.FirstMap);
        Assert.False(BlindBoxCtrl.TodayHasLeftTime());

        // The game looks at the date every ten seconds.
        game.MoveClock(Clock.Now.Date.AddDays(1) - Clock.Now);
        game.Wait(11, frameSeconds: 0.25f);
        Assert.Equal(BlindBoxCtrl.Settings.MaxVideoCount, BlindBoxCtrl.PlaysLeft);
    });

    private static void WithASave(Action<string> play)
    {
        // The folder lives until play returns, so every run inside it finds the same save.
        using var folder = new ScratchFolder();
        play(folder.Path);
    }

    private static void EnterMeeting(GameDriver game)
    {
        // Other windows are closed first, so that the tap reaches the button on the main window.
        game.CloseWindows();
        game.Tap(game.Find("MainWindow").Get<uiMainWindow>()!.activityMeet);
        game.Wait(0.6f);
    }

    /// <summary>
    /// What the map earns in that many minutes, used both for rewards given in minutes and as a
    /// margin for customers' coins.
    /// </summary>
    private static BigInteger Minutes(float count) => UnitUtils.MultiplyBigIntegerWithFloat(CheckingMgr.GetChapterTotalMinuteIncome(), count);

    private static uiTurntableWindow OpenTheWheel(GameDriver game)
    {
        game.CloseWindows();
        game.Tap("turntable/#sys#/btnSys");
        game.Wait(0.6f);
        return View<uiTurntableWindow>();
    }

    private static void StartEggs(GameDriver game)
    {
        game.CloseWindows();
        game.Tap("blindBoxStart/#sys#/btnSys");
        game.Wait(0.6f);
        var start = View<uiUIBlindBoxStart>();
        // The day's free play is used when there is one; otherwise a video pays for it.
        if (BlindBoxCtrl.IsFreeBoxEnable())
            game.Tap(start.freeBtn);
        else
            Watch(game, start.videoBtn);
        game.Wait(1.5f);
        Assert.True(UICtrl.HasOpen<UIBlindBox>());
    }

    /// <summary>Taps a video button and sits the advert out to its end.</summary>
    private static void Watch(GameDriver game, Component button)
    {
        // The answer must be waiting before the tap, because the tap is what asks for the advert.
        ScriptedAnswers.Enqueue(ScriptedAnswers.RewardedAd, "finish");
        game.Tap(button);
    }

    private static void CrackAnEgg(GameDriver game)
    {
        game.Tap(game.OpenWindows.OfType<UIBlindBox>().Single().Eggs[1].Button);
        // Gives the egg time to open and any window that follows time to appear.
        game.Wait(4);
    }

    private static uiUINpcMeet Meet(GameDriver game)
    {
        // Opens visitor 0, the one whose row the test reads for its need and reward.
        UINpcMeet.Open(0);
        game.Wait(0.6f);
        return View<uiUINpcMeet>();
    }

    /// <summary>A gym far enough along to have every activity.</summary>
    private static GameDriver Gym(GameDriver game)
    {
        game.BuildMap(level: 20, venues: 12);
        game.Wait(1);
        // Closes whatever opened by itself during the first second, so that tests start from a
        // clear screen.
        game.CloseWindows();
        return game;
    }

    /// <summary>
    /// Throws with the view's name when it is not open, so a test stops at the missing window and
    /// not at a null further on.
    /// </summary>
    private static T View<T>() where T : View => UICtrl.UICanvas.GetInChildren<T>() ?? throw new DriverException($"No {typeof(T).Name} is open.");
}
