/*
 * Drives rewarded videos both through the game's buttons and by calling AdsCtrl directly, and
 * checks that a reward is paid once or not at all. The theory takes its rows from VideoPlacements,
 * whose Open hands back a counter to compare before and after. ScriptedAnswers queues how the
 * advert will answer, so an answer has to be queued before the tap that uses it. SwitchSound reads
 * true while a video has the sound muted, and adsTimeReal goes up when a video was watched to its
 * end.
 */
namespace Kalvenor.Game.Tests.Shop;

public sealed class RewardedAdTests
{
    private static PlayerData Player => DataCtrl.Instance.Data;

    /// <summary>
    /// Every video button of the game: skipped, it pays nothing and gives the sound back, with its window still waiting; watched to
    /// the end, it pays once, and a phone that repeats its answer pays nothing more.
    /// </summary>
    [Theory]
    [MemberData(nameof(PlacementNames))]
    public void EveryPlacementPaysOnceForAWatchedVideoAndNothingForASkippedOne(string placement) => Scenario.Run(game =>
    {
        // The theory passes names and looks the row up again here. Single throws if two rows share
        // a name, so a second button with the same placement needs a suffix in its name.
        var offer = VideoPlacements.All.Single(row => row.Name == placement);
        game.BuildMap(level: 20, venues: 12);
        game.Wait(1.2f);
        game.CloseWindows();
        var paid = offer.Open(game);
        game.Wait(0.6f);
        // The counter need not start at zero, so the later checks compare with this baseline.
        var before = paid();

        ScriptedAnswers.Enqueue(ScriptedAnswers.RewardedAd, "skip");
        game.Tap(offer.Video());
        game.Wait(1.5f);
        Assert.Equal(offer.Placement, AdsCtrl.videoTag);
        Assert.True(paid() == before, $"A skipped {placement} video paid {paid() - before}.");
        Assert.False(AudioCtrl.Instance.SwitchSound(), $"A skipped {placement} video left the sound muted.");

        // After a video the next one takes a moment to be ready, so the second tap has to wait for
        // it.
        game.Wait(1.2f);
        var views = Player.adsTimeReal;
        ScriptedAnswers.Enqueue(ScriptedAnswers.RewardedAd, "finish");
        game.Tap(offer.Video());
        game.Wait(4);
        Assert.True(paid() == before + offer.Once, $"A watched {placement} video paid {paid() - before}, not {offer.Once}.");
        Assert.Equal((views + 1, false), (Player.adsTimeReal, AudioCtrl.Instance.SwitchSound()));

        AdsCtrl.Instance.RewardSuccess("");
        game.Wait(2);
        Assert.True(paid() == before + offer.Once, $"An echoed {placement} answer paid again.");
    });

    public static TheoryData<string> PlacementNames() => [.. VideoPlacements.All.Select(row => row.Name)];

    [Fact]
    public void FromTheFifthSpeedUpOfTheDayGemsTakeThePlaceOfTheVideo() => Scenario.Run(game =>
    {
        game.BuildMap(level: 20, venues: 9);
        // One past SpeedAd, the window offers its diamond button instead. The first tap comes with
        // no diamonds, so the count and the window stay as they are; after a grant of exactly
        // SpeedGem the second tap raises the count to SpeedAd + 2 and leaves a balance of zero.
        Player.videoSpeedTimes = Data_Normal.data[0].SpeedAd + 1;
        UIRewardAds.OpenSpeed();
        game.Wait(0.5f);
        Assert.Null(Scene.Find("UIRewardAds/#/video/video"));

        game.Tap("UIRewardAds/#/video/videoDiamond");
        Assert.Equal(Data_Normal.data[0].SpeedAd + 1, Player.videoSpeedTimes);
        Assert.True(UICtrl.HasOpen<UIRewardAds>());

        game.Grant(CurrencyPropsIdEnum.Diamond, Data_Normal.data[0].SpeedGem);
        game.Tap("UIRewardAds/#/video/videoDiamond");
        game.Wait(0.5f);
        Assert.Equal((Data_Normal.data[0].SpeedAd + 2, BigInteger.Zero), (Player.videoSpeedTimes, game.Count(CurrencyPropsIdEnum.Diamond)));
        Assert.True(DataCtrl.Instance.CurTerrainData.videoSpeed);
    });

