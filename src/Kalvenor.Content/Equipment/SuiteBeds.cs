using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The beds of a suite, and its furniture. The first two beds have their heads towards -x, the others towards +z.</summary>
[PropShelf]
public static class SuiteBeds
{
    const int AlongBackWall = 2;

    /// <summary>Along either axis, from a slot to the middle of its bed.</summary>
    const float Step = 1.4f;

    public static readonly Prop BedsideTable = (s, grade) => s
        .Box(default, new(0.7f, 0.6f, 0.65f), grade.Paint(PaleWood, Chalk, Navy))
        .Block(new(0, 0.35f, 0.31f), new(0.3f, 0.06f, 0.06f), Gold)
        .Put(Lamps.Standard, grade, new(0, 0.6f, 0), scale: 0.38f);

    public static readonly Prop Vanity = (s, grade) => s
        .BothSides(s => s.Box(new(0.5f, 0, 0), new(0.36f, 0.75f, 0.6f), grade.Paint(PaleWood, Chalk, Pink.Lighter(0.4f))))
        .Box(new(0, 0.72f, 0), new(1.45f, 0.1f, 0.66f), grade.Paint(Wood, Pink, Gold))
        .Put(WallArt.Mirror, grade, new(0, -0.15f, -0.26f), scale: 0.9f)
        .InRow(grade + 2, new(0.25f, 0, 0), (s, i) => s.At(new(0, 0.82f, 0.1f), s => BathProps.Bottle(s, Bright(i + 4))))
        .Put(DiningSets.Stool, 0, new(0, 0, 0.65f), scale: 0.8f);

    /// <summary>A flat screen on a wall.</summary>
    public static readonly Prop WallScreen = (s, grade) => s.At(new(0, 1.5f, 0), s => s.Put(Pastimes.CinemaScreen, grade, new(0, -0.25f, 0), scale: 0.3f));

    /// <summary>One tier of a bunk, along x, that others can be stacked on 0.8 apart.</summary>
    public static readonly Prop Bunk = (s, grade) => s
        .Around(2, s => s.BothSides(s => s.Block(new(1.15f, 0, 0.52f), new(0.12f, 0.8f, 0.12f), Steel)))
        .Box(new(0, 0.2f, 0), new(2.3f, 0.22f, 1.1f), Chalk)
        .Box(new(-0.3f, 0.26f, 0), new(1.65f, 0.22f, 1.14f), grade.Paint(Sky, Orange, Purple))
        .Box(new(0.82f, 0.4f, 0), new(0.45f, 0.15f, 0.7f), Cream, 0.07f);

    /// <summary>The slots that put the beds on these spots.</summary>
    public static Spot[] Slots(Spot[] beds) => [.. beds.Select((bed, index) => bed.Moved(Step, index < AlongBackWall ? Step : -Step))];

    public static Rect[] Outlines(Spot[] beds) => [.. beds.Select((bed, index) => Area.Around(0, 0, 1.5f, 2.4f).On(bed with { Yaw = YawOf(index) }))];

    /// <summary>Fills each slot with a bed, and with the three trimmings that its item adds one after another.</summary>
    /// <param name="trimmings">Each grade is shown together with those before it.</param>
    public static Action<Node, int> Fill(Prop bed, Prop trimmings) => (slot, index) => slot
        .Part("equip", bed.Mesh(0), new(-Step, 0, index < AlongBackWall ? -Step : Step), YawOf(index))
        .Graded("0", trimmings);

    /// <summary>A plain bed whose head is towards -z.</summary>
    public static Prop Bed(Color frame) => (s, _) => s
        .Box(new(0, 0.05f, 0), new(1.8f, 0.28f, 2.5f), frame, 0.12f)
        .Box(new(0, 0.3f, 0), new(1.6f, 0.19f, 2.3f), Chalk, 0.08f)
        .Box(new(0, 0.47f, -0.8f), new(1, 0.17f, 0.5f), Cream, 0.08f);

    /// <summary>A quilt, then a padded headboard, then gold posts and a runner.</summary>
    public static Prop Trimmings(Color color) => (s, grade) => s
        .If(grade == 0, s => s.Box(new(0, 0.24f, 0.35f), new(1.7f, 0.28f, 1.65f), color, 0.08f))
        .If(grade == 1, s => s.InRow(4, new(0.44f, 0, 0), (s, i) => s.Box(new(0, 0.1f, -1.25f), new(0.46f, i is 1 or 2 ? 0.9f : 0.72f, 0.2f), color.Darker(0.2f), 0.1f)))
        .If(grade == 2, s => s
            .Box(new(0, 0.22f, 0.8f), new(1.74f, 0.31f, 0.4f), Gold, 0.08f)
            .Around(2, s => s.BothSides(s => s.Drum(new(0.92f, 0, 1.22f), 0.07f, 0.07f, 0.75f, Gold, 6).Glowing(s => s.Ball(new(0.92f, 0.85f, 1.22f), 0.13f, Lamplight, 6)))));

    static float YawOf(int index) => index < AlongBackWall ? Toward.Front : Toward.Left;
}
