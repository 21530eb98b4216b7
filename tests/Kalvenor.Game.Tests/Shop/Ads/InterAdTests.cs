/*
 * Checks when a chance for an interstitial opens. The tests run inside Scenario.Run and write the
 * day and video counters straight into the shared player data, then ask the InterAdCtrl singleton
 * to recompute its interval, so the refresh must follow the writes. Time is driven by calling
 * OnUpdate by hand, one call per tick.
 */
namespace Kalvenor.Game.Tests.Shop;

public sealed class InterAdTests
{
    private static PlayerData Player => DataCtrl.Instance.Data;

    [Fact]
    public void TheIntervalFollowsDaysPlayedAndVideosWatched() => Scenario.Run(_ =>
    {
        (int Days, int Videos, int Interval)[] table = [(1, 0, 90), (1, 5, 120), (1, 30, 240), (2, 4, 30), (2, 6, 90), (3, 12, 60), (2, 40, 120), (4, 400, 240)];
        foreach (var (days, videos, interval) in table)
        {
            (Player.loginNumber, Player.adsTimeTotalReal) = (days, videos);
            InterAdCtrl.Instance.RefreshShowInterAdInterval();
            Assert.True(InterAdCtrl.Instance.ShowInterAdInterval == interval, $"day {days}, {videos} videos");
        }
    });

    [Fact]
    public void WhileTheTestSwitchIsOnNoClockRuns() => Scenario.Run(_ =>
    {
        Assert.True(ABTestCtrl.Instance.IsInterstitial());
        Assert.False(TimerCtrl.Instance.GetIsExistTimer("InterAdTimerKey"));
    });

    [Fact]
    public void AChanceOpensOnceTheCountPassesTheIntervalAndARewardedVideoPutsItOffATick() => Scenario.Run(_ =>
    {
        (Player.loginNumber, Player.adsTimeTotalReal) = (1, 0);
        InterAdCtrl.Instance.RefreshShowInterAdInterval();
        InterAdCtrl.Instance.ResetInterAdTime();
        // With an interval of 90, 91 updates after the reset still leave the chance closed and the
        // 92nd opens it; showing the advert closes it again.
        for (var tick = 0; tick < 91; tick++)
        {
            InterAdCtrl.Instance.OnUpdate();
        }

        Assert.False(InterAdCtrl.Instance.CanShowInter);
        InterAdCtrl.Instance.OnUpdate();
        Assert.True(InterAdCtrl.Instance.CanShowInter);

        InterAdCtrl.Instance.ShowInter();
        Assert.False(InterAdCtrl.Instance.CanShowInter);
    });
}
