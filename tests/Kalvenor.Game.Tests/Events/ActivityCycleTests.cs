/*
 * Follows the activity map from its announcement to its cool-down by moving the game's clock, and
 * checks the icon, the windows behind it and the player's data on the way. The states run from
 * ShowWaitStart through Running and WaitGetAward to HideInCD, and then start again with the next
 * map. The first test goes round that circle five times; the others look at the icon at single
 * changes or after the clock was set back. OpenTheIcon enters by the icon, View fetches the
 * component of the window it opened, and EarnTheSeasonalGood prepares what the settlement later
 * pays. After a clock move the game needs a step or a wait before its state is checked.
 */
using static Kalvenor.Game.Config.CurrencyPropsIdEnum;

namespace Kalvenor.Game.Tests.Events;

public class ActivityCycleTests
{
    /// <summary>A day on which both seasons can still open for a new player.</summary>
    private static readonly GameSetup Autumn2022 = new() { Clock = new(2022, 11, 19, 12, 0, 0) };

    [Fact]
    public void The_maps_take_turns_christmas_first_then_halloween_then_the_plain_ones() => Scenario.Run(Autumn2022, game =>
    {
        game.BuildMap(level: 20, venues: 12);
        game.UnlockActivityMaps();
        var home = game.Player.CurrentScene;

        // Each pair is the map of this round and the one its settlement must choose, so the rounds
        // form a chain: 15, 16, 13, 14, 11. Map 12 is seen only as the last successor.
        foreach (var (map, next) in new[] { (15, 16), (16, 13), (13, 14), (14, 11), (11, 12) })
        {
            Assert.Equal(map, game.Player.actTerrainID);
            Assert.Equal(ActTerrainState.ShowWaitStart, ActivityTerrainCtrl.GetCurrentState());
            OpenTheIcon(game);
            Assert.False(View<uiUIActivityTerrain>().joinBtn.Node.ActiveInTree);

            // One second more than the time left puts the clock past the start and not on its
            // edge.
            game.MoveClock(TimeSpan.FromSeconds(ActivityTerrainCtrl.GetWaitStartLeftTime() + 1));
            game.Step();
            Assert.Equal(ActTerrainState.Running, ActivityTerrainCtrl.GetCurrentState());
            OpenTheIcon(game);
            // Just over a second lets the countdown text refresh. The time left is read straight
            // afterwards, so that both show the same second.
            game.Wait(1.1f);
            var left = TimeUtility.ToStringPro(ActivityTerrainCtrl.GetLeftTime());
            Assert.Equal(LanguageCtrl.Instance.GetById("ActivityRankWindow10") + left, View<uiUIActivityTerrain>().activityTime.Label.Text);
            game.Tap(View<uiUIActivityTerrain>().joinBtn);
            game.WaitForMap();
            Assert.Equal(map, game.Player.CurrentScene);
            Assert.True(ActivityTerrainCtrl.IsActivityTerrain());
            Assert.Equal(map is 15 or 16, Scene.Find<SnowMan>() is not null);
            EarnTheSeasonalGood(game, map);

            game.CloseWindows();
            game.Tap("actTerrainBackBtn");
            game.WaitForMap();
            Assert.Equal(home, game.Player.CurrentScene);
            if (map == 16)
            {
                // The second Christmas map's good is claimed from the poster; the first one's is left for the settlement.
                OpenTheIcon(game);
                game.Tap(View<uiSeasonalProgress>().btnGet);
                game.Wait(0.6f);
                Assert.True(GameActivityCtrl.Instance.IsUnlockGoods(map));
                Assert.True(UICtrl.HasOpen<UIUnlockModelPerson>());
            }

            // Counted from a moment already inside the run, 168 hours reach past its end.
            game.MoveClock(TimeSpan.FromHours(168));
            game.Step();
            Assert.Equal(ActTerrainState.WaitGetAward, ActivityTerrainCtrl.GetCurrentState());
            // What is owed is the prizes of unclaimed milestones plus the first entry, the prop,
            // of each rank reward. Candy and gingerbread are left out because the settlement
            // empties both, as checked below, so their counts could not rise.
            var owed = ActivityRankCtrl.GetMileStoneAllCanGetAwardsInfo().Keys.Concat(ActivityRankCtrl.GetRankRewards().Select(reward => reward[0]))
                .Select(prop => (CurrencyPropsIdEnum)prop).Where(prop => prop is not (Candy or Lebkuchen)).Distinct().ToArray();
            Assert.NotEmpty(owed);
            // The counts are taken before the claim and in the order of owed, so that Zip pairs
            // each prop with its own earlier amount.
            var before = owed.Select(game.Count).ToArray();
            OpenTheIcon(game);
            Assert.True(UICtrl.HasOpen<UIActivityTerrainAward>());
            game.Tap(View<uiUIActivityTerrainAward>().getBtn);
            game.Wait(0.5f);
            game.Tap(View<uiUICommonTip>().goBtn);
            game.Wait(3);

            Assert.False(UICtrl.HasOpen<UIActivityTerrainAward>());
            Assert.All(owed.Zip(before), paid => Assert.True(game.Count(paid.First) > paid.Second, $"{paid.First} was paid"));
            // Settling both picks the next map and clears the old one: its data, its place among
            // the open scenes and the seasonal currencies.
            Assert.Equal(next, game.Player.actTerrainID);
            Assert.False(game.Player.terrainData.ContainsKey(map));
            Assert.DoesNotContain(map, game.Player.OpenSceneIDs);
            Assert.Equal(0, game.Player.CandyCount + game.Player.LebkuchenCount);

            // The cool-down hides the icon for 16 hours, then the next map is announced for 12; the icon looks again every minute.
            Assert.Equal(ActTerrainState.HideInCD, ActivityTerrainCtrl.GetCurrentState());
            Assert.Null(Scene.Find(Icon));
            var announced = game.Player.actTerrainStartTime.AddHours(-12);
            // The clock has run on for a few seconds since the claim, so slightly less than 16
            // hours remain; five seconds are allowed for that.
            Assert.InRange(announced - Clock.Now, TimeSpan.FromHours(16) - TimeSpan.FromSeconds(5), TimeSpan.FromHours(16));
            // This stops one second before the announcement, where the icon must still be hidden.
            // The two seconds added next end one second after it.
            game.MoveClock(announced - Clock.Now - TimeSpan.FromSeconds(1));
            game.Step();
            Assert.Equal(ActTerrainState.HideInCD, ActivityTerrainCtrl.GetCurrentState());
            game.MoveClock(TimeSpan.FromSeconds(2));
            // 61 seconds are enough for the icon's look once a minute, and quarter-second frames
            // keep that to 244 frames. The next round relies on the icon being back.
            game.Wait(61, frameSeconds: 0.25f);
        }

        // Both seasons have given their two maps, and each of their characters was earned.
        Assert.Equal((6, 6), (game.Player.ChristmasOpenCount, game.Player.HalloweenOpenCount));
        Assert.All(new[] { 13, 14, 15, 16 }, good => Assert.True(GameActivityCtrl.Instance.IsUnlockGoods(good), $"good {good}"));
    });

