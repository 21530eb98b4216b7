/*
 * Previews the celebrity coach dancing and plays his tune while the window is open; the view's own
 * layout supplies the texts.
 */
namespace Kalvenor.Game.Shop;

/// <summary>Opened by tapping the celebrity coach on the map.</summary>
[UIWindowConfigBinding]
public sealed class NetCoachUnlockWindow : UIWindow<uiNetCoachUnlockWindow>
{
    private const int Tune = 120;

    protected override void OnAwake() => buttonClickActionMap[ui.close] = ToCloseWindow;

    protected override void OnBeforeShow()
    {
        var preview = new PreviewModelCtrl(ui.model);
        preview.Show(NetCoachGiftCtrl.CoachType);
        preview.PlayAnim(CustomerAnim.JianShenChao);
        PackTune.Play(Tune);
    }

    /// <summary>
    /// Pairs with the Play in OnBeforeShow; without it the background music would stay paused.
    /// </summary>
    protected override void OnBeforeHide() => PackTune.Stop();
}
