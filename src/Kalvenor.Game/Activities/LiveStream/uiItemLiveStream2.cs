/*
 * Lays out one task row of 300 by 80 and hands its changing parts to the owner through fields,
 * which Build fills by out parameters. They stay null until Build has run.
 */
namespace Kalvenor.Game.Activities;

/// <summary>A task's icon, its goal and its bar.</summary>
public sealed class uiItemLiveStream2 : View
{
    public ButtonPress bg;
    public Image icon, progress;
    public MyText desc_MyText, progressText;
    public Widget slot, light;

    /// <summary>
    /// Offsets count from the centre: the 62 wide icon at -112 spans -143 to -81, just inside the
    /// left edge at -150. The description hugs its text inside a clipped slot of 212, so longer
    /// text is cut at the slot's edge.
    /// </summary>
    protected override Widget Build() =>
        Stack(
            Stack("bg").Back(Skins.Rounded).Cover().Pressable(out bg),
            Icon("icon", out icon, 62).At(-112, 0),
            Stack("#", Label("desc", out desc_MyText, TextStyle.Name.Sized(24)).Hug().Pin(Anchor.Left))
                .Sized(212, 34).At(32, 18).Clipped().Out(out slot),
            Bar("", out progress, Tone.Go, Label("progressText", out progressText, TextStyle.Caption.Sized(21))).Sized(216, 32).At(32, -17),
            Icon("light", Icons.Tick, 36).At(-92, -20).Pulsing(0.15f, 0.8f).Out(out light))
            .Sized(300, 80);
}
