/*
 * Models household furniture and ornaments as delegates that add pieces to a shape. The grade,
 * used as 0 to 2, picks colours, adds parts or, in Curio and Landscape, chooses a different
 * subject altogether. Larger props place smaller ones, from this class or from others, and since
 * this happens only when a prop is drawn, the order of the fields does not matter. Heights given
 * to placed pieces repeat the height of the surface below, so a change to a table or shelf must be
 * carried through to what stands on it. Bindings colours all the books.
 */
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>What makes a room feel lived in.</summary>
[PropShelf]
public static class HomeProps
{
    /// <summary>
    /// Seven colours, indexed without a bounds check by OpenBook (1 to 3) and BookPile (0 to 4), so
    /// the list must not shrink below five. Bookshelves wraps its index by the length: book 7 of
    /// the bottom row takes colour 0 again.
    /// </summary>
    static readonly Color[] Bindings = [0xb93a54, 0x2f8f63, 0xf0b23c, 0x3f6fb8, Cream, 0xd9703a, 0x7a55b8];

    /// <summary>
    /// Half a book is drawn and mirrored. The tilt of 12 degrees turns about the spine at x 0, so
    /// the halves stay joined there. The pages are smaller than the cover, which leaves a rim of
    /// binding around them.
    /// </summary>
    public static readonly Prop OpenBook = (s, grade) => s.BothSides(s => s.At(default, 0, s => s
        .Block(new(0.17f, 0, 0), new(0.34f, 0.03f, 0.46f), Bindings[grade + 1])
        .Block(new(0.15f, 0.03f, 0), new(0.3f, 0.05f, 0.41f), Chalk), roll: 12));

    /// <summary>
    /// Books 0.125 thick are stacked 0.13 apart and turned by up to 25 degrees times the jitter.
    /// The pages are shifted by 0.02 in x and z, so they come out 0.01 beyond the cover on two
    /// sides and stay hidden on the other two, where the spine would be.
    /// </summary>
    public static readonly Prop BookPile = (s, grade) => s.Times(grade + 3, (s, i) => s.At(new(0, 0.13f * i, 0), 25 * Jitter.Signed(i), s => s
        .Block(default, new(0.56f, 0.125f, 0.42f), Bindings[i])
        .Block(new(0.02f, 0.025f, 0.02f), new(0.54f, 0.075f, 0.4f), Chalk)));

    /// <summary>Shelves up to the ceiling; the finest have a ladder.</summary>
    public static readonly Prop Bookshelves = (s, grade) => s
        .Block(new(0, 0, -0.25f), new(2.2f, 0.6f * (grade + 2), 0.06f), Soil)
        .BothSides(s => s.Block(new(1.08f, 0, 0), new(0.1f, 0.6f * (grade + 2), 0.56f), grade.Paint(PaleWood, Wood, DarkWood)))
        .Times(grade + 3, (s, row) => s.Block(new(0, 0.6f * row, 0), new(2.3f, 0.07f, 0.6f), grade.Paint(PaleWood, Wood, DarkWood)))
        .Times(grade + 2, (s, row) => s.InRow(9, new(0.22f, 0, 0), (s, i) =>
            s.Block(new(0, 0.6f * row + 0.07f, 0.05f), new(0.19f, 0.32f + 0.17f * Jitter.Of(i, row), 0.42f), Bindings[(i + 3 * row) % Bindings.Length])))
        .If(grade < 2, s => s.Put(BookPile, 0, new(0.4f, 0.6f * (grade + 2) + 0.07f, 0), scale: 0.8f))
        .If(grade == 2, s => s
            .InRow(2, new(0.45f, 0, 0), (s, _) => s.Rod(new(0.5f, 0, 0.75f), new(0.5f, 2.4f, 0.32f), 0.035f, Gold, 4))
            .Times(5, (s, i) => s.Block(new(0.5f, 0.35f + 0.42f * i, 0.68f - 0.075f * i), new(0.45f, 0.05f, 0.08f), Gold)));

