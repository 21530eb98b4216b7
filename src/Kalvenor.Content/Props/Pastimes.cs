/*
 * Draws games tables, machines and open-air cinema screens, with grade choosing finishes and the
 * number of balls, pieces, monitors or cabinets. The two cinema props are built by Screen, which
 * wraps a film function in a frame and hands it the picture's size when drawn, so films must place
 * everything in proportion to width and height.
 */
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>Games and entertainment.</summary>
[PropShelf]
public static class Pastimes
{
    /// <summary>
    /// The table's top is at 0.88, the cloth at 0.885 and the pockets at 0.89, so each layer shows
    /// over the last. Ball positions are keyed by index and not by grade, so a higher grade adds
    /// balls and leaves the earlier ones where they were.
    /// </summary>
    public static readonly Prop Billiards = (s, grade) => s
        .Around(2, s => s.BothSides(s => s.Drum(new(1.25f, 0, 0.62f), 0.1f, 0.18f, 0.6f, grade.Paint(Wood, DarkWood, Gold), 6)))
        .Box(new(0, 0.55f, 0), new(3.2f, 0.33f, 1.9f), grade.Paint(Wood, DarkWood, Charcoal), 0.08f)
        .Floor(Area.Around(0, 0, 2.85f, 1.55f), 0.885f, grade.Paint(Green, Teal, 0xc93a5a))
        .InRow(3, new(1.38f, 0, 0), (s, _) => s.InRow(2, new(0, 0, 1.48f), (s, _) => s.Disc(new(0, 0.89f, 0), 0.11f, 0.11f, Charcoal, 8)))
        .Times(3 + 2 * grade, (s, i) => s
            .Ball(new(Jitter.Signed(i, 3) * 1.1f, 0.97f, Jitter.Signed(i, 4) * 0.55f), 0.09f, i == 0 ? Chalk : Bright(i), 6))
        .Spike(new(-1.5f, 0.95f, 0.9f), new(0.4f, 0.95f, 0.2f), 0.04f, 0.02f, PaleWood, 5);

    /// <summary>
    /// Grade 2 has two monitors and the others one. Each stand reaches 1.08, past the monitor's
    /// base at 1.02, so they join.
    /// </summary>
    public static readonly Prop Computer = (s, grade) => s
        .BothSides(s => s.Block(new(0.85f, 0, 0), new(0.1f, 0.8f, 0.8f), grade.Paint(Wood, Chalk, Charcoal)))
        .Box(new(0, 0.78f, 0), new(2, 0.1f, 0.95f), grade.Paint(PaleWood, Chalk, Slate), 0.04f)
        .InRow(grade == 2 ? 2 : 1, new(0.95f, 0, 0), (s, _) => s
            .Block(new(0, 0.88f, -0.25f), new(0.16f, 0.2f, 0.1f), Slate)
            .Put(Electronics.Readout, 1, new(0, 1.02f, -0.2f), scale: grade == 0 ? 0.75f : 1))
        .Block(new(0, 0.88f, 0.2f), new(0.7f, 0.04f, 0.24f), grade.Paint(Steel, Slate, Pink))
        .Put(grade == 0 ? DiningSets.Chair : DiningSets.Stool, grade, new(0, 0, 0.95f), 180);

    /// <summary>
    /// The board has 1.08 / 0.18 = 6 squares a side. Pieces go in facing pairs: i % 2 picks the
    /// side and i / 2, an integer division, the place along it. Eight pieces end at 0.36; a fifth
    /// pair would stand at 0.6, off the board's edge at 0.54.
    /// </summary>
    public static readonly Prop ChessTable = (s, grade) => s
        .Lathe(default, [new(0.4f, 0), new(0.12f, 0.12f), new(0.12f, 0.65f)], grade.Paint(Wood, DarkWood, Gold), 8)
        .Box(new(0, 0.62f, 0), new(1.25f, 0.1f, 1.25f), grade.Paint(Wood, DarkWood, Gold), 0.04f)
        .At(new(0, 0.724f, 0), s => Floorings.Checks(Chalk, Slate, 0.18f)(s, Area.Around(0, 0, 1.08f, 1.08f)))
        .Times(4 + 2 * grade, (s, i) => s.Lathe(new(i % 2 * 0.72f - 0.36f, 0.72f, i / 2 * 0.24f - 0.36f),
            [new(0.08f, 0), new(0.03f, 0.14f), new(0.07f, 0.2f), new(0, 0.28f)], i % 2 == 0 ? Cream : Red, 5))
        .BothSides(s => s.Put(DiningSets.Stool, grade, new(1.15f, 0, 0), -90, 0.85f));

