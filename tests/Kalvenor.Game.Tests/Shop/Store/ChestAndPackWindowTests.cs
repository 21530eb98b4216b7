/*
 * Drives the shop's chests, free safes and card packs through their windows in a running game and
 * compares what a window shows with what the player then holds. Each test has a scenario of its
 * own, puts the player's goods or day counts where it needs them, opens a window and reads its
 * view. The preview test draws from the chest's configured row instead and writes the extremes
 * with Figure, in the form the window uses. Steps inside a test build on one another, because
 * goods and used-up counts carry over to the next window.
 */
using static Kalvenor.Game.Config.CurrencyPropsIdEnum;

namespace Kalvenor.Game.Tests.Shop;

public class ChestAndPackWindowTests
{
    private const int FirstCoachBox = 402;

    [Fact]
    public void A_chest_opens_by_the_first_road_that_applies() => Scenario.Run(game =>
    {
        var player = game.Player;
        // Looks the window up at each call, because OpenChest closes the previous one and a view
        // kept from before could be out of date.
        bool Shown(Func<uiUIBoxInfo, ButtonPress> button) => button(game.Find("UIBoxInfo").Get<uiUIBoxInfo>()!).Node.ActiveInTree;
        void OpenChest(string payTag)
        {
            game.CloseWindows();
            game.Open(() => UIBoxInfo.Open(payTag));
        }

        // The day's free coach box first, then videos up to the day's count.
        OpenChest(StoreProduct15Element.tagBox0);
        Assert.Equal((true, false), (Shown(ui => ui.getFree), Shown(ui => ui.getVideo)));
        UICtrl.GetOpenWindow<UIBoxInfo>()!.Get();
        game.Wait(1);
        Assert.True(UICtrl.HasOpen<UIGiveCard3>());
        // The flag stands for a free box still to be had, so claiming it clears the flag and the
        // next opening offers the video button.
        Assert.False(player.freeManager);

        OpenChest(StoreProduct15Element.tagBox0);
        Assert.Equal((false, true), (Shown(ui => ui.getFree), Shown(ui => ui.getVideo)));
        // Sets the count of videos to the day's limit without playing any, so that Get has only
        // its message left to show.
        player.freeManagerTime = Data_Normal.data[0].FreeManager;
        UICtrl.GetOpenWindow<UIBoxInfo>()!.Get();
        Assert.Contains(LanguageCtrl.Instance.GetById("Common_126"), game.VisibleTexts());

        // Too few diamonds open nothing; a held box is opened before any price is asked.
        game.Grant(Diamond, 99 - game.Count(Diamond));
        OpenChest("CoachBox1");
        UICtrl.GetOpenWindow<UIBoxInfo>()!.Get();
        Assert.Equal((BigInteger)99, game.Count(Diamond));
        Assert.False(UICtrl.HasOpen<UIGiveCard3>());

        GameBackpackCtrl.Instance.AddProps(FirstCoachBox, 1);
        // Brings the diamonds from 99 to 100. With 100 still there at the end and the box count
        // down from 1 to 0, the held box must have paid.
        game.Grant(Diamond, 1);
        OpenChest("CoachBox1");
        Assert.Contains("1/1", game.VisibleTexts());
        UICtrl.GetOpenWindow<UIBoxInfo>()!.Get();
        game.Wait(1);
        Assert.Equal((BigInteger)0, GameBackpackCtrl.Instance.GetPropsCount(FirstCoachBox));
        Assert.Equal((BigInteger)100, game.Count(Diamond));
        Assert.True(UICtrl.HasOpen<UIGiveCard3>());
    });

