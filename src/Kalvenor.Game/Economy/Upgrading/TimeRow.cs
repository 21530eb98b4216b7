/*
 * Shows a time with a bar for the level of the property behind it. Build creates the label, bar
 * and offer, so it must have run before Show, which fills all three for one venue.
 */
namespace Kalvenor.Game.Economy;

/// <summary>One of a venue's times and how far it has been shortened, with the button that shortens it further.</summary>
public sealed class TimeRow(string buttonName, string captionKey = "Common_129", string icon = Icons.Clock) : View
{
    MyText time = null!;
    Image progressTime = null!;

    public UpgradeOffer Offer { get; private set; } = null!;

    /// <summary>
    /// The caller formats the time; only the bar and the offer are read from the property.
    /// </summary>
    public void Show(EnumVenue venue, int property, string timeText)
    {
        time.Text = timeText;
        // The cast makes this a float division, so level 3 of 12 fills 0.25.
        progressTime.FillAmount = (float)CheckingMgr.GetPropertyLv(venue, property) / CheckingMgr.VenuePropertyMax(venue, property);
        Offer.Show(venue, property);
    }

    protected override Widget Build() =>
        ListRow("",
            Tile("", Tone.Teal, 128, Icon(icon, 88)),
            Column(gap: 12,
                Row(gap: 12, Text(captionKey, TextStyle.Value.Left).Flex(), Label("time", out time, TextStyle.Heading).AtMost(200)),
                Bar("progressTime", out progressTime, Tone.Teal).Tall(32)).Flex(),
            UpgradeOffer.Build(buttonName, out var offer).Do(_ => Offer = offer));
}
