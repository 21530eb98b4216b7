/*
 * Redraws the milestones from ActivityRankCtrl; the fields here keep only the dots, the icon last
 * shown and the running tweens. UpdateMileStoneList is the full pass: dots, bar, text, then the
 * button's icon. Show calls it with isInit, so that the bar jumps, while events come through
 * UpdateMilestoneInfo, which lets the bar glide and nudges the player when an award is ready.
 */
namespace Kalvenor.Game.Events;

// The panel's row of dots, its bar and the button with the next reward.
public sealed partial class ActivityTerrainElement
{
    private const float FillSeconds = 1.5f, IconSwapSeconds = 0.6f;
    private const float NudgeFrom = -130, NudgeTo = -80, NudgeSeconds = 0.7f;

    private readonly List<MileStoneIconItem> mileStoneList = [];
    private int iconShowRewardID = -1;
    private Tween? iconAnimSeq, filling;

    private void UpdateMilestoneInfo()
    {
        UpdateMileStoneList(isInit: false);
        if (ActivityRankCtrl.IsCanGetAward())
        {
            ShowTip();
        }
    }

    private void UpdateMileStoneList(bool isInit)
    {
        while (mileStoneList.Count < ActivityRankCtrl.GetMilestoneMaxLv())
        {
            mileStoneList.Add(new MileStoneIconItem(ui.mileStoneList));
        }

        var reached = ActivityRankCtrl.GetUnlockMilestoneLv();
        foreach (var (index, dot) in mileStoneList.Index())
        {
            // With 3 reached, dots 0 to 2 are complete and dot 3 is in progress.
            dot.UpdateView(isComplete: index < reached, inProgress: index == reached);
        }

        var (done, needed) = ActivityRankCtrl.GetMilestoneTaskProgressInfo();
        // A need below 1 counts as full, which also avoids dividing by zero; 7 of 5 is capped at
        // 1.
        MoveBar(needed < 1 ? 1 : Math.Min(1, (float)done / needed), isInit);
        ui.progress.Text = $"{done}/{needed}";
        UpdateMileStoneBtnAwardIcon();
    }

    /// <summary>When a milestone has just been reached, the bar runs to its end before it empties.</summary>
    private void MoveBar(float share, bool atOnce)
    {
        var bar = ui.mileStoneProgress;
        filling?.Kill();
        // A share of 0 over a partly filled bar runs from, say, 0.8 to 1, and Settle then drops it
        // to 0. Any other fall, such as 0.8 to 0.3, is set at once.
        var runsOut = share == 0 && bar.Value > 0;
        if (atOnce || (share <= bar.Value && !runsOut))
        {
            Settle();
            return;
        }

        ui.mileStoneProgressFx.SetActive(true);
        filling = Tween.Value(bar.Value, runsOut ? 1 : share, FillSeconds, value => bar.Value = value).OwnedBy(gameObject).OnComplete(Settle);

        void Settle()
        {
            bar.Value = share;
            ui.mileStoneProgressFx.SetActive(false);
        }
    }

    private void UpdateMileStoneBtnAwardIcon()
    {
        ui.mileStonelight.SetActive(ActivityRankCtrl.CanGetMileStoneAward());
        var prop = ActivityRankCtrl.GetCurMilestoneRewardId();
        if (prop == iconShowRewardID)
        {
            return;
        }

        iconShowRewardID = prop;
        var (icon, sprite) = (ui.milestoneRewardIcon, GameBackpackCtrl.Instance.GetPropsIcon(prop, isSquare: true));
        // Only an empty icon takes the sprite now; otherwise the old one stays until it has
        // shrunk.
        icon.Sprite ??= sprite;
        iconAnimSeq?.Kill();
        iconAnimSeq = Tween.Sequence()
            .Append(icon.Node.ScaleTo(0.1f, IconSwapSeconds))
            .AppendCallback(() => icon.Sprite = sprite)
            .Append(icon.Node.ScaleTo(1, IconSwapSeconds))
            .OwnedBy(icon.Node);
    }

    private void ShowTip()
    {
        ui.tip.SetActive(true);
        // An earlier nudge must end first, or two moves would pull the arrow at once.
        ui.tip.KillTweens();
        ui.tip.LocalPosition = new(NudgeFrom, 0, 0);
        ui.tip.MoveLocalX(NudgeTo, NudgeSeconds).Looped(4, LoopMode.Yoyo).OnComplete(() => ui.tip.SetActive(false));
    }
}
