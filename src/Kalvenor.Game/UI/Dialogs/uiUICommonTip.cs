/*
 * Builds the dialog's widget tree and exposes the texts and buttons that its window fills and
 * listens to.
 */
namespace Kalvenor.Game.UI;

/// <summary>The general dialog: a title, a text and up to two buttons.</summary>
public sealed class uiUICommonTip : View
{
    /// <summary>
    /// Assigned through the out arguments in Build, so these are null until it has run.
    /// </summary>
    public MyText title, desc, goText, go2Text;
    public ButtonPress close, goBtn, go2Btn;

    protected override Widget Build() =>
        Window(
            Dialog("#",
                Title("title", out title),
                Close("close", out close),
                Label("desc", out desc, TextStyle.Body.Sized(40)).AtLeast(0, 300).AtMost(820, 1100),
                Row(gap: 40,
                    Button("goBtn", out goBtn, Tone.Go, Label("goText", out goText, TextStyle.Button)),
                    Button("go2Btn", out go2Btn, Tone.Info, Label("go2Text", out go2Text, TextStyle.Button)))));
}
