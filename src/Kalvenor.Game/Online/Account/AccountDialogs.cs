namespace Kalvenor.Game.Online;

/// <summary>The dialogs through which saving and the account speak to the player. All arguments that end in Key are text keys.</summary>
internal static class AccountDialogs
{
    private const string NoticeTitle = "UISetting_20";
    private const string Ok = "Common_89";

    public static void Tell(string bodyKey, string titleKey = NoticeTitle, Action? then = null) =>
        UICommonTip.Open(Text(titleKey), Text(bodyKey), Text(Ok), then);

    /// <summary>For news after which the game cannot save any more. Nothing can be played or claimed under it.</summary>
    public static void TellAndQuit(string bodyKey) => UIBlockingTip.Open(Text(NoticeTitle), Text(bodyKey), Text(Ok), GameLoop.RequestQuit);

    public static void Confirm(string bodyKey, Action confirmed) =>
        UICommonTip.Open(Text(NoticeTitle), Text(bodyKey), Text(Ok), confirmed, Text("Common_90"), null, false);

    /// <summary>For an archive that could not be fetched: nothing may be played before it is.</summary>
    public static void OfferRetry(WebErrorInfo error, Action retry) => UIBlockingTip.Open(
        Text("SyncFail"), Text("SyncFailDesc") + error.ToStringShort(), Text("ui_retry"), retry, Text("ui_quit"), GameLoop.RequestQuit);

    private static string Text(string key) => LanguageCtrl.Instance.GetById(key);
}
