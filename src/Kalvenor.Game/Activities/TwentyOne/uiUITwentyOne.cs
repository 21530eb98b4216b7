/*
 * Lays out the whole game in one window and offers three methods that switch it between its
 * stages: ShowRequest, then ShowTable, then ShowResult. Each method changes only the parts that
 * differ from the stage before, so they rely on that order, and ShowRequest is the one that resets
 * the window for a new round. The rows grid and hand are built empty, to be filled from outside.
 */
namespace Kalvenor.Game.Activities;

/// <summary>
/// Two layers: node0 is the dialog before and after the game; node1 holds the customer and the card table, and slides between the two.
/// </summary>
public sealed class uiUITwentyOne : View
{
    /// <summary>
    /// At 24 wide with gaps of 16, 22 dashes make a line of 22 × 24 + 21 × 16 = 864, which stays
    /// inside the 912 wide table.
    /// </summary>
    const int Dashes = 22;

    public Widget node0, node1, choosePos, rules, iconBg, selecting, talkGuide, talkGuide2, xuxian, grid, grid2, hand, confetti;
    public ButtonPress close, video, get, challenge, refresh_ButtonPress;
    public MyText rewardNum, kgStart, talk, kg, rewardCur, choose_MyText;
    public Image icon, meter;

    /// <summary>
    /// Starts a round: besides switching the parts, it puts node1 back at choosePos and empties the
    /// meter, undoing what an earlier round left behind.
    /// </summary>
    public void ShowRequest()
    {
        Switch(true, node0, rules, challenge.Widget, iconBg, talkGuide);
        // Both reward buttons are hidden here because ShowResult turns one on without turning the
        // other off.
        Switch(false, grid, grid2, xuxian, video.Widget, get.Widget, selecting, talkGuide2, confetti);
        (node1.LocalPosition, meter.FillAmount) = (choosePos.LocalPosition, 0);
    }

    /// <summary>
    /// Hiding node0 takes its title, rules and buttons away together. The selecting panel carries
    /// the same title, so the heading stays on screen.
    /// </summary>
    public void ShowTable()
    {
        Switch(true, xuxian, grid, grid2, talkGuide2, selecting);
        Switch(false, node0, talkGuide, iconBg);
    }

    /// <summary>
    /// Picks the plain get button for a player without ads and the video button otherwise. node0 is
    /// not switched here, so the chosen button, which lies inside it, is seen only while node0 is
    /// active.
    /// </summary>
    public void ShowResult(bool hasNoAds)
    {
        Switch(true, iconBg, hasNoAds ? get.Widget : video.Widget);
        Switch(false, challenge.Widget, rules, talkGuide2, selecting);
    }

    protected override Widget Build() => Window(Request().Out(out node0), Table().Out(out node1), Effect("", "EffectRes/fx_lihua").Out(out confetti));

    static void Switch(bool isShown, params Widget[] parts) => Array.ForEach(parts, part => part.SetActive(isShown));

    /// <summary>
    /// Builds the weight icon, number and unit as one row, and hands back the label so that the
    /// caller can set the number. The request and the running total both use it.
    /// </summary>
    static Widget Kilograms(string name, out MyText label) =>
        Row(6, Icon(Icons.Weight, 60), Label(name, out label, TextStyle.Heading.Sized(54)).Hug(), Text("kg", TextStyle.Value).Hug()).Hug();

    /// <summary>
    /// The challenge, video and get buttons share one place, so at most one of them may be active.
    /// choosePos is an empty stack that only marks where node1 belongs during the request.
    /// </summary>
    Widget Request() =>
        Stack("node0",
            Stack(Title("UITwentyOne7", Tone.Orange), Close("close", out close)).Back(Skins.Panel).Sized(960, 1220),
            Stack("choosePos").At(0, -25).Out(out choosePos),
            Card("", Text("UITwentyOne8", TextStyle.Body.Sized(40))).Centered().Sized(872, 260).At(0, -80).Out(out rules),
            Stack("#",
                ListRow("", Text("UITwentyOne10", TextStyle.Name.Left).Flex(), uiMeetingWindow.Prize("", Icons.Coins, "rewardNum", out rewardNum))
                    .Wide(872).At(0, -325),
                VideoButton("video", out video, "ActivityMeet10").Sized(480, 128).At(0, -490),
                Button("get", out get, Tone.Go, "Common_30").Sized(420, 128).At(0, -490)),
            Button("challenge", out challenge, Tone.Go, "TurntableTxt2").Sized(420, 128).At(0, -490));

    /// <summary>
    /// The selecting panel comes first so that it lies behind everything else. Its blue picture
    /// sits at 499 inside a panel at -169, which is 330 in node1, the height of iconBg; the one can
    /// therefore stand in for the other when the stages change.
    /// </summary>
    Widget Table() =>
        Stack("node1",
            Stack("selecting", Title("UITwentyOne7", Tone.Orange), Picture("", Skins.Rounded, 912, 420).Colored(0xcdeaff).At(0, 499))
                .Back(Skins.Panel).Sized(1000, 1620).At(0, -169).Out(out selecting),
            Picture("iconBg", Skins.Rounded, 872, 420).Colored(0xcdeaff).At(0, 330).Out(out iconBg).With(
                Row(Text("UITwentyOne3", TextStyle.Name).Hug().AtMost(190), Kilograms("kgStart", out kgStart)).Wide(490).At(170, -140)),
            Icon("icon", out icon, 400).Sized(340, 400).At(-260, 320).With(
                Row("#", Label("talk", out talk, TextStyle.Body.Sized(34)).Sized(430, 130)).Pad(24, 12).Back(Skins.Plate).Hug().At(430, 118)
                    .With(Picture("", Skins.Tail, 56, 36).Over(Anchor.Left, -7).Turned(-90))),
            Tag("talkGuide", Tone.Orange, Text("UITwentyOne4", TextStyle.Button).Hug().AtMost(240), Text("-21 kg", TextStyle.Button).Hug())
                .At(170, 290).Out(out talkGuide),
            Column("talkGuide2", 6,
                Row(Kilograms("kg", out kg), Spacer(), Icon(Icons.Coin, 52), Label("rewardCur", out rewardCur, TextStyle.Name).Hug().AtMost(170)),
                Bar("", out meter, Tone.Orange, Text("-21 kg", TextStyle.Caption.Right))).Wide(490).At(176, 230).Out(out talkGuide2),
            Row("grid", 26).Hug().At(0, -46).Out(out grid),
            Row("xuxian", 16, [.. Enumerable.Range(0, Dashes).Select(_ => Picture("", Skins.Pill, 24, 8).Colored(Palette.Grey))])
                .Hug().At(0, -206).Out(out xuxian),
            Stack("grid2",
                Picture("", Skins.Rounded, 912, 560).Colored(0x2f9e78).At(0, 20),
                Label("choose", out choose_MyText, TextStyle.Button).Sized(860, 64).At(0, 250),
                Row(22).Hug().At(0, -16).Out(out hand),
                VideoButton("refresh", out refresh_ButtonPress, "UITwentyOne1").At(0, -334)).At(0, -536).Out(out grid2));
}