    /// <summary>
    /// One leg becomes four: it is mirrored across x, and the pair is repeated half a turn round.
    /// The top ends at 0.48 + 0.1 = 0.58, the height at which the book, the pile and the lamp are
    /// placed. The pile comes with grade 1 and the lamp with grade 2.
    /// </summary>
    public static readonly Prop ReadingTable = (s, grade) => s
        .Around(2, s => s.BothSides(s => s.Block(new(0.35f, 0, 0.85f), new(0.1f, 0.5f, 0.1f), grade.Paint(Wood, DarkWood, Gold))))
        .Box(new(0, 0.48f, 0), new(1, 0.1f, 2.1f), grade.Paint(PaleWood, Wood, DarkWood))
        .Put(OpenBook, grade, new(0, 0.58f, 0.55f), 90)
        .If(grade > 0, s => s.Put(BookPile, 0, new(0, 0.58f, -0.65f), scale: 0.8f))
        .If(grade == 2, s => s.Rod(new(0, 0.58f, 0), new(0, 1.05f, 0), 0.04f, Gold).Glowing(s => s.Dome(new(0, 1, 0), new(0.26f, 0.2f, 0.26f), Mint, 8)));

    /// <summary>
    /// The hearth is no real hole but a dark block whose face is 0.02 in front of the stone. The
    /// twelve bricks alternate between x -0.35 and 0.35, plus jitter, and are deeper than the
    /// chimney so that they stand out from it. A flame is a drum with a top radius of 0, so it ends
    /// in a point; the middle one is taller and yellow.
    /// </summary>
    public static readonly Prop Fireplace = (s, _) => s
        .Box(default, new(2.3f, 1.45f, 0.8f), Stone)
        .Box(new(0, 1.4f, -0.1f), new(1.5f, 2.3f, 0.6f), Stone)
        .Times(12, (s, i) => s.Block(new((i % 2 - 0.5f) * 0.7f + 0.15f * Jitter.Signed(i), 1.7f + 0.16f * i, -0.1f), new(0.42f, 0.14f, 0.64f), Steel))
        .Box(new(0, 1.4f, 0.05f), new(2.6f, 0.16f, 0.95f), DarkWood)
        .Block(new(0, 0.08f, 0.03f), new(1.4f, 1, 0.78f), Charcoal)
        .Glowing(s => s.InRow(3, new(0.34f, 0, 0), (s, i) => s.Drum(new(0, 0.15f, 0.42f), 0.2f, 0, i == 1 ? 0.8f : 0.55f, i == 1 ? Yellow : Orange, 5)))
        .Wheel(new(0, 0.14f, 0.5f), 0.12f, 1.1f, DarkWood, 6);

    /// <summary>A globe, a gramophone or a long-case clock.</summary>
    public static readonly Prop Curio = (s, grade) => s
        .If(grade == 0, s => s
            .Lathe(default, [new(0.35f, 0), new(0.07f, 0.12f), new(0.07f, 0.8f)], DarkWood, 8)
            .Ball(new(0, 1.2f, 0), 0.45f, Sky)
            .Times(4, (s, i) => s.At(new(0, 1.2f, 0), 95 * i, s => s.Ball(new(0, 0.15f * Jitter.Signed(i), 0.25f), 0.26f, Leaf, 6))))
        .If(grade == 1, s => s
            .Box(default, new(0.8f, 0.9f, 0.7f), DarkWood)
            .Drum(new(0, 0.9f, 0), 0.3f, 0.3f, 0.03f, Charcoal)
            .At(new(0, 0.95f, -0.25f), 0, s => s
                .Lathe(default, [new(0.05f, 0), new(0.1f, 0.5f), new(0.45f, 0.85f), new(0, 0.55f)], Gold), pitch: 35))
        .If(grade == 2, s => s
            .Box(default, new(0.8f, 2.4f, 0.5f), DarkWood)
            .Block(new(0, 0.3f, 0.03f), new(0.5f, 1.1f, 0.48f), Soil)
            .Slab(new(0, 0.6f, 0.27f), Emblems.Circle(0.15f, 10), 0.04f, Gold)
            .Put(WallArt.Clock, 2, new(0, 0.65f, 0.24f), scale: 0.65f));

