namespace Kalvenor.Game.UI;

/// <summary>The general dialog for errors, confirmations and choices. Its texts arrive finished, not as keys.</summary>
[UIWindowConfigBinding(UIWindowPath.UICommonTip, enableBackKey: false, asksPlayer = true)]
public sealed class UICommonTip : CommonTipWindow
{
    public static void Open(
        string title, string desc, string? btn1, Action? btnAction, string? btn2 = null, Action? btn2Action = null, bool showClose = false) =>
        Fill(UICtrl.OpenWindow<UICommonTip>(), title, desc, btn1, btnAction, btn2, btn2Action, showClose);
}

/// <summary>
/// The same dialog for news after which play cannot go on. It stays above every window, also those opened after it, and has no close
/// button: only its own buttons end it.
/// </summary>
[UIWindowConfigBinding(UIWindowPath.UICommonTip, UIGroupEnum.Block, enableBackKey: false)]
public sealed class UIBlockingTip : CommonTipWindow
{
    public static void Open(string title, string desc, string btn1, Action btnAction, string? btn2 = null, Action? btn2Action = null) =>
        Fill(UICtrl.OpenWindow<UIBlockingTip>(), title, desc, btn1, btnAction, btn2, btn2Action, showClose: false);
}

/// <summary>A title, a text and up to two buttons, each of which closes the dialog and then runs its action.</summary>
public abstract class CommonTipWindow : UIWindow<uiUICommonTip>
{
    Action? action1, action2;

    public void InitView(string title, string desc, string? btn1, Action? btnAction, string? btn2, Action? btn2Action)
    {
        (ui.title.Text, ui.desc.Text, ui.goText.Text, ui.go2Text.Text) = (title, desc, btn1 ?? "", btn2 ?? "");
        ui.goBtn.SetActive(!string.IsNullOrEmpty(btn1));
        ui.go2Btn.SetActive(!string.IsNullOrEmpty(btn2));
        (action1, action2) = (btnAction, btn2Action);
    }

    public void ShowCloseBtn(bool show) => ui.close.SetActive(show);

    protected static void Fill(
        CommonTipWindow window, string title, string desc, string? btn1, Action? btnAction, string? btn2, Action? btn2Action, bool showClose)
    {
        window.InitView(title, desc, btn1, btnAction, btn2, btn2Action);
        window.ShowCloseBtn(showClose);
    }

    protected override void OnAwake()
    {
        ui.close.AddListener(ToCloseWindow);
        ui.goBtn.AddListener(OnClickBtn1);
        ui.go2Btn.AddListener(OnCLickBtn2);
    }

    void OnClickBtn1() => CloseThen(action1);

    void OnCLickBtn2() => CloseThen(action2);

    /// <summary>Closing comes first, so that the action can open the dialog again with another question.</summary>
    void CloseThen(Action? action)
    {
        ToCloseWindow();
        action?.Invoke();
    }
}
