/*
 * Shows a dancer with the pack's benefit text, both taken from helpers of CarbonBasedGiftWindow,
 * so changes there show here too; the tune runs from just before showing until just before hiding.
 */
namespace Kalvenor.Game.Shop;

/// <summary>Opened by tapping the disco dancer on the map.</summary>
[UIWindowConfigBinding]
public sealed class CarbonCoachUnlockWindow : UIWindow<uiCarbonCoachUnlockWindow>
{
    private const int Tune = 121;

    public void InitWindow() => ui.des.Text = CarbonBasedGiftWindow.BenefitText();

    protected override void OnAwake() => buttonClickActionMap[ui.close] = ToCloseWindow;

    protected override void OnBeforeShow()
    {
        InitWindow();
        CarbonBasedGiftWindow.ShowDancer(ui.model).Node.Name = "CarbonModeUI";
        PackTune.Play(Tune);
    }

    protected override void OnBeforeHide() => PackTune.Stop();
}
