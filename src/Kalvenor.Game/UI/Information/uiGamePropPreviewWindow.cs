/*
 * Declares an item popup, a dialog over a mask, and keeps the parts that its owner fills in.
 */
namespace Kalvenor.Game.UI;

/// <summary>An item's picture over its name and description.</summary>
public sealed class uiGamePropPreviewWindow : uiPopupWindow
{
    public ButtonPress maskBg;
    public Widget posNode;
    public Image icon;
    public MyText name, desc;

    /// <summary>
    /// The tile is centred 10 above the dialog's top edge, outside the layout. ClickThrough lets
    /// presses on the dialog reach the mask.
    /// </summary>
    protected override Widget Build() =>
        Popup(
            Mask("maskBg", out maskBg),
            Dialog("posNode",
                Tile("", Tone.Gold, 250, Icon("icon", out icon, 190)).Over(Anchor.Top, 0, 10),
                Space(20),
                Label("name", out name, TextStyle.Heading.Sized(50)),
                Divider(),
                Label("desc", out desc, TextStyle.Body).AtLeast(0, 130)).Wide(780).ClickThrough().Out(out posNode));
}
