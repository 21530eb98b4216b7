/*
 * Draws potted plants by chaining calls on a shape, while the grade decides colours, counts and
 * sizes. Each plant is a lambda in a static field, so nothing is drawn until that field is called
 * with a shape and a grade. The greenery starts a little below the rim of its vessel, so no gap
 * shows between them. At grade 2 Pot drops its own leaves and puts in Trees.Palm, so a change to
 * that palm changes the pot too.
 */
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>Plants for indoors.</summary>
[PropShelf]
public static class Plants
{
    /// <summary>A tuft in a small pot, for a shelf.</summary>
    public static readonly Prop Sprig = (s, grade) => s
        .Drum(default, 0.13f, 0.17f, 0.22f, grade.Paint(Orange, Chalk, Gold), 8)
        .Around(5, s => s.Spike(new(0, 0.18f, 0.03f), new(0, 0.55f, 0.2f), 0.08f, 0.01f, Leaf, 4))
        .If(grade > 0, s => s.Ball(new(0, 0.56f, 0), 0.11f, grade.Paint(Leaf, Pink, Red), 6));

    /// <summary>
    /// The stem count divides the circle, so spacing stays even: grade 1 has four stems, at 0, 90,
    /// 180 and 270 degrees. Each bloom is centred just past the tip of its stem, so move both
    /// together.
    /// </summary>
    public static readonly Prop Vase = (s, grade) => s
        .Lathe(default, [new(0.14f, 0), new(0.26f, 0.25f), new(0.11f, 0.55f), new(0.16f, 0.66f)], grade.Paint(Chalk, Sky, Gold), 8)
        .Times(3 + grade, (s, i) => s.At(default, 360f * i / (3 + grade), s => s
            .Rod(new(0, 0.6f, 0), new(0, 1, 0.22f), 0.025f, Green, 4)
            .Ball(new(0, 1.05f, 0.24f), 0.16f, i % 2 == 0 ? Pink : Yellow, 6)));

    /// <summary>Broad leaves, then a round tree, then a palm.</summary>
    public static readonly Prop Pot = (s, grade) => s
        .Lathe(default, [new(0.3f, 0), new(0.44f, 0.55f), new(0.47f, 0.66f), new(0.38f, 0.66f)], grade.Paint(0xe08a5c, Chalk, Gold), 10)
        .Disc(new(0, 0.62f, 0), 0.4f, 0.4f, Soil, 10)
        .If(grade < 2, s => s.Times(5 + 3 * grade, (s, i) => s.At(new(0, 0.55f, 0), 137 * i, s =>
            s.Ball(new(0, 0.5f + 0.2f * grade, 0), new Vector3(0.19f, 0.52f + 0.2f * grade, 0.06f), i % 2 == 0 ? Green : Leaf, 6),
                pitch: 36 - 4 * i)))
        .If(grade == 2, s => s.Put(Trees.Palm, 0, new(0, 0.5f, 0), scale: 0.42f));

    /// <summary>A long trough, as a divider or along a wall.</summary>
    public static readonly Prop Trough = (s, grade) => s
        .Box(default, new(2.2f, 0.5f, 0.65f), grade.Paint(Wood, Chalk, Navy))
        .InRow(4, new(0.5f, 0, 0), (s, i) => s
            .Ball(new(0, 0.62f, 0), new Vector3(0.36f, 0.3f + 0.06f * (i % 2), 0.32f), i % 2 == 0 ? Green : Leaf, 7)
            .Times(grade * 2, (s, k) => s
                .Ball(new(Jitter.Signed(i, k) * 0.2f, 0.9f, Jitter.Signed(k, i, 1) * 0.2f), 0.09f, Bright(i + 5 * k), 5)));
}
