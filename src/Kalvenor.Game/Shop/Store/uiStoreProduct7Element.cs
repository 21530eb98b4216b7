/*
 * Lays out a card for a counted item, with a picture that can be pressed, a purchase button and a
 * discount tag over the corner.
 */
namespace Kalvenor.Game.Shop;

/// <summary>A count of lucky coins, ad tickets or medals.</summary>
public sealed class uiStoreProduct7Element : View
{
    public ButtonPress bgBtn, btnBuy;
    public MyText title, price, offDesc;
    public Image icon;
    /// <summary>
    /// Starts hidden and contains offDesc, so a discount needs both the text set and this node
    /// shown.
    /// </summary>
    public Widget bgOFF;

    protected override Widget Build() =>
        StoreLooks.Card("", Tone.Teal,
            Label("title", out title, TextStyle.Heading),
            StoreLooks.Showcase("icon", out icon, 200, Palette.Teal).Pressable(out bgBtn).Named("bgBtn"),
            Spacer(),
            StoreLooks.BuyButton("btnBuy", out btnBuy, out price),
            Tag("bgOFF", Tone.Danger, Label("offDesc", out offDesc, TextStyle.Caption.Sized(26), "ShopDiscountLable1"))
                .Over(Anchor.TopRight, -40, -20).Out(out bgOFF).Hidden());
}
