/*
 * Checks the main screen and what is reached from it: feature icons, the coin counter, tasks,
 * settings, the request for notifications and the meeting entrance. The tests tap nodes or call
 * the controllers and raise events directly, then compare visible texts, open windows and saved
 * player data. Where something depends on time, the clock is moved first and the game then runs
 * long enough for the screen to refresh by itself. Figures turns the feature icons into lines of
 * text, so that two states of the screen can be compared. The test of the sound switches runs two
 * sessions on one folder, to show that the setting was saved.
 */
namespace Kalvenor.Game.Tests;

public sealed class MainScreenTests
{
    [Fact]
    public void ALockedFeatureNamesItsConditionAndOpensOnceThatIsMet() => Scenario.Run(game =>
    {
        game.Tap("handbook/#sys#/btnSys");
        Assert.Contains("Unlock after build Aerobics", game.VisibleTexts());
        game.Tap("manager/#sys#/btnSys/btnLock");
        Assert.Contains("Running Unlock at Lv.50!", game.VisibleTexts());
        // Both refusals may only show a text. The turntable differs from these two: while locked
        // it has no node at all.
        Assert.Empty(game.OpenWindows);
        Assert.Null(Scene.Find("turntable/#sys#"));

        game.BuildMap(level: 20, venues: 6);
        game.CloseWindows();
        game.Find("turntable/#sys#");
        game.Tap("handbook/#sys#/btnSys");
        Assert.True(UICtrl.HasOpen<HandbookWindow>());
    });

    [Fact]
    public void TheCoinCounterKeepsUpWithASteadyIncomeAndEndsOnTheExactAmount() => Scenario.Run(game =>
    {
        // No new customers may add coins of their own, since the counter is to follow the steady
        // grants made below.
        CustomerMgr.StopBornCustomer();
        var counter = game.Find("moneyCount").Get<MyText>()!;
        var shown = new List<int>();
        for (var frame = 0; frame < 60; frame++)
        {
            // Every sixth of 60 frames brings 1007 coins, ten grants or 10,070 in all, while the
            // counter is read in every frame. It is therefore also seen on its way between two
            // amounts.
            if (frame % 6 == 0)
                game.Grant(CurrencyPropsIdEnum.Coin, 1007);
            game.Step();
            shown.Add(int.Parse(counter.Text.Replace(",", "")));
        }

        // The sorted readings equal the readings themselves only if the counter never went down.
        // The exact amount may come up to a second after the last frame.
        Assert.Equal(shown.Order(), shown);
        game.WaitUntil(() => counter.Text == UnitUtils.ConvertCurrencyFormat(game.Count(CurrencyPropsIdEnum.Coin)), mostSeconds: 1);
    });

    /// <summary>
    /// Offers and events come and go by the clock. Whatever the clock does, the main screen shows the same icons, ranks and levels as it
    /// would if it were shown afresh: none waits for the screen to be rebuilt.
    /// </summary>
    [Fact]
    public void AsTheClockMovesOnTheMainScreenShowsWhatItWouldIfShownAfresh() => Scenario.Run(game =>
    {
        game.BuildMap(level: 60);
        game.UnlockActivityMaps();
        EventDispatcher.Instance.TriggerEvent(GameEventDefines.Event_On_PassportUnlock);
        var main = UICtrl.GetOpenWindow<MainWindow>()!;

        // Through an activity map's start and end, a season of the pass and its rest, and some day changes.
        foreach (var hours in new[] { 12.01, 84, 84, 60, 48.01, 20, 26 })
        {
            // The hundredth of an hour in 12.01 and 48.01 is 36 seconds, which carries the clock
            // past a boundary instead of stopping on it. The two moves of 84 hours make up 168.
            game.MoveClock(TimeSpan.FromHours(hours));
            // 61 seconds give anything that looks at the clock once a minute its turn before the
            // screen is read.
            game.Wait(61, frameSeconds: 0.25f);
            game.CloseWindows();
            // This must be read before the window is opened again, because both readings use the
            // same window object and the second one is the yardstick.
            var shown = Figures(main);
            UICtrl.OpenWindow<MainWindow>();
            game.Step();
            var afresh = Figures(main);
            Assert.True(shown.SequenceEqual(afresh), $"At {Clock.Now:g} the screen shows {string.Join(", ", shown.Except(afresh))}; afresh {string.Join(", ", afresh.Except(shown))}");
        }
    });

    [Fact]
    public void OnlyAMapThatCanBeOpenedIsAdvertised() => Scenario.Run(game =>
    {
        foreach (var (map, isAdvertised) in new[] { (1, true), (3, false) })
        {
            game.EnterMap(map);
            // The venue that the map itself names is built on both maps, so a missing venue cannot
            // be why the second one shows no advertisement.
            game.Build((EnumVenue)DataTerrainHelper.CurrentMap.VenueId);
            UICtrl.GetOpenWindow<MainWindow>()!.UpdateNewCity();
            Assert.Equal(isAdvertised, Scene.Find("rightCenter/newcity") != null);
        }
    });

