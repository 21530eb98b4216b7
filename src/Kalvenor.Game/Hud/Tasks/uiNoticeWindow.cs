/*
 * Lays out the notice shown when a map's chain of tasks ends. Its texts are fixed by their keys as
 * Build runs, so the labels are discarded and btnSure alone is kept, for the window to attach its
 * closing to.
 */
namespace Kalvenor.Game.Hud;

/// <summary>A trophy between stars, and a word of praise.</summary>
public sealed class uiNoticeWindow : uiPopupWindow
{
    public ButtonPress btnSure;

    protected override Widget Build() =>
        Popup(
            Dialog("#",
                Title("name", out _, "TaskFinishDesc1", Tone.Gold).Named("#"),
                Stack(
                    Rays("", 520),
                    Icon(Icons.Star, 110).At(-230, -40).Swaying(12),
                    Icon(Icons.Star, 110).At(230, -40).Swaying(-12),
                    Icon(Icons.Trophy, 300).Pulsing()).Sized(700, 380),
                Label("desc", out _, TextStyle.Heading.Wrapped, "TaskFinishDesc2"),
                Button("btnSure", out btnSure, Tone.Go, Label("btnSureTxt", out _, TextStyle.Button, "Common_89"))));
}
