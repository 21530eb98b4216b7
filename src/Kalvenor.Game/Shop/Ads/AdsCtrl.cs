using System.Globalization;
using System.Text.Json;

namespace Kalvenor.Game.Shop;

/// <summary>The game's one bridge to the phone's native layer, and the entry of every analytics event.</summary>
public sealed partial class AdsCtrl : Component, INativeListener
{
    private const string PlayTimeEvent = "playtime";

    /// <summary>Made on first use, and kept through every scene load.</summary>
    public static AdsCtrl Instance => field ??= Create();

    private static INativeLayer Native => Phone.Native;

    public void InitNativeSDK() => Native.InitNativeSDK(this);

    /// <summary>Sends an analytics event; the details are key, value, key, value.</summary>
    public void Event(string eventName, params ReadOnlySpan<string> details) => AnalyticsMgr.Track(eventName, details);

    /// <summary>Records an attribution event under the token that the settings give its name.</summary>
    public void EventShare(string eventName) => Native.ReportEvent(eventName, GameSettings.Current.AttributionToken(eventName));

    /// <summary>Reports the purchase that the player last started, once. Restored and redelivered orders are not reported.</summary>
    public void EventAdjust(string price, string purchaseToken, string productId, int purchaseType, string orderId)
    {
        if (IAPCtrl.CachedProductId != productId)
        {
            Log.Info($"不上报 EventAdjust{productId}");
            return;
        }

        IAPCtrl.CachedProductId = "";
        Log.Info($"上报 EventAdjust{productId}");
        Native.ReportPurchase(price, IAPCtrl.GetIsoCurrencyCode(productId), purchaseToken, productId, purchaseType, orderId);
    }

    public void EventPlaytime(string timeStamp, string sessionId, string version) =>
        Native.ReportPlayTime(GameSettings.Current.AttributionToken(PlayTimeEvent), timeStamp, sessionId, version);

    /// <summary>Reports the player's layer and the ads watched in it.</summary>
    public void SendWatchNumberTest()
    {
        if (!UserLayeringCtrl.Instance.ReadyUseLayer)
        {
            return;
        }

        var layer = DataCtrl.Instance.GetUserLayeringStringValue();
        var watched = DataCtrl.Instance.GetUserLayeringWatchTotalCount().ToString(CultureInfo.InvariantCulture);
        Log.Info($"SendWatchNumberTest {DataCtrl.Instance.GetUserLayeringUid()} {layer} {watched}  ");
        Native.ReportUserLayer(layer, watched);
    }

    public string GetVersionName() => Native.Version;

    public void CheckVersion() => Native.CheckVersion();

    public string GetFireBaseABTestValue() => Native.RemoteTestValue;

    public string CachedABTestValue()
    {
        var value = Native.RemoteTestValue;
        Log.Info($"CachedABTestValue  {value}");
        return value;
    }

    /// <summary>The test of the ad-removal product is over: everyone is in group A.</summary>
    public bool GetABTest() => true;

    public void SaveCloud(string key, string value) => Native.SaveCloud(key, value);

    public void LoadCloud(string key) => Native.LoadCloud(key);

    /// <summary>Starts the sign-in with which an account is bound.</summary>
    public void LoginManual() => Native.SignIn();

    /// <summary>Opens the store's review prompt.</summary>
    public void GoComment() => Native.ShowReviewPrompt();

    /// <summary>The user id that the settings window shows.</summary>
    public string GetUUID() => Native.UserId;

    public void SetUUID() => Native.StoreUserId();

    public string GetAdjustUUID() => Native.AttributionId;

    /// <summary>Opens the privacy settings.</summary>
    public void GoSecret() => Native.ShowPrivacySettings();

    /// <summary>Whether there are privacy settings to open.</summary>
    public bool IsSecret() => Native.HasPrivacySettings;

    public bool IsEnableNotification() => Native.AreNotificationsAllowed;

    public void RequestNotification() => Native.RequestNotifications();

    public void SetRemoveAdsStatus(bool isRemoved) => Native.SetRemoveAdsStatus(isRemoved);

    public string? GetIosPurchaseKey(string productId) => Data_Store.data.GetValueOrDefault(productId)?.iosEventKey;

    /// <summary>A JSON object of alternating keys and values.</summary>
    public string StringToJson(params object[] items) =>
        JsonSerializer.Serialize(items.Chunk(2).ToDictionary(pair => $"{pair[0]}", pair => pair[1]));

    public void LoginSuccess(string idToken) => LoginCtrl.LoginGoogleSuccess(idToken).Forget();

    public void LoginFail(string error) => LoginCtrl.BindGoogleFail(error);

    public void OpenVersionUI() =>
        UIVersionTip.Open("Common_160", "Common_161", "Common_1", () => Native.OpenStorePage(GameSettings.Current.StorePageUrl), null);

    private static AdsCtrl Create()
    {
        var node = Scene.Create("AdsMgr");
        Scene.Keep(node);
        return node.Add<AdsCtrl>();
    }
}
