/*
 * Checks where the shop opens, which sections it lists, what its buttons do, and that a list
 * filled over several frames ends up the same as one made in one go. The first two tests call
 * static lookups without a game; the others run a scenario, open the shop and read its nodes and
 * texts. MoveToIndex takes an effect type, while Open can take a position in the list. InSight and
 * Made turn the list into lines of text that can be compared, and both settle the layouts before
 * they measure anything.
 */
using static Kalvenor.Game.Config.CurrencyPropsIdEnum;

namespace Kalvenor.Game.Tests.Shop;

public class StoreWindowTests
{
    /// <summary>
    /// Ends in a slash so that a section's path can be appended; Made trims it to find the list
    /// node itself.
    /// </summary>
    private const string Content = "StoreWindow/#panel/ScrollView/Viewport/Content/";

    /// <summary>
    /// An effect type is not a position: 14 stands at 11 and 2 at 9. One without a section, such as
    /// 5, gives null.
    /// </summary>
    [Theory]
    [InlineData(14, 11)]
    [InlineData(2, 9)]
    [InlineData(26, 1)]
    [InlineData(17, 8)]
    [InlineData(5, null)]
    public void Other_windows_open_the_shop_at_the_section_of_an_effect_type(int effectType, int? position) =>
        Assert.Equal(position, StoreWindow.SectionPosition(effectType));

    /// <summary>
    /// The number in a key is not its minutes: GoldReward12 reads 60min and GoldReward1 reads
    /// 50min.
    /// </summary>
    [Fact]
    public void A_coin_line_of_a_bundle_reads_the_minutes_it_grants() =>
        Assert.Equal(["60min", "50min", "10min"], new[] { "GoldReward12", "GoldReward1", "GoldReward11" }
            .Select(key => StoreSystemCtrl.BundleLabel(Data_SecondaryStore.data[key])));

    [Fact]
    public void The_first_map_shows_its_own_sections_and_the_coach_ones_once_the_treadmill_is_good_enough() => Scenario.Run(game =>
    {
        // Asks ShowItem afresh at each call and keeps the table's order, so the same function
        // gives six sections before the venues are built and nine after.
        string[] Shown() => [.. Data_StorePull.data.Keys.Where(StoreWindow.ShowItem).Select(key => $"{key}")];

        game.Open(() => StoreWindow.Open());
        Assert.Equal(["0", "3", "4", "2", "1", "13"], Shown());
        var coachBoxes = game.Find("StoreWindow").Get<uiStoreWindow>()!.Blocks[8];
        Assert.False(coachBoxes.ActiveInTree);

        game.Build(EnumVenue.RunMachine, 50);
        game.Build(EnumVenue.JumpingJack, 10);
        // The shop is closed and opened again so that it takes up the new venues; coachBoxes,
        // found before, is read again afterwards.
        game.CloseWindows();
        game.Open(() => StoreWindow.Open());
        Assert.Equal(["0", "3", "4", "15", "2", "1", "14", "7", "13"], Shown());
        Assert.True(coachBoxes.ActiveInTree);
        Assert.Equal(Shown().Length, game.Find("StoreWindow/#panel/#bottom/#/gotoTypeNode").Children.Count(tab => tab.Active));

        // Only the close button tells the windows that stepped aside for the shop.
        var closings = 0;
        // Counts over both ways of closing: Back must add nothing and the close button one, which
        // makes 1 in all.
        EventDispatcher.Instance.AddListener(GameEventDefines.Event_On_Close_StoreWindow, _ => closings++);
        game.Back();
        game.Wait(1);
        game.Open(() => StoreWindow.Open());
        game.Tap("StoreWindow/#panel/#top/closeBtn");
        game.Wait(1);
        Assert.Equal((1, false), (closings, UICtrl.HasOpen<StoreWindow>()));
    });

    [Fact]
    public void Coins_cost_diamonds_and_free_diamonds_come_once_a_day_and_again_after_midnight() => Scenario.Run(game =>
    {
        var granted = new List<string>();
        EventDispatcher.Instance.AddListener(GameEventDefines.Event_On_Store_Buy_Success, args =>
        {
            if (GameEvents.StoreBuySuccess.TryRead(args, out var payTag))
            {
                granted.Add(payTag);
            }
        });
        var coins = Content + "section1/shelf/AddTimeIncome1/btnBuy";
        var free = Content + "section2/shelf/BuyDiamond1/btnBuy";

        // Sets the diamonds to exactly 150 whatever the player started with. The first tap on the
        // coins takes 100 and leaves 50, too few for the second, which only shows a message.
        game.Grant(Diamond, 150 - game.Count(Diamond));
        StoreWindow.MoveToIndex(1);
        game.Wait(1);
        game.Tap(coins);
        game.Tap(coins);
        Assert.Equal((BigInteger)50, game.Count(Diamond));
        Assert.Contains(LanguageCtrl.Instance.GetById("Common_86"), game.VisibleTexts());

        game.Tap(free);
        game.Tap(free);
        // Four taps leave two entries, since the refused second tap on each button raises no
        // purchase event.
        Assert.Equal(["addtimeincome1", "buydiamond1"], granted);
        Assert.Contains(LanguageCtrl.Instance.GetById("Common_126"), game.VisibleTexts());

        // The shop outlives the day; its free diamonds must not stay taken after midnight.
        game.Back();
        game.MoveClock(TimeSpan.FromDays(1));
        game.Wait(1);
        StoreWindow.MoveToIndex(2);
        game.Wait(1);
        game.Tap(free);
        Assert.Equal(["addtimeincome1", "buydiamond1", "buydiamond1"], granted);
    });

