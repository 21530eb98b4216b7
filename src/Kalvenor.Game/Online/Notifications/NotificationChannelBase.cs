namespace Kalvenor.Game.Online;

/// <summary>One platform's way of scheduling notifications.</summary>
public abstract class NotificationChannelBase
{
    public abstract void InitChannel(string channelName);

    public abstract void SendNotification(string title, DateTime fireTime);

    /// <summary>Cancels all that have not been shown yet.</summary>
    public abstract void Clear();
}
