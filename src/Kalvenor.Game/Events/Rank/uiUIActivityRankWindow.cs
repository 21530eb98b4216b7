/*
 * Builds the page in one column: title, time left, season, both tab contents and the tab bar. Both
 * contents are built at once and both flex, so UIActivityRankWindow has to keep just one of them
 * active. The nested views are given out as plain widgets, on which the window wakes its own
 * elements.
 */
namespace Kalvenor.Game.Events;

/// <summary>The time left and the season's good, over whichever tab is chosen at the foot.</summary>
public sealed class uiUIActivityRankWindow : View
{
    /// <summary>
    /// Shared by both tabs, so that they are equally tall whatever they hold.
    /// </summary>
    private const float TabHeight = 132;

    public MyText title, nowLv, taskProgressDesc;
    public ButtonPress btnClose, btnTabMilestone, btnTabRank;
    public CountdownLabel timeDesc;
    public Image taskProgress;
    public Widget season, milestoneContent, rankContent, selectInfo;

    protected override Widget Build() =>
        FullScreen(Tone.Violet,
            Page("#panel", Title("title", out title, tone: Tone.Orange), Close("btnClose", out btnClose),
                Pill("#desc",
                    Icon(Icons.Clock, 40),
                    Text("ActivityRankWindow10", TextStyle.Caption).AtMost(420),
                    Countdown("timeDesc", out timeDesc, TextStyle.Caption.In(Palette.Gold))),
                Embed<uiSeasonalProgress>("SeasonNode", out _).Out(out season),
                Embed<uiMilestoneContent>("ui#MilestoneContent", out _).Flex().Out(out milestoneContent),
                Embed<uiRankContent>("ui#RankContent", out _).Flex().Out(out rankContent),
                Tabs("#tab",
                    Tab("btnTabMilestone", out btnTabMilestone, Icon(Icons.Gift, 76), Column(gap: 0, Caption("ActivityRankWindow11"), Level()).Flex())
                        .Tall(TabHeight),
                    Tab("btnTabRank", out btnTabRank, Icon(SeasonalArt.Podium, 76), Caption("ActivityRankWindow12").Flex()).Tall(TabHeight)))
                .Gap(16).Pad(new Insets(36, 74, 36, 40)));

    private static Widget Caption(string key) => Text(key, TextStyle.Button.Sized(38));

    /// <summary>
    /// Sits inside the milestone tab's button and is given out as selectInfo, so the window can
    /// hide the level and its bar together while the rank tab is chosen.
    /// </summary>
    private Widget Level() =>
        Row("selectInfo", 4,
            Picture("#", Skins.Circle, 46, 46).Colored(Palette.Ink).With(Label("nowLv", out nowLv, TextStyle.Caption.Sized(24)).Cover(2)),
            Bar("taskProgress", out taskProgress, Tone.Go, Label("taskProgressDesc", out taskProgressDesc, TextStyle.Caption.Sized(24))).Tall(38).Flex())
            .Out(out selectInfo);
}
