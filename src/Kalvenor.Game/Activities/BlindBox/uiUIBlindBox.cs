/*
 * Lays out the egg game and animates what belongs to the layout: the marker and bar on the track,
 * and the row of eggs sliding between stages. UIBlindBox fills the nests, calls ShowStage and
 * plays the two clips by name. The track is sized from the award table, so its length follows the
 * number of rows.
 */
namespace Kalvenor.Game.Activities;

/// <summary>The track of stages, four eggs on their cushions, and the pool.</summary>
public sealed class uiUIBlindBox : View
{
    public const string MoveOut = "blindbox_moveout", MoveIn = "blindbox_movein";
    /// <summary>
    /// The window times its stage change by this same constant; it refreshes the eggs when the
    /// outward clip ends, so the two must stay equal.
    /// </summary>
    public const float SwapSeconds = 0.5f;

    const float StagePitch = 96, SwapDistance = 1150;

    /// <summary>The places of the eggs.</summary>
    public readonly Widget[] nests = [Stack().At(-240, 130), Stack().At(240, 130), Stack().At(-240, -290), Stack().At(240, -290)];

    public ButtonPress closeBtn, leaveBtn, hlepBtn;
    public MyText moneyMyText, diamondMyText, chooseStageText;
    public Widget chooseStage, bomdEndPos;
    public Image trail;
    public Animator boxs;

    /// <summary>
    /// Special rows count too, as GetRandomAwards puts them among the ordinary ones.
    /// </summary>
    static int Stages => Data_BlindBoxAward.data.Count;

    public void ShowStage(int stage)
    {
        // Half the swap time, so the marker arrives before the eggs have settled.
        chooseStage.MoveAnchoredX(StageX(stage), SwapSeconds / 2);
        // The bar spans the gaps between marks, one fewer than the stages: stage 3 of 9 fills 2/8,
        // a quarter, and so ends at the third mark.
        trail.FillTo((stage - 1f) / (Stages - 1), SwapSeconds / 2);
        chooseStageText.Text = $"{stage}";
    }

    protected override Widget Build() =>
        FullScreen(Tone.Violet, Stack("#", Stack("#panel",
            Rays("", 1900, Color.White.WithAlpha(0.22f)).At(0, 30),
            Track().At(0, 600),
            Pill("", Text("BlindBox_18", TextStyle.Button).Hug().AtMost(800)).At(0, 484),
            Pool().At(0, -560),
            Button("leaveBtn", out leaveBtn, Tone.Go, "BlindBox_5").Sized(720, 128).At(0, -790),
            IconButton("hlepBtn", out hlepBtn, Icons.Help, Tone.Info, 108).At(-462, 760),
            Banner("", out _, "BlindBox_11").Wide(780).At(0, 750),
            Close("closeBtn", out closeBtn).At(462, 760),
            Eggs())));

    /// <summary>
    /// Centres the marks around zero: with 9 stages the middle is 5, so stage 1 lies at -384 and
    /// stage 9 at 384. The 2f keeps the half for an even number; with 8 the middle is 4.5.
    /// </summary>
    static float StageX(int stage) => (stage - (Stages + 1) / 2f) * StagePitch;

    static Widget StageMark(int stage)
    {
        var number = Label("", out var text, TextStyle.Caption.Sized(30)).Sized(60, 44);
        text.Text = $"{stage}";
        // Special stages get a crowned egg, by the same list that CurrentIsSpecialLv reads.
        var mark = BlindBoxCtrl.Settings.specialArea.Contains(stage)
            ? Icon(Icons.Egg, 104).With(Icon(Icons.Crown, 52).At(0, 58))
            : Icon(Skins.Circle, 62).Colored(Palette.Night);
        return mark.With(number).At(StageX(stage), 0);
    }

    static Widget Counter(string name, string icon, string textName, out MyText count) =>
        Row(name, 10, Icon(icon, 84), Label(textName, out count, TextStyle.Heading.Sized(52)).Flex()).Pad(20, 10).Back(Skins.Rounded, Palette.Well).Flex();

    Widget Track() =>
        Stack("#top",
            Bar("", out trail, Tone.Gold).Sized(StagePitch * (Stages - 1), 32),
            Stack("stageGroups", [.. Enumerable.Range(1, Stages).Select(StageMark)]),
            Tile("chooseStage", Tone.Go, 92, Label("chooseStageText", out chooseStageText, TextStyle.Button).Sized(76, 60))
                .At(StageX(1), 0).Pulsing().Out(out chooseStage));

    /// <summary>
    /// The empty bomdEndPos draws nothing; its position is where a picked bomb is thrown, so moving
    /// it moves the explosion.
    /// </summary>
    Widget Pool() =>
        Column("#award", 12,
            Text("BlindBox_4", TextStyle.Heading),
            Row("#", 20,
                Counter("#money", Icons.Coins, "moneyMyText", out moneyMyText),
                Counter("#diamond", Icons.Diamond, "diamondMyText", out diamondMyText)),
            Stack("bomdEndPos").At(0, 0).Out(out bomdEndPos))
            .Pad(new Insets(40, 26, 40, 46)).Back(Skins.Panel).Wide(980);

    Widget Eggs()
    {
        // The nests are children of this row, so sliding it carries all the eggs.
        var row = Stack("boxs", nests);
        // Outward the share runs from 0 to -1, so the row leaves to the left; inward it runs from
        // 1 to 0, so the row comes from the right. The Back easings make it draw back a little
        // first and overshoot a little at the end.
        return row.Having(boxs = new Animator(
            new Clip(MoveOut, SwapSeconds, Loops: false, seconds => Slide(-Ease.InBack.At(seconds / SwapSeconds))),
            new Clip(MoveIn, SwapSeconds, Loops: false, seconds => Slide(1 - Ease.OutBack.At(seconds / SwapSeconds)))));

        // A share of 1 is 1150 to the right, 0 is the resting place.
        void Slide(float share) => row.AnchoredPosition = new(share * SwapDistance, 0);
    }
}
