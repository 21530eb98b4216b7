namespace Kalvenor.Game.Hud;

/// <summary>The general prompt with one answer: a new version, a full store of lucky coins and the like.</summary>
[UIWindowConfigBinding(group: UIGroupEnum.Guide)]
public sealed class UIVersionTip : UIWindow<uiUIVersionTip>
{
    private Action? go;
    private Action? close;

    /// <summary>Shows the prompt, or replaces the one that is showing. A text that is no key is shown as it is.</summary>
    /// <param name="close">Runs once the prompt has gone, whichever way.</param>
    public static void Open(string titleKey, string textKey, string captionKey, Action? go = null, Action? close = null)
    {
        var window = UICtrl.OpenWindow<UIVersionTip>();
        window.ui.title.SetTextID(titleKey);
        window.ui.desc.SetTextID(textKey);
        window.ui.sure.SetTextID(captionKey);
        (window.go, window.close) = (go, close);
    }

    protected override void OnAwake()
    {
        ui.go.AddListener(Go);
        ui.close.AddListener(Close);
    }

    protected override void OnAfterHide()
    {
        (var closed, close) = (close, null);
        closed?.Invoke();
    }

    private void Go()
    {
        go?.Invoke();
        Close();
    }

    private void Close() => ToCloseWindow();
}
