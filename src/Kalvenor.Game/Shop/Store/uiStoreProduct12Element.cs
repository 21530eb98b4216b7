/*
 * Lays out a coach card pack's card, with a picture that can be pressed, the limit text and the
 * purchase button.
 */
namespace Kalvenor.Game.Shop;

/// <summary>A pack of coach cards and glory, bought a few times at most.</summary>
public sealed class uiStoreProduct12Element : View
{
    public ButtonPress bgBtn, btnBuy;
    public MyText title, price, limit;
    public Image icon;
    /// <summary>
    /// Shares one place with btnBuy, so showing it calls for hiding the button, or the two would
    /// overlap.
    /// </summary>
    public Widget btnBuyMax;

    protected override Widget Build() =>
        StoreLooks.Card("", Tone.Orange,
            Label("title", out title, TextStyle.Name.Sized(32)).Tall(76),
            StoreLooks.Showcase("icon", out icon, 180, Palette.Orange).Pressable(out bgBtn).Named("bgBtn"),
            Label("limit", out limit, TextStyle.Small.Sized(24).OneLine),
            Spacer(),
            Stack("",
                StoreLooks.BuyButton("btnBuy", out btnBuy, out price),
                Tag("btnBuyMax", Tone.Neutral, Text("Common_128", TextStyle.Caption.Sized(30))).Tall(104).Out(out btnBuyMax)).Sized(250, 104));
}
