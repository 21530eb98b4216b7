/*
 * Lays out the double-income screen that UIDouble drives: a gauge for the banked time, a card for
 * the day's videos and their gem bonus, the video buttons, and a strip for a promotion. Build
 * assigns every field, and UIDouble then fills in the changing values at each show.
 */
namespace Kalvenor.Game.Shop;

/// <summary>Double income: the time banked, and the day's videos towards a bonus of gems.</summary>
public sealed class uiUIDouble : View
{
    /// <summary>
    /// buildingName and info get fixed text keys in Build; the others start without text, because
    /// UIDouble formats them with numbers.
    /// </summary>
    public MyText buildingName, desc, info, timeMax, time, rewardNum, desc2;
    /// <summary>
    /// video and videoFree are pinned to the same spot at the same width, so only one of them
    /// should be active at a time.
    /// </summary>
    public ButtonPress close, video, videoFree;
    public Slider progress;
    /// <summary>
    /// got starts hidden and appears once the day's bonus is taken.
    /// </summary>
    public Image diamond, got;
    /// <summary>
    /// Both are built empty: UIDouble adds the video slots to grid and creates the promotion inside
    /// removeAdsTipNode.
    /// </summary>
    public Widget grid, removeAdsTipNode;

    /// <summary>The free button lies within "video", where the tutorial points, and stands in for the video button while a step runs.</summary>
    protected override Widget Build() =>
        FullScreen(Tone.Teal,
            Dialog("#",
                Title("buildingName", out buildingName, "UIAds7", Tone.Gold),
                Stack(
                    Rays("", 560),
                    Tile("", Tone.Gold, 280, Icon(Icons.DoubleIncome, 220))).Sized(400, 300),
                Label("desc", out desc, TextStyle.Body).Wide(840),
                Card("",
                    Row(Icon(Icons.Clock, 56), Label("info", out info, TextStyle.Name.Left, "UIAds9").Flex(),
                        Label("timeMax", out timeMax, TextStyle.Small.OneLine.Right).Hug()),
                    Gauge("progress", out progress, Tone.Gold, Label("time", out time, TextStyle.Number)).Tall(64)),
                Card("",
                    Label("desc2", out desc2, TextStyle.Body.Sized(32)),
                    Row(gap: 24,
                        Grid("grid", 6, 12).Out(out grid).Flex(),
                        Stack(
                            Icon("diamond", out diamond, 120, Icons.Diamonds),
                            Label("rewardNum", out rewardNum, TextStyle.Number.Sized(40)).Sized(120, 48).Pin(Anchor.Bottom, 0, -6),
                            Icon("got", out got, 84, Icons.Tick).Over(Anchor.TopRight, -8, -8).Hidden()).Sized(130)).Centered()),
                Stack("video",
                    VideoButton("video", out video, "UIAds12").Wide(460).Pin(Anchor.Center),
                    Button("videoFree", out videoFree, Tone.Go, "UIAds15").Wide(460).Pin(Anchor.Center).Hidden())
                    .Sized(460, 116),
                Stack("removeAdsTipNode").Out(out removeAdsTipNode).Sized(860, 150)),
            Close("close", out close).Over(Anchor.TopRight, -80, -150));
}
