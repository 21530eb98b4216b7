/*
 * Supplies the frame for both meeting windows, and a prize row that the result views use as well.
 * A subclass's Build must return Meeting, since that call assigns the shared fields MeetingWindow
 * works with.
 */
namespace Kalvenor.Game.Activities;

/// <summary>A meeting's dialog, ending in the button that joins or, during the run, its countdown.</summary>
public abstract class uiMeetingWindow : View
{
    public ButtonPress close, btnActivity;
    public Widget tutionNode, inActivity, activityTimeNode;
    public MyText tutionCount;
    public CountdownLabel activityTime;

    /// <summary>An icon with its amount beside it.</summary>
    public static Widget Prize(string iconName, string icon, string countName, out MyText count) =>
        Row(iconName, 10, Icon(icon, 96), Label(countName, out count, TextStyle.Heading.Sized(56)).Hug()).Hug();

    /// <summary>
    /// The button holds two faces, the fee and a plain label, and the countdown sits below it. None
    /// of them starts hidden here, so MeetingWindow has to choose among them by state on each
    /// refresh.
    /// </summary>
    protected Widget Meeting(string titleKey, Tone tone, params Widget[] content) =>
        Window(Stack("#panel", Dialog("#", Title(titleKey, tone), Close("close", out close)).With(content).With(
            Button("btnActivity", out btnActivity, Tone.Go,
                Row("tutionNode", 12,
                    Text("ActivityMeet6", TextStyle.Button).Hug().AtMost(280),
                    Icon(Icons.Coin, 58),
                    Label("tutionCount", out tutionCount, TextStyle.Button).Hug()).Hug().Out(out tutionNode),
                Label("inActivity", out _, TextStyle.Button, "ActivityMeet3").Out(out inActivity)).Sized(620, 128),
            Pill("activityTimeNode",
                Icon(Icons.Clock, 72).Swaying(10, 1),
                Text("ActivityMeet2", TextStyle.Button).Hug(),
                Countdown("activityTime", out activityTime, TextStyle.Button.In(Palette.Gold)).Wide(200)).Pad(40, 18).Out(out activityTimeNode))));
}