    [Fact]
    public void TasksAreMeasuredPaidAndEndWithANotice() => Scenario.Run(game =>
    {
        var tasks = TaskSystemCtrl.Instance;
        // Each task in the table is measured, whatever the state of the gym: its progress must
        // stay between 0 and 1, and a brace left in its text would mean a placeholder that was not
        // filled.
        foreach (var row in VenueConfigCtrl.GetTask().Values)
        {
            var task = new TaskStateInfo { id = row.id };
            task.UpdateProgressValue();
            Assert.InRange(task.GetTaskProgressRatio(), 0, 1);
            Assert.DoesNotContain('{', task.GetConditionDesc());
        }

        var coins = game.Count(CurrencyPropsIdEnum.Coin);
        // The condition is not met yet, so this claim must leave task 10001 in place. Only after
        // the running machine reaches level 10 does the same call pay and move on.
        tasks.GotoGetReward(isDoubleReward: true);
        Assert.Equal(10001, tasks.curSceneMainTaskStateInfo.id);
        game.Build(EnumVenue.RunMachine, level: 10);
        tasks.GotoGetReward(isDoubleReward: true);
        // Coins still on their way are credited first; otherwise the count could miss part of the
        // reward.
        PendingCredit.SettleAll();
        Assert.Equal(coins + 400, game.Count(CurrencyPropsIdEnum.Coin));
        // The next task is measured against what is already built, so it can be complete the
        // moment it becomes current.
        Assert.True(tasks.curSceneMainTaskStateInfo is { id: 10002, index: 2 } next && next.IsCompleteTask());

        // The task with the highest id is the last one. Claiming it must leave the notice as the
        // only open window and take the task icon off the screen.
        tasks.curSceneMainTaskStateInfo = new TaskStateInfo { id = VenueConfigCtrl.GetTask().Keys.Max() };
        game.Grant(CurrencyPropsIdEnum.BuildVal, 3000);
        game.CloseWindows();
        game.Open<TaskSystemWindow>();
        game.Tap("btnGetReward");
        Assert.IsType<NoticeWindow>(Assert.Single(game.OpenWindows));
        Assert.Null(Scene.Find("task/#sys#"));
    });

    [Fact]
    public void TheSettingsMuteTranslateAndPayTheBindingRewardOnce() => Scenario.Run(game =>
    {
        game.Open<UISetting>();
        game.Tap("musicOn");
        Assert.True(game.Player.audioSetting is { backgroundAudioMute: true, singleAudioMute: false });
        game.Tap("musicOff");
        Assert.False(game.Player.audioSetting.backgroundAudioMute);

        var diamonds = game.Count(CurrencyPropsIdEnum.Diamond);
        // This tap comes before the account is bound and must pay nothing. The total of exactly
        // 100 at the end covers it as well as the double tap.
        game.Tap("rewardIcon");
        // Binding is imitated by setting the flag and raising the event that reports success, so
        // no sign-in is needed.
        game.Player.bindGoogle = true;
        EventDispatcher.Instance.TriggerEvent(GameEventDefines.Event_BindGoogleSuccess);
        // The position is taken once, so that the second tap lands on the same spot whatever the
        // first one did to the icon.
        var reward = GameDriver.PointOf(game.Find("rewardIcon"));
        game.TapAt(reward);
        game.TapAt(reward);
        game.Wait(2);
        Assert.Equal(diamonds + 100, game.Count(CurrencyPropsIdEnum.Diamond));

        game.Tap("selectLanguage");
        game.Tap("scrollView/Japanese");
        Assert.Equal("Japanese", Preferences.GetString("Language", ""));
        Assert.Contains("日本語", game.VisibleTexts());
    });

    [Fact]
    public void CopyPutsTheShownIdOnTheClipboardAndSaysSo() => Scenario.Run(game =>
    {
        var copied = new List<string>();
        Clipboard.Copied += copied.Add;
        game.Open<UISetting>();
        // The id is read from the label, so the clipboard is compared with what the player sees
        // and not with a stored value.
        var shown = game.Find("uuid").Get<Label>()!.Text;
        game.Tap("copy");
        Assert.Equal([shown], copied);
        Assert.Contains(LanguageCtrl.Instance.GetById("Settings_Copied"), game.VisibleTexts());
    });

