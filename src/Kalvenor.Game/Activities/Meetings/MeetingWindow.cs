/*
 * Runs a meeting's window from opening to closing, while a subclass fills in its own figures
 * through ShowProspects. OnBeforeShow fixes the fee before anything reads it, and OnAfterShow then
 * pauses the registration and draws the first state. Later changes arrive as events, and the
 * window closes itself when the meeting becomes hidden.
 */
using static Kalvenor.Game.Archive.ActivityMeenStateEnum;

namespace Kalvenor.Game.Activities;

/// <summary>What the contest's and the training's windows share: joining for a fee, and the countdown of the run.</summary>
public abstract class MeetingWindow<TView> : UIWindow<TView> where TView : uiMeetingWindow
{
    /// <summary>Fixed when the window opens, so that the player pays what the button says.</summary>
    BigInteger showTuitionNum;

    protected static ActivityMeetCtrl Meetings => ActivityMeetCtrl.Instance;

    bool CanAfford => GameBackpackCtrl.Instance.CheckCountIsEnough(CurrencyPropsIdEnum.Coin, showTuitionNum);

    protected override void OnAwake()
    {
        buttonClickActionMap[ui.close] = ToCloseWindow;
        buttonClickActionMap[ui.btnActivity] = OnClickBtnActivity;
        eventActionMap[GameEventDefines.Event_Refresh_ActivityMeet] = _ => RefreshData();
        eventActionMap[GameEventDefines.Event_Idle_MoneyChange] = OnMoneyChanged;
    }

    protected override void OnBeforeShow() => showTuitionNum = Meetings.GetTuitionCount();

    /// <summary>
    /// The pause affects the registration alone, so a run goes on counting down while its window is
    /// open. OnAfterHide must lift it, or the registration would never run out.
    /// </summary>
    protected override void OnAfterShow()
    {
        Meetings.needPauseTick = true;
        ui.activityTime.Run(() => Meetings.GetEntranceRemainingTime(), TimeUtility.ToString);
        RefreshData();
    }

    protected override void OnAfterHide() => Meetings.needPauseTick = false;

    /// <summary>Fills in what is particular to the kind of meeting.</summary>
    protected abstract void ShowProspects();

    protected virtual void OnJoined()
    {
    }

    void RefreshData()
    {
        if (!IsOpening)
            return;
        var state = Meetings.currentState;
        if (state == HideEntrance)
        {
            ToCloseWindow();
            return;
        }

        // The button and the countdown take turns. Its label ui.inActivity belongs to WaitReward,
        // since the whole button is hidden during the run.
        ui.btnActivity.SetActive(state != InActivity);
        ui.activityTimeNode.SetActive(state == InActivity);
        ui.tutionNode.SetActive(state == InTheRegistration);
        ui.inActivity.SetActive(state == WaitReward);
        ui.tutionCount.Text = UnitUtils.ConvertCurrencyFormat(showTuitionNum);
        RefreshBtnState();
        ShowProspects();
    }

    void OnMoneyChanged(BaseEventArgs args)
    {
        // New money changes just the button's colour, because the fee stays as it was.
        if (IsOpening)
            RefreshBtnState();
    }

    /// <summary>
    /// The tone is only a hint and does not block the click, which checks the money again.
    /// </summary>
    void RefreshBtnState() => ui.btnActivity.SetTone(CanAfford || Meetings.currentState == WaitReward ? Tone.Go : Tone.Neutral);

    void OnClickBtnActivity()
    {
        if (Meetings.currentState == WaitReward)
        {
            Meetings.OnOpenActivity();
        }
        else if (Meetings.currentState == InTheRegistration && CanAfford)
        {
            Meetings.OnSureJoinActivity(showTuitionNum);
            OnJoined();
        }

        // Reached from each branch, so a click without enough coins also closes the window, with
        // nothing paid.
        ToCloseWindow();
    }
}
