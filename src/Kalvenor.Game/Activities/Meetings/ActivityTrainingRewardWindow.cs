namespace Kalvenor.Game.Activities;

/// <summary>The training's diamonds and graduates, which are paid however the window closes.</summary>
[UIWindowConfigBinding]
public sealed class ActivityTrainingRewardWindow : MeetingRewardWindow<uiActivityTrainingRewardWindow>
{
    protected override void OnBeforeShow()
    {
        var level = CoachCtrl.GetTotalCoachLevel();
        ui.rewardCount.Text = $"{Meetings.GetTrainingAwardDiamond(level)}";
        ui.rewardPeopleCount.Text = $"{Meetings.GetTrainingAwardPeople(level)}";
    }

    protected override void OnAfterHide() => OnGetReward(false);
}
