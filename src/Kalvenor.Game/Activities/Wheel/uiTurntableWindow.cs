/*
 * Builds the wheel window and turns one number, Angle, into everything that moves with it: the
 * ring, the pointer's flick and the rhythm of the lights. TurntableWindow animates Angle and fills
 * the slots, tags and texts. Build creates the slots and tags through helper methods that also add
 * them to the lists, so the lists are complete and in order once it has run.
 */
namespace Kalvenor.Game.Activities;

/// <summary>A fairground wheel with running lights and a pointer that its pegs flick, over the spin button and the row of counted spins.</summary>
public sealed class uiTurntableWindow : View
{
    public const float SlotDegrees = 360f / SlotCount;

    /// <summary>
    /// SlotCount should match the number of slots in the wheel's table, since it sets both the
    /// angle per slot and the number of slots drawn. Bulbs must be even for the lights to alternate
    /// all the way round.
    /// </summary>
    const int SlotCount = 6, Bulbs = 18;
    const float WheelY = 190, PrizeRadius = 250, BulbRadius = 418;

    /// <summary>The pointer is pushed this far aside by a peg, over this many degrees of the wheel.</summary>
    const float FlickDegrees = 26, PegReach = 9;

    /// <summary>
    /// The position in the list is the slot's index from 0, while the controller's ids start at 1.
    /// </summary>
    public readonly List<(Image Icon, MyText Count)> slots = [];
    public readonly List<Widget> tags = [];
    public Widget rewardNode, arrow, ui_turntable, tagRewardEffect;
    public ButtonPress btnClose, btnFree, btnAd, tagRewardBg;
    public MyText desc, tagRewardNum;
    public Image tagRewardItem;
    public Animation_Scale tagReward;

    /// <summary>How far the ring has turned anticlockwise. Slot k, from 0, is under the pointer at k slots' angle.</summary>
    public float Angle
    {
        get;
        set
        {
            field = value % 360;
            rewardNode.Turned(field);
            // The pegs stand halfway between slots, so this is 0 when a peg is right under the
            // pointer and runs from -30 to 30 between slot middles.
            var pastPeg = field % SlotDegrees - SlotDegrees / 2;
            // The push fades evenly to nothing 9 degrees from a peg. At 93 degrees the peg is 3
            // past, so the pointer tilts by 26 × (1 - 3/9), about 17 degrees; at 60 it hangs
            // straight.
            arrow.Turned(-FlickDegrees * MathF.Max(0, 1 - MathF.Abs(pastPeg) / PegReach));
        }
    }

    /// <summary>
    /// btnFree and btnAd share one place, and the window's Refresh shows one of them. The pegs'
    /// pointer is pivoted off its middle so that it swings instead of spinning.
    /// </summary>
    protected override Widget Build() =>
        Window(Stack("#panel",
            Rays("", 1500).At(0, WheelY),
            Stack("turntable",
                Picture("", ActivityArt.WheelFrame),
                Picture("rewardNode", ActivityArt.WheelFace).With([.. Enumerable.Range(0, SlotCount).Select(Slot)]).Out(out rewardNode),
                Stack([.. Enumerable.Range(0, Bulbs).Select(Bulb)]),
                Picture("", ActivityArt.WheelHub),
                Effect("ui_turntable", "EffectRes/fx_star_ui", 1.8f).Out(out ui_turntable).Hidden()).At(0, WheelY),
            Picture("arrow", ActivityArt.WheelPointer).At(0, WheelY + 440).Pivoted(new(0.5f, 0.68f)).Out(out arrow),
            Banner("", out _, "TurntableTxt4").Wide(800).At(0, 770),
            Close("btnClose", out btnClose).At(466, 780),
            Button("btnFree", out btnFree, Tone.Go, "TurntableTxt3").Sized(440, 136).At(0, -400),
            Button("btnAd", out btnAd, Tone.Info, Icon(Icons.Video, 72), Label("btnTxt", out _, TextStyle.Button, "TurntableTxt2")).Sized(440, 136).At(0, -400),
            Label("desc", out desc, TextStyle.Number).Sized(960, 56).At(0, -510),
            Column(10,
                Text("TurntableTxt6", TextStyle.Name),
                Row("exReward", 22, [.. Enumerable.Range(1, TurntableCtrl.SpinsForTagReward).Select(CountMark), Icon(Icons.ArrowRight, 60), TagReward()]))
                .Pad(new Insets(40, 26, 40, 44)).Back(Skins.Panel).Wide(900).At(0, -710)));

    /// <summary>
    /// Sine gives x and cosine gives y because the angle runs clockwise from the top: 0 is straight
    /// up and 90 is to the right.
    /// </summary>
    static Vector2 Towards(float degreesFromTop) => new(MathF.Sin(float.DegreesToRadians(degreesFromTop)), MathF.Cos(float.DegreesToRadians(degreesFromTop)));

    Widget Bulb(int index)
    {
        var place = Towards((index + 0.5f) * 360 / Bulbs) * BulbRadius;
        var light = Icon(Skins.Glow, 110).Colored(0xfff3a8).With(Icon(Skins.Circle, 30));
        // Neighbouring bulbs differ by one in the sum, so one is lit while the next is dark. All
        // flip twice a second at rest, and faster while Angle grows.
        return Icon(Skins.Circle, 30).Colored(0xd9922a).At(place.X, place.Y).With(light)
            .Having(new Motion(seconds => light.Alpha = ((int)(seconds * 2 + Angle / 40) + index) % 2));
    }

    Widget Slot(int index)
    {
        var place = Towards(index * SlotDegrees) * PrizeRadius;
        var slot = Stack($"rewardItem{index + 1}",
            Icon("", out var icon, 140).At(0, -26),
            Label($"count{index + 1}", out var count, TextStyle.Number.Sized(44)).Sized(250, 60).At(0, 76));
        slots.Add((icon, count));
        // Slots are placed clockwise and the ring turns anticlockwise, so turning by k slots
        // brings slot k to the top. Each is also tilted to match its place, so that it stands
        // upright when it gets there.
        return slot.At(place.X, place.Y).Turned(-index * SlotDegrees);
    }

    /// <summary>
    /// The mark lies on a well that stays visible, so switching the tag off leaves an empty place
    /// in the row.
    /// </summary>
    Widget CountMark(int number)
    {
        tags.Add(Icon($"tag{number}", Icons.Wheel, 104));
        return Icon($"item{number}", Skins.Circle, 116).Colored(Palette.Well).With(tags[^1]);
    }

    /// <summary>
    /// The rays come first so that they lie behind the button. The animation is kept in tagReward,
    /// which the window switches on once enough spins are counted.
    /// </summary>
    Widget TagReward() =>
        Stack("tagReward",
            Rays("tagRewardEffect", 300, Palette.Gold).Out(out tagRewardEffect),
            Stack("tagRewardBg",
                Icon("tagRewardItem", out tagRewardItem, 104, ActivityArt.DiamondPrize).At(0, 10),
                Label("tagRewardNum", out tagRewardNum, TextStyle.Number).Sized(130, 50).At(0, -44))
                .Back(Skins.Tile(Tone.Gold)).Sized(156).Pressable(out tagRewardBg))
            .Sized(156).Having(tagReward = new Animation_Scale());
}
