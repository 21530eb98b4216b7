/*
 * Lays out the toast that both shortage tips share: an icon beside a headline and a reason.
 */
namespace Kalvenor.Game.Economy;

[ViewPath(UIWindowPath.UITipBuildVal1, UIWindowPath.UITipBuildVal2)]
public sealed class uiShortageTip : View
{
    /// <summary>
    /// The visible panel itself; ShortageTip moves and fades it, and the icon and texts go with it.
    /// </summary>
    public Widget bg;
    public Image icon;
    public MyText msg1, msg2;

    protected override Widget Build() =>
        ClearWindow(
            Row("bg", 24,
                Icon("icon", out icon, 110),
                Column(gap: 4,
                    Label("msg1", out msg1, TextStyle.Button.In(Palette.Gold).Left),
                    Label("msg2", out msg2, TextStyle.Light.Left)).Flex())
            .Pad(36, 24).Back(Skins.Rounded, Palette.Ink.WithAlpha(0.92f)).Wide(880).Out(out bg)).ClickThrough();
}
