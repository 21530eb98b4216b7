/*
 * Builds stage lights, scenery and barriers in two forms. Fields are finished props that may vary
 * by grade, while methods such as Drapes, Truss and Rig take a colour, a width or a count and
 * return a new prop that remembers it and ignores the grade. Two helpers draw straight on to the
 * shape they are given: Lantern serves both Spotlight and Rig, and Girder makes all three members
 * of Truss. Rig hangs its bar at 3.4 to fit beneath the truss, whose crossbar runs at 3.6, so
 * those heights belong together. Only the parts drawn inside Glowing are lit.
 */
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>Stage lighting and scenery.</summary>
[PropShelf]
public static class StageProps
{
    /// <summary>A wall of coloured bars.</summary>
    public static readonly Prop Screen = (s, grade) => s
        .Box(new(0, 0.9f, 0), new(3 + grade, 2.1f, 0.2f), Charcoal)
        .Glowing(s => s
            .Block(new(0, 1.02f, 0.03f), new(2.76f + grade, 1.86f, 0.17f), 0x35307a)
            .InRow(7 + 3 * grade, new(0.34f, 0, 0), (s, i) =>
                s.Block(new(0, 1.12f, 0.05f), new(0.25f, 0.4f + 1.2f * Jitter.Of(i, 7), 0.17f),
                    Color.Lerp(Pink, Display, i / (6f + 3 * grade)))));

    /// <summary>
    /// The lantern is built pointing straight up, so a pitch of 110 degrees turns it towards +z and
    /// 20 degrees below level. It starts 0.25 behind the pole and 0.1 above its top, and its tilted
    /// axis therefore crosses the pole at about 2.01, making it look balanced there. Changing the
    /// pitch alone would lift it off or sink it.
    /// </summary>
    public static readonly Prop Spotlight = (s, grade) => s
        .Around(3, s => s.Rod(new(0, 0, 0.45f), new(0, 0.7f, 0), 0.04f, Slate, 5))
        .Rod(new(0, 0.6f, 0), new(0, 2, 0), 0.05f, Steel)
        .At(new(0, 2.1f, -0.25f), 0, s => Lantern(s, grade.Paint(Lamplight, Yellow, Pink.Lighter(0.3f))), pitch: 110);

    /// <summary>A lamp on the floor that throws a beam upwards.</summary>
    public static readonly Prop Uplight = (s, grade) => s
        .Drum(default, 0.3f, 0.3f, 0.3f, Charcoal)
        .Glowing(s => s
            .Disc(new(0, 0.305f, 0), 0.24f, 0.24f, Color.White)
            .Lathe(new(0, 0.3f, 0), [new(0.24f, 0), new(0.55f, 2.8f)], grade.Paint(Lamplight, Display, Pink).WithAlpha(0.35f)));

    /// <summary>
    /// The lit star is smaller than the orange one but thicker, 0.2 against 0.14, so it stands out
    /// 0.03 on the front and on the back. That leaves an orange border around it from either side;
    /// with equal thickness the two faces would coincide.
    /// </summary>
    public static readonly Prop StarStand = (s, grade) => s
        .Drum(default, 0.4f, 0.3f, 0.15f, Chalk)
        .Rod(default, new(0, 1.4f, 0), 0.05f, Steel)
        .Slab(new(0, 1.8f, 0), Polygon.Star(0.78f, 0.38f), 0.14f, Orange)
        .Glowing(s => s.Slab(new(0, 1.8f, 0), Polygon.Star(0.6f, 0.28f), 0.2f, grade.Paint(Chalk, Yellow, Lamplight)));

    /// <summary>A bunch tied to a weight, on strings long enough to float clear over the heads of those who pass beneath.</summary>
    public static readonly Prop Balloons = (s, grade) => s
        .Box(default, new(0.3f, 0.25f, 0.3f), Gold)
        .Times(3 + grade, (s, i) => s.At(default, 130 * i, s => s
            .Rod(new(0, 0.2f, 0), new(0, 2.5f + 0.22f * i, 0.35f), 0.012f, Chalk, 3)
            .Ball(new(0, 2.8f + 0.22f * i, 0.38f), new Vector3(0.31f, 0.37f, 0.31f), Bright(i), 8)));

