/*
 * Builds the widget tree of the fight window and hands its moving parts to the controller through
 * public fields. Build calls Scores and Result, which fill their share of those fields through out
 * parameters. Everything hangs under anim, so sliding that one node brings in stage, scores and
 * chat together.
 */
namespace Kalvenor.Game.Activities;

/// <summary>A broadcast: the stage, a tug of war between the two scores, and the audience's chat below.</summary>
public sealed class uiChallengeTowerFightWindow : View
{
    /// <summary>
    /// The window scales the width by blue's share: 0.5 gives a bar of 320 by 40.
    /// </summary>
    public static readonly Vector2 BarSize = new(640, 40);

    const int FilmWidth = 1080, FilmHeight = 900;

    /// <summary>What the stage's camera draws to.</summary>
    public readonly RenderTexture film = new(FilmWidth, FilmHeight);

    public Widget anim, blue, blueGoodStart, blueGoodTag, redGoodStart, redGoodTag, chat, resultNode, confetti;
    public Image showImg, resultImg;
    public MyText curValue, needValue, resultDesc;
    public ButtonPress btnSure;

    /// <summary>
    /// A chat row may come without a face; its icon is then switched off.
    /// </summary>
    public static Widget ChatItem(string key, string face) =>
        Row("chatItem", 10,
            Label("chatDesc", out _, TextStyle.Caption.Sized(32), key).Hug().AtMost(860, 48),
            Icon("chatFace", face, 48).Do(icon => icon.SetActive(face != "")))
            .Pad(26, 6).Back(Skins.Pill, Color.White.WithAlpha(0.18f)).Hug();

    /// <summary>
    /// The gold picture is 20 taller than the film and lies behind it, leaving a rim of 10 above
    /// and below. The chat's outer node clips lines that scroll out of its 1000 by 500.
    /// </summary>
    protected override Widget Build() =>
        FullScreen(Tone.Night, Stack("#panel", Stack("anim",
            Picture("", "", FilmWidth, FilmHeight + 20).Colored(Palette.Gold).At(0, 290),
            Picture("showImg", out showImg, "", FilmWidth, FilmHeight).At(0, 290),
            Banner("", out _, "ChallengeTower").At(0, 720),
            Stack("showRect",
                Scores().At(0, -270),
                Stack("chatNode", Stack(Stack("chat").Out(out chat)).Over(Anchor.BottomLeft, 0, 40)).Sized(1000, 500).At(0, -680).Clipped(),
                Result().Out(out resultNode))).Out(out anim)));

    static Widget Team(string name, string key, Tone tone, string valueName, out MyText value) =>
        Column(name, 0, Text(key, TextStyle.Caption.Sized(32)), Row(8, Icon(Icons.Reputation, 56), Label(valueName, out value, TextStyle.Title).Hug()))
            .Centered().Pad(new Insets(20, 4, 20, 14)).Back(Skins.Slab(tone)).Sized(380, 160);

    /// <summary>
    /// Red fills the full width under blue, so resizing blue alone moves the border, with the bolt
    /// on blue's right edge. The frame is 14 larger than the bar, hence blue's inset of 7. The four
    /// empty nodes mark where the flying points start and land.
    /// </summary>
    Widget Scores() =>
        Stack("fightNode",
            Team("#1", "ChallengeTower12", Tone.Info, "curValue", out curValue).At(-310, 50),
            Team("#2", "ChallengeTower13", Tone.Danger, "needValue", out needValue).At(310, 50),
            Text("VS", TextStyle.Huge.Sized(104).In(Palette.Gold)).Sized(220, 150).At(0, 54).Pulsing(0.07f, 0.5f),
            Picture("progressNode", Skins.Pill, BarSize.X + 14, BarSize.Y + 14).Colored(Palette.Ink).At(0, -90).With(
                Picture("red", Skins.Bar, BarSize.X, BarSize.Y).Colored(Palette.Coral),
                Picture("blue", Skins.Bar, 0, BarSize.Y).Colored(Palette.Blue).Pin(Anchor.Left, 7).Out(out blue)
                    .With(Icon(Icons.Bolt, 84).Over(Anchor.Right))),
            Stack("blueGoodStart").At(-300, 520).Out(out blueGoodStart),
            Stack("blueGoodTag").At(-310, 30).Out(out blueGoodTag),
            Stack("redGoodStart").At(300, 520).Out(out redGoodStart),
            Stack("redGoodTag").At(310, 30).Out(out redGoodTag));

    /// <summary>
    /// The parts carry their own offsets, so the window can slide the node as a whole from x = 2000
    /// to 0.
    /// </summary>
    Widget Result() =>
        Stack("resultNode",
            Picture("", Skins.Panel, 1030, 520).At(0, -680),
            Picture("resultImg", out resultImg, "", 900, 300).At(0, -590)
                .With(Label("resultDesc", out resultDesc, TextStyle.Huge).Sized(470, 120).At(110, 8)),
            Button("btnSure", out btnSure, Tone.Go, "Common_89").Sized(420, 128).At(0, -820),
            Effect("", "EffectRes/fx_lihua").At(0, 300).Out(out confetti));
}
