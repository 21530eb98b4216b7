/*
 * Answers the game's requests to the phone on a desktop. Most calls only write a journal line,
 * while sign-in, the version check and the adverts reply to the listener given to InitNativeSDK.
 * Those replies go through Answer, which posts them to the main thread, so a caller never gets its
 * reply inside its own call. ScriptedAnswers can settle a question beforehand; without one,
 * sign-in opens a sheet and the version check stays silent.
 */
using System.Security.Cryptography;
using System.Text;

namespace Kalvenor.Game.Platform;

/// <summary>The desktop's native layer: reports become lines in the journal, and prompts become short notices.</summary>
public sealed partial class LocalNativeLayer : INativeLayer
{
    private const string Attribution = "attribution";
    private const string Device = "device";

    private INativeListener? listener;
    private bool areNotificationsDenied;

    public string Version { get; } = typeof(LocalNativeLayer).Assembly.GetName().Version!.ToString(3);

    public string UserId => DeviceIds.PublicId("user");

    public string AttributionId => DeviceIds.PublicId(Attribution);

    public string RemoteTestValue => "";

    public bool HasPrivacySettings => true;

    /// <summary>
    /// Reading this has a side effect: each read takes one scripted answer from the queue. The |=
    /// makes a denial stick: after a single "denied", the first read gives false, and so does the
    /// second although the queue is empty, until RequestNotifications clears the field.
    /// </summary>
    public bool AreNotificationsAllowed => !(areNotificationsDenied |= ScriptedAnswers.Take(ScriptedAnswers.Notifications) == "denied");

    public void InitNativeSDK(INativeListener listener)
    {
        // Set before loading, because the load ends in an answer, and Answer throws when it runs
        // without a listener.
        this.listener = listener;
        LoadReward();
    }

    public void StoreUserId() => ServiceJournal.Write(Device, $"user {UserId}");

    public void SetRemoveAdsStatus(bool isRemoved) => ServiceJournal.Write(Device, $"ads removed={isRemoved}");

    public void AdjustAddTaDistinctId(string distinctId) => ServiceJournal.Write(Attribution, $"analytics id={distinctId}");

    public void ReportEvent(string name, string token) => ServiceJournal.Write(Attribution, $"{name} token={token}");

    /// <summary>
    /// The journal line leaves out purchaseToken.
    /// </summary>
    public void ReportPurchase(string price, string currency, string purchaseToken, string productId, int purchaseType, string orderId) =>
        ServiceJournal.Write(Attribution, $"purchase product={productId} price={price} {currency} type={purchaseType} order={orderId}");

    public void ReportPlayTime(string token, string timeStamp, string sessionId, string version) =>
        ServiceJournal.Write(Attribution, $"playtime token={token} at={timeStamp} run={sessionId} version={version}");

    public void ReportUserLayer(string layer, string adsWatched) => ServiceJournal.Write(Attribution, $"layer={layer} ads={adsWatched}");

    public void SignIn()
    {
        // Only null means that no answer was scripted. An empty name still goes to FinishSignIn,
        // where it counts as a cancelled sign-in instead of opening the sheet.
        if (ScriptedAnswers.Take(ScriptedAnswers.SignIn) is { } name)
        {
            FinishSignIn(name);
        }
        else
        {
            SignInSheet.Open(FinishSignIn);
        }
    }

    public void CheckVersion()
    {
        if (ScriptedAnswers.Take(ScriptedAnswers.VersionCheck) == "newer")
        {
            Answer(game => game.OpenVersionUI());
        }
    }

    public void ShowReviewPrompt() => TipCtrl.Tip("StandIn_Review");

    public void ShowPrivacySettings() => TipCtrl.Tip("StandIn_Privacy");

    public void OpenStorePage(string address) => ServiceJournal.Write(Device, $"store page {address}");

    public void OpenWebPage(string address)
    {
        // The shell opens whatever it is given with the program registered for it, local files
        // included, so only web addresses may reach it. Start can return null when no new process
        // was needed, hence the ?. before Dispose.
        if (GameSettings.IsWebAddress(address))
        {
            System.Diagnostics.Process.Start(new System.Diagnostics.ProcessStartInfo(address) { UseShellExecute = true })?.Dispose();
        }
        else
        {
            TipCtrl.Tip("StandIn_NoPage");
        }
    }

    public void RequestNotifications() => areNotificationsDenied = false;

    public void SaveCloud(string key, string value) => ServiceJournal.Write(Device, $"cloud save {key}");

    public void LoadCloud(string key) => ServiceJournal.Write(Device, $"cloud load {key}");

    public void ArchiveShare(string path) => ServiceJournal.Write(Device, $"share {path}");

    /// <summary>The same name gives the same token on every machine, as one account would on every phone.</summary>
    private static string TokenFor(string name) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(name.ToLowerInvariant())));

    /// <summary>
    /// Both the sheet and a scripted name end here. Trimming here and lower-casing in TokenFor make
    /// " Player " and "player" the same account, so changing either step would give existing names
    /// new tokens.
    /// </summary>
    private void FinishSignIn(string name)
    {
        if (string.IsNullOrWhiteSpace(name))
        {
            Answer(game => game.LoginFail("The sign-in was cancelled."));
        }
        else
        {
            Answer(game => game.LoginSuccess(TokenFor(name.Trim())));
        }
    }

    /// <summary>Hands the game an answer in a later frame, as a phone would.</summary>
    private void Answer(Action<INativeListener> answer) =>
        MainThread.Post(() => answer(listener ?? throw new InvalidOperationException("The native layer has not been started.")));
}
