/*
 * Builds the equipment of sports halls, each piece a lambda that draws on the shape it is given
 * when it is run. Most pieces ignore the grade; where it is used, it selects a paint or the number
 * of mats. Loop indexes do much of the work instead, choosing colours, positions and the grades of
 * nested props. Glove, Gloves and GloveRack build on one another, so a change to the single glove
 * shows in the pair and on the rack. Coloured layers on a flat face each reach slightly further
 * forward than the one behind, and that order of depths is what keeps them visible.
 */
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The trimmings of gymnastics, cycling and boxing halls.</summary>
[PropShelf]
public static class SportProps
{
    /// <summary>
    /// One index chooses both ribbon and disc, so the two paint lists must stay in step: 0 is sky
    /// with steel, 1 red with gold, 2 green with orange. The negative triangle height makes the
    /// ribbon hang from 2.32 down to 1.67, where its tip lies behind the disc, whose upper edge is
    /// at 1.83. The disc is both thicker and further forward, so it covers the tip.
    /// </summary>
    public static readonly Prop Medals = (s, _) => s
        .Box(new(0, 1.2f, 0), new(1.9f, 1.25f, 0.08f), Navy, 0.03f)
        .InRow(3, new(0.58f, 0, 0), (s, i) => s
            .Slab(new(0, 2.32f, 0.03f), Emblems.Triangle(0.2f, -0.65f), 0.06f, i.Paint(Sky, Red, Green))
            .Slab(new(0, 1.6f, 0.05f), Emblems.Circle(0.23f, 12), 0.08f, i.Paint(Steel, Gold, Orange)));

    /// <summary>
    /// Layers rise by 0.24 but are only 0.23 high, which leaves a thin seam between them. Each is
    /// 0.06 narrower and 0.1 shallower than the one below, so the fourth measures 1.42 by 0.7 and
    /// ends at 0.95, exactly where the red pad starts.
    /// </summary>
    public static readonly Prop VaultingBox = (s, _) => s
        .Times(4, (s, i) => s.Box(new(0, 0.24f * i, 0), new(1.6f - 0.06f * i, 0.23f, 1 - 0.1f * i), i % 2 == 0 ? Wood : PaleWood, 0.04f))
        .Box(new(0, 0.95f, 0), new(1.45f, 0.2f, 0.68f), Red, 0.1f);

    /// <summary>
    /// The target frame is a red block with a smaller chalk block over it. Their fronts lie at
    /// 0.055 and 0.065, ahead of the board's 0.04, so a red border of 0.08 at the sides and 0.07
    /// above and below stays visible. The ring's centre is 0.4 forward with a radius of 0.33, which
    /// just clears the board. Eight cords run from it to a narrower circle 0.45 lower to form the
    /// net. The loose ball has its centre one radius up, so it rests on the floor.
    /// </summary>
    public static readonly Prop Hoop = (s, _) => s
        .Box(default, new(0.9f, 0.25f, 0.7f), Blue)
        .Rod(new(0, 0, -0.15f), new(0, 2.9f, -0.15f), 0.07f, Steel)
        .Box(new(0, 2.4f, 0), new(1.6f, 1.1f, 0.08f), Chalk, 0.04f)
        .Block(new(0, 2.55f, 0.02f), new(0.7f, 0.5f, 0.07f), Red).Block(new(0, 2.62f, 0.03f), new(0.54f, 0.36f, 0.07f), Chalk)
        .At(new(0, 2.6f, 0.4f), s => s.Ring(default, 0.33f, 0.04f, Orange, 10).Around(8, s => s.Rod(new(0.32f, 0, 0), new(0.14f, -0.45f, 0.12f), 0.018f, Chalk, 3)))
        .Ball(new(0.5f, 0.3f, 0.7f), 0.3f, Orange).Ring(new(0.5f, 0.3f, 0.7f), 0.29f, 0.02f, Charcoal, 10);

    /// <summary>
    /// Seven sticks at 51 degree steps cover 357 degrees, so the spacing looks even although the
    /// last gap is 54. Each starts inside the bin, 0.15 from the axis, and leans out to 0.5 at its
    /// top. At the rim's height of 0.75 it has moved only to about 0.26, well within the rim's
    /// 0.55, so it doesn't cut through the side.
    /// </summary>
    public static readonly Prop FoamSticks = (s, _) => s
        .Drum(default, 0.45f, 0.55f, 0.75f, Navy)
        .Times(7, (s, i) => s.At(default, 51 * i, s => s.Rod(new(0.15f, 0.3f, 0), new(0.5f, 1.7f + 0.3f * Jitter.Of(i), 0), 0.11f, Bright(i), 7)));

