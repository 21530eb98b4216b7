/*
 * Draws seating, athletics gear, signs and water toys for the trackside. The fields are ready-made
 * props, FinishArch captures a span and a colour and returns a new one, and DrawStartLine draws
 * straight into a shape, replacing the spot's height with 0.022. FinishArch cuts span / 0.36 to a
 * whole number and takes off two, so a span of 6 gets 14 checks a row. Runway puts down grade + 1
 * hurdles at its own grade, and DuckRing borrows a duck from BeachProps. Such references sit
 * inside lambdas and are read on drawing, so the order of the fields does not matter.
 */
using static Kalvenor.Content.Paints;
using static Kalvenor.Content.ParkStyle;

namespace Kalvenor.Content;

/// <summary>What stands beside the park's tracks and waters.</summary>
[PropShelf]
public static class TrackProps
{
    /// <summary>
    /// The steps move back by 0.75 and rise by 0.45, with tops at 0.4, 0.85 and 1.3. The seats
    /// repeat the same formula to stand on those tops, so change both together. Each step is 0.78
    /// deep and overlaps its neighbour by 0.03, which leaves no gap.
    /// </summary>
    public static readonly Prop Grandstand = (s, _) => s.Times(3, (s, row) => s
        .Box(new(0, 0, 0.75f - 0.75f * row), new(6, 0.4f + 0.45f * row, 0.78f), Limestone)
        .InRow(7, new(0.82f, 0, 0), (s, _) => s.At(new(0, 0.4f + 0.45f * row, 0.78f - 0.75f * row), s => s
            .Block(default, new(0.62f, 0.1f, 0.5f), Bright(row))
            .Block(new(0, 0, -0.27f), new(0.62f, 0.4f, 0.08f), Bright(row)))))
        .At(new(0, 3.3f, -1.15f), s => Buildings.Awning(s, 6, Red))
        .BothSides(s => s.Rod(new(2.9f, 0, -1.1f), new(2.9f, 3.3f, -1.1f), 0.07f, Chalk));

    /// <summary>
    /// Five boards, each as wide as the 0.22 pitch, join into one bar of 1.1. Even boards are
    /// white, so the grade's colour shows on boards 1 and 3 only.
    /// </summary>
    public static readonly Prop Hurdle = (s, grade) => s
        .BothSides(s => s.Pipe([new(0.5f, 0.04f, -0.4f), new(0.5f, 0.04f, 0), new(0.5f, 0.85f, 0)], 0.04f, Steel, 4))
        .InRow(5, new(0.22f, 0, 0), (s, i) => s.Block(new(0, 0.7f, 0), new(0.22f, 0.18f, 0.07f), i % 2 == 0 ? Chalk : grade.Paint(Slate, Red, Gold)));

    /// <summary>
    /// The yaw of 90 turns the wedge's slope to run along z. The row's step has a z part of 0.3,
    /// which puts one block ahead of the other.
    /// </summary>
    public static readonly Prop StartingBlocks = (s, _) => s
        .Block(default, new(0.1f, 0.08f, 0.9f), Steel)
        .InRow(2, new(0.44f, 0, 0.3f), (s, _) => s.At(default, 90, s => s.Slab(default, [new(-0.2f, 0), new(0.2f, 0), new(0.2f, 0.3f)], 0.3f, Yellow)));

    /// <summary>A strip to warm up on, along x, with hurdles.</summary>
    public static readonly Prop Runway = (s, grade) => s
        .Block(default, new(4, 0.05f, 1.4f), SprintLanes.Surface(grade))
        .Border(Area.Around(0, 0, 3.9f, 1.3f), 0.07f, 0.055f, Chalk)
        .InRow(grade + 1, new(1.2f, 0, 0), (s, _) => s.Put(Hurdle, grade, yaw: Toward.Front));

    /// <summary>
    /// The upper mat starts at 0.3, the top of the lower one, and ends at 0.55; the disc lies 0.005
    /// above that.
    /// </summary>
    public static readonly Prop CrashMat = (s, grade) => s
        .Box(default, new(2.2f, 0.3f, 1.4f), grade.Paint(Green, Blue, Purple), 0.1f)
        .Box(new(0, 0.3f, 0), new(2.1f, 0.25f, 1.3f), grade.Paint(Lime, Sky, Pink), 0.1f)
        .Disc(new(0, 0.555f, 0), 0.4f, 0.4f, Chalk);

