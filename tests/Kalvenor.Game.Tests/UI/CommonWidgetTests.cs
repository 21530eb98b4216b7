/*
 * Plays small scripted games in which shared widgets are tapped, waited on and read back from the
 * scene. Each test starts its own scenario, puts a widget in the tip layer or opens it through its
 * controller, lets a chosen amount of game time pass, then checks labels, open windows or log
 * lines. The two popup classes at the end are fixtures for the test of popup parts: one has all of
 * them, the other lacks its backdrop.
 */
namespace Kalvenor.Game.Tests;

public sealed class CommonWidgetTests
{
    [Fact]
    public void AHeldButtonRepeatsWithoutAnExtraClickAndRestsWhileTheCameraIsLocked() => Scenario.Run(game =>
    {
        var actions = 0;
        UICtrl.GetGroupNode(UIGroupEnum.Tip).AddChild(View.Button("", out var button, Tone.Go));
        button.AddListener(() => actions++, hasPress: true);

        game.Tap(button);
        Assert.Equal(1, actions);
        // Holding for half a second takes the count from 1 to 4: three actions in all, with
        // nothing more for the release.
        game.TapAt(Screen.Center, heldSeconds: 0.5f);
        Assert.Equal(4, actions);

        CameraCtrl.SetCanMove(false);
        game.Tap(button);
        Assert.Equal(4, actions);
    });

    [Fact]
    public void OnlyTheLatestSpinnerTimesOut() => Scenario.Run(game =>
    {
        TipCtrl.TipLoading();
        // Waits 15 seconds in frames of a quarter second. At 30 seconds the first request is 30
        // old and the second 15; at 36 the second is 21. The spinner must outlive the first
        // request's time and still end with the second's.
        game.Wait(15, 0.25f);
        TipCtrl.TipLoading();
        game.Wait(15, 0.25f);
        Assert.NotNull(Scene.Find("Tip/ItemLoading"));
        game.Wait(6, 0.25f);
        Assert.Null(Scene.Find("Tip/ItemLoading"));
    });

    /// <summary>Three gain tips are shown at most; a fourth takes over the oldest, which then stays for the new gain's full time.</summary>
    [Fact]
    public void AGainTipTakenOverAtTheLimitStaysItsFullTime() => Scenario.Run(game =>
    {
        for (var tip = 0; tip < 3; tip++)
        {
            TipCtrl.TipMoney(CurrencyPropsIdEnum.Coin, 5, Vector3.Zero);
        }

        game.Wait(0.5f);
        TipCtrl.TipMoney(CurrencyPropsIdEnum.Coin, 7, Vector3.Zero);
        // Finds the reused tip by its new amount; Single also fails if two tips show it. The
        // fourth gain comes at 0.5 seconds, so the tip must be open at 1.0 and closed at 1.5. On
        // the first gain's clock it would already be gone at 1.0.
        var taken = UICtrl.GetUIWindowsByGroup(UIGroupEnum.Tip).OfType<CommonPropTip>().Single(tip => tip.gameObject.GetAllInChildren<Label>().Any(label => label.Text == "+7"));
        game.Wait(0.5f);
        Assert.True(taken.IsOpening);
        game.Wait(0.5f);
        Assert.False(taken.IsOpening);
    });

    [Fact]
    public void AFullyBuiltGymChangesOnlyTheBuildValueText() => Scenario.Run(game =>
    {
        var fullyBuilt = LanguageCtrl.Instance.GetById("Common_183");
        game.Grant(CurrencyPropsIdEnum.BuildVal, CheckingMgr.GetAllGainBuildVal());
        game.CloseWindows();

        // Another currency is opened first, with the gym already fully built, to show that the
        // text depends on the currency as well.
        game.Open(() => CurrencyDescWindow.Open(CurrencyPropsIdEnum.LuckyCoin));
        Assert.DoesNotContain(fullyBuilt, game.VisibleTexts());
        game.Open(() => CurrencyDescWindow.Open(CurrencyPropsIdEnum.BuildVal));
        Assert.Contains(fullyBuilt, game.VisibleTexts());
    });

    [Fact]
    public void ChangingTheLanguageRedrawsKeysButNotFinishedTexts() => Scenario.Run(game =>
    {
        var layer = UICtrl.GetGroupNode(UIGroupEnum.Tip);
        layer.With(View.Label("", out var keyed, TextStyle.Body, "Common_30"), View.Label("", out var finished, TextStyle.Body, "Common_30").Hidden());
        // The text is replaced while the label is hidden, so showing it must not bring the key's
        // text back either.
        finished.Text = "12";
        finished.SetActive(true);

        // This language has no texts at all, so the test does not depend on any translation.
        game.SetLanguage(Language.Default);
        Assert.Equal(("", "12"), (keyed.Text, finished.Text));
    });

    [Fact]
    public void BobbingKeepsItsPaceAtAnyFrameRate() => Scenario.Run(new GameSetup { Launches = false }, game =>
    {
        // Both frame lengths are exact binary fractions, so 16 or 64 of them make exactly half a
        // second and leave no rounding to blame.
        foreach (var frame in new[] { 1 / 32f, 1 / 128f })
        {
            var bubble = Scene.Add(new Widget()).Add<Animation_PingPongY>();
            game.Wait(0.5f, frame);
            Assert.Equal(-15, bubble.Node.LocalPosition.Y, 0.01f);
        }
    });

    [Fact]
    public void APopupViewKeepsItsPartsAndSaysWhichItLacks() => Scenario.Run(game =>
    {
        var layer = UICtrl.GetGroupNode(UIGroupEnum.Tip);
        var whole = layer.AddChild(View.Embed("", out uiWholePopup popup));
        Assert.Same(whole.Find("#bg")!.Get<Image>(), popup.blackBg);
        Assert.Same(whole.Find("#panel"), popup.canvasGroup);
        Assert.DoesNotContain(game.LogLines, line => line.Contains("PopupView"));

        // Must come before the popup is added, because building it is what logs the error.
        game.ExpectError("PopupView");
        layer.AddChild(View.Embed("", out uiPanelOnlyPopup _));
        Assert.Contains(game.LogLines, line => line.Contains("Error cannot find #bg in PopupView"));
        Assert.DoesNotContain(game.LogLines, line => line.Contains("canvasGroup in PopupView"));
    });

    sealed class uiWholePopup : uiPopupWindow
    {
        protected override Widget Build() => Popup(Stack("#"));
    }

    /// <summary>Lays its root out by hand, and forgets the backdrop.</summary>
    sealed class uiPanelOnlyPopup : uiPopupWindow
    {
        /// <summary>
        /// Out fills canvasGroup during the build, so only #bg is reported as missing.
        /// </summary>
        protected override Widget Build() => ClearWindow(Stack("#panel").Out(out canvasGroup));
    }
}
