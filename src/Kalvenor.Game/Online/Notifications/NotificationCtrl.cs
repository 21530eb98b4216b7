namespace Kalvenor.Game.Online;

/// <summary>Invites a player who has put the game away to come back, and withdraws the invitation on their return.</summary>
public sealed class NotificationCtrl : Singleton<NotificationCtrl>
{
    private const string ChannelName = "Pellovar";

    private static readonly TimeSpan ComeBackDelay = TimeSpan.FromHours(8);

    /// <summary>None until start-up gets this far; a pause before that schedules nothing.</summary>
    private NotificationChannelBase? channel;

    public override void Awake()
    {
        base.Awake();
        channel = new NotificationChannelAndroid();
        channel.InitChannel(ChannelName);
    }

    /// <summary>Schedules the come-back notification.</summary>
    public void SetNotifys() => SetNotify(LanguageCtrl.Instance.GetById("Push_1"), Clock.Now + ComeBackDelay);

    public void SetNotify(string title, DateTime fireTime) => channel?.SendNotification(title, fireTime);

    public void ClearAllNotifications() => channel?.Clear();
}
