/*
 * Fills the training's window each time the base class refreshes it, with one element per coach of
 * the current scene and the reward for the total coach level.
 */
namespace Kalvenor.Game.Activities;

/// <summary>The training camp: the map's coaches, and what their levels would bring.</summary>
[UIWindowConfigBinding]
public sealed class ActivityTrainingWindow : MeetingWindow<uiActivityTrainingWindow>
{
    /// <summary>
    /// Grows to the longest list shown so far and is reused by later refreshes.
    /// </summary>
    readonly List<ActivityTrainCoachItem> items = [];

    protected override void ShowProspects()
    {
        var coaches = GrowGiftCtrl.GetGrowGiftAward(DataCtrl.Instance.Data.CurrentScene) ?? [];
        while (items.Count < coaches.Count)
            items.Add(UICtrl.CreateElement<ActivityTrainCoachItem>(ui.coachPanel));
        // Elements beyond the list are hidden, not removed: after five coaches, a list of three
        // hides the last two.
        foreach (var (i, item) in items.Index())
        {
            if (i < coaches.Count)
                item.InitItem(coaches[i].CoachID);
            else
                item.Hide();
        }

        var level = CoachCtrl.GetTotalCoachLevel();
        ui.curLv.Text = $"{level}";
        ui.rewardCount.Text = $"{Meetings.GetTrainingAwardDiamond(level)}";
        ui.rewardPeopleCount.Text = $"{Meetings.GetTrainingAwardPeople(level)}";
    }
}
