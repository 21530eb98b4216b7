/*
 * Draws cupboards, shelves, crates and bins as separate Prop delegates, each adding primitives to
 * the Shape it is handed. The grade, 0 to 2, picks one of three paints and, except for the water
 * cooler, also sets how many units, rows or layers appear. Boxes and blocks are placed by the
 * middle of their underside, so stacks are built by adding heights. No prop here keeps state or
 * calls another.
 */
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>Cupboards, shelves and bins.</summary>
[PropShelf]
public static class Storage
{
    /// <summary>
    /// Only grade 2 draws a pair, one blue and one yellow. At grade 0 a dark disc at 0.805 lies
    /// just over the drum's top at 0.8, so the two faces do not coincide.
    /// </summary>
    public static readonly Prop Bin = (s, grade) => s.InRow(grade == 2 ? 2 : 1, new(0.66f, 0, 0), (s, i) => s
        .Drum(default, 0.27f, 0.33f, 0.8f, grade.Paint(Stone, Green, i == 0 ? Blue : Yellow), 10)
        .If(grade == 0, s => s.Disc(new(0, 0.805f, 0), 0.27f, 0.27f, Charcoal, 10))
        .If(grade > 0, s => s
            .Dome(new(0, 0.8f, 0), new(0.35f, 0.24f, 0.35f), Chalk, 10)
            .Slab(new(0, 0.32f, 0.3f), Emblems.Triangle(0.13f, 0.24f), 0.04f, Chalk)));

    /// <summary>
    /// Units 0.7 wide on a pitch of 0.72 leave a gap of 0.02.
    /// </summary>
    public static readonly Prop Lockers = (s, grade) => s.InRow(3 + grade, new(0.72f, 0, 0), (s, i) => s
        .Box(default, new(0.7f, 2, 0.65f), grade.Paint(Stone, i % 2 == 0 ? Sky : Yellow, Bright(i)), 0.04f)
        .Times(3, (s, k) => s.Block(new(0, 1.5f + 0.12f * k, 0.32f), new(0.4f, 0.04f, 0.03f), Slate))
        .Block(new(0.22f, 0.9f, 0.33f), new(0.06f, 0.26f, 0.05f), Chalk));

    /// <summary>Open pigeon-holes with coloured boxes in them.</summary>
    public static readonly Prop Cubbies = (s, grade) => s
        .Box(default, new(2.2f, 0.7f * (grade + 1) + 0.1f, 0.65f), grade.Paint(Wood, Chalk, Chalk))
        .Times(grade + 1, (s, row) => s.InRow(3, new(0.68f, 0, 0), (s, i) => s
            .Block(new(0, 0.12f + 0.7f * row, 0.08f), new(0.56f, 0.56f, 0.56f), Bright(i + 2 * row))
            .Block(new(0, 0.48f + 0.7f * row, 0.1f), new(0.22f, 0.07f, 0.56f), Chalk)));

    /// <summary>
    /// Integer division and remainder turn i into a layer and a column: crate 3 is in column 1 of
    /// layer 1, at x = 0.95 - 0.47 + 0.3 = 0.78. A layer rises by 0.66 because the lid starts at
    /// 0.53 and is 0.13 thick.
    /// </summary>
    public static readonly Prop Crates = (s, grade) => s
        .Times(grade + 2, (s, i) => s.At(new(i % 2 * 0.95f - 0.47f + i / 2 * 0.3f, i / 2 * 0.66f, 0), 8 * i, s => s
        .Box(default, new(0.85f, 0.55f, 0.7f), Bright(i + 1))
        .Box(new(0, 0.53f, 0), new(0.92f, 0.13f, 0.77f), Chalk)));

    /// <summary>Shelves of books, records or boxed games.</summary>
    public static readonly Prop Bookcase = (s, grade) => s
        .Block(new(0, 0, -0.25f), new(1.8f, 0.6f * (grade + 2), 0.06f), DarkWood)
        .BothSides(s => s.Block(new(0.88f, 0, 0), new(0.08f, 0.6f * (grade + 2), 0.55f), grade.Paint(PaleWood, Wood, Chalk)))
        .Times(grade + 3, (s, row) => s
            .Block(new(0, 0.6f * row - 0.02f * Math.Sign(row), 0), new(1.86f, 0.07f, 0.57f), grade.Paint(PaleWood, Wood, Chalk)))
        .Times(grade + 2, (s, row) => s.InRow(7, new(0.22f, 0, 0), (s, i) =>
            s.Block(new(0, 0.6f * row + 0.05f, 0.03f), new(0.18f, 0.3f + 0.18f * Jitter.Of(i, row), 0.4f), Bright(i + 3 * row))));

    /// <summary>
    /// The door is as deep as the body but set 0.02 forward, so its face shows.
    /// </summary>
    public static readonly Prop WallCabinet = (s, grade) => s.InRow(grade + 2, new(0.85f, 0, 0), (s, i) => s
        .Box(new(0, 1.55f, 0), new(0.84f, 0.85f, 0.5f), Chalk)
        .Block(new(0, 1.63f, 0.02f), new(0.7f, 0.69f, 0.5f), grade.Paint(Wood, i % 2 == 0 ? Mint : Yellow, Navy))
        .Ball(new(0, 1.76f, 0.29f), 0.05f, Gold, 5));

    /// <summary>A clothes horse hung with towels.</summary>
    public static readonly Prop TowelRack = (s, grade) => s
        .BothSides(s => s.Pipe([new(1.1f, 0, -0.4f), new(1.1f, 1.5f, 0), new(1.1f, 0, 0.4f)], 0.05f, grade.Paint(Wood, Steel, Gold)))
        .Rod(new(-1.1f, 1.48f, 0), new(1.1f, 1.48f, 0), 0.045f, grade.Paint(Wood, Steel, Gold))
        .InRow(grade + 2, new(0.5f, 0, 0), (s, i) => s
            .Box(new(0, 0.6f + 0.12f * (i % 2), 0), new(0.44f, 0.96f - 0.12f * (i % 2), 0.14f), Bright(i))
            .Block(new(0, 0.85f, 0), new(0.45f, 0.08f, 0.15f), Chalk));

    /// <summary>
    /// The bottle starts at 1.1, the top of the body, and its last profile point has radius 0,
    /// which closes it.
    /// </summary>
    public static readonly Prop WaterCooler = (s, grade) => s
        .Box(default, new(0.62f, 1.1f, 0.58f), grade.Paint(Steel, Chalk, Navy))
        .Block(new(0, 0.6f, 0.2f), new(0.4f, 0.34f, 0.2f), Slate)
        .InRow(2, new(0.18f, 0, 0), (s, i) => s.Ball(new(0, 0.86f, 0.31f), 0.05f, i == 0 ? Red : Sky, 5))
        .Lathe(new(0, 1.1f, 0), [new(0.1f, 0), new(0.28f, 0.14f), new(0.28f, 0.58f), new(0.2f, 0.68f), new(0, 0.68f)], 0x7fd4ff, 10);
}