    /// <summary>The shop's chests and the map whose coaches and venues they draw on: the beach, and the park while its run is on.</summary>
    [Theory]
    [InlineData(1, "CoachADBox,CoachBox1,CoachBox2,CoachBox3,SafeAD,SafeDia")]
    [InlineData(12, "CoachADBox,CoachBox1,CoachBox2,CoachBox3,SafeAD1,SafeDia1")]
    public void A_chest_promises_the_cards_and_glory_that_its_draw_gives_from_the_fewest_to_the_most(int map, string payTags) => Scenario.Run(game =>
    {
        const int Draws = 4000;
        // Only a map other than the current one has to be unlocked, put into its cycle and entered
        // before its chests can be read.
        if (map != game.Player.CurrentScene)
        {
            game.BuildMap(level: 20, venues: 9);
            game.UnlockActivityMaps();
            game.PutCycleAt(map, hours: 30.5);
            game.EnterMap(map);
        }

        game.BuildMap(level: 1, venues: 12);
        foreach (var payTag in payTags.Split(','))
        {
            game.CloseWindows();
            game.Open(() => UIBoxInfo.Open(payTag));
            var view = game.Find("UIBoxInfo").Get<uiUIBoxInfo>()!;
            var chest = Data_CoachCard.data[ActivityTerrainCtrl.Reward(payTag)[0]];
            // The check rests on sampling: both extremes must turn up among the draws. If a chest
            // gave 3 to 5 cards and no draw gave 5, Figure would write 3~4 and the comparison
            // would fail.
            var draws = Enumerable.Range(0, Draws).Select(_ => ChestDraw.From(chest)).ToList();
            // A draw's cards are added up over its batches, so batches of 2 and 3 count as 5.
            var cards = draws.Select(draw => draw.Coaches.Sum(batch => batch.Count)).ToList();
            var glory = draws.Select(draw => draw.Props.Where(prop => prop.Id == (int)CoachCtrl.CostGloryType).Sum(prop => prop.Count)).ToList();

            Assert.Equal((payTag, Figure(cards), Figure(glory)), (payTag, view.num1.Text, view.num2.Text));
        }
    });

    [Fact]
    public void A_free_safe_counts_down_to_its_next_video_and_rests_when_the_day_is_used_up() => Scenario.Run(game =>
    {
        // Keeps the same moment in a local, so the expected countdown is the configured wait less
        // the seconds since that claim, about 100 of them.
        var claimed = game.Player.boxGetTick = Clock.Now.AddSeconds(-100);
        game.Open(() => StoreWindow.Open());
        game.Step();
        var safe = game.Find("StoreWindow").GetAllInChildren<uiStoreProduct11Element>(includeInactive: true)
            .First(view => view.Node.Name == Data_Store.data["SafeAD"].title);
        Assert.Equal(TimeUtility.ToString(Data_Normal.data[0].ShopBoxTick - (Clock.Now - claimed).TotalSeconds), safe.time.Text);

        game.Player.boxGetCount = Data_Normal.data[0].ShopBoxCount;
        game.CloseWindows();
        game.Open(() => StoreWindow.Open());
        // Reads the view found before the shop was closed, so this relies on the window being kept
        // and its safes refreshed at the next opening.
        Assert.Equal((true, false), (safe.btnTomorrow.Active, safe.btnTime.Node.Active));
        safe.bgBtn.OnClick();
        Assert.Contains(LanguageCtrl.Instance.GetById("Common_126"), game.VisibleTexts());
        Assert.False(UICtrl.HasOpen<UIBoxInfo>());
    });

    [Fact]
    public void A_pack_bought_up_to_its_limit_only_says_so() => Scenario.Run(game =>
    {
        // Two purchases on record use up the limit of 2: the window shows 0 left, and buying only
        // names the limit and closes the window.
        game.Player.buyLimit["safe1"] = 2;
        game.Open(() => UIBagInfo.Open("safe1"));
        Assert.Contains(LanguageCtrl.Instance.GetById("ChallengeTower5") + "0", game.VisibleTexts());
        game.Tap("UIBagInfo/#/buy");
        game.Wait(0.5f);
        Assert.Contains(LanguageCtrl.Instance.Format("CommonNew_16", 2), game.VisibleTexts());
        Assert.False(UICtrl.HasOpen<UIBagInfo>());
    });

    [Fact]
    public void A_pack_of_cards_grants_its_coaches_and_glory_as_its_window_opens() => Scenario.Run(game =>
    {
        var glory = game.Count(Glory);
        UIRewardShow2.Open("safe1");
        game.Wait(1);
        Assert.Equal(new[] { 60, 60, 60, 60 }, new[] { 26, 27, 28, 29 }.Select(CoachCtrl.GetCardCount));
        Assert.Equal(glory + 1200, game.Count(Glory));

        // Opening it again leaves only the new pack's tiles: the glory alone, outside the grid.
        UIRewardShow2.Open("safe3");
        game.Wait(1);
        // Counted from before the first pack: 1200 from each of the two makes 2400.
        Assert.Equal(glory + 2400, game.Count(Glory));
        Assert.Empty(game.Find("UIRewardShow2").GetAllInChildren<uiItemManager>());
        Assert.Single(game.Find("UIRewardShow2").GetAllInChildren<uiItemReward3>());
    });

    /// <summary>How a preview writes what a draw gave: the fewest, a tilde and the most, or one figure when they are the same.</summary>
    private static string Figure(List<int> amounts) => amounts.Min() == amounts.Max() ? $"{amounts.Min()}" : $"{amounts.Min()}~{amounts.Max()}";
}
