namespace Kalvenor.Game.Activities;

public sealed class ActivityMeetCtrl : Singleton<ActivityMeetCtrl>
{
}