    /// <summary>Posts with a velvet rope between them.</summary>
    public static readonly Prop Cordon = (s, _) => s
        .BothSides(s => s.Lathe(new(1, 0, 0), [new(0.22f, 0), new(0.05f, 0.08f), new(0.05f, 0.85f), new(0.12f, 0.95f), new(0, 1.05f)], Gold, 8))
        .Pipe([new(-1, 0.85f, 0), new(-0.45f, 0.6f, 0), new(0.45f, 0.6f, 0), new(1, 0.85f, 0)], 0.05f, Red);

    /// <summary>
    /// The folds are 0.34 wide at the foot and 0.4 at the top but only 0.3 apart, so they overlap
    /// and leave no gaps. Folds 0, 2 and 4 keep the given colour and 1 and 3 are darkened, which
    /// makes them readable as folds. The gold box starts at 2.9 and hides their tops at 3.
    /// </summary>
    public static Prop Drapes(Color color) => (s, _) => s
        .InRow(5, new(0.3f, 0, 0), (s, i) => s.Drum(default, 0.17f, 0.2f, 3, i % 2 == 0 ? color : color.Darker(0.15f), 6))
        .Box(new(0, 2.9f, 0), new(1.7f, 0.35f, 0.45f), Gold);

    /// <summary>A low round podium, 0.3 high, with the gold star that marks where a coach stands.</summary>
    public static Prop Podium(Color color) => (s, _) => s
        .Drum(default, 1.35f, 1.3f, 0.28f, color, 20)
        .Drum(new(0, 0.28f, 0), 1.1f, 1.1f, 0.02f, Chalk, 20)
        .At(new(0, 0.305f, 0), 0, s => s.Slab(default, Emblems.Star(0.6f), 0.02f, Gold), pitch: 90)
        .Glowing(s => s.Ring(new(0, 0.14f, 0), 1.33f, 0.04f, Lamplight, 20));

    /// <summary>A goalpost of lattice girders.</summary>
    public static Prop Truss(float width) => (s, _) => s
        .BothSides(s => s.At(new(width / 2, 0, 0), s => Girder(s, 3.6f)))
        .At(new(width / 2, 3.6f, 0), 0, s => Girder(s, width), roll: 90);

    /// <summary>Lanterns to hang under a truss.</summary>
    public static Prop Rig(int lanterns) => (s, _) => s
        .Rod(new(-0.6f * lanterns, 3.4f, 0), new(0.6f * lanterns, 3.4f, 0), 0.05f, Slate)
        .InRow(lanterns, new(1.2f, 0, 0), (s, i) => s.At(new(0, 3.4f, 0), 0, s => Lantern(s, Bright(i).Lighter(0.4f)), pitch: 120));

    /// <summary>
    /// Points up the y axis with its back at the origin, so a caller aims it by pitching about that
    /// end: 90 degrees would be level, and the 120 used by Rig looks 30 degrees below that. The
    /// lens has a radius of 0.24 inside a mouth of 0.28, which leaves a dark rim around the light.
    /// </summary>
    static void Lantern(Shape shape, Color light) => shape
        .Drum(default, 0.18f, 0.28f, 0.5f, Charcoal, 8)
        .Glowing(s => s.Dome(new(0, 0.5f, 0), new(0.24f, 0.12f, 0.24f), light, 8));

    /// <summary>
    /// Draws upwards from the origin; Truss lays it flat with a roll of 90 degrees. Two mirrored
    /// rods, repeated half a turn away, make the four corners. The braces zigzag because i % 2
    /// swaps their ends: an even brace runs from x -0.16 to 0.16, and the odd one above starts
    /// where it stopped. The cast drops any fraction, so braces never pass the end: a length of 5
    /// gives 12 of them, reaching 4.8, and the last 0.2 has corner rods only.
    /// </summary>
    static void Girder(Shape shape, float length) => shape.Around(2, s => s
        .BothSides(s => s.Rod(new(0.16f, 0, 0.16f), new(0.16f, length, 0.16f), 0.04f, Steel, 4))
        .Times((int)(length / 0.4f), (s, i) => s
            .Rod(new(i % 2 * 0.32f - 0.16f, 0.4f * i, 0.16f), new(0.16f - i % 2 * 0.32f, 0.4f * i + 0.4f, 0.16f), 0.025f, Stone, 3)));
}
