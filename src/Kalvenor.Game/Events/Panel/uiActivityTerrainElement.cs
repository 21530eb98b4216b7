/*
 * Builds the panel's widgets and gives them out through public fields, which Build and its helpers
 * fill as they run, so ActivityTerrainElement can use them only after that. RankButton, Track and
 * MilestoneButton make up the strip, and TaskRow makes each row below it. The arrows, the bar's
 * effect and the reward image start hidden and wait for the panel to switch them on.
 */
namespace Kalvenor.Game.Events;

/// <summary>Hangs under the counters: the rank, the milestones and their button in one strip, and the tasks below it.</summary>
public sealed class uiActivityTerrainElement : View
{
    /// <summary>
    /// The names of rankAnim's two clips, by which showRank plays them.
    /// </summary>
    public const string RankUp = "rankUp", RankDown = "rankDown";
    /// <summary>
    /// The size of rankBg at rest, from which showRank also starts its pulse.
    /// </summary>
    public const float RestingScale = 0.8f;

    public ButtonPress rankBtn, passAwardBtn;
    public Animator rankAnim;
    public MyText rankLv, leftTime, progress;
    public Slider mileStoneProgress;
    public Image milestoneRewardIcon, RewardImage;
    public Widget time, mileStoneList, mileStoneProgressFx, mileStonelight, rankBg, tip, taskList;

    protected override Widget Build() =>
        Stack(
            Row(gap: 14, RankButton(), Track().Flex(), MilestoneButton())
                .Pad(18, 0).Back(Skins.Rounded, Palette.Ink.WithAlpha(0.82f)).Sized(1052, 156).At(0, -196),

            // The column of features keeps the right edge.
            Row("taskList", 8, [.. Enumerable.Range(0, ActTerrainTaskCtrl.TASK_COUNT).Select(TaskRow)])
                .AlignLeft().Sized(904, 132).At(-74, -350).Out(out taskList));

    /// <summary>
    /// The embedded view is not kept: the panel reaches each row as a child of taskList.
    /// </summary>
    private static Widget TaskRow(int index) => Embed<uiActTerrainTaskItem>($"#ActTerrainTaskItem{index}#", out _);

    /// <summary>An arrow passes through the button twice.</summary>
    private static Clip Passing(string name, Widget arrow, float direction) => new(name, 2, Loops: false, phase =>
    {
        // At phase 1 the remainder below falls back to 0, so the arrow is hidden rather than left
        // at its start.
        arrow.SetActive(phase < 1);
        // phase * 2 % 1 climbs from 0 towards 1 twice: at phase 0.25 and again at 0.75 it is 0.5,
        // which puts the arrow at 0, midway between -100 and 100. A direction of -1 reverses the
        // path.
        arrow.AnchoredPosition = new(0, direction * float.Lerp(-100, 100, phase * 2 % 1));
    });

    /// <summary>
    /// The clips capture the arrows that the inner Stack declares; C# evaluates the Stack before
    /// the call to Having, so the chain has to keep this order.
    /// </summary>
    private Widget RankButton() =>
        Stack("rankBtn",
            Icon(Icons.Trophy, 92).At(0, 20),
            Stack("rankAnim",
                Icon("up", Icons.ArrowUp, 80).Hidden().Out(out var up),
                Icon("down", Icons.ArrowDown, 80).Hidden().Out(out var down))
                .Cover(8).Clipped().Having(rankAnim = new Animator(Passing(RankUp, up, 1), Passing(RankDown, down, -1))),
            Label("rankLv", out rankLv, TextStyle.Caption).Sized(140, 40).At(0, -36))
            .Back(Skins.Slab(Tone.Violet)).Sized(156, 136).Pressable(out rankBtn);

    /// <summary>
    /// The clock and its label are given out together as time, so both vanish when the time is up.
    /// </summary>
    private Widget Track() =>
        Column("#", 6,
            Row(gap: 8,
                Text("ActivityRankWindow11", TextStyle.Caption.Left.In(Palette.Gold)).Flex(),
                Row("#time", 8, Icon(Icons.Clock, 34), Label("leftTime", out leftTime, TextStyle.Caption).AtMost(280)).Hug().Out(out time)).Tall(40),
            Gauge("mileStoneProgress", out mileStoneProgress, Tone.Go, Label("progress", out progress, TextStyle.Caption))
                .Colored(Palette.Night).Tall(44)
                .With(Effect("mileStoneProgressFx", "EffectRes/fx_progress").Hidden().Out(out mileStoneProgressFx)),
            Row("mileStoneList", 4).Out(out mileStoneList));

    private Widget MilestoneButton() =>
        Stack("passAwardBtn",
            Rays("mileStonelight", 280).Out(out mileStonelight),
            Picture("rankBg", Skins.Tile(Tone.Gold), 170, 170).Scaled(RestingScale).Out(out rankBg),
            Icon("milestoneRewardIcon", out milestoneRewardIcon, 100),
            Icon("RewardImage", out RewardImage, 96).At(46, 40).Swaying(12, 0.9f).Hidden(),
            Icon("tip", Icons.ArrowRight, 84).Hidden().Out(out tip))
            .Sized(140).Pressable(out passAwardBtn);
}
