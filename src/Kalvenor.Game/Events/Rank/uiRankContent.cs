/*
 * Stacks the blocks in one column where only the list flexes, so it takes the height that the
 * others leave. The player's own group has a RankContentIten outside the list and so stays in view
 * while the list scrolls. RankContent fills the texts and the rows.
 */
namespace Kalvenor.Game.Events;

/// <summary>The player's trophies, the list of groups, and the player's own group under it.</summary>
public sealed class uiRankContent : View
{
    public RecyclingList rankList;
    public RankContentIten ownRank;
    public MyText rankGloryCount, descA, lackCount;
    /// <summary>
    /// Holds descA and lackCount, so that both are hidden together for the best group.
    /// </summary>
    public Widget nextGroup;
    public ButtonPress btnTip;

    protected override Widget Build() =>
        Column(gap: 12,
            ListRow("ownInfo",
                Column(gap: 0, Icon(Icons.Trophy, 104), Label("rankGloryCount", out rankGloryCount, TextStyle.Number.Sized(42).In(Palette.Gold))).Wide(190),
                Column(gap: 10,
                    Text("ActivityRankWindow5", TextStyle.Light.Sized(29).Left).Tall(84),
                    Pill("",
                        Label("descA", out descA, TextStyle.Caption).AtMost(480),
                        Icon(Icons.Trophy, 40),
                        Label("lackCount", out lackCount, TextStyle.Caption.In(Palette.Gold))).Out(out nextGroup)).AlignLeft().Flex())
                .Pad(22, 14).Colored(Palette.Night),
            Recycler("rankList", out rankList, () => Embed(new RankContentIten()), RankContentIten.Height, gap: 10).Flex(),
            Row("#bottom", 12, Text("ActivityRankWindow4", TextStyle.Name.Left).Flex(), IconButton("btnTip", out btnTip, Icons.Info, size: 58)).Pad(14, 0),
            Embed("ownRank", ownRank = new RankContentIten()));
}
