namespace Kalvenor.Game.Online;

/// <summary>The dialogs through which saving and the account speak to the player. All arguments that end in Key are text keys.</summary>
internal static class AccountDialogs
{
    private const string NoticeTitle = "UISetting_20";
    private const string Ok = "Common_89";

    public static void Tell(string bodyKey, string titleKey = NoticeTitle, Action? then = null) =>
        UICommonTip.Open(Text(titleKey), Text(bodyKey), Text(Ok), then);

    /// <summary>For news after which the game cannot save any more.</summary>
    public static void TellAndQuit(string bodyKey) => Tell(bodyKey, then: GameLoop.RequestQuit);

    public static void Confirm(string bodyKey, Action confirmed) =>
        UICommonTip.Open(Text(NoticeTitle), Text(bodyKey), Text(Ok), confirmed, Text("Common_90"), null, false);

    public static void OfferRetry(WebErrorInfo error, Action retry) => UICommonTip.Open(
        Text("SyncFail"), Text("SyncFailDesc") + error.ToStringShort(), Text("ui_retry"), retry, Text("ui_quit"), GameLoop.RequestQuit, false);

    private static string Text(string key) => LanguageCtrl.Instance.GetById(key);
}
