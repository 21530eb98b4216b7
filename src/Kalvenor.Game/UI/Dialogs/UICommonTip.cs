namespace Kalvenor.Game.UI;

/// <summary>The general dialog for errors, confirmations and choices. Its texts arrive finished, not as keys.</summary>
[UIWindowConfigBinding(UIWindowPath.UICommonTip, enableBackKey: false)]
public sealed class UICommonTip : UIWindow<uiUICommonTip>
{
    Action? action1, action2;

    public static void Open(
        string title, string desc, string? btn1, Action? btnAction, string? btn2 = null, Action? btn2Action = null, bool showClose = false)
    {
        var window = UICtrl.OpenWindow<UICommonTip>();
        window.InitView(title, desc, btn1, btnAction, btn2, btn2Action);
        window.ShowCloseBtn(showClose);
    }

    public void InitView(string title, string desc, string? btn1, Action? btnAction, string? btn2, Action? btn2Action)
    {
        (ui.title.Text, ui.desc.Text, ui.goText.Text, ui.go2Text.Text) = (title, desc, btn1 ?? "", btn2 ?? "");
        ui.goBtn.SetActive(!string.IsNullOrEmpty(btn1));
        ui.go2Btn.SetActive(!string.IsNullOrEmpty(btn2));
        (action1, action2) = (btnAction, btn2Action);
    }

    public void ShowCloseBtn(bool show) => ui.close.SetActive(show);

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
