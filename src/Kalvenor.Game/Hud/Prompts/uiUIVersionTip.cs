/*
 * Builds a dialog with a title, a swaying megaphone, a sentence and one button; Build fills the
 * public fields through out arguments, so they are unset until it has run.
 */
namespace Kalvenor.Game.Hud;

/// <summary>An announcement with one button.</summary>
public sealed class uiUIVersionTip : uiPrompt
{
    public MyText title, desc, sure;
    public ButtonPress close, go;

    protected override Widget Build() =>
        Window(
            Dialog("#",
                Title("title", out title),
                Close("close", out close),
                Illustration(Icon(Icons.Megaphone, 240).Swaying()),
                Sentence("desc", out desc),
                Button("go", out go, Tone.Go, Label("sure", out sure, TextStyle.Button)).Wide(400)));
}
