/*
 * Declares the tooltip that UIPropDetail fills in and places, over a mask whose click closes it.
 */
namespace Kalvenor.Game.UI;

/// <summary>The tooltip: an icon beside a name and a description.</summary>
public sealed class uiUIPropDetail : View
{
    public ButtonPress bgmask;
    /// <summary>
    /// Only the width is fixed, so SetPos rebuilds the layout before reading the size.
    /// </summary>
    public Widget panel;
    public Image icon;
    public MyText name, desc;

    /// <summary>
    /// InitView replaces the icon's size of 100 with 130 for ids from 100 up.
    /// </summary>
    protected override Widget Build() =>
        ClearWindow(
            Mask("bgmask", out bgmask),
            Row("panel", gap: 24,
                Tile("", Tone.Info, 160, Icon("icon", out icon, 100)),
                Column(gap: 6, Label("name", out name, TextStyle.Name.Left), Label("desc", out desc, TextStyle.Small.Sized(30).Left)).Flex())
                .Pad(28).Back(Skins.Plate).Wide(720).Out(out panel));
}
