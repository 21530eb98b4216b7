/*
 * Lays out the disco dancer's pack and hands its named widgets out through public fields, which
 * are null until Build has run. The title, countDownText and awardTitle start with a text id,
 * while countDownP, awardText, leftTime and price are built without one, so their words must be
 * set from outside.
 */
namespace Kalvenor.Game.Shop;

/// <summary>The disco dancer's pack: the dancer under blinking lamps, the discount, what he does, the time left and the price.</summary>
public sealed class uiCarbonBasedGiftWindow : View
{
    public ButtonPress btnClose, btnGetReward;
    /// <summary>
    /// Build only places the two lamps and gives both the same alpha; any blinking has to be driven
    /// through these fields.
    /// </summary>
    public Widget light_left, light_right, leftTimeNode;
    public MyText countDownP, countDownText, awardTitle, awardText, leftTime, price;
    public ModelViewport model;

    /// <summary>
    /// The lamps and the discount tag go in as PackStage's trailing widgets, so they are stacked
    /// after the viewport, the tag last, and are clipped to the 820 by 560 stage.
    /// </summary>
    protected override Widget Build() =>
        Window(
            Dialog("#",
                Title("title", out _, "Carbon_1", Tone.Violet),
                Close("btnClose", out btnClose),
                uiNetCoachGiftWindow.PackStage("model", out model, Tone.Violet,
                    Lamp("light_left", Palette.Pink).Pin(Anchor.TopLeft, -60, 60).Out(out light_left),
                    Lamp("light_right", Palette.Blue).Pin(Anchor.TopRight, 60, 60).Out(out light_right),
                    Tag("", Tone.Danger,
                        Label("countDownText", out countDownText, TextStyle.Caption.Sized(34), "UIPack_2").Hug(),
                        Label("countDownP", out countDownP, TextStyle.Number.Sized(44)).Hug())
                        .Turned(8).Pin(Anchor.TopRight, -30, -30)),
                Card("",
                    Label("awardTitle", out awardTitle, TextStyle.Heading, "Carbon_2"),
                    Label("awardText", out awardText, TextStyle.Gain.Wrapped)).FillWidth(),
                Pill("leftTimeNode", Icon(Icons.Clock, 44), Label("leftTime", out leftTime, TextStyle.Number.Sized(34)).Hug()).Out(out leftTimeNode),
                Button("btnGetReward", out btnGetReward, Tone.Go, Label("price", out price, TextStyle.Button.Sized(50))).Sized(420, 128)));

    /// <summary>A stage light's glow; the window lights one at a time.</summary>
    static Widget Lamp(string name, Color color) => Icon(name, Skins.Glow, 380).Colored(color.WithAlpha(0.85f));
}