    /// <summary>A stopwatch as tall as a door.</summary>
    public static readonly Prop Stopwatch = (s, _) => s
        .Box(default, new(0.9f, 0.2f, 0.6f), Slate).Block(default, new(0.2f, 1.5f, 0.2f), Slate)
        .At(new(0, 2.2f, 0), s => s
            .Slab(default, Emblems.Circle(0.9f), 0.3f, Red)
            .Glowing(s => s.Slab(default, Emblems.Circle(0.74f), 0.34f, Chalk))
            .Box(new(0, 0.85f, 0), new(0.4f, 0.3f, 0.25f), Gold)
            .Times(12, (s, i) => s.At(default, 0, s => s.Block(new(0, 0.54f, 0), new(0.06f, 0.14f, 0.37f), Slate), roll: 30 * i))
            .At(default, 0, s => s.Slab(default, Emblems.Triangle(0.08f, 0.6f), 0.4f, Red), roll: 50));

    /// <summary>
    /// The strap turns about its lower end at x = 0, so with its mirror image it makes a V above
    /// the disc.
    /// </summary>
    public static readonly Prop Medal = (s, _) => s
        .Box(default, new(1.1f, 0.5f, 0.7f), Navy)
        .BothSides(s => s.At(new(0, 1.4f, 0), 0, s => s.Block(default, new(0.3f, 1.05f, 0.08f), Red), roll: 22))
        .Slab(new(0, 1.08f, 0), Emblems.Circle(0.6f), 0.18f, Gold)
        .Slab(new(0, 1.08f, 0), Polygon.Star(0.42f, 0.2f), 0.24f, Lamplight);

    /// <summary>
    /// Balls 0 to 2 lie 0.33 from the middle at steps of 120 degrees, while ball 3 has no offset
    /// and rests on top at 1.15. The roll of 40 * i sets the bands of each ball at a different
    /// angle.
    /// </summary>
    public static readonly Prop Volleyballs = (s, _) => s
        .Lathe(default, [new(0.5f, 0), new(0.65f, 0.6f), new(0.58f, 0.6f)], Blue, 8)
        .Times(4, (s, i) => s.At(i == 3 ? new(0, 1.15f, 0) : new(0, 0.7f, 0), 120 * i, s => s.At(new(i == 3 ? 0 : 0.33f, 0, 0), 0, s => s
            .Ball(default, 0.32f, Chalk, 8).Ring(default, 0.25f, 0.09f, Yellow, 10)
            .At(default, 0, s => s.Ring(default, 0.26f, 0.07f, Blue, 10), pitch: 90), roll: 40 * i)));

    /// <summary>
    /// The parts of the front step outwards: the body's face is at z 0.65 and the door's at 0.68.
    /// </summary>
    public static readonly Prop PortableToilet = (s, grade) => s
        .Box(default, new(1.4f, 2.3f, 1.3f), grade.Paint(Mint, Sky, Orange), 0.1f)
        .Dome(new(0, 2.25f, 0), new(0.85f, 0.35f, 0.8f), Chalk, 8)
        .Box(new(0, 0.12f, 0.62f), new(1, 1.95f, 0.12f), Chalk)
        .Slab(new(0, 1.55f, 0.68f), Emblems.Heart(0.24f), 0.06f, Red)
        .Ball(new(0.35f, 1, 0.72f), 0.07f, Slate, 5);

    /// <summary>
    /// The lid is drawn open, as an upright panel at the back. It darkens the body's colour, so
    /// both Paint calls must list the same colours.
    /// </summary>
    public static readonly Prop Toolbox = (s, grade) => s
        .Box(default, new(1.3f, 0.95f, 0.7f), grade.Paint(Blue, Red, Orange))
        .Times(3, (s, i) => s.Block(new(0, 0.18f + 0.26f * i, 0.34f), new(0.9f, 0.07f, 0.07f), Steel))
        .Box(new(0, 0.9f, -0.3f), new(1.3f, 0.75f, 0.1f), grade.Paint(Blue, Red, Orange).Darker(0.2f))
        .InRow(3, new(0.38f, 0, 0), (s, i) => s
            .Block(new(0, 0.98f, -0.2f), new(0.08f, 0.45f, 0.06f), Steel).Block(new(0, 1.4f, -0.2f), new(0.26f, 0.14f, 0.1f), Bright(i + 1)));

