namespace Kalvenor.Game.Platform;

/// <summary>The services that a phone would supply. Unless a host installs others, they are local stand-ins that use no network.</summary>
public static class Phone
{
    public static INativeLayer Native { get; set; } = new LocalNativeLayer();

    public static IAnalyticsService Analytics { get; set; } = new LocalAnalytics();

    public static INotificationService Notifications { get; set; } = new LocalNotifications();

    public static IPurchaseStore Purchases { get; set; } = new LocalPurchaseStore();
}
