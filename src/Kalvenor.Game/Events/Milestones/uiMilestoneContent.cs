/*
 * Lays out the milestone tab for MilestoneContent, which fills the cells and switches the
 * controls. The list builds its rows from MilestoneRewardItem, and the buttons declared with it
 * float over the track.
 */
namespace Kalvenor.Game.Events;

/// <summary>Two columns of rewards on either side of the line of levels, with the pass for sale below.</summary>
public sealed class uiMilestoneContent : View
{
    public RecyclingList rewardList;
    /// <summary>
    /// MilestoneContent moves btnUnlockTask into the scrolled content so that it travels with the
    /// levels, while rewardIntroduce stays pinned to the bottom of the view.
    /// </summary>
    public ButtonPress btnUnlockTask, rewardIntroduce, btnBuy;
    public MyText lockInfoNum, rewardIntroduceDesc, buyCost;
    public Image rewardIntroduceIcon;
    /// <summary>
    /// Takes the place of btnBuy once the pass is owned; exactly one of the two is shown after a
    /// refresh.
    /// </summary>
    public Widget hadBuyDesc;

    protected override Widget Build() =>
        Column(gap: 12,
            Row(gap: 8, Heading("Activitytips1", Icons.Gift, Tone.Info), Heading("Activitytips2", Icons.Crown, Tone.Gold)),
            Recycler("rewardList", out rewardList, () => Embed(new MilestoneRewardItem()), MilestoneRewardItem.Height, gap: 0, "#Viewport").Flex().With(
                PriceButton("btnUnlockTask", out btnUnlockTask, out lockInfoNum, Icons.Diamond).Sized(220, 96),
                Button("rewardIntroduce", out rewardIntroduce, Tone.Violet,
                    Icon("rewardIntroduceIcon", out rewardIntroduceIcon, 112).Swaying(),
                    Label("rewardIntroduceDesc", out rewardIntroduceDesc, TextStyle.Number.Sized(34)).Flex(),
                    Icon(Icons.Next, 48).Turned(-90)).Sized(800, 104).Pin(Anchor.Bottom, 0, 6)),
            RewardLooks.PassButton("btnBuy", out btnBuy, out buyCost).Sized(600, 128),
            Row("hadBuyDesc", 12, Icon(Icons.Crown, 60), Text("CommonNew_25", TextStyle.Gain).Hug()).Out(out hadBuyDesc));

    /// <summary>
    /// Both headings flex to equal widths, which keeps them above their columns.
    /// </summary>
    private static Widget Heading(string key, string icon, Tone tone) =>
        Tag("", tone, Icon(icon, 50), Text(key, TextStyle.Number.Sized(32)).Flex()).Tall(76).Flex();
}
