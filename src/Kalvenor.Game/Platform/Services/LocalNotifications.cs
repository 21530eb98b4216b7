namespace Kalvenor.Game.Platform;

/// <summary>Notifications that nobody is shown: each is a line in the journal.</summary>
public sealed class LocalNotifications : INotificationService
{
    private const string Service = "notification";

    public void Register(NotificationChannel channel) => ServiceJournal.Write(Service, $"register {channel}");

    public void Schedule(string channelId, string title, string body, DateTime fireTime) =>
        ServiceJournal.Write(Service, $"schedule channel={channelId} at={fireTime:s} title=\"{title}\" body=\"{body}\"");

    public void CancelAll() => ServiceJournal.Write(Service, "cancel all");
}