    /// <summary>A padded target to leap at and stick to.</summary>
    public static readonly Prop StickyWall = (s, _) => s
        .InRow(5, new(0.6f, 0, 0), (s, i) => s.Box(default, new(0.6f, 2.6f, 0.4f), i % 2 == 0 ? Purple : Blue, 0.18f))
        .Times(4, (s, i) => s.Slab(new(0, 1.4f, 0.2f), Emblems.Circle(1 - 0.25f * i, 20), 0.05f + 0.02f * i, i % 2 == 0 ? Yellow : Red));

    /// <summary>
    /// Two dice lie side by side and the third rests on them. The division die / 2 is a whole
    /// number division, giving 0, 0 and 1, so only the last is lifted by 0.85, the height of a die.
    /// The turns are -10, 4 and 18 degrees. Each pip is a rod 0.87 long through a cube of 0.85, so
    /// it shows 0.01 on two opposite faces at once: two pips on one pair of faces and, after a
    /// quarter turn, three on the other. The top has a single flat dome.
    /// </summary>
    public static readonly Prop FoamDice = (s, _) => s.Times(3, (s, die) => s.At(new(die == 2 ? 0 : die * 0.95f - 0.47f, die / 2 * 0.85f, 0), 14 * die - 10, s => s
        .Box(default, new(0.85f), Bright(die), 0.14f)
        .Dome(new(0, 0.84f, 0), new(0.13f, 0.03f, 0.13f), Chalk, 8)
        .Times(2, (s, side) => s.At(new(0, 0.42f, 0), 90 * side, s => s
            .InRow(2 + side, new(0.2f, 0.2f, 0), (s, _) => s.Slab(default, Emblems.Circle(0.085f, 8), 0.87f, Chalk))))));

    /// <summary>A pit of foam blocks.</summary>
    public static readonly Prop FoamPit = (s, _) => s
        .Box(default, new(3, 0.42f, 1.5f), Blue, 0.16f)
        .Times(21, (s, i) => s.At(new((i % 7 - 3) * 0.37f, 0.3f + 0.1f * Jitter.Of(i), (i / 7 - 1) * 0.36f), 50 * i, s => s
            .Block(default, new(0.32f), Bright(i * 3 + i / 7)), pitch: 25 * Jitter.Signed(i)));

    /// <summary>
    /// The grade sets the height of the pile, not its colours: grades 0, 1 and 2 give two, three
    /// and four mats, up to 0.52, 0.78 and 1.04. The step between mats equals their thickness, so
    /// change both together or they will gap or overlap. A small turn taken from the index keeps
    /// the pile from looking squared up.
    /// </summary>
    public static readonly Prop CrashMats = (s, grade) => s.Times(grade + 2, (s, i) => s.At(new(0, 0.26f * i, 0), 6 * Jitter.Signed(i), s => s
        .Box(default, new(2.2f, 0.26f, 1.1f), i.Paint(Blue, Yellow, Red), 0.1f)));

    /// <summary>A race clock on legs.</summary>
    public static readonly Prop Timer = (s, _) => s
        .BothSides(s => s.Block(new(1, 0, 0), new(0.14f, 1.8f, 0.14f), Slate))
        .Box(new(0, 1.6f, 0), new(2.6f, 1.1f, 0.3f), Yellow)
        .Block(new(0, 1.72f, 0.02f), new(2.36f, 0.86f, 0.3f), Charcoal)
        .Glowing(s => s.InRow(4, new(0.54f, 0, 0), (s, digit) => s
            .Times(3, (s, bar) => s.If(bar != 1 || digit % 2 == 0, s => s.Block(new(0, 1.84f + 0.27f * bar, 0.04f), new(0.34f, 0.07f, 0.3f), Red)))
            .InRow(2, new(0.28f, 0, 0), (s, side) => s.If(side == 0 || digit != 0, s => s.Block(new(0, 1.84f, 0.04f), new(0.07f, 0.6f, 0.3f), Red)))));

    /// <summary>
    /// Index 0 is the lowest lamp, so lime is at 1.8, yellow at 2.23 and red at the top at 2.66,
    /// and all three glow together. The step of 0.43 exceeds a lamp's width of 0.36, which leaves
    /// 0.07 between them. Their centres lie inside the housing, whose front is at 0.175, so only
    /// the front of each ball bulges out.
    /// </summary>
    public static readonly Prop StartLights = (s, _) => s
        .Drum(default, 0.35f, 0.25f, 0.15f, Slate).Rod(default, new(0, 1.6f, 0), 0.06f, Steel)
        .Box(new(0, 1.5f, 0), new(0.55f, 1.45f, 0.35f), Charcoal, 0.12f)
        .Glowing(s => s.Times(3, (s, i) => s.Ball(new(0, 1.8f + 0.43f * i, 0.12f), 0.18f, i.Paint(Lime, Yellow, Red), 8)));