    /// <summary>A stand for hats and gloves.</summary>
    public static readonly Prop CoatStand = (s, grade) => s
        .Lathe(default, [new(0.35f, 0), new(0.05f, 0.12f), new(0.05f, 1.9f)], grade.Paint(Wood, DarkWood, Gold), 6)
        .Times(grade + 2, (s, i) => s.At(default, 95 * i, s => s
            .Rod(new(0, 1.4f, 0), new(0, 1.7f, 0.36f), 0.03f, grade.Paint(Wood, DarkWood, Gold), 4)
            .Ball(new(0, 1.42f, 0.36f), new Vector3(0.15f, 0.26f, 0.08f), Bright(i), 6)
            .Ball(new(0.15f, 1.42f, 0.36f), 0.07f, Bright(i), 4)))
        .If(grade > 0, s => s.Drum(new(0, 1.85f, 0), 0.33f, 0.33f, 0.03f, Green).Dome(new(0, 1.87f, 0), new(0.2f), Green, 8));

    /// <summary>
    /// The body, the doors and the plant on top all use the same 0.4 * grade, so they must change
    /// together. The doors leave 0.14 free above and below at every grade: 1.1 - 0.14 - 0.82 =
    /// 0.14.
    /// </summary>
    public static readonly Prop Cabinet = (s, grade) => s
        .Box(default, new(1.7f, 1.1f + 0.4f * grade, 0.65f), grade.Paint(PaleWood, Wood, DarkWood))
        .BothSides(s => s
            .Block(new(0.4f, 0.14f, 0.02f), new(0.68f, 0.82f + 0.4f * grade, 0.65f), grade.Paint(Cream, Mint, Teal))
            .Ball(new(0.14f, 0.7f, 0.37f), 0.05f, Gold, 5))
        .Put(Plants.Sprig, grade, new(0.45f, 1.1f + 0.4f * grade, 0));

    /// <summary>
    /// A wheel's axis runs along x, so the row of rolled towels is built along z and the whole
    /// turned by 90: the rolls then lie side by side with their ends to the front. Their centre at
    /// 0.21 is the shelf's thickness of 0.06 plus the radius of 0.15. Using i + row for the colour
    /// staggers the white ones from shelf to shelf.
    /// </summary>
    public static readonly Prop TowelShelves = (s, grade) => s
        .BothSides(s => s.Block(new(0.68f, 0, 0), new(0.08f, 0.5f * grade + 1.1f, 0.55f), grade.Paint(PaleWood, Wood, Gold)))
        .Times(grade + 2, (s, row) => s.At(new(0, 0.15f + 0.5f * row, 0), s => s
            .Block(default, new(1.4f, 0.06f, 0.55f), grade.Paint(PaleWood, Wood, Chalk))
            .At(default, 90, s => s.InRow(4, new(0, 0, 0.31f), (s, i) => s.Wheel(new(0, 0.21f, 0), 0.15f, 0.5f, (i + row) % 2 == 0 ? Chalk : Bright(row + 2), 7)))));

    /// <summary>
    /// The screen is placed at grade 2 whatever the grade here; only the speakers follow it.
    /// </summary>
    public static readonly Prop Television = (s, grade) => s
        .Box(default, new(2, 0.55f, 0.6f), DarkWood)
        .Put(Electronics.Readout, 2, new(0, 0.62f, 0), scale: 1.5f)
        .BothSides(s => s.Put(SoundProps.Speaker, grade, new(1.35f, 0, 0), scale: 0.65f));

