/*
 * Reports the meet activity as closed, with no entrance and no time left. Only curActivityMeet can
 * change, and it starts as Communitate.
 */
namespace Kalvenor.Game.Activities;

public sealed class ActivityMeetCtrl : Singleton<ActivityMeetCtrl>
{
    public ActivityMeenStateEnum currentState => default;
    public ActivityMeetType curActivityMeet { get; set; } = ActivityMeetType.Communitate;
    public bool CanShowEntrance() => false;
    public int GetEntranceRemainingTime() => 0;
    public void OnOpenActivity() { }
}
