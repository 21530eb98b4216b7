/*
 * Builds one tally row from left to right: framed icon, name over an embedded uiStars, then a
 * guest count. Build fills the fields through its out arguments, and the stars are lit separately,
 * by uiStars.Show.
 */
namespace Kalvenor.Game.Collection;

/// <summary>One kind of customer in the map's tally.</summary>
public sealed class uiItemEvent : View
{
    public Image icon;
    public MyText name, des;
    public uiStars star;

    protected override Widget Build() =>
        ListRow("",
            Tile("", Tone.Orange, 140, Icon("icon", out icon, 116).At(0, 4)),
            Column(4, Label("name", out name, TextStyle.Name.Left), Embed("star", out star)).AlignLeft().Flex(),
            Pill("", Icon(Icons.Guests, 52), Label("des", out des, TextStyle.Number)).AtLeast(190, 0)).Pad(22, 10);
}