    /// <summary>
    /// Whole-number division makes piles of three: cushions 0 to 2 lie at x -0.3, and 3 and 4 start
    /// a second pile at 0.65. Each rises by 0.22 though it is 0.24 thick, so it sinks a little into
    /// the one below.
    /// </summary>
    public static readonly Prop Cushions = (s, grade) => s.Times(grade + 3, (s, i) => s
        .At(new(i / 3 * 0.95f - 0.3f, i % 3 * 0.22f, 0.1f * Jitter.Signed(i)), 20 * i, s => s.Box(default, new(0.85f, 0.24f, 0.85f), Bright(i + 4), 0.12f)));

    /// <summary>A slice of trunk on legs, laid for tea.</summary>
    public static readonly Prop TeaTable = (s, grade) => s
        .Around(3, s => s.Rod(new(0.42f, 0, 0), new(0.3f, 0.5f, 0), 0.06f, grade.Paint(Wood, DarkWood, Gold), 5))
        .Drum(new(0, 0.45f, 0), 0.62f, 0.62f, 0.12f, DarkWood)
        .Disc(new(0, 0.574f, 0), 0.54f, 0.54f, grade.Paint(PaleWood, Cream, Chalk), 12)
        .Ball(new(0, 0.74f, 0), 0.18f, grade.Paint(Stone, Teal, Red), 8)
        .Rod(new(0.1f, 0.72f, 0), new(0.3f, 0.86f, 0), 0.035f, grade.Paint(Stone, Teal, Red), 4)
        .Times(grade + 2, (s, i) => s.At(default, 80 * i, s => s.Drum(new(0, 0.57f, 0.38f), 0.05f, 0.08f, 0.11f, Lime, 6)));

    /// <summary>Firs under the moon, a mountain, or an autumn tree.</summary>
    public static readonly Prop Landscape = (s, grade) => s
        .Box(new(0, 1.35f, 0), new(1.3f, 1.05f, 0.1f), grade.Paint(DarkWood, Wood, Gold), 0.04f)
        .Glowing(s => s
            .Block(new(0, 1.45f, 0.01f), new(1.1f, 0.85f, 0.1f), grade.Paint(0x6f86d6, 0xbfe9ff, 0xffe6a8))
            .Slab(new(-0.3f, 2.08f, 0.015f), Emblems.Circle(0.13f, 10), 0.1f, grade.Paint(Chalk, Red, Orange))
            .If(grade == 1, s => s
                .Slab(new(0, 1.45f, 0.02f), Emblems.Triangle(0.55f, 0.66f), 0.1f, Blue)
                .Slab(new(0, 1.88f, 0.025f), Emblems.Triangle(0.19f, 0.23f), 0.1f, Chalk))
            .If(grade != 1, s => s.InRow(3, new(0.34f, 0, 0), (s, i) =>
                s.Slab(new(0, 1.45f, 0.02f), Emblems.Triangle(0.17f, 0.45f + 0.12f * i), 0.1f, grade == 0 ? Green : i.Paint(Red, Green, Orange)))));

    /// <summary>
    /// The black keys skip places 2 and 6 of the ten, which leaves groups of two, three and three.
    /// They reach 0.93, above the white block's top at 0.9. The candles stand on the case at its
    /// full height of 1.5.
    /// </summary>
    public static readonly Prop Piano = (s, _) => s
        .Box(new(0, 0, -0.1f), new(2, 1.5f, 0.6f), Charcoal)
        .Box(new(0, 0.72f, 0.35f), new(2, 0.16f, 0.5f), Charcoal)
        .Block(new(0, 0.86f, 0.4f), new(1.8f, 0.04f, 0.34f), Chalk)
        .InRow(10, new(0.17f, 0, 0), (s, i) => s.If(i % 4 != 2, s => s.Block(new(0, 0.88f, 0.33f), new(0.08f, 0.05f, 0.2f), Charcoal)))
        .Block(new(0, 1.02f, 0.22f), new(0.6f, 0.38f, 0.03f), Cream)
        .Put(SpaProps.Candles, 1, new(0.6f, 1.5f, -0.1f), scale: 0.6f);

