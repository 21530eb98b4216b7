/*
 * Moves the meeting through its states, which are kept in the shared player data and not in this
 * singleton. Each change goes through SetState, which restarts the countdown, draws targets or
 * ends the run, and then raises the event that open windows listen to. The timer leads from the
 * pause to the registration, from the run to the waiting reward, and from an unused registration
 * back to the pause. Paying the fee in OnSureJoinActivity starts the run.
 */
using static Kalvenor.Game.Archive.ActivityMeenStateEnum;

namespace Kalvenor.Game.Activities;

/// <summary>The endless round of meetings: a pause, a registration, the run, and a reward that waits to be claimed.</summary>
public sealed partial class ActivityMeetCtrl : Singleton<ActivityMeetCtrl>
{
    const string timerFixedRefreshRemaingTime = "TimerFixedRefreshRemaingTime";

    /// <summary>
    /// Marks a state that has no countdown.
    /// </summary>
    const int Untimed = -1;

    /// <summary>Holds the registration open while the player is looking at it.</summary>
    public bool needPauseTick { get; set; }

    /// <summary>Chosen by the entrance on the main screen.</summary>
    public ActivityMeetType curActivityMeet { get; set; } = ActivityMeetType.Communitate;

    /// <summary>
    /// Built from the tables on first use and then kept, so the tables must be loaded by that time.
    /// </summary>
    public ActivityMeetConfigData configData => field ??= ActivityMeetConfigData.From(Constants);

    public ActivityMeetInfo activityMeetInfo => DataCtrl.Instance.Data.activityMeetInfo;

    public ActivityMeenStateEnum currentState => activityMeetInfo.recordState;

    public int BuildValue => (int)GameBackpackCtrl.Instance.GetCurrencyCount(CurrencyPropsIdEnum.BuildVal);

    static Data_NormalClass Constants => Data_Normal.data[0];

    public override void Awake()
    {
        base.Awake();
        // Starts the pause when none is running. Otherwise the first tick would take -1 to -2 and
        // open the registration at once.
        if (activityMeetInfo is { recordState: HideEntrance, remainingTime: Untimed })
            SetState(HideEntrance);
        TimerCtrl.Instance.AddTimer(timerFixedRefreshRemaingTime, 1, TimerCtrl.Forever, FixedRefreshRemaingTime, isRunOnce: true);
        EventDispatcher.Instance.AddListener(GameEventDefines.CMD_Load_Scene, OnLoadScene);
    }

    /// <summary>
    /// Stays true while a reward waits, so that the player can come back for it.
    /// </summary>
    public bool CanShowEntrance() => currentState != HideEntrance && BuildValue >= configData.limitBuildValue;

    /// <summary>
    /// The tick goes on lowering the time below -1 while a reward waits, hence the clamp.
    /// </summary>
    public int GetEntranceRemainingTime() => Math.Max(0, activityMeetInfo.remainingTime);

    public void SetState(ActivityMeenStateEnum newState)
    {
        var oldState = currentState;
        activityMeetInfo.recordState = newState;
        activityMeetInfo.remainingTime = newState switch
        {
            HideEntrance => AdsTimeCtrl.Get(AdsTime.VideoMeet),
            InTheRegistration => configData.registrationDuration,
            InActivity => configData.activityDuration,
            _ => Untimed,
        };
        // Setting the registration again restarts its countdown but keeps the targets already
        // drawn.
        if (newState == InTheRegistration && oldState != InTheRegistration)
            DrawTargets();
        // The new state must be stored by now, since EndRun picks the window to open by the
        // current state.
        if (newState == WaitReward && oldState == InActivity)
            EndRun();
        // Raised last, so that listeners read the new state, time and targets.
        EventDispatcher.Instance.TriggerEvent(GameEventDefines.Event_Refresh_ActivityMeet);
    }

    public void SetHidden()
    {
        needPauseTick = false;
        SetState(HideEntrance);
    }

    /// <summary>Pays the fee and starts the run of a contest or a training.</summary>
    public void OnSureJoinActivity(BigInteger showTuitionNum)
    {
        if (!GameBackpackCtrl.Instance.CostProps(CurrencyPropsIdEnum.Coin, showTuitionNum))
            return;
        // Stored before the state changes, because the contest's window shows this amount as soon
        // as the run begins.
        UpdateRewardCount();
        SetState(InActivity);
    }

    /// <summary>Opens the window that goes with the kind of meeting and its state.</summary>
    public void OnOpenActivity()
    {
        // Nothing opens in HideEntrance, as no case matches it.
        switch (currentState, curActivityMeet)
        {
            case (InTheRegistration or InActivity, ActivityMeetType.Communitate):
                UICtrl.OpenWindow<ActivityMeetWindow>();
                break;
            case (InTheRegistration or InActivity, ActivityMeetType.Training):
                UICtrl.OpenWindow<ActivityTrainingWindow>();
                break;
            case (InTheRegistration or InActivity, _):
                Log.Error($"Error type :{curActivityMeet}");
                break;
            case (WaitReward, ActivityMeetType.Communitate):
                UICtrl.OpenWindow<ActivityMeetRewardWindow>();
                break;
            case (WaitReward, ActivityMeetType.Training):
                UICtrl.OpenWindow<ActivityTrainingRewardWindow>();
                break;
        }
    }

    /// <summary>
    /// Goes back to the pause from any state, a run or a waiting reward included.
    /// </summary>
    void OnLoadScene(BaseEventArgs args) => SetState(HideEntrance);

    void FixedRefreshRemaingTime()
    {
        // Returns before the decrement, so a registration with 30 ticks left still has 30 when the
        // window closes.
        if (currentState == InTheRegistration && needPauseTick)
            return;
        // A time of 3 goes to 2, 1 and 0, and the state changes on the third tick. WaitReward has
        // no time limit and is held here.
        if (--activityMeetInfo.remainingTime > 0 || currentState == WaitReward)
            return;
        SetState(currentState switch
        {
            HideEntrance => InTheRegistration,
            InActivity => WaitReward,
            _ => HideEntrance,
        });
    }

    /// <summary>A player who is watching the run goes straight on to its reward.</summary>
    void EndRun()
    {
        // Has to precede the reward window, which shows the new rank.
        if (curActivityMeet == ActivityMeetType.Communitate)
            CalculateRank();
        if (!UICtrl.HasOpen<ActivityMeetWindow>() && !UICtrl.HasOpen<ActivityTrainingWindow>())
            return;
        UICtrl.CloseIfOpen<ActivityMeetWindow>();
        UICtrl.CloseIfOpen<ActivityTrainingWindow>();
        OnOpenActivity();
    }
}
