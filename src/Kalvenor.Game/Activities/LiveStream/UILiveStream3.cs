/*
 * Fills a dialog from one LiveTask taken when it opens, so progress made while it is showing does
 * not appear.
 */
namespace Kalvenor.Game.Activities;

/// <summary>An unfinished task: its goal, how far it is, a hint and its reward.</summary>
[UIWindowConfigBinding]
public sealed class UILiveStream3 : UIWindow<uiUILiveStream3>
{
    readonly RewardShelf<ItemReward> itemRewards = RewardShelf.Glowing();

    /// <summary>
    /// The task must still be open, since LiveTask.Of looks up its progress. The window is opened
    /// first, then filled.
    /// </summary>
    public static void Open(int taskId, string icon) => UICtrl.OpenWindow<UILiveStream3>().Show(LiveTask.Of(taskId), icon);

    protected override void OnAwake() => buttonClickActionMap[ui.close] = ToCloseWindow;

    void Show(LiveTask task, string icon)
    {
        itemRewards.Show(ui.grid, task.Row.RewardType, task.Row.RewardNum, RewardShelf.DialogScale);
        ui.icon.SetSprite(icon);
        ui.taskIcon.SetSprite(task.Icon);
        ui.taskDesc.Text = task.Goal;
        // Share stops at 1, while the text beside it can show more than the need.
        ui.Slider.Value = task.Share;
        ui.progressText.Text = task.ProgressText;
        ui.desc.SetTextID(LiveStreamCtrl.GetTaskDetailedDesc(task.Row.TaskType));
    }
}
