/*
 * Lays out a manager card of 292 by 396: a pressable frame, a layer of picture, name and figures,
 * then an unlock button and a red dot. It holds no logic of its own; Build hands the widgets to
 * the public fields, and the code behind the card decides what they show.
 */
namespace Kalvenor.Game.Economy;

public sealed class uiItemManager : View
{
    public ButtonPress bg, unlock;
    public Image icon, managetBg;
    public MyText managerName, progressValue, lv, effect, need, tip, changeNum;
    public Widget up, redPoint, lvBg, locked, changeMax;
    public Slider progress;

    /// <summary>
    /// The layer over the frame is click-through, so presses reach bg beneath it, while unlock
    /// stands outside that layer and takes its own. The widgets progress, need, tip and unlock
    /// share nearly one spot (-144 or -148), so showing two with content makes them overlap;
    /// progress and unlock start hidden.
    /// </summary>
    protected override Widget Build() =>
        Stack(
            Stack("bg").Back(Icons.Root + "Common2/kuang1").Cover().Pressable(out bg),
            Stack(
                Icon("icon", out icon, 250).Pin(Anchor.Top, 0, -18),
                Row("managetBg", Label("managerName", out managerName, TextStyle.Caption.Sized(32)).Tall(50).Flex())
                    .Pad(12, 0).Back(Skins.Pill).Sized(260, 54).At(0, -78).Out(out managetBg),
                Gauge("progress", out progress, Tone.Go, Label("progressValue", out progressValue, TextStyle.Caption)).Sized(244, 46).At(0, -144).Hidden(),
                Pill("lvBg", Label("lv", out lv, TextStyle.Caption)).Tall(46).Pin(Anchor.TopLeft, 12, -12).Hidden().Out(out lvBg),
                Label("effect", out effect, TextStyle.Number.In(Palette.Gold).Right).Sized(150, 50).At(54, -26),
                Icon("locked", Icons.Lock, 110).At(0, 50).Hidden().Out(out locked),
                Label("need", out need, TextStyle.Light.Sized(26)).Sized(256, 76).At(0, -144),
                Label("tip", out tip, TextStyle.Title).Sized(250, 70).At(0, -144),
                Icon("up", Icons.ArrowUp, 64).Pin(Anchor.TopRight, -8, -10).Pulsing(0.1f).Hidden().Out(out up),
                Tag("changeMax", Tone.Gold, Label("changeNum", out changeNum, TextStyle.Number)).At(0, 40).Hidden().Out(out changeMax)).Cover().ClickThrough(),
            Button("unlock", out unlock, Tone.Gold, Text("Management1", TextStyle.Button.Sized(34)).AtMost(196, 56)).Sized(240, 78).At(0, -148).Hidden(),
            Badge("redPoint").Out(out redPoint))
        .Sized(292, 396);
}
