/*
 * Lays out the course dialog: the total effect view exists from construction and is embedded by
 * Build, while close and content are set only by Build.
 */
namespace Kalvenor.Game.Economy;

public sealed class uiUICourseDetail : View
{
    public ButtonPress close;
    public Widget content;
    public readonly CourseEffectView total = new(TextStyle.Heading.Sized(56), isCaptioned: true);

    protected override Widget Build() =>
        Window(
            Dialog("#",
                Title("UIVenue_13", Tone.Violet),
                Close("close", out close),
                Embed(total),
                Column("#content", 16).Out(out content),
                Text("UIVenue_19", TextStyle.Small)));
}
