/*
 * Draws the leaderboard on each SetElementInfo and then every 600 seconds, since rising thresholds
 * can move the player without any change in trophies. RefreshOwnRank serves both: it rewrites the
 * player's standing and has the list redrawn, whose cells ask for the player's group through Fill.
 */
namespace Kalvenor.Game.Events;

/// <summary>The leaderboard tab: every group with its rewards, and where the player stands.</summary>
public sealed class RankContent : UIElement<uiRankContent>
{
    private const string RefreshTimer = "RankContentUpdateRankGroup";
    private const float RefreshSeconds = 600;

    private TimerEvent updateRankGroupTimer;

    public override void SetElementInfo(object? info = null)
    {
        ui.rankList.Show(ActivityRankCtrl.DataActivityRank.Count);
        RefreshOwnRank();
        // SetElementInfo runs each time the tab is chosen; this check keeps it to one timer.
        if (!updateRankGroupTimer.IsScheduled)
        {
            updateRankGroupTimer = TimerCtrl.Instance.AddTimer(RefreshTimer, RefreshSeconds, TimerCtrl.Forever, RefreshOwnRank);
        }
    }

    protected override void OnAwake()
    {
        buttonClickActionMap[ui.btnTip] = () => TipCtrl.Tip("ActivityRankWindow7");
        // The number is used as a rank group as it stands, so the list has to count from 1.
        ui.rankList.Fill = (cell, group) => cell.Get<RankContentIten>()!.Show(group, isOwn: group == ActivityRankCtrl.GetOwnRankGroup()[0]);
    }

    protected override void OnDestroy() => updateRankGroupTimer.Cancel();

    private void RefreshOwnRank()
    {
        var standing = ActivityRankCtrl.GetOwnRankGroup();
        var (group, gap) = (standing[0], standing[1]);
        ui.rankGloryCount.Text = UnitUtils.ConvertCurrencyFormat(ActivityRankCtrl.GetOwnRankGloryCount());
        ui.ownRank.Show(group, isOwn: true);
        ui.rankList.Redraw();
        // Group 1 has none above it, so there is no gap to show.
        ui.nextGroup.SetActive(group > 1);
        if (group > 1)
        {
            ui.descA.Text = LanguageCtrl.Instance.Format("ActivityRankWindow6", ActivityRankCtrl.GetRankDesc(group - 1, isConcise: false));
            ui.lackCount.Text = $"{gap}";
        }
    }
}
