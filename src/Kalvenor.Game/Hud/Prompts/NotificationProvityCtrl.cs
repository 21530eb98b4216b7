namespace Kalvenor.Game.Hud;

/// <summary>Decides when the player is asked to allow notifications: not on the first day, once a day, and twice in all.</summary>
public static class NotificationProvityCtrl
{
    private static PlayerData Player => DataCtrl.Instance.Data;

    public static bool CanShowProvityWindow() =>
        Clock.Now.Date != Player.firstLoginTime.Date
        && Player.notificationProvityCount < Data_Normal.data[0].NofiticationProvityMaxCount
        && Clock.Now.DayOfYear != Player.lastNotificationProvityTime.DayOfYear
        && !AdsCtrl.Instance.IsEnableNotification();

    public static void CheckAndShowProvityWindow()
    {
        if (!GuideCtrl.isGuide && CanShowProvityWindow())
        {
            Player.notificationProvityCount++;
            Player.lastNotificationProvityTime = Clock.Now;
            UICtrl.OpenWindow<UINotificationProvity>();
        }
    }
}
