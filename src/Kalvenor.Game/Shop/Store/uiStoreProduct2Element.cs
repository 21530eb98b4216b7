/*
 * Lays out a diamond pack's card, with an optional slanted bonus tag over its corner. The button
 * holds a plain label without a currency icon, so price must carry the whole wording.
 */
namespace Kalvenor.Game.Shop;

/// <summary>A heap of diamonds, paid for or free once a day.</summary>
public sealed class uiStoreProduct2Element : View
{
    public Image itemBg, icon;
    public MyText title, price, AddDiamondDesc;
    public ButtonPress btnBuy;
    /// <summary>
    /// AddDiamondDesc lies inside DoubleNode, which starts hidden, so its text shows once
    /// DoubleNode is active.
    /// </summary>
    public Widget RedPoint, DoubleNode;

    protected override Widget Build() =>
        StoreLooks.Card("", Tone.Info,
            Row("", 6, Icon(Icons.Diamond, 52), Label("title", out title, TextStyle.Heading).Hug()).Centered(),
            StoreLooks.Showcase("icon", out icon, 200, Palette.Blue),
            Spacer(),
            Button("btnBuy", out btnBuy, Tone.Go, Label("price", out price, TextStyle.Button.Sized(40))).Sized(250, 104)
                .With(Badge().Out(out RedPoint)),
            Tag("DoubleNode", Tone.Danger, Label("AddDiamondDesc", out AddDiamondDesc, TextStyle.Caption.Sized(28)))
                .Over(Anchor.TopRight, -58, 2).Turned(-8).Out(out DoubleNode).Hidden())
            .Out(out itemBg);
}