    /// <summary>A chequered banner over a track 4 wide.</summary>
    public static readonly Prop FinishArch = (s, _) => s
        .BothSides(s => s.Drum(new(2.1f, 0, 0), 0.14f, 0.11f, 3.9f, Red, 8).Ball(new(2.1f, 4, 0), 0.18f, Gold, 6))
        .Times(20, (s, i) => s.Block(new((i % 10 - 4.5f) * 0.4f, 3 + i / 10 * 0.4f, 0), new(0.4f, 0.4f, 0.06f), (i + i / 10) % 2 == 0 ? Chalk : Charcoal));

    /// <summary>
    /// The wheel's grade is (i + row) % 3, giving 0, 1, 2 below and 1, 2, 0 above, so no wheel
    /// hangs over another of its own grade. Wheels and rails both rise by 0.95 for each row and
    /// have to keep doing so together. The rails lie behind the wheels at z -0.15.
    /// </summary>
    public static readonly Prop WheelRack = (s, _) => s
        .BothSides(s => s.Block(new(1.4f, 0, -0.1f), new(0.12f, 2, 0.4f), Wood))
        .Times(2, (s, row) => s
            .Block(new(0, 0.85f + 0.95f * row, -0.15f), new(2.9f, 0.1f, 0.1f), Wood)
            .InRow(3, new(0.88f, 0, 0), (s, i) => s.Put(Bicycles.Wheel, (i + row) % 3, new(0, 0.55f + 0.95f * row, 0), 90)));

    /// <summary>
    /// Each blade is drawn upright above the hub, then rolled about it, because At places the
    /// origin on the hub before the roll applies. The rolls are 20, 110, 200 and 290 degrees. A
    /// blade ends 0.25 + 0.24 = 0.49 from the hub, inside the dark disc of radius 0.52.
    /// </summary>
    public static readonly Prop Fan = (s, _) => s
        .Box(default, new(1.3f, 1.6f, 0.6f), Chalk, 0.12f)
        .Slab(new(0, 0.9f, 0.28f), Emblems.Circle(0.52f), 0.08f, Slate)
        .Times(4, (s, i) => s.At(new(0, 0.9f, 0.33f), 0, s => s.Ball(new(0, 0.25f, 0), new Vector3(0.14f, 0.24f, 0.03f), Sky, 6), roll: 90 * i + 20));

    /// <summary>A boxing glove, upright on its cuff.</summary>
    public static readonly Prop Glove = (s, grade) => s
        .Drum(default, 0.15f, 0.17f, 0.2f, Chalk, 8)
        .Ball(new(0, 0.4f, 0.02f), new Vector3(0.23f, 0.28f, 0.21f), grade.Paint(Blue, Red, Gold), 8)
        .Ball(new(0.19f, 0.32f, 0.08f), 0.11f, grade.Paint(Blue, Red, Gold), 6);

    /// <summary>
    /// Mirroring turns one glove into a left and a right, with the thumbs on the outer sides. The
    /// roll turns each glove about the foot of its cuff, so the cuffs stay close while the tops
    /// lean apart. The grade passes on unchanged, so both gloves match.
    /// </summary>
    public static readonly Prop Gloves = (s, grade) => s.BothSides(s => s.At(new(0.14f, 0, 0), 0, s => s.Put(Glove, grade), roll: -22));

    /// <summary>
    /// Grades run 0, 1, 2 in the lower row and 1, 2, 0 in the upper, so the colours never repeat in
    /// a column. At scale 0.75 a glove is about 0.51 tall, which fits within the 0.65 between rows;
    /// a larger scale needs a larger step. Gloves is read only when this lambda runs.
    /// </summary>
    public static readonly Prop GloveRack = (s, _) => s
        .Box(new(0, 1.1f, 0), new(2.5f, 1.4f, 0.08f), Wood, 0.03f)
        .Times(2, (s, row) => s.InRow(3, new(0.8f, 0, 0), (s, i) => s.Put(Gloves, (i + row) % 3, new(0, 1.2f + 0.65f * row, 0.2f), scale: 0.75f)));

    /// <summary>Cups, and a champion's belt.</summary>
    public static readonly Prop TrophyTable = (s, _) => s
        .Box(default, new(2.2f, 0.85f, 0.8f), Navy)
        .Block(new(0, 0.35f, 0.02f), new(2, 0.24f, 0.8f), Red)
        .Slab(new(0, 0.47f, 0.42f), Polygon.Star(0.32f, 0.25f, 10), 0.06f, Gold)
        .InRow(3, new(0.72f, 0, 0), (s, i) => s.Put(WallArt.Trophy, i.Pick(0, 2, 1), new(0, 0.85f, 0), scale: i == 1 ? 1.05f : 0.7f));

