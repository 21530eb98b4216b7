/*
 * Supplies the shared pieces of the product windows as separate methods, so that each window can
 * arrange them in its own Build. Every piece fills some of the public fields through out
 * parameters.
 */
namespace Kalvenor.Game.Economy;

/// <summary>The header, the ten tiles and the chosen product's card, which the room, store and vending windows share.</summary>
public abstract class uiProductWindow : uiVenueWindow
{
    public Image ItemIcon;
    public MyText total, productName, desc, price;
    public Widget grid;
    public UpgradeOffer upgradeCoin;

    /// <summary>
    /// A window's Build has to call Header, Tiles and ProductCard, or the fields they assign stay
    /// null when ProductWindow writes to them.
    /// </summary>
    protected Widget Header() =>
        RoomView(Pill("", Icon(Icons.Coin, 56), Label("total", out total, TextStyle.Button)).Tall(76).Pin(Anchor.BottomRight, -26, 26));

    protected Widget Tiles() => Grid("grid", 5, 18).Out(out grid);

    protected Widget ProductCard(Tone tone) =>
        ListRow("",
            Tile("", tone, 250, Icon("ItemIcon", out ItemIcon, 206)),
            Column(gap: 6,
                Label("productName", out productName, TextStyle.Heading.Left).Tall(58),
                Label("desc", out desc, TextStyle.Small.Left).Tall(80),
                Row(gap: 30,
                    Figure("", Icons.Coin, Label("price", out price, TextStyle.Name.Left).Flex()).Flex(),
                    UpgradeOffer.Build("upgradeCoin", out upgradeCoin))).Flex());
}
