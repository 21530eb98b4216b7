/*
 * Builds the contest's content and passes it to Meeting in the base class, which adds the title,
 * the close button and the join button. ActivityMeetWindow fills the labels and sets how far the
 * bar is filled.
 */
namespace Kalvenor.Game.Activities;

/// <summary>The podium, a bar from the lower to the upper target, and the expected coins.</summary>
public sealed class uiActivityMeetWindow : uiMeetingWindow
{
    public MyText minCount, maxCount, ownCount, rewardCount;
    public Image standing;

    /// <summary>
    /// Both target labels are 180 wide, so the flexible text between them stays centred under the
    /// row with the bar.
    /// </summary>
    protected override Widget Build() =>
        Meeting("ActivityMeet1", Tone.Violet,
            Column("#1", Picture("", ActivityArt.Podium), Label("activityDesc", out _, TextStyle.Body.Sized(34), "ActivityMeet8")),
            Card("#2",
                Row("#", Text("ActivityMeet5", TextStyle.Name.Left).Flex(), Icon(Icons.BuildValue, 56), Label("ownCount", out ownCount, TextStyle.Heading).Hug()),
                Row(Bar("", out standing, Tone.Gold).Flex(), Icon(Icons.Trophy, 72)),
                Row("#",
                    Label("minCount", out minCount, TextStyle.Value.Left).Wide(180),
                    Text("ActivityMeet4", TextStyle.Small).Flex(),
                    Label("maxCount", out maxCount, TextStyle.Value.Right).Wide(180))),
            ListRow("#3", Text("ActivityMeet7", TextStyle.Name.Left).Flex(), Prize("rewardIcon", Icons.Coins, "rewardCount", out rewardCount)));
}
