namespace Kalvenor.Game.Platform;

/// <summary>A named stream of notifications and how loudly it may announce itself.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance)
{
    public bool ShowsBadge { get; init; }

    public bool UsesLights { get; init; }

    public bool Vibrates { get; init; }

    public bool ShowsOnLockScreen { get; init; }
}

/// <summary>Shows notifications at set times while the game is not running.</summary>
public interface INotificationService
{
    void Register(NotificationChannel channel);

    void Schedule(string channelId, string title, string body, DateTime fireTime);

    void CancelAll();
}
