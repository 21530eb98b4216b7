/*
 * Lays out the full-screen pass page: title and close button, a pill with the time left, the
 * progress gauge of the current step, and the milestone track in the remaining height.
 * UIPassportWindow refreshes timeDesc, taskProgress and taskProgressDesc; the other labels take
 * their text from keys.
 */
namespace Kalvenor.Game.Shop;

/// <summary>The season pass: the time left and the step being climbed, over the track of milestones.</summary>
public sealed class uiUIPassportWindow : View
{
    public MyText title, timeDesc, btnTabMilestoneTxt, taskProgressDesc;
    public ButtonPress btnClose;
    public Slider taskProgress;
    /// <summary>
    /// content holds the embedded uiPassportContent as a plain Widget, since Build discards the
    /// typed view. UIPassportWindow passes it to PassportContent.Awake, and works on the track
    /// through that object.
    /// </summary>
    public Widget SelectTabMilestone, content;

    protected override Widget Build() =>
        FullScreen(Tone.Violet,
            Page("#panel", Title("title", out title, "BattlePass_1", Tone.Orange), Close("btnClose", out btnClose),
                Pill("#desc",
                    Icon(Icons.Clock, 40),
                    Text("ActivityRankWindow10", TextStyle.Caption).AtMost(420),
                    Label("timeDesc", out timeDesc, TextStyle.Caption.In(Palette.Gold))),
                Stack("#center",
                    Column("#content", 14,
                        Row("#progress", 16,
                            Tag("SelectTabMilestone", Tone.Go, Icon(Icons.Pass, 56),
                                Label("btnTabMilestoneTxt", out btnTabMilestoneTxt, TextStyle.Number.Sized(32), "ActivityRankWindow11").Hug())
                                .Tall(80).Out(out SelectTabMilestone),
                            Gauge("taskProgress", out taskProgress, Tone.Go, Label("taskProgressDesc", out taskProgressDesc, TextStyle.Caption))
                                .Tall(52).Flex()).Centered(),
                        Text("BattlePass_3", TextStyle.Small),
                        Embed<uiPassportContent>("ui#PassportContent", out _).Flex().Out(out content)).Cover())
                    .FillWidth().Flex())
                .Gap(16).Pad(new Insets(36, 74, 36, 36)));
}
