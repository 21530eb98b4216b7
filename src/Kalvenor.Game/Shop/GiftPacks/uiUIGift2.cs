namespace Kalvenor.Game.Shop;

/// <summary>The celebrity pack: the athlete and the star coach on a stage, what each brings to the gym, the time left and the price.</summary>
public sealed class uiUIGift2 : View
{
    public ButtonPress close, buy;
    public MyText leftTime, price;
    public ModelViewport stage;

    protected override Widget Build() =>
        Window(
            Dialog("",
                Title("UIPack_1", Tone.Orange),
                Close("close", out close),
                Stack(
                    Icon(Skins.Glow, 760).Colored(Palette.Orange.WithAlpha(0.55f)),
                    Rays("", 900, Color.White.WithAlpha(0.3f)),
                    Viewport("stage", out stage, 840, 540),
                    Tag("", Tone.Danger, Text("UIPack_2", TextStyle.Button.Sized(40))).Turned(-8).Pin(Anchor.TopLeft, 24, -24))
                    .Sized(840, 540).Clipped().Back(Skins.Rounded, Palette.Night),
                Row(18, Perk(Tone.Info, "UIPack_3", "UIPack_6"), Perk(Tone.Violet, "UIPack_4", "UIPack_5")),
                Pill("", Icon(Icons.Clock, 46), Label("leftTime", out leftTime, TextStyle.Number.Sized(34)).Hug()),
                Button("buy", out buy, Tone.Go, Label("price", out price, TextStyle.Button.Sized(48))).Wide(460)));

    /// <summary>A celebrity's name and what they do for the gym.</summary>
    private static Widget Perk(Tone tone, string name, string perk) =>
        Column("", 8,
            Tag("", tone, Text(name, TextStyle.Button.Sized(36))),
            Text(perk, TextStyle.Body.Sized(30))).Pad(18, 16).Back(Skins.Rounded, Palette.Well).Flex().FillHeight();
}
