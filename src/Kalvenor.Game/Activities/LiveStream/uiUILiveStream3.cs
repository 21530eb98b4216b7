/*
 * Builds the window that shows a box's contents above the progress of its task. The upper row
 * comes from uiUILiveStream4.BoxAndContents, which assigns this view's own icon and grid through
 * out parameters, so a change to that method alters both windows.
 */
namespace Kalvenor.Game.Activities;

/// <summary>A task's box and what is in it, over the task's own row.</summary>
public sealed class uiUILiveStream3 : View
{
    public ButtonPress close;
    public Image icon, taskIcon;
    public MyText taskDesc, progressText, desc;
    public Slider Slider;
    public Widget grid;

    protected override Widget Build() =>
        Window(Dialog("#",
            Title("LiveStreamContent_8", Tone.Pink),
            Close("close", out close),
            uiUILiveStream4.BoxAndContents(out icon, out grid),
            ListRow("#write",
                Tile("#bg", Tone.Pink, 150, Icon("taskIcon", out taskIcon, 108)),
                Column(12,
                    Label("taskDesc", out taskDesc, TextStyle.Name.Left.Wrapped),
                    Gauge("Slider", out Slider, Tone.Go, Label("progressText", out progressText, TextStyle.Caption.Sized(32))).Tall(54)).Flex()),
            Label("desc", out desc, TextStyle.Small.Sized(32))));
}