    [Fact]
    public void TheOverlayPaysWhenItRunsOutAndAnEchoedAnswerPaysNothingMore() => Scenario.Run(game =>
    {
        // The wait gives the first video time to load. ShowReward is then called without any
        // button, with a callback that counts the payments.
        game.Wait(1.5f);
        var paid = 0;
        AdsCtrl.Instance.ShowReward("luck", () => paid++);
        Assert.True(AudioCtrl.Instance.SwitchSound());
        game.Wait(3.5f);
        Assert.Equal(1, paid);
        Assert.False(AudioCtrl.Instance.SwitchSound());

        // A phone that repeats itself must not pay twice.
        AdsCtrl.Instance.RewardSuccess("");
        Assert.Equal((1, 1, 1), (paid, Player.adsTimeReal, Player.adsTimeToday));
    });

    [Fact]
    public void EscapeSkipsTheVideoPaysNothingAndGivesTheSoundBack() => Scenario.Run(game =>
    {
        game.Wait(1.5f);
        var paid = 0;
        AdsCtrl.Instance.ShowReward("luck", () => paid++);
        game.Wait(1);
        game.Back();
        game.Wait(0.5f);

        Assert.Equal((0, 0), (paid, Player.adsTimeReal));
        Assert.Null(Scene.Find<AdSheet>());
        Assert.False(AudioCtrl.Instance.SwitchSound());
        // Half a second after the skip the next video is not ready yet; 1.5 seconds more are
        // enough.
        Assert.False(AdsCtrl.Instance.IsReadyReward());
        game.Wait(1.5f);
        Assert.True(AdsCtrl.Instance.IsReadyReward());
    });

    [Fact]
    public void TicketsAndAdRemovalPayAtOnceWithoutAVideo() => Scenario.Run(game =>
    {
        game.Wait(1.5f);
        var paid = 0;
        game.Grant(CurrencyPropsIdEnum.adsFree, 2);
        AdsCtrl.Instance.ShowReward("luck", () => paid++);
        AdsCtrl.Instance.ShowReward("luck", () => paid++);
        // Both rewards are paid before ShowReward returns, so no wait is needed. The tickets raise
        // today's count to 2 but leave adsTimeReal at 0, as no video was watched.
        Assert.Equal((2, 0, 2, BigInteger.Zero), (paid, Player.adsTimeReal, Player.adsTimeToday, game.Count(CurrencyPropsIdEnum.adsFree)));
        Assert.True(AdsCtrl.Instance.NoAdsTipTurnTable());

        // The tickets are used up by now, so it is ignoreAds that makes the third request pay.
        Player.storePurchaseRecordData.ignoreAds = true;
        AdsCtrl.Instance.ShowReward("luck", () => paid++);
        Assert.Equal(3, paid);
        Assert.Null(Scene.Find<AdSheet>());
    });

    [Fact]
    public void WithNoVideoToBeHadThePlayerIsToldAndNothingIsPaid() => Scenario.Run(game =>
    {
        game.Wait(1.5f);
        // The first request plays the video loaded during the opening wait and pays, while the
        // empty fill meets the load that follows. The second request therefore finds nothing,
        // shows the tip and leaves the total at 1.
        ScriptedAnswers.Enqueue(ScriptedAnswers.AdFill, "none");
        ScriptedAnswers.Enqueue(ScriptedAnswers.RewardedAd, "finish");
        var paid = 0;
        AdsCtrl.Instance.ShowReward("luck", () => paid++);
        game.Wait(1.5f);

        AdsCtrl.Instance.ShowReward("luck", () => paid++);
        game.Wait(0.5f);
        Assert.Equal(1, paid);
        Assert.Contains(LanguageCtrl.Instance.GetById("adtips"), game.VisibleTexts());

        // The phone is asked again a little later.
        game.Wait(21);
        Assert.True(AdsCtrl.Instance.IsReadyReward());
    });
}
