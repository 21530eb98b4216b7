namespace Kalvenor.Game.Hud;

// The entrance to the meetings, which also chooses what kind the next one is.
public sealed partial class MainWindow
{
    private const string activityMeetTimerTag = "RefreshActivityMeetTime";
    private const float MeetingAwayX = -160, MeetingShownX = 143;
    private const int ContestsInARow = 3;

    private int activityMeetCount;
    private ((char, long, char, long), Language)? meetingTimeShown;

    // Made once: the entrance comes and goes and its clock starts again at every stage of a meeting.
    private Action? showMeetingTimeLeft;
    private Tween? slideMeetingOut, slideMeetingIn;

    private static ActivityMeetCtrl Meetings => ActivityMeetCtrl.Instance;

    private void RefreshActivityMeet()
    {
        TimerCtrl.Instance.RemoveTimerByKey(activityMeetTimerTag);
        if (!Meetings.CanShowEntrance())
        {
            if (ui.meetingHolder.Active)
            {
                ActivateActivityMeetAnim(isOutAnim: false);
            }

            return;
        }

        var state = Meetings.currentState;
        if (state == ActivityMeenStateEnum.InTheRegistration)
        {
            Meetings.curActivityMeet = ChooseNextMeeting();
        }

        ShowMeeting(state, Meetings.curActivityMeet);

        // A meeting that is under way keeps its place, unless the game has just been started in the middle of it.
        if (state != ActivityMeenStateEnum.InActivity || !ui.meetingHolder.Active)
        {
            ActivateActivityMeetAnim(isOutAnim: true);
        }
    }

    /// <summary>Three contests, then the card game, then training if the coaches are good enough.</summary>
    private ActivityMeetType ChooseNextMeeting()
    {
        var next = Meetings.curActivityMeet switch
        {
            ActivityMeetType.Communitate when activityMeetCount >= ContestsInARow => ActivityMeetType.TwentyOne,
            ActivityMeetType.TwentyOne when CoachCtrl.GetTotalCoachLevel() >= Data_Normal.data[0].ActivityTrainingBaseOpenLv =>
                ActivityMeetType.Training,
            _ => ActivityMeetType.Communitate,
        };
        activityMeetCount = next == ActivityMeetType.Communitate ? activityMeetCount + 1 : 0;
        return next;
    }

    private void ShowMeeting(ActivityMeenStateEnum state, ActivityMeetType kind)
    {
        var isWon = state == ActivityMeenStateEnum.WaitReward;
        ui.activityMeet.SetTone(isWon ? Tone.Gold : Tone.Violet);
        ui.activityMeetStart.SetActive(state == ActivityMeenStateEnum.InTheRegistration);
        ui.activityMeetSuccess.SetActive(isWon);
        ui.activityMeetFire.SetActive(kind == ActivityMeetType.Communitate);
        ui.activityMeetCup.SetActive(kind == ActivityMeetType.TwentyOne);
        ui.activityMeetWhistle.SetActive(kind == ActivityMeetType.Training);
        ui.activityMeetTitle.SetTextID(
            state == ActivityMeenStateEnum.InActivity ? "ActivityMeet2"
                : isWon || kind == ActivityMeetType.Communitate ? "ActivityMeet1" : "UITwentyOne9");
        if (isWon)
        {
            ui.activityMeetTime.SetTextID("ActivityMeet3");
            return;
        }

        meetingTimeShown = null;
        TimerCtrl.Instance.AddTimer(activityMeetTimerTag, 1, TimerCtrl.Forever, showMeetingTimeLeft ??= ShowMeetingTimeLeft, isRunOnce: true)
            .AttachToNode(gameObject);
    }

    /// <summary>Spelled again only when what it shows changes, which for a contest days away is once an hour.</summary>
    private void ShowMeetingTimeLeft()
    {
        var seconds = Meetings.GetEntranceRemainingTime();
        var shown = (TimeUtility.ProParts(seconds, onlyDay: true), LanguageCtrl.Instance.Language);
        if (shown != meetingTimeShown)
        {
            TimeUtility.ShowPro(ui.activityMeetTime, seconds, onlyDay: true);
            meetingTimeShown = shown;
        }
    }

    /// <param name="isOutAnim">True brings it out onto the screen.</param>
    private void ActivateActivityMeetAnim(bool isOutAnim)
    {
        var entrance = ui.activityMeet.Node;
        ui.meetingHolder.SetActive(true);
        entrance.LocalPosition = new(isOutAnim ? MeetingAwayX : MeetingShownX, 0, 0);

        // Each way is slid on a tween of its own, made once and played again, since the entrance slides at every stage of a meeting.
        var slide = isOutAnim
            ? slideMeetingOut ??= entrance.MoveLocalX(MeetingShownX, 1).OnComplete(() => ui.meetingHolder.SetActive(true))
            : slideMeetingIn ??= entrance.MoveLocalX(MeetingAwayX, 1).OnComplete(() => ui.meetingHolder.SetActive(false));
        slide.Replay();
    }

    private void OnClickActivityMeet()
    {
        if (Meetings.curActivityMeet == ActivityMeetType.TwentyOne)
        {
            UITwentyOne.Open();
            return;
        }

        Meetings.OnOpenActivity();
        ui.activityMeetStart.SetActive(false);
        ui.activityMeetSuccess.SetActive(false);
    }
}
