/*
 * Declares a fixed 800 by 484 dialog with one text and one button.
 */
namespace Kalvenor.Game.UI;

/// <summary>The explanation panel, headed by a question mark.</summary>
public sealed class uiUIIntroducce : View
{
    public Widget bg;
    public MyText desc;
    public ButtonPress okBtn;

    /// <summary>
    /// Flex gives desc the spare height, so the button keeps to the bottom.
    /// </summary>
    protected override Widget Build() =>
        Window(
            Dialog("bg",
                Icon(Icons.Help, 150).Over(Anchor.Top),
                Label("desc", out desc, TextStyle.Body.Sized(38)).Flex(),
                Button("okBtn", out okBtn, Tone.Go, "Common_89")).Sized(800, 484).Out(out bg));
}