    /// <summary>
    /// The big drum is turned by 90 so that its skins face front and back; the white wheel is 0.03
    /// longer than the red one and so shows at both ends. The small drums' skins lie 0.005 above
    /// their tops, which keeps the two faces apart.
    /// </summary>
    public static readonly Prop DrumKit = (s, _) => s
        .At(new(0, 0.5f, 0.2f), 90, s => s.Wheel(default, 0.5f, 0.5f, Red).Wheel(default, 0.42f, 0.53f, Chalk))
        .BothSides(s => s
            .Drum(new(0.3f, 1, 0.1f), 0.25f, 0.25f, 0.26f, Red, 10).Disc(new(0.3f, 1.265f, 0.1f), 0.22f, 0.22f, Chalk, 10)
            .Rod(new(0.85f, 0, -0.1f), new(0.85f, 1.45f, -0.1f), 0.025f, Steel, 4).Drum(new(0.85f, 1.42f, -0.1f), 0.36f, 0, 0.08f, Gold, 10));

    /// <summary>
    /// Two overlapping discs make the waisted body. The sound hole is as deep as the body but set
    /// 0.01 forward, so it shows only at the front. The outer call is there to lean the whole
    /// guitar by 10 degrees.
    /// </summary>
    public static readonly Prop Guitar = (s, grade) => s.At(default, 0, s => s
        .Slab(new(0, 0.45f, 0), Emblems.Circle(0.38f, 12), 0.14f, grade.Paint(Wood, Orange, Red))
        .Slab(new(0, 0.88f, 0), Emblems.Circle(0.28f, 12), 0.14f, grade.Paint(Wood, Orange, Red))
        .Slab(new(0, 0.72f, 0.01f), Emblems.Circle(0.11f, 8), 0.14f, Charcoal)
        .Block(new(0, 0.85f, 0.05f), new(0.1f, 0.85f, 0.08f), DarkWood)
        .Block(new(0, 1.65f, 0.05f), new(0.17f, 0.24f, 0.08f), Cream), pitch: -10);

    /// <summary>A chest freezer under a giant cornet.</summary>
    public static readonly Prop IceCreamChest = (s, _) => s
        .Box(default, new(1.8f, 0.9f, 0.9f), Pink.Lighter(0.4f), 0.1f)
        .InRow(3, new(0.42f, 0, 0), (s, i) => s.Dome(new(-0.2f, 0.9f, 0), new(0.2f, 0.16f, 0.3f), i.Paint(Mint, Cream, DarkWood), 6))
        .Drum(new(0.65f, 0.9f, 0), 0.05f, 0.24f, 0.65f, Wood, 8)
        .Ball(new(0.65f, 1.68f, 0), 0.27f, Pink, 8).Ball(new(0.65f, 1.98f, 0), 0.2f, Cream, 8);

    /// <summary>A lit cabinet of bottles.</summary>
    public static readonly Prop Cooler = (s, grade) => s
        .Box(new(0, 0, -0.15f), new(1.2f, 2.1f, 0.6f), grade.Paint(Steel, Charcoal, Gold))
        .Glowing(s => s.Block(new(0, 0.2f, 0.15f), new(1, 1.7f, 0.03f), 0xd6f3ff))
        .Times(3, (s, row) => s.At(new(0, 0.25f + 0.55f * row, 0.27f), s => s
            .Block(default, new(1.05f, 0.04f, 0.24f), Steel)
            .InRow(4, new(0.24f, 0, 0), (s, i) => s.At(default, 0, s => BathProps.Bottle(s, Bright(i + row)), scale: 1.5f))));
}
