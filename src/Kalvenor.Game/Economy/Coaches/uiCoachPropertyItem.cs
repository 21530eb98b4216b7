/*
 * Lays out a row for one coach property: icon tile, description, current value, the gain behind an
 * arrow, a lock pill and a sheen that loops in 0.6 seconds. Build fills the public fields, so they
 * hold nothing until it has run.
 */
namespace Kalvenor.Game.Economy;

public sealed class uiCoachPropertyItem : View
{
    public Widget iconBg, gain, unlockIcon;
    public Image icon;
    public MyText descText, currentText, addText, unlockText;
    public StreamLight light;

    protected override Widget Build() =>
        ListRow("",
            Tile("iconBg", Tone.Violet, 104, Icon("icon", out icon, 76)).Out(out iconBg),
            Label("descText", out descText, TextStyle.Name.Left).Tall(90).Flex(),
            Label("currentText", out currentText, TextStyle.Heading),
            Row(gap: 8, Icon("addTextIma", Icons.ArrowRight, 40), Label("addText", out addText, TextStyle.Gain)).Out(out gain),
            Pill("unlockIcon", Icon(Icons.Lock, 40), Label("unlockText", out unlockText, TextStyle.Caption)).Out(out unlockIcon),
            Picture("light", Skins.Sheen).Cover().Having(light = new StreamLight { LoopTime = 0.6f }))
        .Pad(22, 14);
}
