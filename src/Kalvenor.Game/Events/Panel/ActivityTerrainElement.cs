/*
 * Keeps the panel current from three sources: Show fills all of it at once, a one-second timer
 * runs UpdateTime, and game events refresh single parts. Handlers registered through WhileShown
 * act only while isShow holds and an activity map is being played. The timer goes by a fixed key,
 * so Show removes the old one before it adds another, and hiding or destroying the panel removes
 * it too. The rank is looked at on Show, on trophy changes and on every 600th tick.
 */
namespace Kalvenor.Game.Events;

/// <summary>The main screen's panel on an activity map: the time left, the rank, the milestones and the three open tasks.</summary>
public sealed partial class ActivityTerrainElement : UIElement<uiActivityTerrainElement>
{
    private const string ActivityTerrainElementKey = nameof(ActivityTerrainElementKey);

    /// <summary>The thresholds rise with time, so the rank can change while the trophies do not.</summary>
    private const int SecondsBetweenRankChecks = 600;
    private const float RankAnimationDelay = 1.5f;

    private readonly List<ActTerrainTaskItem> taskItems = [];
    private bool isShow;
    /// <summary>
    /// Ticks left until the next rank check. Show does not reset it, so the count carries on after
    /// the panel has been hidden.
    /// </summary>
    private int rankLvTimerCounter = SecondsBetweenRankChecks;
    /// <summary>
    /// What the time label shows now: null before the first tick, the default value once the time
    /// is up. The two differ, so the first tick writes the label even with no time left. The
    /// language is part of it, so that a switch respells the text.
    /// </summary>
    private ((char, long, char, long), Language)? leftShown;

    public void Show(bool show)
    {
        // The capture panel can load an activity map before the cycle has chosen one.
        isShow = show && Data_ActivityTerrain.data.ContainsKey(DataCtrl.Instance.Data.actTerrainID);
        SetActivatedState(isShow);
        TimerCtrl.Instance.RemoveTimerByKey(ActivityTerrainElementKey);
        if (!isShow)
        {
            return;
        }

        TimerCtrl.Instance.AddTimer(ActivityTerrainElementKey, 1, TimerCtrl.Forever, UpdateTime, isRunOnce: true).AttachToNode(gameObject);
        var tasks = ActTerrainTaskCtrl.GetTaskInfos();
        foreach (var (index, row) in taskItems.Index())
        {
            // A row beyond the last task gets the default value, so SetData has to accept that.
            row.SetData(tasks.ElementAtOrDefault(index));
        }

        UpdateTasksProgress();
        UpdateMileStoneList(isInit: true);
        UpdateActivityRankInfo();
    }

    protected override void OnAwake()
    {
        buttonClickActionMap[ui.rankBtn] = OnClickRank;
        buttonClickActionMap[ui.passAwardBtn] = OnClickPassAward;
        WhileShown(GameEventDefines.Event_Trigger_TaskSystem_Pull, _ => UpdateTasksProgress());
        WhileShown(GameEventDefines.Event_Change_Language, _ => UpdateTasksProgress());
        WhileShown(GameEventDefines.Event_Idle_MoneyChange, OnRankGloryChanged);
        WhileShown(GameEventDefines.RefreshActivityMilestoneData, _ => UpdateMilestoneInfo());
        WhileShown(GameEventDefines.AfterGetActTerrainTaskAward, _ => UpdateMilestoneInfo());
        WhileShown(GameEventDefines.ActivityContentStateChanged, _ => UpdateMileStoneBtnAwardIcon());
        WhileShown(GameEventDefines.BuyMilestoneVIPGift, _ => Tween.After(0, UpdateMileStoneBtnAwardIcon, gameObject));
        foreach (var node in ui.taskList.Children)
        {
            // The view has laid out the nodes already; each is bound to one item in order, so an
            // index means the same row here and in Show.
            taskItems.Add(new ActTerrainTaskItem());
            taskItems[^1].Awake(node);
        }
    }

