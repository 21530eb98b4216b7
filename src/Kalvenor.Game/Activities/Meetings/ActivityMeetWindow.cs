/*
 * Fills the contest's window, while the base class handles the fee, the button and the countdown
 * and calls ShowProspects on each refresh.
 */
namespace Kalvenor.Game.Activities;

/// <summary>The contest: the two targets, the player's build value between them, and what it would pay.</summary>
[UIWindowConfigBinding]
public sealed class ActivityMeetWindow : MeetingWindow<uiActivityMeetWindow>
{
    /// <summary>
    /// The base call fixes the fee. The stored reward is then renewed at the present build value,
    /// even during a run.
    /// </summary>
    protected override void OnBeforeShow()
    {
        base.OnBeforeShow();
        Meetings.UpdateRewardCount();
    }

    protected override void OnJoined() => AdsCtrl.Instance.Event("activity_1", "activity_type", "1");

    protected override void ShowProspects()
    {
        var (info, own) = (Meetings.activityMeetInfo, Meetings.BuildValue);
        ui.ownCount.Text = $"{own}";
        ui.minCount.Text = $"{info.minBuildValue}";
        ui.maxCount.Text = $"{info.maxBuildValue}";
        // The cast comes before the division to keep the fraction: with targets 1000 and 1500, a
        // build value of 1200 fills 0.4.
        ui.standing.FillAmount = (float)(own - info.minBuildValue) / (info.maxBuildValue - info.minBuildValue);
        ui.rewardCount.Text = UnitUtils.ConvertCurrencyFormat(
            info.recordState == ActivityMeenStateEnum.InActivity ? info.rewardCount : Meetings.GetMaybeRewardCount(own));
    }
}
