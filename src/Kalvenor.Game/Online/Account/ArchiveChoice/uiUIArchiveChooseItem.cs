/*
 * Stacks the parts of one archive card and makes the whole column a single button. Name and icon
 * start without content for uiUIArchiveChoose to set, while UIArchiveChooseItem fills in the value
 * and time and switches the colours and tick.
 */
namespace Kalvenor.Game.Online;

/// <summary>An archive's card: whose it is, its build value and its date.</summary>
public sealed class uiUIArchiveChooseItem : View
{
    public ButtonPress card;
    public Image icon;
    public MyText nameText, buildVal, timeText;
    public Widget tick;

    protected override Widget Build() =>
        Column(gap: 14,
            Label("nameText", out nameText, TextStyle.Heading),
            Icon("icon", out icon, 210),
            Pill("#", Icon(Icons.BuildValue, 54), Label("buildVal", out buildVal, TextStyle.Number)),
            Column(gap: 2,
                Label("saveText", out _, TextStyle.Small, "Archive_SavedAt"),
                Label("timeText", out timeText, TextStyle.Name.Sized(31))).Pad(8, 14).Back(Skins.Rounded, Color.White),
            Icon(Icons.Done, 84).Over(Anchor.TopRight, -14, -14).Out(out tick))
            .Pad(22, 26).Back(Skins.Rounded).Pressable(out card);
}