    protected override void OnDestroy() => TimerCtrl.Instance.RemoveTimerByKey(ActivityTerrainElementKey);

    private static void OnClickRank() => UIActivityRankWindow.Open(UIActivityRankWindow.RankTab);

    private static void OnClickPassAward() => UIActivityRankWindow.Open(UIActivityRankWindow.MilestoneTab);

    /// <summary>
    /// Wraps the handler in the check and stores it under the event's name, so a second
    /// registration for the same event would replace the first.
    /// </summary>
    private void WhileShown(string eventName, Action<BaseEventArgs> handler) => eventActionMap[eventName] = args =>
    {
        // The panel is told that the map has changed only once the next one has loaded.
        if (isShow && ActivityTerrainCtrl.IsActivityTerrain())
        {
            handler(args);
        }
    };

    private void UpdateTasksProgress() => taskItems.ForEach(row => row.UpdateView());

    private void UpdateTime()
    {
        var left = ActivityTerrainCtrl.GetLeftTime();
        ui.time.SetActive(left > 0);
        // Spelled again only when what it shows changes: for an event days from its end, once an hour.
        var shown = left > 0 ? (TimeUtility.ProParts(left), LanguageCtrl.Instance.Language) : default;
        if (shown != leftShown)
        {
            if (left > 0)
            {
                TimeUtility.ShowPro(ui.leftTime, left);
            }
            else
            {
                ui.leftTime.Text = "";
            }

            leftShown = shown;
        }

        if (left <= 0)
        {
            // Ends the ticking, and with it the periodic rank check; this last tick still runs to
            // its end.
            TimerCtrl.Instance.RemoveTimerByKey(ActivityTerrainElementKey);
        }

        // Starting from 600, the counter reaches 0 on the 600th tick and is then wound up again.
        if (--rankLvTimerCounter <= 0)
        {
            rankLvTimerCounter = SecondsBetweenRankChecks;
            UpdateActivityRankInfo();
        }

        RefreshRewardNode();
    }

    private void RefreshRewardNode()
    {
        var isDue = GameActivityCtrl.Instance.IsChristmasGoodDue();
        ui.RewardImage.SetActive(isDue);
        if (isDue)
        {
            // The row is looked up by map only while a good is due, so other maps need none.
            ui.RewardImage.SetSprite(Data_HalloweenReward.data[DataCtrl.Instance.Data.actTerrainID].IConPath);
        }
    }

    private void OnRankGloryChanged(BaseEventArgs args)
    {
        // Other currencies can raise this event too, but only trophies count towards the rank.
        if (GameEvents.MoneyChange.TryRead(args, out var currency, out _, out _) && currency == (int)CurrencyPropsIdEnum.RankGlory)
        {
            UpdateActivityRankInfo();
        }
    }

    private void UpdateActivityRankInfo()
    {
        var group = ActivityRankCtrl.GetOwnRankGroup()[0];
        if (ActivityRankCtrl.LastRankGroup == -1)
        {
            // -1 means that no group has been noted yet. The first one seen becomes the base for
            // comparison and so plays no animation.
            ActivityRankCtrl.LastRankGroup = group;
        }

        if (group != ActivityRankCtrl.LastRankGroup)
        {
            // Group 1 is the best, so a smaller number is a rise: against a noted group of 5,
            // group 3 plays RankUp and group 6 RankDown.
            Tween.After(RankAnimationDelay, () => showRank(isUp: group < ActivityRankCtrl.LastRankGroup), gameObject);
        }

        ui.rankLv.Text = ActivityRankCtrl.GetRankDesc(group, isConcise: true);
    }

    private void showRank(bool isUp)
    {
        ui.rankAnim.Play(isUp ? uiActivityTerrainElement.RankUp : uiActivityTerrainElement.RankDown);
        // The scale is set back first, so that a pulse starts from the resting size and not from
        // where an earlier one stood.
        ui.rankBg.Scaled(uiActivityTerrainElement.RestingScale).ScaleTo(1.2f, 0.5f).Looped(4, LoopMode.Yoyo);
    }
}
