/*
 * Builds the window for a box and its contents around a row that uiUILiveStream3 uses too.
 */
namespace Kalvenor.Game.Activities;

/// <summary>A box and what is in it.</summary>
public sealed class uiUILiveStream4 : View
{
    public ButtonPress close;
    public Image icon;
    public Widget grid;

    /// <summary>
    /// Static, with out parameters, so that each calling view gets its own icon and its own empty
    /// grid to fill.
    /// </summary>
    public static Widget BoxAndContents(out Image icon, out Widget grid) =>
        Row(30,
            Stack(Rays("", 400, Palette.Gold), Icon("icon", out icon, 240).Swaying()).Sized(280),
            Icon(Icons.ArrowRight, 70),
            Row("grid", 0).Hug().Scaled(1.4f).Out(out grid));

    protected override Widget Build() =>
        Window(Dialog("#",
            Title("ActivityMeet12", Tone.Pink),
            Close("close", out close),
            BoxAndContents(out icon, out grid),
            Label("desc", out _, TextStyle.Body, "LiveStreamButton")).Wide(900));
}
