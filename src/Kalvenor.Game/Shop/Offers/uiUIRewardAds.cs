namespace Kalvenor.Game.Shop;

/// <summary>A video offer: what it gives, in a picture and a line, and the ways to take it.</summary>
public sealed class uiUIRewardAds : View
{
    public MyText title, des, diamondNum, reward;
    public MyText[] offerTexts = new MyText[3];
    public ButtonPress close, video, videoFree, videoDiamond;
    public Image icon;
    public Widget node, removeAdsTipNode;

    /// <summary>The free button lies within "video", where the tutorial points, and stands in for the video button while a step runs.</summary>
    protected override Widget Build() =>
        Window(
            Dialog("#",
                Title("title", out title),
                Close("close", out close),
                Stack(
                    Rays("", 560),
                    Tile("", Tone.Gold, 300, Icon("icon", out icon, 230))).Sized(400, 330),
                Label("des", out des, TextStyle.Body).Wide(820),
                Stack("node",
                    Offer("coin", Icons.Coins, Label("text", out offerTexts[0], TextStyle.Gain.Sized(52))),
                    Offer("speed", Icons.Clock,
                        Label("text", out offerTexts[1], TextStyle.Gain.Sized(44)),
                        Row(8, Icon(Icons.Coin, 44), Label("reward", out reward, TextStyle.Value.Sized(34)).Hug()).Centered()),
                    Offer("car", Icons.Guests, Label("text", out offerTexts[2], TextStyle.Gain.Sized(52))))
                    .Out(out node).Sized(860, 170),
                Stack("video",
                    VideoButton("video", out video, "UIAds12").Wide(460).Pin(Anchor.Center),
                    Button("videoFree", out videoFree, Tone.Go, "UIAds15").Wide(460).Pin(Anchor.Center).Hidden(),
                    Button("videoDiamond", out videoDiamond, Tone.Violet,
                        Icon(Icons.Diamond, 58), Label("diamondNum", out diamondNum, TextStyle.Button)).Wide(460).Pin(Anchor.Center).Hidden())
                    .Sized(460, 116),
                Stack("removeAdsTipNode").Out(out removeAdsTipNode).Sized(860, 150)));

    /// <summary>One kind of offer: its lines beside its icon.</summary>
    private static Widget Offer(string name, string art, params Widget[] lines) =>
        ListRow(name, Column(4, lines).Centered().Flex(), Icon(art, 110)).Cover().Hidden();
}
