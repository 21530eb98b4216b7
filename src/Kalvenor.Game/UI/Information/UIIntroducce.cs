/*
 * Shows a finished text on a panel with one of three fixed heights. Open first opens the window,
 * then fills it through InitView.
 */
namespace Kalvenor.Game.UI;

/// <summary>A panel of explanatory text with an OK button.</summary>
[UIWindowConfigBinding]
public sealed class UIIntroducce : UIWindow<uiUIIntroducce>
{
    public enum WinType { Small, Middle, Big }

    /// <param name="desc">A finished text.</param>
    public static void Open(string desc, WinType winType) => UICtrl.OpenWindow<UIIntroducce>().InitView(desc, winType);

    public void InitView(string desc, WinType winType)
    {
        ui.desc.Text = desc;
        ui.desc.AlignByContent();
        // A value outside the enum keeps the height the panel already has.
        ui.bg.Height = winType switch
        {
            WinType.Small => 484,
            WinType.Middle => 800,
            WinType.Big => 1040,
            _ => ui.bg.Height,
        };
    }

    protected override void OnAwake() => ui.okBtn.AddListener(ToCloseWindow);
}
