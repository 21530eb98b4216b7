/*
 * Plays the tutorial group that teaches the video buttons and checks that its steps give the
 * reward free. Two scenarios share one data folder: the first builds and saves a player, the
 * second loads that save with the tutorial switched on. The bot plays up to each step, and the
 * test makes the tap itself.
 */
namespace Kalvenor.Game.Tests.Shop;

public sealed class VideoTutorialTests
{
    private const int VideoGroup = 4;

    [Fact]
    public void TheVideoStepsPointAtTheFreeButtonAndPayWithoutAVideo()
    {
        using var folder = new ScratchFolder();
        var setup = new GameSetup { DataFolder = folder.Path };

        // The group comes on a later map, to a player who has built a lot and runs short of cash.
        Scenario.Run(setup, game =>
        {
            game.BuildMap(level: 20, venues: 9);
            // Marking the other groups as done leaves group 4 as the one that can start in the
            // second run.
            game.Player.guideGroupComplete.AddRange(Data_Guide.data.Values.Select(step => step.Group).Distinct().Where(group => group != VideoGroup));
            DataCtrl.Instance.Save();
        });
        Scenario.Run(setup with { Tutorial = true }, game =>
        {
            GameBackpackCtrl.Instance.SetCount(CurrencyPropsIdEnum.BuildVal, 5000);
            GameBackpackCtrl.Instance.CostProps(CurrencyPropsIdEnum.Coin, BigInteger.Pow(10, 30));
            Assert.Equal("Guide_EnterGame33", GuideCtrl.Current?.Id);

            var bot = new Bot(game);
            foreach (var (step, window) in new[] { (36, "UIDouble"), (40, "UIRewardAds") })
            {
                bot.PlayUntil(() => GuideCtrl.Current?.Id == $"Guide_EnterGame{step}");
                game.Wait(1);
                var target = game.Find($"{window}/#/video");
                var free = target.Find("videoFree")!;
                // During the step the free button takes the place of the video button, and tapping
                // it must move the guide on.
                Assert.True(free.ActiveInTree && !target.Find("video")!.Active);
                game.Tap(free);
                game.Wait(0.5f);
                Assert.NotEqual($"Guide_EnterGame{step}", GuideCtrl.Current?.Id);
            }

            bot.PlayUntil(() => game.Player.guideGroupComplete.Contains(VideoGroup));
            Assert.Empty(bot.SkippedTargets);
            Assert.Equal((1, 0), (game.Player.doubleNum, game.Player.adsTimeReal));
        });
    }
}