    /// <summary>The player can set the clock back to before the map was announced, while its icon shows; a tap then takes the icon away.</summary>
    [Fact]
    public void An_icon_that_the_clock_has_left_behind_goes_when_tapped() => Scenario.Run(Autumn2022, game =>
    {
        game.BuildMap(level: 20, venues: 12);
        game.UnlockActivityMaps();
        Assert.True(game.Find(Icon).ActiveInTree);

        // The start is moved instead of the clock, which comes to the same thing. With 12 hours of
        // announcement the start lies 13 hours ahead, so the map is not announced for another
        // hour.
        game.Player.actTerrainStartTime = Clock.Now.AddHours(ActivityTerrainCtrl.Current.WaitStartHours + 1);
        game.CloseWindows();
        game.Tap(Icon);
        game.Wait(0.6f);
        Assert.Null(Scene.Find(Icon));
        Assert.False(UICtrl.HasOpenWindow());
    });

    [Fact]
    public void The_icon_shows_the_rank_from_the_moment_a_run_starts_until_it_ends() => Scenario.Run(game =>
    {
        game.BuildMap(level: 20, venues: 12);
        game.UnlockActivityMaps();
        game.CloseWindows();
        // The same node is kept through the whole test, so it must change by itself as the clock
        // moves, without the icon being looked up again.
        var rank = game.Find("activityTerrain").GetInChildren<uiSysIconActivityTerrain>()!.rankbg;
        Assert.False(rank.ActiveInTree);

        game.MoveClock(TimeSpan.FromSeconds(ActivityTerrainCtrl.GetWaitStartLeftTime() + 1));
        game.Wait(1.1f);
        Assert.True(rank.ActiveInTree);

        // After the run the icon has to stay, since it leads to the award; only the rank on it
        // goes.
        game.MoveClock(TimeSpan.FromSeconds(ActivityTerrainCtrl.GetLeftTime() + 1));
        game.Wait(1.1f);
        Assert.Equal(ActTerrainState.WaitGetAward, ActivityTerrainCtrl.GetCurrentState());
        Assert.True(game.Find(Icon).ActiveInTree);
        Assert.False(rank.ActiveInTree);
    });

