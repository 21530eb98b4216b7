/*
 * Lays out one research slot as an icon over a gauge, with the whole slot pressable as unlockBtn.
 */
namespace Kalvenor.Game.Collection;

/// <summary>One research slot.</summary>
public sealed class uiItemCardMini : View
{
    public Image icon;
    public Slider progress;
    public MyText progressText, needBuild;
    public ButtonPress unlockBtn;
    /// <summary>
    /// The build value asked for covers the gauge, where progressText also sits, so the two should
    /// not show together.
    /// </summary>
    public Widget needNode;

    protected override Widget Build() =>
        Column(6,
                Icon("icon", out icon, 110),
                Gauge("progress", out progress, Tone.Go,
                    Label("progressText", out progressText, TextStyle.Caption),
                    Row(6, Icon(Icons.BuildValue, 38), Label("needBuild", out needBuild, TextStyle.Caption)).Centered().Cover().Out(out needNode)))
            .Pad(20, 16).Back(Skins.Plate).Flex().Pressable(out unlockBtn);
}