    [Fact]
    public void TheMusicAndSoundSwitchesSilenceEverySourceAndHoldForTheNextStart()
    {
        using var folder = new ScratchFolder();
        var setup = new GameSetup { DataFolder = folder.Path };
        Scenario.Run(setup, game =>
        {
            game.Open<UISetting>();
            game.Tap("musicOn");
            game.Tap("soundOn");
            // Both sounds start after the switches were turned off, so a source that begins later
            // must be muted too.
            AudioCtrl.PlaySound(13);
            AudioCtrl.PlaySound(102);
            Assert.All(SoundSource.InUse, source => Assert.True(source.Mute));
        });
        Scenario.Run(setup, game =>
        {
            // The second session has only the data folder in common with the first, so the muted
            // state must come from the save.
            Assert.True(game.Player.audioSetting is { backgroundAudioMute: true, singleAudioMute: true });
            Assert.True(AudioCtrl.Instance.SwitchMusic() && AudioCtrl.Instance.SwitchSound());
            game.Open<UISetting>();
            game.Tap("soundOff");
            AudioCtrl.PlaySound(13);
            Assert.Contains(SoundSource.InUse, source => !source.Mute);
        });
    }

    [Fact]
    public void NotificationsAreAskedForOnceADayTwiceInAllAndNeverOnTheFirstDay() => Scenario.Run(game =>
    {
        // A refusal is scripted for the first request, which is what leaves room for a second one
        // on another day.
        ScriptedAnswers.Enqueue(ScriptedAnswers.Notifications, "denied");
        var askedOnDays = new List<int>();
        for (var day = 0; day < 4; day++)
        {
            for (var visit = 0; visit < 2; visit++)
            {
                NotificationProvityCtrl.CheckAndShowProvityWindow();
                if (UICtrl.HasOpen<UINotificationProvity>())
                    askedOnDays.Add(day);
                game.CloseWindows();
            }

            game.MoveClock(TimeSpan.FromDays(1));
        }

        // Day 0 is the first day and has no request. Days 1 and 2 have one each in spite of two
        // visits, and day 3 has none because two have been made.
        Assert.Equal([1, 2], askedOnDays);
    });

    /// <summary>
    /// Meetings come round whether or not the player joins them: at each change of stage the entrance slides out for a registration,
    /// with its clock, or away when it closes, and chooses what kind comes next. Once it has been through every kind, as it has in a gym
    /// that has played for a while, no change of stage makes a byte: the choice after the card game asks about the coaches.
    /// </summary>
    [Fact]
    public void TheMeetingEntranceComesAndGoesWithoutGarbage() => Scenario.Run(game =>
    {
        game.BuildMap();
        CustomerMgr.StopBornCustomer();
        game.CloseWindows();
        var (meetings, entrance) = (ActivityMeetCtrl.Instance, game.Find("MainWindow").Get<uiMainWindow>()!.meetingHolder);
        var (kinds, spent) = (new HashSet<ActivityMeetType>(), 0L);

        // Three contests and the card game make a round, each after a pause with the entrance away: twice round, the second watched.
        for (var stage = 0; stage < 20; stage++)
        {
            // The stages alternate between registration and a hidden entrance, so 20 stages hold
            // ten registrations, five of them in the watched half.
            var next = meetings.currentState == ActivityMeenStateEnum.InTheRegistration
                ? ActivityMeenStateEnum.HideEntrance
                : ActivityMeenStateEnum.InTheRegistration;
            var before = GC.GetAllocatedBytesForCurrentThread();
            meetings.SetState(next);
            // Only the bytes this thread allocates inside SetState are counted, not those of the
            // waits and checks. The first ten stages are left out, so what is created once on
            // first use does not count.
            spent += stage >= 10 ? GC.GetAllocatedBytesForCurrentThread() - before : 0;
            // The entrance needs time to finish sliding before its Active flag tells whether it is
            // there.
            game.Wait(1.5f);
            Assert.Equal(next == ActivityMeenStateEnum.InTheRegistration, entrance.Active);
            if (stage >= 10 && entrance.Active)
            {
                kinds.Add(meetings.curActivityMeet);
            }
        }

        // The watched stages must have included both a contest and the card game. Without this
        // check, zero bytes could merely mean that the costly choice was never made.
        Assert.Superset(new HashSet<ActivityMeetType> { ActivityMeetType.Communitate, ActivityMeetType.TwentyOne }, kinds);
        Assert.True(spent == 0, $"The entrance's second round made {spent:N0} bytes.");
    });

    /// <summary>Each feature icon of the main screen and whether it shows, with its texts other than its clock, which runs on by itself.</summary>
    private static List<string> Figures(MainWindow main) =>
    [
        .. main.gameObject.GetAllInChildren<uiSysIcon>(includeInactive: true).SelectMany(icon => icon.Node.ActiveInTree
            ? icon.Node.GetAllInChildren<Label>()
                .Where(label => label.Node.ActiveInTree && !label.Node.Name.Contains("time", StringComparison.OrdinalIgnoreCase))
                .Select(label => $"{label.Node.Path}: {label.Text}")
                .Prepend($"{icon.Node.Path}: shown")
            : [$"{icon.Node.Path}: hidden"]),
    ];
}