    [Fact]
    public void An_icon_left_over_from_before_the_clock_was_set_back_goes_away_at_a_tap_and_leads_nowhere() => Scenario.Run(Autumn2022, game =>
    {
        game.BuildMap(level: 20, venues: 12);
        game.UnlockActivityMaps();
        game.CloseWindows();
        Assert.Equal(ActTerrainState.ShowWaitStart, ActivityTerrainCtrl.GetCurrentState());

        // Thirty hours back is more than the whole announcement, so the state can no longer be
        // ShowWaitStart. Here the clock itself is changed, while the start time stays as it was.
        game.Time.Tamper(TimeSpan.FromHours(-30));
        Assert.NotEqual(ActTerrainState.ShowWaitStart, ActivityTerrainCtrl.GetCurrentState());
        game.Tap(Icon);
        game.Wait(0.6f);
        Assert.Null(Scene.Find(Icon));
        Assert.Empty(game.OpenWindows);
    });

    /// <summary>
    /// Takes a component of this type from under the UI canvas. If there is none it throws with the
    /// type's name, so a test fails at the missing window and not at a later null.
    /// </summary>
    private static T View<T>() where T : View => UICtrl.UICanvas.GetInChildren<T>() ?? throw new DriverException($"No {typeof(T).Name} is open.");

    private const string Icon = "activityTerrain/#sys#/btnSys";

    /// <summary>
    /// Open windows are closed first so that none covers the icon. Where the tap leads depends on
    /// the state: to the poster before and during a run, to the award window after it.
    /// </summary>
    private static void OpenTheIcon(GameDriver game)
    {
        game.CloseWindows();
        game.Tap(Icon);
        game.Wait(0.6f);
    }

    /// <summary>
    /// Candy unlocks its character the moment it reaches the mark; gingerbread waits for a claim, and the settlement grants the unclaimed.
    /// </summary>
    private static void EarnTheSeasonalGood(GameDriver game, int map)
    {
        // Maps 13 and 14 use candy, 15 and 16 gingerbread; any other map has no seasonal good and
        // goes straight on to the milestone. The mark for candy is 1000: 999 must not unlock the
        // character, and one more must.
        if (map is 13 or 14)
        {
            game.Grant(Candy, 999);
            Assert.False(GameActivityCtrl.Instance.IsUnlockGoods(map));
            game.Grant(Candy, 1);
            Assert.True(GameActivityCtrl.Instance.IsUnlockGoods(map));
        }
        else if (map is 15 or 16)
        {
            // Reaching the amount must not unlock anything here. The caller claims the good of map
            // 16 by hand and leaves that of map 15 to the settlement.
            game.Grant(Lebkuchen, 1200);
            Assert.False(GameActivityCtrl.Instance.IsUnlockGoods(map));
        }

        // A milestone reached and left unclaimed, so that the settlement has it to pay.
        game.Grant(Diamond, 10_000);
        Assert.True(ActivityRankCtrl.TryFinishTask());
    }
}
