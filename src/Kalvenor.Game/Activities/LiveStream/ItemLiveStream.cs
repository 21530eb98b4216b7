/*
 * Keeps the widget in step with LiveStreamCtrl, which holds the rank and the tasks' progress. Task
 * changes come in through the static Update, which does nothing while the widget is folded up; a
 * new rank comes through UpdateBig, which redraws in either state. Both end in UpdateUI, which
 * draws the rank and then each task twice, as a row and as a chip. Unfolding redraws too, so
 * changes skipped while folded show up then.
 */
namespace Kalvenor.Game.Activities;

/// <summary>The live stream on the main screen: the rank, and the open tasks as rows or, folded up, as icons.</summary>
public sealed class ItemLiveStream : UIElement<uiItemLiveStream>
{
    public const string path = ActivityArt.LiveFolder;

    const float BrightestGlow = 0.5f, GlowSeconds = 1;

    static readonly Color DoneChip = 0xff9000, OpenChip = 0x938ac9;

    /// <summary>
    /// Only CheckClick writes this, and it is static so that Update can test it without a widget.
    /// </summary>
    static bool open;

    readonly List<ItemLiveStream2> itemLiveStream2s = [];
    Tween? _outlineTweener;

    /// <summary>The widget made last, even if it has since been destroyed. Tasks count only once there has been one.</summary>
    public static ItemLiveStream? uiLive { get; private set; }

    /// <summary>Redraws the widget if its rows are showing.</summary>
    public static void Update()
    {
        if (open)
            UpdateBig();
    }

    public static void UpdateBig()
    {
        // A destroyed widget stays in uiLive, so being non-null is not enough to draw on it.
        if (uiLive is { gameObject.IsDestroyed: false })
            uiLive.UpdateUI();
    }

    protected override void OnAwake()
    {
        uiLive = this;
        eventActionMap[GameEventDefines.Event_Change_Language] = UpdateText;
        buttonClickActionMap[ui.click] = Click;
        buttonClickActionMap[ui.check_ButtonPress] = CheckClick;
        // One row is made per chip, so both share the index that LiveTask.At takes. The handler
        // captures the index and not a task, because finishing a task puts another in the same
        // row.
        foreach (var (index, chip) in ui.chips.Index())
        {
            var row = UICtrl.CreateElement<ItemLiveStream2>(ui.grid);
            itemLiveStream2s.Add(row);
            buttonClickActionMap[row.Button] = () => ClickLiveStream2(index);
            buttonClickActionMap[chip.Button] = CheckClick;
        }

        // Flips the flag from its initial false, so the first widget starts with its rows showing,
        // and makes the first drawing.
        CheckClick();
    }

    static void Click()
    {
        if (LiveStreamCtrl.HasNextRank)
            UICtrl.OpenWindow<UILiveStream>();
        else
            UICtrl.OpenWindow<UILiveStream2>();
    }

    static void ClickLiveStream2(int index)
    {
        var task = LiveTask.At(index);
        // A finished task is paid only when the reward screen calls back, and Complete then checks
        // again that it is still open and done.
        if (task.IsDone)
            UIRewardShow.Open(task.Row.RewardType, task.Row.RewardNum, showEffect: false, () => LiveStreamCtrl.Complete(task.Row));
        else
            UILiveStream3.Open(task.Row.TaskId, path + task.Row.IconBox);
    }

    void UpdateText(BaseEventArgs args) => UpdateUI();

    void CheckClick()
    {
        open = !open;
        ui.gridBack.Color = ui.gridBack.Color.WithAlpha(open ? uiItemLiveStream.PanelAlpha : 0);
        ui.boxNode.SetActive(!open);
        ui.checkRound.Turned(open ? 180 : 0);
        foreach (var row in itemLiveStream2s)
        {
            row.SetActivatedState(open);
            row.SetTween(open);
        }

        UpdateUI();
    }

    void UpdateUI()
    {
        ShowRank();
        var count = LiveStreamCtrl.GetLiveStream().Count;
        // The rank is already drawn by now. On a mismatch the rows keep their old content, since
        // LiveTask.At would fail for a row without a task.
        if (count != itemLiveStream2s.Count)
        {
            Log.Error($"错误数据和item数量不匹配：{count}，{itemLiveStream2s.Count}");
            return;
        }

        foreach (var (index, chip) in ui.chips.Index())
        {
            var task = LiveTask.At(index);
            itemLiveStream2s[index].Show(task);
            chip.Icon.SetSprite(task.Icon);
            chip.Back.Color = task.IsDone ? DoneChip : OpenChip;
            chip.Done.SetActive(task.IsDone);
        }
    }

    void ShowRank()
    {
        var (rank, done, isReady) = (LiveStreamCtrl.Rank, DataCtrl.Instance.Data.liveTask, LiveStreamCtrl.CanRankUp);
        ui.liveLv.Text = $"{rank.Id}";
        ui.liveTitle.SetTextID($"LiveStreamTitle_{rank.Title}");
        ui.liveIcon.SetSprite(path + rank.Icon);
        ui.liveBox.SetSprite(path + rank.IconBox);
        // The cast keeps the fraction: 3 done of 5 fills 0.6 of the bar.
        ui.progress.FillAmount = (float)done / rank.TaskNum;
        ui.progressText.Text = $"{done}/{rank.TaskNum}";
        ui.liveBox.SetActive(LiveStreamCtrl.HasNextRank);
        ui.progressGo.SetActive(LiveStreamCtrl.HasNextRank);
        ui.liveUp.SetActive(isReady);
        ui.light.SetActive(isReady);
        ui.outline.SetActive(isReady);
        PlayUpOutLine(isReady);
    }

    void PlayUpOutLine(bool isShow)
    {
        // The tween is made once, swinging between 0 and 0.5 with a second each way, and is paused
        // and resumed after that. Hiding needs both the zero and the pause, or the running tween
        // would light the outline again. Before the first showing there is no tween, and the last
        // assignment does nothing.
        if (isShow)
            _outlineTweener ??= Tween.Value(0, BrightestGlow, GlowSeconds, SetAlpha).Looped(Tween.Forever, LoopMode.Yoyo).OwnedBy(ui);
        else
            SetAlpha(0);
        _outlineTweener?.IsPaused = !isShow;
    }

    void SetAlpha(float alpha) => ui.outline.Alpha = alpha;
}
