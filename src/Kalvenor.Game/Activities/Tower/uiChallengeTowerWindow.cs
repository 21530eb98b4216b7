/*
 * Lays out the tower screen: a recycling list with uiChallengeTowerItem cells, then the roof, the
 * attempts plate and the close button over it. ChallengeTowerWindow fills the list through
 * verticalScroll and writes leftCount and refreshTime.
 */
namespace Kalvenor.Game.Activities;

/// <summary>The storeys scroll between the tower's roof and a plate with the attempts.</summary>
public sealed class uiChallengeTowerWindow : View
{
    public ButtonPress btnClose;
    public RecyclingList verticalScroll;
    public MyText leftCount, refreshTime;

    /// <summary>
    /// The list comes first so that the roof and the plate lie over its ends. Its cell height must
    /// equal the storey's own, with gap 0, or the climbing line would break between cells.
    /// </summary>
    protected override Widget Build() =>
        FullScreen(Tone.Info, Stack("#panel",
            Stack("#",
                Recycler("ScrollView", out verticalScroll, () => Embed(new uiChallengeTowerItem()), uiChallengeTowerItem.StoreyHeight, gap: 0, "Viewport", "Content")
                    .Cover(new Insets(0, 500, 0, 220)),
                Picture("top", ActivityArt.TowerRoof).Pin(Anchor.Top, 0, -130).With(
                    Banner("", out _, "ChallengeTower").At(0, -14),
                    Text("challengeTowerDesc", TextStyle.Light.Sized(30)).Sized(900, 84).At(0, -140)),
                Column("bottom", 4,
                    Row("#",
                        Icon(Icons.Bolt, 64),
                        Text("ChallengeTower5", TextStyle.Heading).Hug().AtMost(700),
                        Label("leftCount", out leftCount, TextStyle.Heading.Sized(56).In(Palette.Gain)).Hug()),
                    Label("refreshTime", out refreshTime, TextStyle.Value).Tall(54))
                    .Centered().Pad(new Insets(40, 20, 40, 40)).Back(Skins.Panel).Sized(1060, 250).Pin(Anchor.Bottom, 0, -20)).Cover(),
            Close("btnClose", out btnClose).Over(Anchor.TopRight, -80, -190)).Cover());
}
