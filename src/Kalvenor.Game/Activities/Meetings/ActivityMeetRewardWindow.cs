namespace Kalvenor.Game.Activities;

/// <summary>The contest's rank and coins. Left by the back key, the reward goes on waiting at the entrance.</summary>
[UIWindowConfigBinding]
public sealed class ActivityMeetRewardWindow : MeetingRewardWindow<uiActivityMeetRewardWindow>
{
    protected override void OnBeforeShow()
    {
        Meetings.UpdateRewardCount();
        var info = Meetings.activityMeetInfo;
        var hasMoved = info.lastRankNum >= 0 && info.lastRankNum != info.newRankNum;
        ui.rewardCount.Text = UnitUtils.ConvertCurrencyFormat(info.rewardCount);
        ui.firstTimeNode.SetActive(!hasMoved);
        ui.normalNode.SetActive(hasMoved);
        ui.firstTimeRank.Text = ui.nowRankNum.Text = $"{info.newRankNum}";
        ui.lastRankNum.Text = $"{info.lastRankNum}";
        ui.rankUp.SetActive(hasMoved && info.newRankNum < info.lastRankNum);
        ui.rankDown.SetActive(hasMoved && info.newRankNum > info.lastRankNum);
    }
}
