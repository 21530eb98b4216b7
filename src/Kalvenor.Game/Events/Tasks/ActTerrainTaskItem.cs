namespace Kalvenor.Game.Events;

/// <summary>One open task on the activity map's panel: it leads to its target while it runs, and is claimed when it is complete.</summary>
public sealed class ActTerrainTaskItem : UIElement<uiActTerrainTaskItem>
{
    private TaskStateInfo? taskInfo;

    /// <summary>A task that is already complete when it is first shown is not announced.</summary>
    private bool canShowTip;

    public void SetData(TaskStateInfo? task) => SetActivatedState((taskInfo = task) != null);

    public void UpdateView()
    {
        if (taskInfo?.GetConfigData() is not { } row)
        {
            return;
        }

        taskInfo.UpdateProgressValue();
        var isComplete = taskInfo.IsCompleteTask();
        ui.taskNode.SetActive(!isComplete);
        ui.taskFinishNode.SetActive(isComplete);
        ui.awardIcon1.Sprite = ui.awardIcon2.Sprite = GameBackpackCtrl.Instance.GetPropsIcon(row.rewards[0][0], isSquare: true);
        if (!isComplete)
        {
            canShowTip = true;
            (ui.taskDesc.Text, ui.progress.Text) = (taskInfo.GetConditionDesc(), taskInfo.GetProgressDesc());
            ui.taskProgress.FillAmount = taskInfo.progressRatio;
        }
        else if (canShowTip)
        {
            canShowTip = false;
            EventDispatcher.Instance.TriggerEvent(GameEventDefines.ActivityTaskCompleted);
        }
    }

    protected override void OnAwake()
    {
        buttonClickActionMap[ui.taskNode] = OnGuideToTarget;
        buttonClickActionMap[ui.taskFinishNode] = OnGetAward;
    }

    private void OnGuideToTarget() => TaskSystemCtrl.Instance.LocateTaskPos(taskInfo);

    private void OnGetAward()
    {
        if (taskInfo?.IsCompleteTask() == true)
        {
            SetData(ActTerrainTaskCtrl.GetTaskAward(taskInfo));
            canShowTip = true;
            UpdateView();
        }
    }
}
