namespace Kalvenor.Game.Platform;

/// <summary>What the game asks of the phone's own code. Answers that take time come through <see cref="INativeListener"/>.</summary>
public partial interface INativeLayer
{
    string Version { get; }

    /// <summary>The user id that the settings window shows.</summary>
    string UserId { get; }

    string AttributionId { get; }

    /// <summary>The player's remote A/B value; empty when none has arrived.</summary>
    string RemoteTestValue { get; }

    bool HasPrivacySettings { get; }

    bool AreNotificationsAllowed { get; }

    void InitNativeSDK(INativeListener listener);

    void StoreUserId();

    void SetRemoveAdsStatus(bool isRemoved);

    /// <summary>Tells attribution which analytics id belongs to this device.</summary>
    void AdjustAddTaDistinctId(string distinctId);

    void ReportEvent(string name, string token);

    void ReportPurchase(string price, string currency, string purchaseToken, string productId, int purchaseType, string orderId);

    void ReportPlayTime(string token, string timeStamp, string sessionId, string version);

    void ReportUserLayer(string layer, string adsWatched);

    /// <summary>Answered by <see cref="INativeListener.LoginSuccess"/> or <see cref="INativeListener.LoginFail"/>.</summary>
    void SignIn();

    /// <summary>Answered by <see cref="INativeListener.OpenVersionUI"/>, and only if there is a newer version.</summary>
    void CheckVersion();

    void ShowReviewPrompt();

    void ShowPrivacySettings();

    void OpenStorePage(string address);

    void OpenWebPage(string address);

    void RequestNotifications();

    void SaveCloud(string key, string value);

    void LoadCloud(string key);

    /// <summary>Offers a copy of an archive to the phone's other apps.</summary>
    void ArchiveShare(string path);
}
