/*
 * Draws flat pieces for walls, close to the plane z = 0, and a trophy that stands on its own base.
 * The wall pieces have their hanging height built in, so they are placed by the floor line, not by
 * their middle. Layers are stepped forward by 0.01 or more, because faces at the same depth would
 * coincide. Roundel and Plaque capture their arguments and return a new prop; Plaque draws its
 * subject at grade 2 and squeezes it to a quarter of its depth.
 */
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>What hangs on walls, and what stands on shelves to be admired.</summary>
[PropShelf]
public static class WallArt
{
    /// <summary>
    /// The cup's profile counts heights from 0.18, the top of the base, while the handles count
    /// from the floor: the rim is at 0.18 + 0.85 = 1.03. The last point returns to the axis at 0.8,
    /// below the rim, so the top is dished.
    /// </summary>
    public static readonly Prop Trophy = (s, grade) => s
        .Box(default, new(0.5f, 0.18f, 0.4f), DarkWood)
        .Lathe(new(0, 0.18f, 0), [new(0.18f, 0), new(0.05f, 0.12f), new(0.06f, 0.3f), new(0.26f, 0.48f), new(0.32f, 0.85f), new(0, 0.8f)],
            grade.Paint(Orange, Steel, Gold), 10)
        .BothSides(s => s.Pipe([new(0.28f, 0.95f, 0), new(0.48f, 0.9f, 0), new(0.42f, 0.68f, 0), new(0.2f, 0.6f, 0)], 0.035f,
            grade.Paint(Orange, Steel, Gold), 4));

    /// <summary>
    /// The gleam is a slanted strip as tall as the pane, 1.05, and has to stay within the pane's
    /// half width of 0.85. Curtains and their rod come only at grade 2; the curtain's top, at 1.15
    /// + 1.3 = 2.45, meets the rod at 2.46.
    /// </summary>
    public static readonly Prop Window = (s, grade) => s
        .Box(new(0, 1.15f, 0), new(1.9f, 1.25f, 0.1f), grade.Paint(Wood, Chalk, Chalk), 0.04f)
        .Glowing(s => s
            .Block(new(0, 1.25f, 0.01f), new(1.7f, 1.05f, 0.1f), 0xaee3fa)
            .Slab(new(0, 1.25f, 0.02f), [new(0.6f, 0), new(0.35f, 0), new(-0.1f, 1.05f), new(0.15f, 1.05f)], 0.1f, 0xd6f3ff))
        .Block(new(0, 1.2f, 0.03f), new(0.07f, 1.15f, 0.1f), grade.Paint(Wood, Chalk, Chalk))
        .Block(new(0, 1.1f, 0.08f), new(2.05f, 0.08f, 0.26f), grade.Paint(Wood, Chalk, Gold))
        .If(grade == 2, s => s
            .BothSides(s => s.Slab(new(0, 1.15f, 0.12f),
                [new(1.08f, 0), new(0.85f, 0), new(0.9f, 0.45f), new(0.45f, 1.3f), new(1.08f, 1.3f)], 0.08f, Red))
            .Rod(new(-1.15f, 2.46f, 0.12f), new(1.15f, 2.46f, 0.12f), 0.045f, Gold));

    /// <summary>A sunset, hills or a sailing boat.</summary>
    public static readonly Prop Painting = (s, grade) => s
        .Box(new(0, 1.3f, 0), new(1.4f, 1.1f, 0.1f), grade.Paint(DarkWood, Chalk, Gold), 0.04f)
        .Glowing(s => s
            .Block(new(0, 1.4f, 0.01f), new(1.2f, 0.9f, 0.1f), grade.Paint(0xffc9a0, 0xbfe9ff, 0xffe6a8))
            .Slab(new(0.28f, 1.98f, 0.015f), Emblems.Circle(0.18f, 10), 0.1f, grade.Paint(Red, Yellow, Orange))
            .Block(new(0, 1.4f, 0.02f), new(1.2f, 0.28f, 0.1f), grade.Paint(Purple, Leaf, Sky))
            .If(grade > 0, s => s.Slab(new(-0.18f, 1.64f, 0.025f), Emblems.Triangle(grade.Pick(0, 0.42f, 0.22f), 0.5f), 0.1f,
                grade.Paint(Red, Green, Chalk))));

    /// <summary>
    /// The frame must reach past the glass: its radius is 0.48 against 0.4 at grade 0, and 0.58
    /// against 0.5 at grade 1. At grade 2 the star's inner radius is 0.58, so the glass does not
    /// show between its points.
    /// </summary>
    public static readonly Prop Mirror = (s, grade) => s
        .Slab(new(0, 1.85f, 0), grade == 2 ? Polygon.Star(0.72f, 0.58f, 12) : Emblems.Circle(0.48f + 0.1f * grade), 0.08f,
            grade.Paint(Wood, Chalk, Gold))
        .Glowing(s => s
            .Slab(new(0, 1.85f, 0.01f), Emblems.Circle(grade == 0 ? 0.4f : 0.5f), 0.09f, 0xc9ecfa)
            .Slab(new(0, 1.85f, 0.02f), [new(0.25f, -0.2f), new(0.12f, -0.28f), new(-0.25f, 0.2f), new(-0.12f, 0.28f)], 0.09f, Color.White));

