/*
 * Stacks a running task's card and its claim button in one place; ActTerrainTaskItem shows one or
 * the other as the task's state changes.
 */
namespace Kalvenor.Game.Events;

/// <summary>A task's card, which turns into a green button when it is complete.</summary>
public sealed class uiActTerrainTaskItem : View
{
    /// <summary>
    /// Also sets the marquee's path in DescTextMoveAnim: a text 332 wide starts at (332 + 268) / 2
    /// = 300 and runs to -300, taking 7.5 seconds at speed 80.
    /// </summary>
    public const float SlotWidth = 268;

    public ButtonPress taskNode, taskFinishNode;
    public MyText taskDesc, progress;
    public Image taskProgress, awardIcon1, awardIcon2;

    protected override Widget Build() =>
        Stack(
            Stack("taskNode",
                Stack("#", Label("taskDesc", out taskDesc, TextStyle.Name.Sized(28)).Hug()).Sized(SlotWidth, 46).At(0, 30).Clipped(),
                Bar("taskProgress", out taskProgress, Tone.Info, Label("progress", out progress, TextStyle.Caption.Sized(24)))
                    .Sized(204, 42).At(-30, -24),
                Icon("awardIcon1", out awardIcon1, 62).At(106, -22))
                .Back(Skins.Plate).Cover().Pressable(out taskNode),
            Button("taskFinishNode", out taskFinishNode, Tone.Go,
                Icon("awardIcon2", out awardIcon2, 84).Pulsing(0.08f, 1),
                Text("ButtonLableGet", TextStyle.Button).Flex()).Cover().Hidden())
            .Sized(296, 132);
}
