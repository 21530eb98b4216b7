/*
 * Sets two portraits of the same build side by side with an arrow between them, each handing back
 * its own viewport and weight label. HandbookRoleWindow fills the left with the kind's default
 * weight and the right with the lowest weight reached, or the last target if there is no page. The
 * locked tag shows in that last case.
 */
namespace Kalvenor.Game.Collection;

/// <summary>One kind of customer twice over, before and after.</summary>
public sealed class uiHandbookRoleWindow : View
{
    /// <summary>
    /// Despite its name, curWeight receives the default weight.
    /// </summary>
    public MyText name, curWeight, targetWeight, desc;
    public ModelViewport defaultRawImage, targetRawImage;
    public ButtonPress btnClose;
    public Widget locked;

    protected override Widget Build() =>
        Window(
            Dialog("#panel",
                Title("name", out name, tone: Tone.Orange),
                Close("btnClose", out btnClose),
                Row(
                    Portrait(Tone.Orange, "handbookitemdesc1", out defaultRawImage, out curWeight),
                    Icon(Icons.ArrowRight, 76),
                    Portrait(Tone.Go, "handbookitemdesc2", out targetRawImage, out targetWeight)).Centered(),
                Label("desc", out desc, TextStyle.Body),
                Tag("", Tone.Neutral, Icon(Icons.Lock, 48), Text("Common_32", TextStyle.Number)).Out(out locked)));

    private static Widget Portrait(Tone tone, string captionKey, out ModelViewport viewport, out MyText weight) =>
        Column(6,
            Text(captionKey, TextStyle.Value),
            Picture("", Skins.Tile(tone), 380, 480).With(Viewport("", out viewport, 350, 440).At(0, 6)),
            Label("", out weight, TextStyle.Heading)).Wide(380);
}
