/*
 * Draws yard ornaments whose grade sets a size, a colour or, in Ornament, which of three things
 * appears. FlowerBed turns each flower 137 degrees on from the last and a little further out,
 * which spreads twelve evenly without rows.
 */
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>Fences, lanterns and ornaments for yards.</summary>
[PropShelf]
public static class GardenProps
{
    /// <summary>
    /// Odd canes are 0.12 taller and a shade lighter. The upper rail rises with the grade, to 0.65,
    /// 0.9 and 1.15, and so stays below the shortest canes at 0.9, 1.2 and 1.5.
    /// </summary>
    public static readonly Prop BambooFence = (s, grade) => s
        .InRow(10, new(0.22f, 0, 0), (s, i) => s
            .Drum(default, 0.1f, 0.1f, 0.9f + 0.3f * grade + 0.12f * (i % 2), grade.Paint(PaleWood, Lime, Green).Lighter(0.15f * (i % 2)), 5))
        .Times(2, (s, i) => s.Block(new(0, 0.25f + (0.4f + 0.25f * grade) * i, 0), new(2.3f, 0.08f, 0.24f), DarkWood));

    /// <summary>A cairn, a stone lantern, or a little tree on a table.</summary>
    public static readonly Prop Ornament = (s, grade) => s
        .If(grade == 0, s => s.Times(4, (s, i) => s
            .Ball(new(0, 0.18f + 0.27f * i, 0), new Vector3(0.5f - 0.1f * i, 0.18f, 0.45f - 0.09f * i), i % 2 == 0 ? Stone : Steel, 8)))
        .If(grade == 1, s => s
            .Lathe(default, [new(0.42f, 0), new(0.16f, 0.25f), new(0.16f, 0.7f), new(0.4f, 0.85f), new(0, 0.85f)], Stone, 6)
            .Glowing(s => s.Drum(new(0, 0.85f, 0), 0.25f, 0.25f, 0.35f, Lamplight, 6))
            .Drum(new(0, 1.2f, 0), 0.58f, 0.05f, 0.4f, Slate, 6))
        .If(grade == 2, s => s
            .Box(default, new(1, 0.6f, 0.7f), DarkWood).Box(new(0, 0.6f, 0), new(0.75f, 0.18f, 0.5f), Navy)
            .Put(Trees.Leafy, 2, new(0, 0.7f, 0), scale: 0.32f));

    /// <summary>A bed of flowers in a ring of stones.</summary>
    public static readonly Prop FlowerBed = (s, grade) => s
        .Drum(default, 1.25f, 1.2f, 0.3f, Chalk, 14)
        .Dome(new(0, 0.28f, 0), new(1.08f, 0.3f, 1.08f), Green)
        .Times(12, (s, i) => s.At(default, 137 * i, s => s
            .Dome(new(0.25f + 0.06f * i, 0.56f - 0.014f * i, 0), new(0.16f), i % 2 == 0 ? grade.Paint(Yellow, Pink, Red) : Chalk, 5)));
}
