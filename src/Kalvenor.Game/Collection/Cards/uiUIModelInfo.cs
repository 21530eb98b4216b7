/*
 * Frames an embedded uiCardFace in a dialog with a title and a close button; the face is filled
 * through its own Show.
 */
namespace Kalvenor.Game.Collection;

/// <summary>A closer look at one card.</summary>
public sealed class uiUIModelInfo : View
{
    public MyText title;
    public ButtonPress close;
    public uiCardFace face;

    protected override Widget Build() =>
        Window(Dialog("#", Title("title", out title, tone: Tone.Violet), Close("close", out close), Embed("", out face)).Wide(900));
}
