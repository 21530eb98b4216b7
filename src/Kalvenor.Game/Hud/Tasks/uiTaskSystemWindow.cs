/*
 * Lays out the task card and exposes the parts that TaskSystemWindow fills. Build and RewardCard
 * assign the public fields through out arguments, so the window may use them once Build is done.
 * Texts, tones and visibility set here are starting values that Refresh replaces for the current
 * task.
 */
namespace Kalvenor.Game.Hud;

/// <summary>A task's card: what to do, how far it has come and what it pays.</summary>
public sealed class uiTaskSystemWindow : View
{
    /// <summary>
    /// The mask behind the panel is bg; the window closes on a press there, as on closeBtn.
    /// </summary>
    public ButtonPress bg, closeBtn, btnGetReward, btnGetDouble;
    public MyText name, desc, count, btnGetRewardTxt, progressDesc;
    public Image icon;
    public Slider taskProgress;
    /// <summary>
    /// The rays behind the reward are completeMarks, shown when the task can be claimed. The window
    /// puts its tip on removing ads into removeAdsTipNode, which is empty here.
    /// </summary>
    public Widget removeAdsTipNode, completeMarks;

    protected override Widget Build() =>
        Stack(
            Backdrop("", Palette.Dusk),
            Mask("bg", out bg),
            Stack("#panel",
                Dialog("#",
                    Title("name", out name).Named("#"),
                    Close("closeBtn", out closeBtn),
                    Row(gap: 24,
                        Icon(Icons.Tasks, 130).Turned(8),
                        Label("desc", out desc, TextStyle.Heading.Wrapped).Tall(150).Flex()),
                    Gauge("taskProgress", out taskProgress, Tone.Gold, Label("progressDesc", out progressDesc, TextStyle.Number)).Tall(64),
                    RewardCard(),
                    Row(gap: 32,
                        Button("btnGetReward", out btnGetReward, Tone.Gold, Label("btnGetRewardTxt", out btnGetRewardTxt, TextStyle.Button)),
                        VideoButton("btnGetDouble", out btnGetDouble, "Common_11"))).At(0, 40),
                Stack("removeAdsTipNode").Out(out removeAdsTipNode).At(0, -540)).Cover()).Cover();

    /// <summary>
    /// Called while Build evaluates its arguments, and not static because it sets icon, count and
    /// completeMarks.
    /// </summary>
    private Widget RewardCard() =>
        Card("",
            Text("UITwentyOne10", TextStyle.Name.In(Palette.Muted)),
            Stack(
                Rays("", 400).Out(out completeMarks),
                Tile("#rewardNode", Tone.Gold, 200,
                    Icon("icon", out icon, 136).At(0, 14),
                    Label("count", out count, TextStyle.Number.Sized(44)).Sized(186, 56).Pin(Anchor.Bottom, 0, 8))).Sized(220)).Clipped();
}
