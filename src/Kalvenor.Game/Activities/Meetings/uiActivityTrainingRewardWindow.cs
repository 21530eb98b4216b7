/*
 * Builds the training's result inside the frame from Result, which also assigns the claim buttons.
 * The amounts use uiMeetingWindow.Prize, a static helper, as this view does not derive from that
 * class.
 */
namespace Kalvenor.Game.Activities;

/// <summary>The cheering graduates over the two rewards.</summary>
public sealed class uiActivityTrainingRewardWindow : uiMeetingRewardWindow
{
    public MyText rewardCount, rewardPeopleCount;

    protected override Widget Build() =>
        Result("TrainningCamp_result", Tone.Teal,
            Picture("", ActivityArt.Graduates),
            Text("TrainningCamp_dec_result", TextStyle.Body.Sized(34)),
            ListRow("#2",
                Text("ActivityMeet12", TextStyle.Name.Left).Flex(),
                uiMeetingWindow.Prize("rewardIcon", Icons.Diamond, "rewardCount", out rewardCount),
                uiMeetingWindow.Prize("rewardPeopleIcon", Icons.Guests, "rewardPeopleCount", out rewardPeopleCount)));
}
