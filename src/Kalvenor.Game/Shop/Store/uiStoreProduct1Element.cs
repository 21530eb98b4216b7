/*
 * Lays out a card that sells coins for diamonds. The coin and diamond icons are fixed in the tree,
 * so income and price need the bare amounts as text.
 */
namespace Kalvenor.Game.Shop;

/// <summary>Coins for diamonds: so many minutes of the gym's income.</summary>
public sealed class uiStoreProduct1Element : View
{
    public MyText price, title, income;
    public Image icon;
    /// <summary>
    /// Null until Build has run, like the other fields here.
    /// </summary>
    public ButtonPress btnBuy;

    protected override Widget Build() =>
        StoreLooks.Card("", Tone.Gold,
            Label("title", out title, TextStyle.Heading),
            StoreLooks.Showcase("icon", out icon, 190, Palette.Gold),
            Row("", 8, Icon(Icons.Coin, 50), Label("income", out income, TextStyle.Number.Sized(40).In(Palette.Gold)).Hug()).Centered(),
            Spacer(),
            Button("btnBuy", out btnBuy, Tone.Violet, Icon(Icons.Diamond, 56), Label("price", out price, TextStyle.Button.Sized(40)))
                .Sized(250, 104));
}
