/*
 * Lays out the pass track as a column: two headings, the recycled milestone list, and below it the
 * buy button, the bought notice and the unlock button. Build fills the public fields through out
 * parameters, so they hold nothing until it has run. Visibility, prices and clicks are not decided
 * here; code that holds the view sets them through those fields.
 */
namespace Kalvenor.Game.Shop;

/// <summary>The track of milestones, free rewards on the left and pass rewards on the right, with the pass for sale below it.</summary>
public sealed class uiPassportContent : View
{
    public RecyclingList rewardList;
    public ButtonPress btnUnlockTask, rewardIntroduce, rewardbtn, btnBuy;
    public MyText lockInfoNum, rewardIntroduceDesc, buyCost, btnBuyTxt;
    public Image lockInfoIcon, rewardIntroduceIcon;
    /// <summary>
    /// taskLockRewardInfo wraps btnUnlockTask, so hiding it takes the button, its icon and its
    /// number along.
    /// </summary>
    public Widget taskLockRewardInfo, hadBuyDesc;

    /// <summary>
    /// Rows are as high as uiPassportRewardItem.Height with no gap, so the centre line of one row
    /// meets the next and reads as one line. rewardIntroduce is pinned over the foot of the list
    /// and takes no height from the column.
    /// </summary>
    protected override Widget Build() =>
        Column(gap: 12,
            Row(gap: 8, Heading("Activitytips1", Icons.Gift, Tone.Info), Heading("Activitytips2", Icons.Crown, Tone.Gold)),
            Recycler("rewardList", out rewardList, () => Embed(new uiPassportRewardItem()), uiPassportRewardItem.Height, gap: 0, "#Viewport", "#Content")
                .Flex().With(
                    Button("rewardIntroduce", out rewardIntroduce, Tone.Violet,
                        Icon("rewardIntroduceIcon", out rewardIntroduceIcon, 112).Swaying(),
                        Label("rewardIntroduceDesc", out rewardIntroduceDesc, TextStyle.Number.Sized(34)).Flex(),
                        IconButton("rewardbtn", out rewardbtn, Icons.Next, size: 56).Turned(-90)).Sized(800, 104).Pin(Anchor.Bottom, 0, 6)),
            Button("btnBuy", out btnBuy, Tone.Gold,
                Icon(Icons.Crown, 68),
                Column(gap: 0,
                    Label("btnBuyTxt", out btnBuyTxt, TextStyle.Caption, "Activitytips6").Tall(38),
                    Label("buyCost", out buyCost, TextStyle.Button).Tall(56)).Flex()).Sized(600, 136),
            Row("hadBuyDesc", 12, Icon(Icons.Crown, 60), Text("CommonNew_25", TextStyle.Gain).Hug()).Out(out hadBuyDesc),
            Stack("taskLockRewardInfo",
                Button("btnUnlockTask", out btnUnlockTask, Tone.Go,
                    Icon("lockInfoIcon", out lockInfoIcon, 58, Icons.Diamond),
                    Label("lockInfoNum", out lockInfoNum, TextStyle.Button)).Sized(230, 96)).Sized(230, 96).Out(out taskLockRewardInfo));

    private static Widget Heading(string key, string icon, Tone tone) =>
        Tag("", tone, Icon(icon, 50), Text(key, TextStyle.Number.Sized(32)).Flex()).Tall(76).Flex();
}
