namespace Kalvenor.Game.Online;

/// <summary>The warning, the bar that fills while the button is held, and the way out.</summary>
public sealed class uiUIDeleteAccount : View
{
    public const float BarWidth = 680;

    private const float BarHeight = 40, Rim = 6;

    public ButtonPress close, quitBtn, delBtn;
    public Image slider;

    /// <summary>The game lost the focus or went to the background, and may never hear of the pointer's release.</summary>
    public event Action? AttentionLost;

    protected override Widget Build() =>
        Window(
            Dialog("#",
                Title("DelAccount_Desc3", Tone.Danger).Named("#"),
                Close("close", out close),
                Icon(AccountIcons.Bin, 260),
                Text("DelAccount_Desc", TextStyle.Body),
                Card("#",
                    Text("DelAccount_Desc2", TextStyle.Body.Sized(32).In(Palette.Loss)),
                    Picture("#slider", Skins.Pill, BarWidth + 2 * Rim, BarHeight + 2 * Rim).Colored(Palette.Ink).With(
                        Picture("slider", out slider, Skins.Bar, 0, BarHeight).Colored(Palette.Coral).Pin(Anchor.Left, Rim))),
                Row(gap: 40,
                    Button("quitBtn", out quitBtn, Tone.Info, Label("goText", out _, TextStyle.Button, "Common_90")),
                    Button("delBtn", out delBtn, Tone.Danger, Label("go2Text", out _, TextStyle.Button, "DelAccount_Desc3")).Wide(440))));

    protected override void OnPause(bool paused) => AttentionLost?.Invoke();

    protected override void OnFocusLost() => AttentionLost?.Invoke();
}
