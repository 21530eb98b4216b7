/*
 * Hosts two tabs, each an element of its own over a nested view, with the season's progress above
 * them. OnAfterShow sets the title and the countdown and then goes through SwitchTab, as the tab
 * buttons do. Events redraw the milestone tab or the caption while the window lives. The three
 * elements are woken in OnAwake and destroyed with the window.
 */
namespace Kalvenor.Game.Events;

/// <summary>The running map's milestones and leaderboard.</summary>
[UIWindowConfigBinding(isFullScreenWindow: true)]
public sealed class UIActivityRankWindow : UIWindow<uiUIActivityRankWindow>, ITakesArguments
{
    public const int MilestoneTab = 1, RankTab = 2;

    /// <summary>
    /// Set by the callback in Open and read in OnAfterShow, so the callback has to run before that.
    /// </summary>
    private int openingTab;

    private readonly RankContent uiRankContent = new();
    private readonly MilestoneContent uiMilestoneContent = new();
    private readonly SeasonalProgress season = new();

    /// <param name="tab">The tab to open on: <see cref="MilestoneTab"/> or <see cref="RankTab"/>.</param>
    public static UIActivityRankWindow Open(int tab) => UICtrl.OpenWindow<UIActivityRankWindow>(window => window.openingTab = tab);

    protected override void OnAwake()
    {
        uiRankContent.Awake(ui.rankContent);
        uiMilestoneContent.Awake(ui.milestoneContent);
        season.Awake(ui.season);
        buttonClickActionMap[ui.btnClose] = ToCloseWindow;
        buttonClickActionMap[ui.btnTabMilestone] = () => SwitchTab(MilestoneTab);
        buttonClickActionMap[ui.btnTabRank] = () => SwitchTab(RankTab);
        eventActionMap[GameEventDefines.RefreshActivityMilestoneData] = _ => RefreshTabCaption();
        eventActionMap[GameEventDefines.ActivityContentStateChanged] = _ => uiMilestoneContent.SetElementInfo();
        eventActionMap[GameEventDefines.BuyMilestoneVIPGift] = _ =>
        {
            // Comes before the redraw, so that the tab shows the milestones as this call leaves
            // them.
            ActivityRankCtrl.GetAllCanGetVipMileStoneRewards();
            uiMilestoneContent.SetElementInfo();
        };
    }

    protected override void OnDestroy()
    {
        uiRankContent.Destroy();
        uiMilestoneContent.Destroy();
        season.Destroy();
    }

    protected override void OnAfterShow()
    {
        ui.title.SetTextID(ActivityTerrainCtrl.Current.Name);
        // The label is given a function, not a number, so it can ask for the time left again as it
        // runs.
        ui.timeDesc.Run(() => ActivityTerrainCtrl.GetLeftTime(), left => TimeUtility.ToStringPro(left));
        season.Refresh();
        SwitchTab(openingTab);
    }

    private void SwitchTab(int tab)
    {
        var isRank = tab == RankTab;
        uiRankContent.SetActivatedState(isRank);
        uiMilestoneContent.SetActivatedState(!isRank);
        ui.btnTabRank.SetSelected(isRank);
        ui.btnTabMilestone.SetSelected(!isRank);
        ui.selectInfo.SetActive(!isRank);
        RefreshTabCaption();
        UIElement shown = isRank ? uiRankContent : uiMilestoneContent;
        // Only the tab now shown is filled; the other is filled when it is chosen.
        shown.SetElementInfo();
    }

    private void RefreshTabCaption()
    {
        var (done, needed) = ActivityRankCtrl.GetMilestoneTaskProgressInfo();
        ui.nowLv.Text = $"{ActivityRankCtrl.GetUnlockMilestoneLv()}";
        ui.taskProgressDesc.Text = $"{done}/{needed}";
        // 3 of 4 gives 0.75; a need below 1 gives a full bar instead of a division by zero.
        ui.taskProgress.FillAmount = needed < 1 ? 1 : (float)done / needed;
    }
}
