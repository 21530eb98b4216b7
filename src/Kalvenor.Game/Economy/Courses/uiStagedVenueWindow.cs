/*
 * Supplies the building blocks from which the course and catwalk views compose their pages. A
 * subclass calls StageCard and Rows in its Build, and StagedVenueWindow then reads the fields they
 * fill, so both have to be part of the page.
 */
namespace Kalvenor.Game.Economy;

/// <summary>The stage card and the seat and time rows that the course and catwalk windows share.</summary>
public abstract class uiStagedVenueWindow : uiVenueWindow
{
    public Image ItemIcon;
    public ButtonPress stagePicture, detailIcon;
    public MyText productName, desc, price, priceNext, successRatio, lv, lvNext;
    public Slider progress;
    public Widget fx_cardupgrade, fx_progress;
    public UpgradeOffer upgradeCoin;
    /// <summary>
    /// Made with the view and not in Build; Rows embeds these same objects, and the window wires
    /// and fills them.
    /// </summary>
    public readonly SeatRow seats = new("upgradePerson");
    public readonly TimeRow time = new("upgradeTime");

    /// <summary>
    /// Use it once per view: a second call would point the fields at the new card and leave the
    /// first without updates. The two effects are built visible, and the window's InitView switches
    /// them off. The picture and the info icon are separate buttons, which the window ties to the
    /// same detail list.
    /// </summary>
    protected Widget StageCard() =>
        Card("#",
            Row(gap: 24,
                Tile("", Tone.Violet, 350,
                    Icon(Skins.Glow, 340).Colored(Color.White.WithAlpha(0.5f)),
                    Icon("ItemIcon", out ItemIcon, 300),
                    Effect("fx_cardupgrade", "EffectRes/fx_cardupgrade").Out(out fx_cardupgrade)).Pressable(out stagePicture),
                Column(gap: 10,
                    Row(Label("productName", out productName, TextStyle.Heading.Left).Flex(), IconButton("detailIcon", out detailIcon, Icons.Info, size: 60))
                        .Tall(62),
                    Label("desc", out desc, TextStyle.Small.Left).Tall(112),
                    Figure("", Icons.Coin,
                        Label("price", out price, TextStyle.Name).AtMost(250), Label("priceNext", out priceNext, TextStyle.Gain.Sized(32).Left).Flex()),
                    Figure("successRatio", UpgradeIcons.Success,
                        Text("Common_103", TextStyle.Value.Sized(32).Left).Flex(), Label("", out successRatio, TextStyle.Number))).Flex()).Flex(),
            Row(gap: 22,
                Column(gap: 6,
                    Row(Label("lv", out lv, TextStyle.Heading.Left).Flex(), Label("lvNext", out lvNext, TextStyle.Value.Right).Flex()),
                    Gauge("progress", out progress, Tone.Gold, Effect("fx_progress", "EffectRes/fx_progress", 2).Out(out fx_progress))).Flex(),
                UpgradeOffer.Build("upgradeCoin", out upgradeCoin, 340))).Gap(22);

    protected Widget Rows() => Column("#", 18, Embed(seats), Embed(time));
}
