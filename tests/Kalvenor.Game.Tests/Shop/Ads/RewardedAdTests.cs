namespace Kalvenor.Game.Tests.Shop;

public sealed class RewardedAdTests
{
    private const string OfferVideo = "UIRewardAds/#/video/video";

    private static PlayerData Player => DataCtrl.Instance.Data;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void EveryOfferPaysOnceForAWatchedVideoAndNothingForASkippedOne(int offer) => Scenario.Run(game =>
    {
        game.BuildMap(level: 20, venues: 9);
        var shortagePayments = 0;
        EventDispatcher.Instance.AddListener(GameEventDefines.Event_Idle_MoneyChange, args =>
            shortagePayments += args is EventArgsThree<int, bool, BigInteger> { param1: (int)CurrencyPropsIdEnum.Coin, param2: true } gain
                && gain.param3 == ShortageAward() ? 1 : 0);

        (string Name, Action Open, string Video, Func<int> Paid)[] offers =
        [
            ("coins", UIRewardAds.OpenCoin, OfferVideo, () => Player.adsTimeBtn.GetValueOrDefault((int)AdsTime.VideoCoin)),
            ("speed-up", UIRewardAds.OpenSpeed, OfferVideo, () => Player.videoSpeedTimes),
            ("bus", UIRewardAds.OpenCar, OfferVideo, () => Player.adsTimeBtn.GetValueOrDefault((int)AdsTime.VideoBus)),
            ("double income", () => game.Open<UIDouble>(), "UIDouble/#/video/video", () => Player.doubleNum),
            ("cash shortage", () => game.Open<UICoinNotEnough>(), "UICoinNotEnough/#panel/#/btnLayout/getBtn", () => shortagePayments),
        ];
        var (name, open, video, paid) = offers[offer];
        var before = paid();
        foreach (var (answer, payments) in new[] { ("skip", 0), ("finish", 1) })
        {
            game.CloseWindows();
            game.Wait(1.2f);
            open();
            game.Wait(0.5f);
            ScriptedAnswers.Enqueue(ScriptedAnswers.RewardedAd, answer);
            game.Tap(video);
            game.Wait(1.5f);
            Assert.True(paid() == before + payments, $"After a {answer}, the {name} offer has paid {paid() - before} times.");
        }
    });

    [Fact]
    public void FromTheFifthSpeedUpOfTheDayGemsTakeThePlaceOfTheVideo() => Scenario.Run(game =>
    {
        game.BuildMap(level: 20, venues: 9);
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
        Assert.Equal((2, 0, 2, BigInteger.Zero), (paid, Player.adsTimeReal, Player.adsTimeToday, game.Count(CurrencyPropsIdEnum.adsFree)));
        Assert.True(AdsCtrl.Instance.NoAdsTipTurnTable());

        Player.storePurchaseRecordData.ignoreAds = true;
        AdsCtrl.Instance.ShowReward("luck", () => paid++);
        Assert.Equal(3, paid);
        Assert.Null(Scene.Find<AdSheet>());
    });

    [Fact]
    public void WithNoVideoToBeHadThePlayerIsToldAndNothingIsPaid() => Scenario.Run(game =>
    {
        game.Wait(1.5f);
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

    private static BigInteger ShortageAward() =>
        UnitUtils.MultiplyBigIntegerWithFloat(CheckingMgr.GetChapterTotalMinuteIncome(false), Data_Normal.data[0].VideoCoin);
}