    [Fact]
    public void A_video_watcher_sees_the_videos_that_earn_a_manager_counted_up() => Scenario.Run(game =>
    {
        DataCtrl.Instance.SetUserLayeringType(UserLayeringType.VideoPlayer);
        // The number of videos comes from the configuration for this layer of players, so the test
        // follows a change of that figure.
        var needed = UserLayeringCfgHelper.GetDataByLayer("addmaxofflinetime1", UserLayeringType.VideoPlayer);
        StoreWindow.MoveToIndex(3);
        game.Wait(1);
        var manager = Content + "section3/shelf/OfflineManager1/";
        // Fails only when the button found is an active btnBuy; no button at all, or another one,
        // passes.
        Assert.False(game.Find(manager).GetInChildren<ButtonPress>() is { Node.Name: "btnBuy", Node.ActiveInTree: true });
        Assert.Contains($"0/{needed}", game.VisibleTexts());

        // Adds to the watch count without playing a video. The shop stays open, so the card has to
        // pick up the change by itself within a step.
        DataCtrl.Instance.AddUserLayeringWatchTotalCount(1);
        game.Step();
        Assert.Contains($"1/{needed}", game.VisibleTexts());
    });

    [Fact]
    public void The_shop_shows_at_once_all_that_it_will_show_in_sight_and_ends_up_as_if_it_had_made_every_product_at_once() => Scenario.Run(game =>
    {
        game.Build(EnumVenue.RunMachine, 50);
        game.Build(EnumVenue.JumpingJack, 10);

        // At the top, at a section that fills the view, and at one that leaves room for the next; each time a shop made anew. At the
        // top, the gift packs below the view are left for the frames after.
        var packs = StoreSystemCtrl.Instance.GetConfigDatasByEffectType(0).Count;
        foreach (var effectType in (int[])[0, 3, 2])
        {
            StoreWindow.MoveToIndex(effectType);
            // Taken before any wait, so it holds only what the opening itself made; after a second
            // of frames the same texts must be in sight.
            var opened = InSight(game);
            var packsAtFirst = game.Find(Content + "section0/shelf").Children.Count;
            game.Wait(1);
            Assert.Equal(InSight(game), opened);
            // With 5 packs, opening at the top must have made 1 to 4 of them, while opening
            // further down must have made exactly 5, as they stand above the section shown.
            Assert.InRange(packsAtFirst, effectType == 0 ? 1 : packs, effectType == 0 ? packs - 1 : packs);
            // Destroys the window instead of closing it, or the next round would find its products
            // already made.
            UICtrl.DestoryWindow<StoreWindow>();
        }

        StoreWindow.MoveToIndex(0);
        game.Wait(1);
        var madeLater = Made(game);
        UICtrl.DestoryWindow<StoreWindow>();
        // Opens at the last position and is read without a wait, so the list must already be
        // complete to match the one filled over time.
        StoreWindow.Open(Data_StorePull.data.Count - 1);
        Assert.Equal(madeLater, Made(game));
    });

    /// <summary>The texts that the shop's list shows in its viewport.</summary>
    private static List<string> InSight(GameDriver game)
    {
        Widget.SettleLayouts();
        var viewport = (Widget)game.Find("StoreWindow/#panel/ScrollView/Viewport");
        // The path goes in with the text, so equal texts on different cards do not pass for one
        // another.
        return [.. viewport.GetAllInChildren<Label>().Where(label => label.IsRunning && label.Text.Length > 0 && label.TextWorldRect.Overlaps(viewport.WorldRect))
            .Select(label => $"{label.Node.Path} {label.Text}")];
    }

    /// <summary>
    /// Everything that the shop's list shows, scrolled or not: where it stands in the list, and its text or picture. What is hidden may
    /// differ by history, such as the cover of a video button that was made while no video was ready.
    /// </summary>
    private static List<string> Made(GameDriver game)
    {
        Widget.SettleLayouts();
        var content = (Widget)game.Find(Content.TrimEnd('/'));
        var made = new List<string>();
        Visit(content);
        return made;

        void Visit(Node node)
        {
            // Something hidden adds no line. Its children are still visited but add none either,
            // as they are not active in the tree.
            if (node is Widget { ActiveInTree: true } widget)
            {
                // Measured against the list and not the screen, so the two shops compare equal
                // although they are scrolled to different places.
                var at = content.ToLocal(widget.ToWorld(new(widget.Rect.Center, 0)));
                // Tells pictures apart by the sprite object itself, which works because both lists
                // are made in the same run; 0 stands for no picture.
                var picture = widget.Get<Image>()?.Sprite is { } sprite ? System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(sprite) : 0;
                made.Add($"{widget.Path} {at.X:0.#},{at.Y:0.#} {widget.Size} {widget.Get<Label>()?.Text} {picture}");
            }

            foreach (var child in node.Children)
            {
                Visit(child);
            }
        }
    }
}
