/*
 * Lays out the visitor's dialog from top to bottom: portrait and speech bubble, the card comparing
 * what is held with what is needed, the reward row and the claim button. Fixed texts are set here,
 * while the fields are filled by UINpcMeet.InitView, and the two buttons get their actions in its
 * OnAwake.
 */
namespace Kalvenor.Game.Activities;

/// <summary>The visitor saying what he wants, the player's standing against it, and the reward.</summary>
public sealed class uiUINpcMeet : View
{
    public ButtonPress close, go;
    /// <summary>
    /// propIcon0 and propIcon1 show the same currency, beside the amount held and the amount
    /// needed, so they must be given the same sprite.
    /// </summary>
    public Image npcIcon, propIcon0, propIcon1, rewardIcon, standing;
    public MyText desc, titleDesc, powerCur, rewardNum, powerNeed;

    /// <summary>
    /// The portrait is pinned to the bottom of a clipped frame, so whatever is larger than the
    /// frame is cut off. The turned tail on the bubble's left edge points at the portrait.
    /// </summary>
    protected override Widget Build() =>
        Window(Stack("#", Dialog("#",
            Title("Common_114"),
            Close("close", out close),
            Row(20,
                Stack("#icon", Stack("#mask", Icon("npcIcon", out npcIcon, 360).Pin(Anchor.Bottom)).Cover().Clipped()).Sized(340, 360),
                Row(Label("desc", out desc, TextStyle.Body.Sized(34)).Flex()).Pad(28, 30).Back(Skins.Plate).Flex()
                    .With(Picture("", Skins.Tail, 56, 36).Over(Anchor.Left, -7).Turned(-90)))
                .Pad(new Insets(10, 20, 30, 0)).Back(Skins.Rounded, 0xcdeaff),
            Card("",
                Row(Label("titleDesc", out titleDesc, TextStyle.Name.Left).Flex(),
                    Icon("propIcon0", out propIcon0, 56),
                    Label("powerCur", out powerCur, TextStyle.Heading).Hug()),
                Bar("", out standing, Tone.Pink),
                Row(10,
                    Text("Common_113", TextStyle.Value.Left).Flex(),
                    Icon("propIcon1", out propIcon1, 48),
                    Label("powerNeed", out powerNeed, TextStyle.Value).Hug().AtMost(520))),
            ListRow("#",
                Text("Common_116", TextStyle.Name.Left).Flex(),
                Icon("rewardIcon", out rewardIcon, 96),
                Label("rewardNum", out rewardNum, TextStyle.Heading.Sized(56)).Hug()),
            Button("go", out go, Tone.Go, "Common_30").Sized(420, 128))));
}
