namespace Kalvenor.Game.Events;

/// <summary>One open task on the activity map's panel: it leads to its target while it runs, and is claimed when it is complete.</summary>
public sealed class ActTerrainTaskItem : UIElement<uiActTerrainTaskItem>
{
    private const float MarqueeSpeed = 80, MarqueePause = 0.3f;

    private TaskStateInfo? taskInfo;

    /// <summary>A task that is already complete when it is first shown is not announced.</summary>
    private bool canShowTip;
    private int _recordTaskID = TaskStateInfo.NoTask;
    private Tween? textAnimSeq;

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
            DescTextMoveAnim(taskInfo.id);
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

    /// <summary>
    /// The description passes whole through its slot from right to left, for ever. A marquee that something stopped (its card was
    /// hidden, say) starts again, so that the text never stands still halfway.
    /// </summary>
    private void DescTextMoveAnim(int taskId)
    {
        if (taskId == _recordTaskID && textAnimSeq is { IsActive: true })
        {
            return;
        }

        _recordTaskID = taskId;
        var text = ui.taskDesc.Widget;
        text.RebuildLayout();
        var start = (text.Width + uiActTerrainTaskItem.SlotWidth) / 2;
        text.AnchoredPosition = new(start, 0);
        textAnimSeq?.Kill();
        if (MathF.Abs(start) <= 10)
        {
            return;
        }

        textAnimSeq = Tween.Sequence()
            .Append(Tween.Value(start, -start, 2 * start / MarqueeSpeed, x => text.AnchoredPosition = new(x, 0)).Eased(Ease.Linear))
            .AppendInterval(MarqueePause)
            .Looped(Tween.Forever)
            .OwnedBy(text);
    }
}
