/*
 * Models room lights as delegates that add pieces to a shape, with the shining parts drawn inside
 * Glowing and the stands and wires outside it. Garland and Neon are factories sized by their
 * arguments: Garland hangs one swag for each full 2 units of length and drops the rest, and Neon
 * joins bends + 1 points that alternate between two heights.
 */
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>Lights for rooms.</summary>
[PropShelf]
public static class Lamps
{
    /// <summary>
    /// The arms fan out from one point, so they cannot be part of the centred row of shades and
    /// must work out its positions again. At grade 1 these are 0.32 * (0 - 0.5) = -0.16 and 0.16.
    /// The 2f matters: whole-number division would give 0 and 0.32.
    /// </summary>
    public static readonly Prop Sconce = (s, grade) => s
        .Box(new(0, 1.65f, 0.03f), new(0.22f, 0.45f, 0.07f), grade.Paint(DarkWood, Slate, Gold), 0.03f)
        .InRow(grade + 1, new(0.32f, 0, 0), (s, _) => s
            .Glowing(s => s.Drum(new(0, 1.95f, 0.24f), 0.18f, 0.11f, 0.3f, grade.Paint(Cream, Yellow, Lamplight), 8)))
        .Times(grade + 1, (s, i) => s
            .Rod(new(0, 1.75f, 0.04f), new(0.32f * (i - grade / 2f), 1.97f, 0.24f), 0.03f, grade.Paint(DarkWood, Slate, Gold), 5));

    public static readonly Prop Standard = (s, grade) => s
        .Drum(default, 0.3f, 0.24f, 0.08f, grade.Paint(Slate, Wood, Gold))
        .Rod(default, new(0, 1.7f, 0), 0.04f, grade.Paint(Slate, Wood, Gold))
        .Glowing(s => s.Drum(new(0, 1.6f, 0), 0.42f, 0.26f, 0.5f, grade.Paint(Cream, Yellow.Lighter(0.4f), Pink.Lighter(0.4f))));

    /// <summary>A column of coloured light.</summary>
    public static readonly Prop Mood = (s, grade) => s
        .Drum(default, 0.36f, 0.26f, 0.25f, Charcoal)
        .Glowing(s => s.Times(3 + grade, (s, i) => s
            .Ball(new(0, 0.5f + 0.42f * i, 0), 0.3f - 0.025f * i, Color.Lerp(Pink, Display, i / 3f), 8)));

    /// <summary>
    /// Fifty tiles form five rings of ten, and i / 10 is the ring. Tiles are 36 degrees apart, each
    /// ring is turned 18 further than the one before, and the pitch runs from -64 to 64. The cosine
    /// narrows the tiles towards the poles: 0.3 wide in the middle ring, about 0.26 beside it and
    /// 0.15 at the ends.
    /// </summary>
    public static readonly Prop MirrorBall = (s, _) => s.Glowing(s => s.Times(50, (s, i) => s.At(default, i * 36 + i / 10 * 18, s =>
        s.Block(new(0, -0.15f, 0.3f), new(0.3f * float.CosPi((i / 10 - 2) / 6f), 0.3f, 0.4f), Bright(i * 3).Lighter(0.65f)),
            pitch: (i / 10 - 2) * 32)));

    /// <summary>A row of bulbs along the top of a wall.</summary>
    public static Prop Garland(float length) => (s, _) => s.InRow((int)(length / 2), new(2, 0, 0), (s, swag) => s
        .Pipe([new(-1, 2.6f, 0.1f), new(-0.4f, 2.38f, 0.1f), new(0.4f, 2.38f, 0.1f), new(1, 2.6f, 0.1f)], 0.02f, Slate, 3)
        .Glowing(s => s.InRow(4, new(0.5f, 0, 0), (s, i) => s
            .Ball(new(0, i is 0 or 3 ? 2.4f : 2.27f, 0.1f), 0.11f, Bright(i + 4 * swag).Lighter(0.3f), 5))));

    /// <summary>A zigzag of neon on a wall.</summary>
    public static Prop Neon(Color color, int bends) => (s, _) => s.Glowing(s => s
        .Pipe([.. Enumerable.Range(0, bends + 1).Select(i => new Vector3((i - bends / 2f) * 0.6f, i % 2 == 0 ? 1.5f : 2.2f, 0))], 0.06f,
            color, 5));
}
