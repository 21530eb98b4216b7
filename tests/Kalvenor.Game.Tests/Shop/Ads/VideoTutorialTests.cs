namespace Kalvenor.Game.Tests.Shop;

public sealed class VideoTutorialTests
{
    [Fact]
    public void TheVideoStepsPointAtTheFreeButtonAndPayWithoutAVideo() => Scenario.Run(new GameSetup { Tutorial = true }, game =>
    {
        var bot = new Bot(game);
        foreach (var (step, window) in new[] { (36, "UIDouble"), (40, "UIRewardAds") })
        {
            bot.PlayUntil(() => GuideCtrl.Current?.Id == $"Guide_EnterGame{step}");
            game.Wait(1);
            var target = game.Find($"{window}/#/video");
            var free = target.Find("videoFree")!;
            Assert.True(free.ActiveInTree && !target.Find("video")!.Active);
            game.Tap(free);
            game.Wait(0.5f);
            Assert.NotEqual($"Guide_EnterGame{step}", GuideCtrl.Current?.Id);
        }

        bot.PlayUntil(() => game.Player.guideGroupComplete.Contains(4));
        Assert.Empty(bot.SkippedTargets);
        Assert.Equal((1, 0), (game.Player.doubleNum, game.Player.adsTimeReal));
    });
}
