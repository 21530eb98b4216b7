/*
 * Lays out a card of two rows, with the goal above and the rewards and button below. Build only
 * creates the parts and hands them out through the fields, which are null until it has run; it
 * sets no progress and hides nothing.
 */
namespace Kalvenor.Game.Events;

/// <summary>A step's goal and progress, over its rewards and its button.</summary>
public sealed class uiDoubleConsumeItem : View
{
    /// <summary>
    /// Shared by the progress pill above and the three widgets below, so that they line up in one
    /// column at the right.
    /// </summary>
    private const float ButtonWidth = 240;

    public MyText ProgressLable;
    public Image progress;
    public ButtonPress GetBtn;
    /// <summary>
    /// WaitBtn and Received share a row with GetBtn, so showing more than one of the three takes
    /// width from ItemContent.
    /// </summary>
    public Widget WaitBtn, Received, ItemContent;

    protected override Widget Build() =>
        Card("#",
            Row(gap: 12,
                Icon(Icons.Diamond, 56),
                Label("", out _, TextStyle.Name.Left, "DoubleConsumeItemTitle").Wide(290),
                Bar("", out progress, Tone.Violet).Tall(30).Flex(),
                Pill("", Label("ProgressLable", out ProgressLable, TextStyle.Name.Sized(34).In(Color.White)).Flex()).Colored(Color.Black.WithAlpha(0.85f))
                    .Wide(ButtonWidth)),
            Row(
                Row("ItemContent", 12).AlignLeft().Flex().Out(out ItemContent),
                Button("GetBtn", out GetBtn, Tone.Go, "ButtonLableGet").Wide(ButtonWidth),
                Tag("WaitBtn", Tone.Neutral, Text("Common_124", TextStyle.Caption).Flex()).Sized(ButtonWidth, 84).Out(out WaitBtn),
                Row("Received", 6, Icon(Icons.Done, 52), Text("RewardHasGet", TextStyle.Gain.Sized(34)).Flex()).Wide(ButtonWidth).Out(out Received)));
}
