/*
 * Registers a notification channel with the phone and schedules titled notifications on it.
 * InitChannel has to come first, because SendNotification uses the name kept there;
 * NotificationCtrl calls it as soon as it has made the object.
 */
namespace Kalvenor.Game.Online;

/// <summary>Schedules notifications on a channel of the phone's service.</summary>
public sealed class NotificationChannelAndroid : NotificationChannelBase
{
    private const int HighImportance = 4;

    private string channelName = "";

    public override void InitChannel(string channelName)
    {
        // Kept so that later notifications go out under the same name that is registered here.
        this.channelName = channelName;
        Phone.Notifications.Register(new NotificationChannel(channelName, channelName, "Generic notifications", HighImportance)
        {
            ShowsBadge = true,
            UsesLights = true,
            ShowsOnLockScreen = true,
        });
    }

    public override void SendNotification(string title, DateTime fireTime)
    {
        Log.Info($"SendNotification {fireTime}");
        Phone.Notifications.Schedule(channelName, title, "", fireTime);
    }

    public override void Clear() => Phone.Notifications.CancelAll();
}
