/*
 * Shows the current map's task and acts on it. Refresh fills the view from the task as last
 * measured; it does not measure again. The main button claims a complete task or leads the player
 * to an unfinished one, and the second button claims double after a video. Both claims go through
 * Claim, which has TaskSystemCtrl pay and advance, then refreshes the card for the next task.
 */
namespace Kalvenor.Game.Hud;

/// <summary>The current chapter task: claim it, claim it twice over for a video, or be led to it.</summary>
[UIWindowConfigBinding(autoReleaseSecs: 60)]
public sealed class TaskSystemWindow : UIWindow<uiTaskSystemWindow>
{
    /// <summary>
    /// Stays null when ads were already removed as the window was set up, hence the null check in
    /// OnDestroy.
    /// </summary>
    private RemoveAdsTipElement? removeAdTips;

    /// <summary>
    /// Looked up anew at each use, because a claim replaces the task object; a kept reference would
    /// show the one already paid.
    /// </summary>
    private static TaskStateInfo Task => TaskSystemCtrl.Instance.curSceneMainTaskStateInfo;

    private static bool AreAdsRemoved => DataCtrl.Instance.Data.storePurchaseRecordData.ignoreAds;

    public void Refresh()
    {
        // The chain can end while the window is open, by a claim made here, so there may be no
        // further task to show.
        if (Task.IsCompleteTotalTask())
        {
            ToCloseWindow();
            return;
        }

        if (Task.GetConfigData() is not { } row)
        {
            return;
        }

        // The card has room for one reward and shows the first, though a claim pays all those in
        // the row. The row needs at least one.
        var (isComplete, reward) = (Task.IsCompleteTask(), row.rewards[0]);
        (ui.name.Text, ui.desc.Text, ui.progressDesc.Text) = (Task.GetTitle(), Task.GetConditionDesc(), Task.GetProgressDesc());
        ui.taskProgress.Value = Task.GetTaskProgressRatio();
        ui.icon.Sprite = GameBackpackCtrl.Instance.GetPropsIcon(reward[0], isSquare: true);
        ui.count.Text = $"{reward[1]}";
        ui.completeMarks.SetActive(isComplete);
        ui.btnGetRewardTxt.SetTextID(isComplete ? "Common_30" : "Common_29");
        ui.btnGetReward.SetTone(isComplete ? Tone.Gold : Tone.Go);
        // With ads removed the double button appears just for rows that ask for it; otherwise
        // completion is enough.
        ui.btnGetDouble.SetActive(isComplete && (!AreAdsRemoved || row.showAdBtnAfterRemoveAd));
        ui.removeAdsTipNode.SetActive(isComplete && !AreAdsRemoved);
    }

    protected override void OnAwake()
    {
        buttonClickActionMap[ui.bg] = ToCloseWindow;
        ui.closeBtn.AddListener(ToCloseWindow);
        ui.btnGetReward.AddListener(OnClickBtnGetReward);
        ui.btnGetDouble.AddListener(OnClickBtnGetDouble);
        if (!AreAdsRemoved)
        {
            removeAdTips = UICtrl.CreateElement<RemoveAdsTipElement>(ui.removeAdsTipNode);
            removeAdTips.SetElementInfo(RemoveTipTypeEnum.Ads);
        }
    }

    protected override void OnAfterShow() => Refresh();

    protected override void OnDestroy() => removeAdTips?.Destroy();

    private void OnClickBtnGetReward()
    {
        if (Task.IsCompleteTask())
        {
            Claim(isDouble: false);
            return;
        }

        // The window closes first so that it does not cover the place the camera moves to.
        ToCloseWindow();
        TaskSystemCtrl.Instance.LocateTaskPos(Task);
    }

    private void OnClickBtnGetDouble()
    {
        if (Task.IsCompleteTask())
        {
            // The reward is claimed in the callback, so pressing the button pays nothing by
            // itself.
            AdsCtrl.Instance.ShowReward("TaskDoubleReward", () => Claim(isDouble: true));
        }
    }

    private void Claim(bool isDouble)
    {
        TaskSystemCtrl.Instance.GotoGetReward(isDouble);
        // The video's callback may come when the window is no longer open, and then there is
        // nothing to redraw.
        if (IsOpening)
        {
            Refresh();
        }
    }
}