    /// <summary>A studio's mirror with a barre.</summary>
    public static readonly Prop LongMirror = (s, _) => s
        .Box(new(0, 0.4f, 0), new(3.6f, 2, 0.1f), Chalk, 0.04f)
        .Glowing(s => s
            .Block(new(0, 0.5f, 0.01f), new(3.4f, 1.8f, 0.1f), 0xc9e6fa)
            .InRow(2, new(1.3f, 0, 0), (s, i) => s.Slab(new(0, 0.5f, 0.02f),
                [new(0.6f, 0), new(0.3f - 0.2f * i, 0), new(-0.6f - 0.2f * i, 1.8f), new(-0.3f, 1.8f)], 0.1f, 0xe6f6ff)))
        .Rod(new(-1.8f, 1, 0.25f), new(1.8f, 1, 0.25f), 0.05f, Wood);

    /// <summary>
    /// The hands are blocks with their foot at the dial's centre, so the roll swings them round it.
    /// Hand 0 is 0.36 long and points straight up; hand 1 is 0.26 long and turned by 115 degrees.
    /// </summary>
    public static readonly Prop Clock = (s, grade) => s.At(new(0, 1.95f, 0), s => s
        .Slab(default, Emblems.Circle(0.55f), 0.12f, grade.Paint(Slate, Red, Gold))
        .Slab(new(0, 0, 0.02f), Emblems.Circle(0.45f), 0.12f, Chalk)
        .Block(new(0, 0.52f, 0), new(0.22f, 0.16f, 0.12f), Steel)
        .Times(2, (s, i) => s.At(default, 0, s => s.Block(new(0, 0, 0.08f), new(0.06f, 0.36f - 0.1f * i, 0.03f), Charcoal), roll: 115 * i)));

    /// <summary>
    /// The cloth is outlined downwards from the rod at 2.4, so its point is at 2.4 - 1.15 = 1.25.
    /// Adding the grade to i starts the run of colours one step further on.
    /// </summary>
    public static readonly Prop Pennants = (s, grade) => s
        .Rod(new(-1.7f, 2.4f, 0), new(1.7f, 2.4f, 0), 0.035f, Wood)
        .InRow(4, new(0.82f, 0, 0), (s, i) => s
            .Slab(new(0, 2.4f, 0), [new(-0.33f, 0), new(0.33f, 0), new(0.33f, -0.85f), new(0, -1.15f), new(-0.33f, -0.85f)], 0.05f,
                Bright(i + grade))
            .Slab(new(0, 1.95f, 0.02f), Polygon.Star(0.2f, 0.09f), 0.05f, Chalk));

    /// <summary>A board with a menu or a timetable chalked on it.</summary>
    public static readonly Prop Chalkboard = (s, grade) => s
        .Box(new(0, 1.25f, 0), new(1.8f, 1.25f, 0.1f), grade.Paint(PaleWood, Wood, Gold), 0.04f)
        .Block(new(0, 1.34f, 0.01f), new(1.62f, 1.07f, 0.1f), 0x35544f)
        .Times(4, (s, i) => s
            .Block(new(0.6f, 1.46f + 0.23f * i, 0.02f), new(0.14f, 0.14f, 0.1f), Bright(i))
            .Block(new(-0.1f + 0.1f * (i % 2), 1.5f + 0.23f * i, 0.02f), new(1 - 0.2f * (i % 2), 0.06f, 0.1f), Chalk));

    /// <summary>A round sign with an emblem on it.</summary>
    public static Prop Roundel(Color color, Vector2[] emblem) => (s, _) => s.At(new(0, 1.8f, 0), s => s
        .Slab(default, Emblems.Circle(0.72f, 20), 0.1f, Chalk)
        .Slab(new(0, 0, 0.02f), Emblems.Circle(0.62f, 20), 0.1f, color)
        .Glowing(s => s.Slab(new(0, 0, 0.05f), emblem, 0.1f, Chalk)));

    /// <summary>Any prop, shrunk and mounted on a plaque, to say what a room is for.</summary>
    public static Prop Plaque(Color color, Prop subject, float scale, float yaw = 0) => (s, _) => s
        .Box(new(0, 1.15f, 0), new(2, 1.5f, 0.12f), Chalk)
        .Block(new(0, 1.25f, 0.02f), new(1.8f, 1.3f, 0.12f), color)
        .At(new(0, 1.35f, 0.14f), s => s.Stretched(new(1, 1, 0.25f), s => s.Put(subject, 2, yaw: yaw, scale: scale)));
}
