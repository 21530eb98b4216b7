/*
 * Lays out a research result: a dialog with a banner, the card's name, an embedded uiCardFace and
 * one button, with rays around it.
 */
namespace Kalvenor.Game.Collection;

/// <summary>A card that research has just unlocked or raised.</summary>
public sealed class uiUIUnlockCard : View
{
    public MyText titleName, title;
    /// <summary>
    /// The rays have a field of their own because UIUnlockCard shows them just for a card at level
    /// 0.
    /// </summary>
    public Widget titleBg;
    public uiCardFace face;
    public ButtonPress get;

    protected override Widget Build() =>
        Window(
            Rays("titleBg", 1500).At(0, 300).Out(out titleBg),
            Dialog("#",
                Banner("titleName", out titleName).Over(Anchor.Top, 0, -10),
                Label("title", out title, TextStyle.Heading.Sized(52)),
                Embed("", out face),
                Button("get", out get, Tone.Go, "Common_89")).Wide(800));
}
