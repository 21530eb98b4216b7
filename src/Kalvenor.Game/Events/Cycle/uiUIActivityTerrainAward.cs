/*
 * Lays out the settlement window that UIActivityTerrainAward fills, reusing the poster panel and
 * pass button of uiActivityPoster.
 */
namespace Kalvenor.Game.Events;

/// <summary>The map's poster, over the unclaimed milestones and the rank's rewards.</summary>
public sealed class uiUIActivityTerrainAward : uiActivityPoster
{
    public RewardShelf notGetList, rankList;
    /// <summary>
    /// Holds BigReward and goodName, which are filled only when this row is switched on, so hide it
    /// whenever no seasonal reward is due.
    /// </summary>
    public Widget ChristmasNode;
    public Image BigReward;
    /// <summary>
    /// getBtnDesc is a label of its own because the collect button's text changes with the pass.
    /// </summary>
    public MyText rank, goodName, getBtnDesc;
    public ButtonPress getBtn;

    /// <summary>
    /// The clock pill holds fixed text here instead of a countdown, so nothing has to update it.
    /// </summary>
    protected override Widget Build() =>
        Window(
            PosterPanel(Clock(Text("BattlePass_2", TextStyle.Number.Sized(32))),
                Row(Icon(Icons.Trophy, 80),
                    Text("ActivityRankWindow4", TextStyle.Heading).Hug().AtMost(460),
                    Tag("", Tone.Gold, Label("rankTitle", out rank, TextStyle.Number).AtMost(280))),
                ListRow("ChristmasNode",
                    Icon("BigReward", out BigReward, 150).Swaying(),
                    Label("name", out goodName, TextStyle.Title).Flex(),
                    Icon(Icons.Done, 80)).Pad(36, 8).Colored(uiSeasonalProgress.Fir).Out(out ChristmasNode),
                Embed("#a1", notGetList = new("Activitytips4", Icons.Gift, Tone.Info)),
                Embed("#a2", rankList = new("Activitytips5", SeasonalArt.Podium, Tone.Violet)),
                Row(gap: 28,
                    Button("getBtn", out getBtn, Tone.Go, Label("getBtnDesc", out getBtnDesc, TextStyle.Button.Sized(36).Wrapped).Tall(104).Flex())
                        .Sized(RewardLooks.ButtonWidth, RewardLooks.ButtonHeight),
                    PassButton())));
}
