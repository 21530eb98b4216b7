/*
 * Plays the guided tutorial as a new player through a scripted bot and checks which guide groups
 * and steps end up recorded as complete. Each test starts its own run with the tutorial switched
 * on, reads the current step from the static GuideCtrl and finished ones from the player's
 * guideGroupComplete and guideIdComplete. The bot plays on until the condition given to PlayUntil
 * holds. PlayTo brings a run to a numbered step, and IdOf turns that number into the id that
 * GuideCtrl reports.
 */
namespace Kalvenor.Game.Tests;

public sealed class TutorialTests
{
    private static readonly GameSetup NewPlayer = new() { Tutorial = true };

    [Fact]
    public void ANewPlayerIsTaughtAndClaimsTheFirstThirtyTasksWithNoHelp() => Scenario.Run(NewPlayer, game =>
    {
        var bot = new Bot(game);
        // The guide must be idle as well, or the run could stop in the middle of a group whose
        // completion is checked next.
        bot.PlayUntil(() => Planner.TasksClaimed >= PlayCommand.UsualTasks && !GuideCtrl.isGuide);

        // The first set is the one that must be contained: other groups may be complete too, but
        // none of these five may be missing.
        Assert.Superset(new HashSet<int> { 1, 2, 3, 5, 6 }, game.Player.guideGroupComplete.ToHashSet());
        Assert.Empty(bot.SkippedTargets);
    });

    [Fact]
    public void TheScaleAndHandbookLessonRunsToItsEnd() => Scenario.Run(NewPlayer, game =>
    {
        var bot = new Bot(game) { IsGranted = true };
        bot.PlayUntil(() => game.Player.guideGroupComplete.Contains(7) && !GuideCtrl.isGuide);

        // The lesson walks from the new scale to the handbook, one step after another.
        Assert.Subset(game.Player.guideIdComplete.ToHashSet(), Enumerable.Range(52, 7).Select(IdOf).ToHashSet());
        Assert.Empty(bot.SkippedTargets);
    });

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void RandomClicksAndTheBackKeyNeverLockTheGame(int seed) => Scenario.Run(NewPlayer with { Seed = seed }, game =>
    {
        var (bot, random) = (new Bot(game) { IsGranted = true }, new Random(seed));
        // The stop condition does the meddling itself: whenever the bot asks whether to stop, up
        // to six random taps and back presses hit the running guide, and then the bot has to get
        // on from wherever they left the game.
        bot.PlayUntil(() =>
        {
            for (var i = 0; i < 6 && GuideCtrl.isGuide; i++)
            {
                Assert.True(UICtrl.HasOpen<UIGuide>(), $"{GuideCtrl.Current!.Id} has no overlay");
                game.TapAt(new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size);
                game.Back();
                game.Wait(random.NextSingle() * 0.2f);
            }

            return Planner.TasksClaimed >= 20;
        });

        Assert.Empty(bot.SkippedTargets);
    });

    [Fact]
    public void OnlyTheGuidedButtonEndsItsStepAndALostOneIsPassedOver() => Scenario.Run(NewPlayer, game =>
    {
        var bot = PlayTo(game, 5);
        game.Wait(1.5f);
        // The handler is called directly instead of tapping the screen, and step 5 must still be
        // the current one afterwards.
        game.Find("UIUpgrade1/#/gridUpgrade/ItemUpgrade1/upgradeCoin").Get<ButtonPress>()!.OnClick();
        Assert.Equal(IdOf(5), GuideCtrl.Current?.Id);

        // The next two steps point into this window.
        UICtrl.CloseAndToMainWindow();
        // The bot does not play during this wait, so the guide has to reach step 7 by itself.
        game.WaitUntil(() => GuideCtrl.Current?.Id == IdOf(7), mostSeconds: 10);
        Assert.True(UICtrl.GetOpenWindow<UIGuide>() is { IsOpening: true, gameObject: { Active: true, Interactable: true } });
        bot.PlayUntil(() => game.Player.guideGroupComplete.Contains(1));
    });

    [Fact]
    public void AStepWaitsWhileThePlayerCollectsWhatWasEarnedInTheBackground() => Scenario.Run(NewPlayer, game =>
    {
        var bot = PlayTo(game, 29);
        game.Minimise(TimeSpan.FromHours(2));
        game.Wait(10);
        Assert.Equal(IdOf(29), GuideCtrl.Current?.Id);

        bot.PlayUntil(() => game.Player.guideGroupComplete.Contains(3));
        Assert.Empty(bot.SkippedTargets);
    });

    [Fact]
    public void AStepsGiftIsPaidOnceEvenWhenTheGameIsLeftDuringTheStep() => Scenario.Run(NewPlayer, game =>
    {
        var bot = PlayTo(game, 25);
        var gifts = 0;
        // Step 25 is already current when the listener is added, and only a gain of exactly 600
        // counts as the gift.
        EventDispatcher.Instance.AddListener(
            GameEventDefines.Event_Idle_MoneyChange,
            args => gifts += GameEvents.MoneyChange.TryRead(args, out _, out var gained, out var amount) && gained && amount == 600 ? 1 : 0);

        // Saving in mid-step is what pays the gift: the count goes from 0 to 1 here and must still
        // be 1 when step 27 is reached.
        DataCtrl.Instance.Save();
        Assert.Equal(1, gifts);
        bot.PlayUntil(() => GuideCtrl.Current?.Id == IdOf(27));
        Assert.Equal(1, gifts);
    });

    [Fact]
    public void AGroupThatPointsIntoAMapWaitsForThatMap() => Scenario.Run(NewPlayer, game =>
    {
        new Bot(game).PlayUntil(() => game.Player.guideGroupComplete.Contains(1) && !GuideCtrl.isGuide);
        game.Player.guideGroupComplete.Add(15);
        game.EnterMap(2);
        game.Grant(CurrencyPropsIdEnum.Coin, 3000);
        while (GuideCtrl.isGuide || game.OpenWindows.Any())
            game.CloseWindows();
        game.Wait(2);
        // The coins alone must not complete step 30 on map 2; after the return to map 1 the same
        // grant completes it within three seconds.
        Assert.DoesNotContain(IdOf(30), game.Player.guideIdComplete);

        game.EnterMap(1);
        game.CloseWindows();
        game.Grant(CurrencyPropsIdEnum.Coin, 3000);
        game.WaitUntil(() => game.Player.guideIdComplete.Contains(IdOf(30)), mostSeconds: 3);
    });

    private static string IdOf(int step) => $"Guide_EnterGame{step}";

    /// <summary>
    /// Returns with the step current but not yet done, and hands back the bot so that the caller
    /// can play on with it.
    /// </summary>
    private static Bot PlayTo(GameDriver game, int step)
    {
        var bot = new Bot(game);
        bot.PlayUntil(() => GuideCtrl.Current?.Id == IdOf(step));
        return bot;
    }
}