    /// <summary>
    /// The outline's heights count from y 1, so the ball spans 1 to 1.8 and is widest at 1.4. Its
    /// lower opening of 0.06 just admits the pole of radius 0.05, which ends 0.1 inside the ball so
    /// that the two stay joined. The last point has radius 0 and closes the top.
    /// </summary>
    public static readonly Prop SpeedBall = (s, _) => s
        .Dome(default, new(0.5f, 0.35f, 0.5f), Charcoal)
        .Rod(default, new(0, 1.1f, 0), 0.05f, Steel)
        .Lathe(new(0, 1, 0), [new(0.06f, 0), new(0.32f, 0.4f), new(0.3f, 0.62f), new(0, 0.8f)], Red);

    /// <summary>A ring at floor level, 4.4 across.</summary>
    public static readonly Prop BoxingRing = (s, _) => s
        .Box(default, new(4.4f, 0.05f, 4.4f), Blue, 0.02f)
        .Floor(Area.Around(0, 0, 3.7f, 3.7f), 0.054f, Chalk)
        .Platform(new(0, 0.04f, 0), Polygon.Star(1.2f, 0.55f), 0.02f, Red)
        .Times(4, (s, side) => s.At(default, 90 * side, s => s
            .Box(new(2, 0, 2), new(0.3f, 1.55f, 0.3f), side % 2 == 0 ? Red : Blue, 0.1f)
            .Times(3, (s, i) => s.Rod(new(-2, 0.5f + 0.4f * i, 2), new(2, 0.5f + 0.4f * i, 2), 0.045f, i.Paint(Blue, Chalk, Red), 5))));

    /// <summary>
    /// The backrest hinges at x -0.2, the rear edge of the seat. It is drawn flat, extending
    /// towards -x, and the roll of -35 degrees lifts its far end by about 0.59. It also reaches
    /// 0.025 past the hinge, so the pads overlap there. Both pads take the same paints by grade;
    /// change the two lists together to keep them matching.
    /// </summary>
    public static readonly Prop WeightBench = (s, grade) => s
        .BothSides(s => s.Block(new(0.7f, 0, 0), new(0.12f, 0.4f, 0.6f), Steel))
        .Box(new(0.35f, 0.38f, 0), new(1.1f, 0.16f, 0.6f), grade.Paint(Slate, Red, Gold))
        .At(new(-0.2f, 0.42f, 0), 0, s => s.Box(new(-0.5f, 0, 0), new(1.05f, 0.16f, 0.6f), grade.Paint(Slate, Red, Gold)), roll: -35);

    /// <summary>A little tower of dumbbells.</summary>
    public static readonly Prop DumbbellTree = (s, _) => s
        .Slab(default, Emblems.Triangle(0.45f, 1.7f), 0.25f, Charcoal)
        .Times(4, (s, i) => s.At(new(0, 0.25f + 0.36f * i, 0.25f), s => GymProps.Weight(s, 0.18f - 0.02f * i, 0.9f - 0.12f * i, Bright(i))));

    /// <summary>Belts or elastic bands, hung on a wall.</summary>
    public static readonly Prop Straps = (s, _) => s
        .Box(new(0, 2.15f, 0), new(1.7f, 0.16f, 0.1f), DarkWood, 0.03f)
        .InRow(4, new(0.4f, 0, 0), (s, i) => s
            .Block(new(0, 1.25f + 0.15f * (i % 2), 0.06f), new(0.14f, 0.95f - 0.15f * (i % 2), 0.04f), Bright(i + 2))
            .At(new(0, 1.13f + 0.15f * (i % 2), 0.06f), 0, s => s.Ring(default, 0.13f, 0.035f, Steel, 8), pitch: 90));

    /// <summary>A showroom's rowing machine, along z.</summary>
    public static readonly Prop DisplayRower = (s, _) => s
        .Box(new(0, 0.15f, -0.2f), new(0.22f, 0.14f, 2.1f), Wood)
        .InRow(2, new(0, 0, 1.9f), (s, _) => s.Box(new(0, 0, -0.2f), new(0.8f, 0.16f, 0.16f), Charcoal))
        .Box(new(0, 0.3f, -0.5f), new(0.5f, 0.12f, 0.42f), Charcoal)
        .Wheel(new(0, 0.55f, 0.85f), 0.42f, 0.36f, Sky).Wheel(new(0, 0.55f, 0.85f), 0.18f, 0.42f, Chalk)
        .Wheel(new(0, 0.75f, 0.35f), 0.04f, 0.7f, Red, 5)
        .Put(Electronics.Readout, 0, new(0, 1, 0.8f), 180);
}
