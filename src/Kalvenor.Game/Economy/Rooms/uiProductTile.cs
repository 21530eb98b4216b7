/*
 * Builds the square product tile that both the coin and the sale tiles use, with its marks layered
 * over a pressable background. The tile classes switch the marks on and off on each update.
 */
namespace Kalvenor.Game.Economy;

[ViewPath(UIWindowPath.ItemCoinLittle, UIWindowPath.ItemSale)]
public sealed class uiProductTile : View
{
    public ButtonPress bg;
    public Image icon, add;
    /// <summary>
    /// locked and lvBg start hidden because each is driven by only one of the two tile classes; the
    /// other never touches it.
    /// </summary>
    public Widget select, locked, up, max, lvBg;
    public MyText lvText;

    protected override Widget Build() =>
        Stack(
            Picture("select", Skins.Rounded).Colored(Palette.Gold).Cover(-9).Out(out select),
            Stack("bg").Back(Skins.Tile(Tone.Teal)).Cover().Pressable(out bg),
            Icon("icon", out icon, 132),
            Icon("locked", Icons.Lock, 76).Hidden().Out(out locked),
            Icon("add", out add, 64).Pin(Anchor.BottomRight, -6, 6),
            Icon("up", Icons.ArrowUp, 52).Pin(Anchor.TopRight, -2, -4).Pulsing(0.1f).Out(out up),
            Icon("max", Icons.Crown, 54).Pin(Anchor.TopRight, -4, -2).Out(out max),
            Pill("lvBg", Label("lvText", out lvText, TextStyle.Caption)).Tall(42).Pin(Anchor.BottomLeft, 6, 6).ClickThrough().Hidden().Out(out lvBg))
        .Sized(170);
}
