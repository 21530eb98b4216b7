/*
 * Wraps a subclass's content in the frame shared by both results.
 */
namespace Kalvenor.Game.Activities;

/// <summary>A meeting's result under confetti, with the two ways to claim it.</summary>
public abstract class uiMeetingRewardWindow : View
{
    public ButtonPress btnClose, btnGetReward;
    public Widget removeAdsNode;

    /// <summary>
    /// A subclass's Build must go through here, as this assigns the buttons and the node that
    /// MeetingRewardWindow uses when it wakes.
    /// </summary>
    protected Widget Result(string titleKey, Tone tone, params Widget[] content) =>
        Window(Stack("#panel",
            Dialog("#", Title(titleKey, tone)).With(content).With(
                Row(30,
                    Button("btnClose", out btnClose, Tone.Go, "ActivityMeet3"),
                    VideoButton("btnGetReward", out btnGetReward, "ActivityMeet10").Wide(440))).At(0, 90),
            Stack("removeAdsNode").At(0, -600).Out(out removeAdsNode),
            Effect("", "EffectRes/fx_lihua").At(0, 400)));
}
