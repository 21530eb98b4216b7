/*
 * Runs the game's windows inside scenarios and checks how they open, take input, close and are
 * released. Taps and the back key go through the driver, while UICtrl opens, closes and reports
 * windows. A closed window still exists for a while, so the tests tell apart one that is open, one
 * that is closing or hidden, and one that is released, for which GetOpenWindow gives null.
 */
using System.Reflection;

namespace Kalvenor.Game.Tests.App;

public class WindowTests
{
    [Fact]
    public void The_loading_window_covers_the_main_screen_and_its_counters() => Scenario.Run(new GameSetup { Launches = false }, game =>
    {
        game.Launch(waitForMap: false);
        game.WaitUntil(UICtrl.HasOpen<MainWindow>);
        game.Step();

        // The coin position counts from the middle of the screen, so Screen.Center turns it into a
        // screen point. The same point must find a target once the map is there, which shows that
        // the null before came from the cover and not from a wrong point.
        var coinCounter = MainWindow.GetCoinPos().AsVector2() + Screen.Center;
        Assert.Null(PointerRouter.TargetAt(coinCounter));
        game.WaitForMap();
        Assert.NotNull(PointerRouter.TargetAt(coinCounter));
    });

    [Fact]
    public void A_closing_window_takes_no_clicks_and_a_hidden_one_is_released() => Scenario.Run(game =>
    {
        int bought = 0;
        game.Grant(CurrencyPropsIdEnum.Diamond, 10);
        UITip1.Open(1, () => bought++);
        game.Wait(0.5f);
        // The point is taken once and tapped twice with no wait between: the first tap buys and
        // starts the closing, the second must find a window that no longer takes clicks.
        var button = GameDriver.PointOf(game.Find("UITip1/#/go"));
        game.TapAt(button);
        game.TapAt(button);
        Assert.Equal(1, bought);

        game.Wait(14, 0.25f);
        Assert.NotNull(UICtrl.GetOpenWindow<UITip1>());
        game.Wait(7, 0.25f);
        Assert.Null(UICtrl.GetOpenWindow<UITip1>());
    });

    [Fact]
    public void A_window_has_its_arguments_before_it_shows_and_one_opened_without_them_says_so() => Scenario.Run(game =>
    {
        string Title() => Scene.Find<uiCurrencyDescWindow>()!.name.Text;
        var (buildValue, luckyCoin) = (Data_GameProps.data[(int)CurrencyPropsIdEnum.BuildVal], Data_GameProps.data[(int)CurrencyPropsIdEnum.LuckyCoin]);
        // Nothing waits between opening and reading, so the title must be set within Open itself;
        // the second Open must also replace the arguments of a window that is still open.
        CurrencyDescWindow.Open(CurrencyPropsIdEnum.BuildVal);
        Assert.Equal(LanguageCtrl.Instance.GetById(buildValue.name), Title());
        CurrencyDescWindow.Open(CurrencyPropsIdEnum.LuckyCoin);
        Assert.Equal(LanguageCtrl.Instance.GetById(luckyCoin.name), Title());

        game.ExpectError("CurrencyDescWindow takes arguments");
        var lines = new List<string>();
        Log.Written += (level, line) => lines.AddRange(level == LogLevel.Error ? [line] : []);
        UICtrl.OpenWindow<CurrencyDescWindow>();
        Assert.Contains(lines, line => line.Contains("CurrencyDescWindow takes arguments", StringComparison.Ordinal));

        // Each such window has its own typed way in.
        var windows = typeof(UIWindow).Assembly.GetTypes().Where(type => type.IsAssignableTo(typeof(ITakesArguments)) && !type.IsAbstract).ToList();
        // Assert.All passes on an empty list, so the count guards against a search that finds
        // nothing.
        Assert.True(windows.Count > 15);
        Assert.All(windows, window => Assert.Contains(window.GetMethods(BindingFlags.Public | BindingFlags.Static), open => open.Name == "Open" && open.ReturnType == window));
    });

    [Fact]
    public void A_popup_reopened_while_closing_stays_and_the_back_key_works_down_the_layers() => Scenario.Run(game =>
    {
        int hides = 0;
        EventDispatcher.Instance.AddListener(GameEventDefines.EVENT_AFTER_HIDE_WINDOW, _ => hides++);
        GameBackpackCtrl.Instance.PreviewGameProps(1);
        game.Wait(0.5f);
        UICtrl.CloseWindow<GamePropPreviewWindow>();
        game.Wait(0.1f);
        GameBackpackCtrl.Instance.PreviewGameProps(2);
        var pool = game.Open<UILuckyPool>();
        var popup = UICtrl.GetOpenWindow<GamePropPreviewWindow>()!;
        // Exactly one hide may have been heard by now: reopening 0.1 seconds into the closing must
        // leave the popup open and active, with no second hide.
        Assert.Equal((true, true, 1), (popup.IsOpening, popup.gameObject.Active, hides));

        // The popup goes first although the pool was opened after it, so the layer decides and not
        // the order of opening.
        game.Back();
        Assert.Equal((false, true), (popup.IsOpening, pool.IsOpening));
        game.Back();
        game.Back();
        Assert.IsType<UIQuitGame>(Assert.Single(game.OpenWindows));
    });

    /// <summary>
    /// However a window goes, its rows leave the lists that keep them, and a listener or a timer that it forgot is taken back and
    /// reported; a timer tied to one of its nodes goes with it unreported.
    /// </summary>
    [Fact]
    public void A_window_that_goes_takes_its_rows_from_their_lists_and_its_forgotten_listeners_and_timers_with_it() => Scenario.Run(game =>
    {
        var handbook = game.Open<HandbookWindow>();
        var rows = new List<HandbookContentItem>();
        rows.Keep(UICtrl.CreateElement<HandbookContentItem>(handbook.gameObject));
        EventDispatcher.Instance.AddListener(GameEventDefines.Event_Idle_MoneyChange, handbook.OnAfterGetReward);
        var ticks = 0;
        var forgotten = TimerCtrl.Instance.AddTimer("forgotten", 1, TimerCtrl.Forever, () => ticks += handbook.IsOpening ? 1 : 0);
        var tied = TimerCtrl.Instance.AddTimer("tied", 1, TimerCtrl.Forever, () => ticks += handbook.IsOpening ? 1 : 0).AttachToNode(handbook.gameObject);

        UICtrl.DestoryWindow<HandbookWindow>();
        Assert.Empty(rows);
        Assert.DoesNotContain(EventDispatcher.Instance.Router[GameEventDefines.Event_Idle_MoneyChange], handler => handler.Target == handbook);
        Assert.False(forgotten.IsScheduled);
        var errors = Assert.Throws<DriverException>(game.FailOnErrors).Message;
        Assert.Contains("HandbookWindow still heard 'Event_Idle_MoneyChange'", errors);
        Assert.Contains("HandbookWindow had gone, and its timer 'forgotten' would still have called it back", errors);
        Assert.DoesNotContain("'tied'", errors);
        // The forgotten timer had to be off as soon as the window was destroyed; the tied one is
        // given a moment.
        game.Wait(0.1f);
        Assert.False(tied.IsScheduled);
    });
}
