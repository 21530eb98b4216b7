/*
 * Plays the video buttons in a running game: how long they show and rest, what holds them back,
 * and what covers them. AdsTimeCtrl gives the pause for a button from the player's count of its
 * videos and the ignoreAds flag, and ActiveButtonCtrl.SetHidden sends a button to rest for that
 * long. Tests set the counts directly and then let game time pass, so the waits are in game
 * seconds and each builds on those before it.
 */
namespace Kalvenor.Game.Tests.Shop;

public sealed class AdButtonTests
{
    private static PlayerData Player => DataCtrl.Instance.Data;

    [Fact]
    public void APauseGrowsWithTheDaysVideosAndIsLongerOnceAdsAreRemoved() => Scenario.Run(_ =>
    {
        (AdsTime Button, int Watched, bool AdsRemoved, int Pause)[] table =
        [
            (AdsTime.VideoCoin, 0, false, 30),
            (AdsTime.VideoCoin, 20, false, 30),
            (AdsTime.VideoCoin, 21, false, 60),
            (AdsTime.VideoCoin, 60, false, 150),
            (AdsTime.VideoCoin, 61, false, 999),
            (AdsTime.VideoCoin, 0, true, 60),
            (AdsTime.VideoSpeed, 11, false, 300),
            (AdsTime.VideoBus, 3, true, 300),
        ];
        // Rows sit on both sides of a step: 20 coin videos still give a pause of 30 and 21 give
        // 60, 60 give 150 and 61 give 999. Count and flag are both set afresh for each row, so no
        // row depends on the one before.
        foreach (var (button, watched, adsRemoved, pause) in table)
        {
            Player.adsTimeBtn[(int)button] = watched;
            Player.storePurchaseRecordData.ignoreAds = adsRemoved;
            Assert.True(AdsTimeCtrl.Get(button) == pause, $"{button} after {watched} videos");
        }

        // Asking for the pause of a button that has no count yet enters its key in the dictionary.
        Player.adsTimeBtn.Clear();
        AdsTimeCtrl.Get(AdsTime.Match);
        Assert.Equal([(int)AdsTime.Match], Player.adsTimeBtn.Keys);
    });

    [Fact]
    public void TheCoinButtonShowsForAMinuteRestsForItsPauseAndGoesAwayAfterItsVideo() => Scenario.Run(game =>
    {
        game.BuildMap(level: 20, venues: 9);
        var button = UICtrl.GetOpenWindow<MainWindow>()!.VideoCoinBtn();
        // Waiting for it to be hidden and then to show puts the start of the count at the moment
        // it appears, not somewhere within a showing.
        game.WaitUntil(() => !button.IsShow());
        game.WaitUntil(button.IsShow, mostSeconds: 31);

        // From that moment it is up at 59 seconds, gone at 61, still resting at 88 and back at 92,
        // which brackets a minute's showing and a pause of 30.
        game.Wait(59);
        Assert.True(button.IsShow());
        game.Wait(2);
        Assert.False(button.IsShow());
        game.Wait(27);
        Assert.False(button.IsShow());
        game.Wait(4);
        Assert.True(button.IsShow());

        // The count must be set before the button is hidden, because the rest takes its length as
        // it begins; 30 videos give 60 seconds, so it is away at 59 and back at 61.
        Player.adsTimeBtn[(int)AdsTime.VideoCoin] = 30;
        ActiveButtonCtrl.SetHidden("videoCoin");
        game.Wait(59);
        Assert.False(button.IsShow());
        game.Wait(2);
        Assert.True(button.IsShow());
    });

    /// <summary>
    /// The video buttons come and go all through play, each pause looked up again as it begins: in a busy gym that must make no garbage.
    /// </summary>
    [Fact]
    public void AVideoButtonGoingToRestAgainMakesNoGarbage() => Scenario.Run(game =>
    {
        game.BuildMap(level: 20, venues: 9);
        CustomerMgr.StopBornCustomer();
        game.Wait(6);

        // The first rests make what any tween's first play does; those after them are the ones that come all through play.
        var before = 0L;
        // Rests 0 to 4 warm up; the baseline is taken just before rest 5, so only rests 5 to 9 are
        // measured. The counter covers everything this thread allocates, including the rest of
        // each frame's step.
        for (var rest = 0; rest < 10; rest++)
        {
            before = rest == 5 ? GC.GetAllocatedBytesForCurrentThread() : before;
            ActiveButtonCtrl.SetHidden("videoCoin");
            game.Step();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    });

    [Fact]
    public void TheBusWaitsWhileTheCheckInLinesAreLong() => Scenario.Run(game =>
    {
        game.BuildMap(level: 20, venues: 9);
        var bus = UICtrl.GetOpenWindow<MainWindow>()!.VideoCarBtn();
        var isQuiet = false;
        // The button asks this condition again as play goes on, so changing the captured local
        // later is enough to let the bus come.
        bus.SetData((int)AdsTime.VideoBus, () => isQuiet);
        game.Wait(200);
        Assert.False(bus.IsShow());

        isQuiet = true;
        game.WaitUntil(bus.IsShow, mostSeconds: AdsTimeCtrl.Get(AdsTime.VideoBus) + 1);
    });

    [Fact]
    public void AVideoButtonIsCoveredUntilAVideoIsReadyAndCountsTheTickets() => Scenario.Run(game =>
    {
        game.BuildMap(level: 20, venues: 9);
        ScriptedAnswers.Enqueue(ScriptedAnswers.AdFill, "none");
        ScriptedAnswers.Enqueue(ScriptedAnswers.RewardedAd, "skip");
        game.Wait(1.5f);
        AdsCtrl.Instance.ShowReward("luck", () => { });
        game.Wait(1.5f);

        var window = game.Open<UICoinNotEnough>();
        game.Wait(0.5f);
        var button = window.gameObject.GetInChildren<uiUICoinNotEnough>()!.getBtn.Node;
        var loading = button.GetInChildren<uiItemBtnLoading>()!.Node;
        Assert.True(loading.ActiveInTree);

        // A ticket pays without a video, so the button need not wait for one.
        game.Grant(CurrencyPropsIdEnum.adsFree, 3);
        // Has the open buttons look again at whether they are ready, now that the tickets are
        // granted.
        BtnLoading.UpdateReadyAll();
        Assert.False(loading.ActiveInTree);
        Assert.EndsWith("3", button.GetInChildren<uiItemBtnFree>()!.freeTimes.Text);
    });
}
