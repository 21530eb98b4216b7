/*
 * Draws one seat icon for each seat a venue can have and colours those already bought. Build makes
 * the empty grid and the price button; Show then fills both and can be called again for another
 * venue, reusing the icons.
 */
namespace Kalvenor.Game.Economy;

/// <summary>A venue's seats, in use and still to be bought, with the button that adds one.</summary>
public sealed class SeatRow(string buttonName) : View
{
    const int SeatsInRow = 12;
    static readonly Color Bought = 0xffd100, ToCome = 0xc9bfdd;

    readonly List<Image> sits = [];
    Widget sitType = null!;
    MyText sitNum = null!, sitText = null!;

    public UpgradeOffer Offer { get; private set; } = null!;

    public void Show(EnumVenue venue, int property)
    {
        var (seats, most) = (CheckingMgr.VenueCurrentSit(venue), CheckingMgr.VenueMaxSit(venue));
        // Icons are only ever added, up to the largest venue shown so far. The callback puts each
        // one in sits, which is what ends the loop.
        while (sits.Count < most)
            sitType.AddChild(Icon("", out var seat, 32, UpgradeIcons.Seat).Do(_ => sits.Add(seat)));
        foreach (var (index, seat) in sits.Index())
        {
            // After a venue with 12 seats, one with 8 hides icons 8 to 11. With 5 bought, icons 0
            // to 4 are gold and 5 to 7 pale.
            seat.SetActive(index < most);
            seat.Color = index < seats ? Bought : ToCome;
        }
        sitNum.Text = $"{seats}";
        sitText.SetTextID(seats > 1 ? "UIUpgrade_1" : "UIUpgrade_0");
        Offer.Show(venue, property);
    }

    protected override Widget Build() =>
        ListRow("",
            Tile("", Tone.Info, 128, Icon(Icons.Guests, 88)),
            Column(gap: 8,
                Row(gap: 12, Label("sitNum", out sitNum, TextStyle.Heading), Label("sitText", out sitText, TextStyle.Value.Left).Flex()),
                Grid("sitType", SeatsInRow, 3).AlignLeft().Out(out sitType)).Flex(),
            UpgradeOffer.Build(buttonName, out var offer).Do(_ => Offer = offer));
}
