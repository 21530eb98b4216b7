namespace Kalvenor.Game.Online;

/// <summary>The game's only way to the analytics service. Features report through <see cref="AdsCtrl.Event"/>.</summary>
public static class AnalyticsMgr
{
    private static readonly Dictionary<string, string> Details = [];
    private static bool m_isInit;

    public static void Init() => Log.Guard(() =>
    {
        var service = Phone.Analytics;
        service.Start(GameSettings.Current.AnalyticsAppId, GameSettings.Current.AnalyticsUrl);
        Phone.Native.AdjustAddTaDistinctId(service.DistinctId);
        service.EnableAutoTrack(AutoTrackedEvents.AppStart | AutoTrackedEvents.AppEnd | AutoTrackedEvents.AppInstall);
        m_isInit = true;
        Log.Info("Analytics started.");
    });

    public static bool CheckIsInit()
    {
        if (!m_isInit)
        {
            Log.Error("Analytics has not started.");
        }

        return m_isInit;
    }

    /// <summary>Sets the properties that go with every event from now on.</summary>
    public static void SetSuperProperties() => Phone.Analytics.SetSuperProperties(new Dictionary<string, string>
    {
        ["client_version"] = AdsCtrl.Instance.GetVersionName(),
        ["platform"] = "android",
    });

    /// <summary>Sends an event whose details are key, value, key, value. Bad details are logged and cost only that event.</summary>
    public static void Track(string eventName, params ReadOnlySpan<string> details)
    {
        if (!CheckIsInit())
        {
            return;
        }

        if (details.Length % 2 != 0)
        {
            Log.Error($"打点位：{eventName} 的数据不是key-value对应的！");
            return;
        }

        // One event is sent at a time, and the service reads its details during the call: a busy gym reports without garbage.
        Details.Clear();
        for (var i = 0; i < details.Length; i += 2)
        {
            if (!Details.TryAdd(details[i], details[i + 1]))
            {
                Log.Error($"打点位：{eventName} has the same key twice: {details[i]}");
                return;
            }
        }

        try
        {
            Phone.Analytics.Track(eventName, Details);
        }
        catch (Exception failure)
        {
            Log.Error(failure);
        }
    }

    public static void SetUserInfo(string key, string value)
    {
        if (CheckIsInit())
        {
            Phone.Analytics.SetUserProperty(key, value);
        }
    }
}