    /// <summary>A low hoarding that keeps riders on the track.</summary>
    public static readonly Prop Hoarding = (s, grade) => s
        .Box(default, new(2.2f, 0.75f, 0.16f), Chalk)
        .InRow(3, new(0.68f, 0, 0), (s, i) => s.Slab(new(0, 0.4f, 0), Emblems.Bolt(0.28f), 0.2f, Bright(i + 2 * grade)));

    /// <summary>
    /// The cloth's straight edge is at x = 0, on the pole's axis. The star is thicker than the
    /// cloth, 0.07 against 0.04, so that it is not hidden inside.
    /// </summary>
    public static readonly Prop Banner = (s, grade) => s
        .Rod(default, new(0, 3.4f, 0), 0.05f, Chalk)
        .Slab(default, [new(0, 1), new(0.8f, 1.3f), new(0.8f, 3), new(0.5f, 3.35f), new(0, 3.45f)], 0.04f, grade.Paint(Yellow, Red, Sky))
        .Slab(new(0.42f, 2.5f, 0), Polygon.Star(0.3f, 0.14f), 0.07f, Chalk);

    public static readonly Prop BucketAndSpade = (s, _) => s
        .Lathe(default, [new(0.32f, 0), new(0.45f, 0.7f), new(0.38f, 0.7f)], Red, 10)
        .Dome(new(0, 0.62f, 0), new(0.4f, 0.2f, 0.4f), Gravel, 8)
        .Rod(new(0.1f, 0.6f, 0), new(0.4f, 1.3f, 0), 0.05f, Blue).Box(new(0.42f, 1.25f, 0), new(0.35f, 0.12f, 0.12f), Blue, 0.04f)
        .Platform(new(-0.7f, 0, 0.3f), Polygon.Star(0.35f, 0.16f), 0.14f, Yellow);

    public static readonly Prop DuckRing = (s, _) => s
        .Ring(new(0, 0.12f, 0), 0.6f, 0.24f, Yellow, 12).Put(BeachProps.Duck, 0, new(0, 0.1f, 0.55f), scale: 0.55f);

    /// <summary>Its chute runs out along +z, to end 3.6 from its ladder.</summary>
    public static readonly Prop WaterSlide = (s, _) => s
        .Around(4, s => s.Rod(new(0.5f, 0, 0.5f), new(0.5f, 3.4f, 0.5f), 0.07f, Chalk))
        .Box(new(0, 1.7f, 0), new(1.2f, 0.14f, 1.2f), Sky)
        .At(new(0, 3.4f, 0), 45, s => s.Drum(default, 1.05f, 0, 0.7f, Red, 4))
        .Times(4, (s, i) => s.Wheel(new(0, 0.35f + 0.38f * i, -0.5f), 0.04f, 1, Steel, 4))
        .At(new(0, 1.75f, 0.55f), 0, s => s
            .Block(new(0, 0, 1.8f), new(0.9f, 0.08f, 3.6f), Yellow)
            .BothSides(s => s.Rod(new(0.48f, 0.12f, 0), new(0.48f, 0.12f, 3.6f), 0.12f, Orange)), pitch: 33);

    /// <summary>A gantry over a track that runs along z, with a chequered banner.</summary>
    public static Prop FinishArch(float span, Color color) => (s, _) => s
        .BothSides(s => s
            .Drum(new(span / 2, 0, 0), 0.3f, 0.24f, 4.1f, color, 8)
            .Times(3, (s, i) => s.Ball(new(span / 2 + 0.28f * (i - 1), 4.4f + 0.3f * (i % 2), 0), 0.28f, Bright(i), 8)))
        .Box(new(0, 3, 0), new(span, 1, 0.24f), color)
        .Times(2, (s, row) => s.InRow((int)(span / 0.36f) - 2, new(0.36f, 0, 0), (s, i) => s
            .Block(new(0, 3.14f + 0.36f * row, 0), new(0.36f, 0.36f, 0.28f), (i + row) % 2 == 0 ? Chalk : Charcoal)));

    /// <summary>Paints a chequered line across a track.</summary>
    public static void DrawStartLine(Shape shape, Spot middle, float width) => shape.At(middle.Position with { Y = 0.022f }, middle.Yaw, s =>
        Floorings.Checks(Chalk, Charcoal, 0.35f)(s, Area.Around(0, 0, width, 0.7f)));
}