    /// <summary>
    /// The cabinet is a side profile, extruded to its width and turned by -90 so that profile x
    /// becomes depth towards +z. Screen, sign and buttons are drawn outside that turn, so their z
    /// values must follow the profile: the sign's 0.4 is the profile's upper front edge.
    /// </summary>
    public static readonly Prop Arcade = (s, grade) => s.InRow(grade + 1, new(1.02f, 0, 0), (s, i) => s
        .At(default, -90, s => s.Slab(default, [new(-0.45f, 0), new(0.35f, 0), new(0.55f, 1), new(0.15f, 1.1f), new(0.08f, 1.75f),
            new(0.4f, 1.85f), new(0.4f, 2.15f), new(-0.45f, 2.15f)], 0.95f, Bright(4 * i + 2)))
        .Glowing(s => s
            .Block(new(0, 1.18f, 0.14f), new(0.76f, 0.54f, 0.04f), Navy)
            .Slab(new(0, 1.45f, 0.16f), Polygon.Star(0.2f, 0.1f), 0.04f, Yellow)
            .Block(new(0, 1.9f, 0.4f), new(0.8f, 0.2f, 0.04f), Lamplight))
        .InRow(3, new(0.24f, 0, 0), (s, k) => s.Ball(new(0, 1.09f, 0.38f), 0.07f, Bright(k), 5)));

    /// <summary>A film of a sunset at sea. Each grade is drawn over the last, and larger.</summary>
    public static readonly Prop CinemaScreen = Screen((s, width, height) => s
        .Times(4, (s, i) => s.Block(new(0, height * i / 4, 0), new(width, height / 4, 0.02f),
            Color.Lerp(0xffe08a, 0xff8fb0, (i - 1) / 2f * Math.Sign(i))))
        .Slab(new(-width / 6, height * 0.42f, 0), Emblems.Circle(height / 4), 0.04f, 0xfffbe0)
        .Block(default, new(width, height * 0.33f, 0.06f), 0x4aa8f0)
        .Slab(new(width / 4, height * 0.28f, 0), Emblems.Triangle(height / 6, height / 2), 0.08f, Chalk)
        .Slab(new(width / 4, height * 0.26f, 0), Emblems.Triangle(height / 4, -height / 9), 0.08f, Red));

    /// <summary>A film of the moon rising over hills, with stars coming out: the second cinema's, so that the two are told apart.</summary>
    public static readonly Prop NightScreen = Screen((s, width, height) => s
        .Times(4, (s, i) => s.Block(new(0, height * i / 4, 0), new(width, height / 4, 0.02f), Color.Lerp(0x2f3f8f, 0x121a45, i / 3f)))
        .Slab(new(width / 5, height * 0.62f, 0), Emblems.Circle(height / 6), 0.04f, 0xfff4c2)
        .Slab(new(width / 5 + height / 14, height * 0.66f, 0), Emblems.Circle(height / 7), 0.06f, 0x1a2458)
        .Times(7, (s, i) => s.Slab(new(width * (Jitter.Signed(i, 5) * 0.45f), height * (0.5f + 0.42f * Jitter.Of(i, 6)), 0),
            Emblems.Star(height / 28), 0.05f, 0xfff8d8))
        .Slab(new(-width / 4, 0, 0), Emblems.Triangle(width / 4, height * 0.36f), 0.07f, 0x2c6e58)
        .Slab(new(width / 5, 0, 0), Emblems.Triangle(width * 0.3f, height * 0.24f), 0.08f, 0x3f8a66));

    /// <summary>An open-air screen in its frame, the film drawn on it by <paramref name="film"/> from its bottom middle.</summary>
    static Prop Screen(Func<Shape, float, float, Shape> film) => (s, grade) =>
    {
        // Depth grows by 0.14 a grade so that a new screen covers the one it is drawn over: grade
        // 0 reaches 0.1 plus at most 0.08 of film relief, still behind grade 1's front at 0.24.
        // Thicker film layers could show through.
        var (width, height, z) = (grade.Pick(4.2f, 5.8f, 7.4f), grade.Pick(2.1f, 2.7f, 3.3f), 0.1f + 0.14f * grade);
        // Centring the frame at z / 2 keeps its back at zero and its front at z, where the film
        // goes. The film starts 0.15 above the frame's foot, which leaves an equal border all
        // round.
        s.Block(new(0, 0.6f, z / 2), new(width + 0.3f, height + 0.3f, z), grade.Paint(Charcoal, Slate, Gold))
            .Glowing(s => s.At(new(0, 0.75f, z), s => film(s, width, height)));
    };

    /// <summary>
    /// The reels reach down to 1.68, just into the case, whose top is at 1.7, and their spacing of
    /// 0.62 keeps two radii of 0.3 apart. The gold hubs are thicker than the reels, so they show on
    /// both sides. The lens starts at the case's front face and widens towards +z.
    /// </summary>
    public static readonly Prop Projector = (s, _) => s
        .Around(3, s => s.Rod(new(0, 0, 0.45f), new(0, 1.2f, 0), 0.04f, Slate, 5))
        .Box(new(0, 1.2f, 0), new(0.45f, 0.5f, 0.9f), Steel)
        .InRow(2, new(0, 0, 0.62f), (s, _) => s.Wheel(new(0, 1.98f, 0), 0.3f, 0.1f, Charcoal, 10).Wheel(new(0, 1.98f, 0), 0.1f, 0.14f, Gold, 6))
        .Glowing(s => s.Spike(new(0, 1.45f, 0.45f), new(0, 1.45f, 0.7f), 0.1f, 0.18f, Lamplight, 8));
}
