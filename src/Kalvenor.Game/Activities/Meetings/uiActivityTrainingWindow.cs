/*
 * Builds the training's content and passes it to Meeting in the base class, which adds the title
 * and buttons. The coach grid starts empty, and ActivityTrainingWindow creates the tiles in it,
 * then fills in the total level and both amounts.
 */
namespace Kalvenor.Game.Activities;

/// <summary>The camp, its coaches, their total level and the expected reward.</summary>
public sealed class uiActivityTrainingWindow : uiMeetingWindow
{
    public Widget coachPanel;
    public MyText curLv, rewardCount, rewardPeopleCount;

    protected override Widget Build() =>
        Meeting("TrainningCamp", Tone.Teal,
            Column("#1",
                Picture("", ActivityArt.Camp),
                Text("TrainningCamp_dec", TextStyle.Body.Sized(34)),
                Grid("coachPanel", 5, 14).Out(out coachPanel)),
            ListRow("#2", Row("#",
                Text("TrainningCamp_cap", TextStyle.Name.Left).Flex(), Icon(Icons.Coach, 64), Label("curLv", out curLv, TextStyle.Heading).Hug()).Flex()),
            ListRow("#3",
                Text("ActivityMeet7", TextStyle.Name.Left).Flex(),
                Prize("rewardIcon", Icons.Diamond, "rewardCount", out rewardCount),
                Prize("rewardPepleIcon", Icons.Guests, "rewardPeopleCount", out rewardPeopleCount)));
}
