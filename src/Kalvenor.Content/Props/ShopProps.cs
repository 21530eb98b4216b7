/*
 * Draws shop furniture and the goods for it, with larger props assembled from smaller ones through
 * Put. Register is reused by Kiosk and Till, and Bag by Till, so a change to their size or origin
 * shows there as well. Shelves and OnShow accept any Prop as goods. Shelves gives each item a
 * grade worked out from its own grade, the row and the place in the row, wrapped by
 * PropPlacing.Grades, so that neighbours differ. Produce wraps an index by the number of fruit
 * colours, so it needs at least one colour.
 */
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>Tills, shelves and the goods on them.</summary>
[PropShelf]
public static class ShopProps
{
    /// <summary>
    /// The six keys form two rows of three: the remainder of i by 3 gives the column and the whole
    /// quotient the row. Key 4 therefore lands in the middle column at x 0, in the second row at z
    /// 0.16. The keys sit at 0.22, the height of the case.
    /// </summary>
    public static readonly Prop Register = (s, grade) => s
        .Box(default, new(0.65f, 0.22f, 0.55f), grade.Paint(Stone, Chalk, Gold))
        .Times(6, (s, i) => s.Block(new((i % 3 - 1) * 0.16f, 0.22f, 0.02f + i / 3 * 0.14f), new(0.11f, 0.03f, 0.1f), Bright(i)))
        .Put(Electronics.Readout, grade, new(0, 0.25f, -0.18f), scale: 0.6f);

    /// <summary>A till that customers work themselves.</summary>
    public static readonly Prop Kiosk = (s, grade) => s
        .Box(default, new(0.8f, 0.9f, 0.65f), grade.Paint(Steel, Sky, Navy), 0.1f)
        .Put(Register, grade, new(0, 0.9f, 0), scale: 1.15f);

    /// <summary>
    /// The handle is half a ring, pitched by 90 degrees so that it stands up from the bag's top at
    /// 0.8. The star is 0.38 deep against the bag's 0.35, so it shows through both faces with a
    /// single slab.
    /// </summary>
    public static readonly Prop Bag = (s, grade) => s
        .Box(default, new(0.8f, 0.8f, 0.35f), grade.Paint(Wood, Yellow, Orange), 0.04f)
        .At(new(0, 0.8f, 0), 0, s => s.Ring(default, 0.22f, 0.04f, DarkWood, 8, 180), pitch: -90)
        .Slab(new(0, 0.4f, 0), Polygon.Star(0.26f, 0.12f), 0.38f, Chalk);

    /// <summary>
    /// The basket is a solid box; a dark floor laid 0.004 above its top, and smaller than it, makes
    /// it look open. The cereal box starts at 0.7, inside the basket, so only its upper part shows.
    /// The side pipes end at height 1.1 and z -0.62, where the red handle runs, so those points
    /// must move together.
    /// </summary>
    public static readonly Prop Trolley = (s, _) => s
        .Box(new(0, 0.4f, 0), new(0.7f, 0.5f, 0.95f), Steel)
        .Floor(Area.Around(0, 0, 0.56f, 0.8f), 0.904f, Slate)
        .Put(Groceries.CornFlakes, 0, new(0, 0.7f, 0.1f), 20, 0.5f)
        .BothSides(s => s
            .Pipe([new(0.3f, 0.15f, 0.45f), new(0.3f, 0.15f, -0.45f), new(0.33f, 1.1f, -0.62f)], 0.03f, Stone, 4)
            .InRow(2, new(0, 0, 0.8f), (s, _) => s.Wheel(new(0.3f, 0.09f, 0), 0.09f, 0.06f, Charcoal, 6)))
        .Wheel(new(0, 1.1f, -0.62f), 0.05f, 0.75f, Red, 5);

    /// <summary>
    /// Borrows GymProps.Controller at 0.3 of its size and passes the grade on, so its looks are
    /// decided there. The drop of 0.38 goes with this scale; check it again if either changes.
    /// </summary>
    public static readonly Prop Handheld = (s, grade) => s.Put(GymProps.Controller, grade, new(0, -0.38f, 0), scale: 0.3f);

    /// <summary>
    /// Passes the grade on as well, so ExerciseMats.Ring decides the colours.
    /// </summary>
    public static readonly Prop Hoop = (s, grade) => s.Put(ExerciseMats.Ring, grade, new(0, 0.3f, 0), scale: 0.8f);

    /// <summary>Springs between two handles.</summary>
    public static readonly Prop Expander = (s, grade) => s
        .InRow(2, new(0, 0.42f, 0), (s, _) => s.Wheel(new(0, 0.26f, 0), 0.05f, 0.44f, Charcoal, 5))
        .InRow(3, new(0.14f, 0, 0), (s, _) => s.Rod(new(0, 0.05f, 0), new(0, 0.47f, 0), 0.045f, grade.Paint(Lime, Orange, Pink), 5));

    /// <summary>
    /// The ring reaches 0.24 + 0.025 = 0.265, just outside the ball's radius of 0.25, so the stripe
    /// shows.
    /// </summary>
    public static readonly Prop Ball = (s, grade) => s
        .Ball(new(0, 0.25f, 0), 0.25f, grade.Paint(Orange, Sky, Lime), 8)
        .Ring(new(0, 0.25f, 0), 0.24f, 0.025f, Chalk, 8);

    /// <summary>
    /// The label is 0.005 wider in radius than the tub, which keeps it in front of the tub's side.
    /// The lid starts at 0.38, the tub's full height.
    /// </summary>
    public static readonly Prop ProteinTub = (s, grade) => s
        .Drum(default, 0.2f, 0.2f, 0.38f, grade.Paint(Chalk, Charcoal, Red), 8)
        .Drum(new(0, 0.1f, 0), 0.205f, 0.205f, 0.17f, grade.Paint(Blue, Yellow, Gold), 8)
        .Drum(new(0, 0.38f, 0), 0.16f, 0.16f, 0.08f, grade.Paint(Blue, Yellow, Charcoal), 8);

    /// <summary>
    /// The two halves meet at height 0 with the same radius, 0.12, so no step shows at the seam.
    /// Raising the middle by 0.24, half the length, keeps the capsule off the ground before it is
    /// rolled by 25 degrees.
    /// </summary>
    public static readonly Prop Capsule = (s, grade) => s.At(new(0, 0.24f, 0), 0, s => s
        .Lathe(default, [new(0.12f, 0), new(0.12f, 0.13f), new(0.08f, 0.21f), new(0, 0.24f)], grade.Paint(Pink, Mint, Purple), 7)
        .Lathe(default, [new(0, -0.24f), new(0.08f, -0.21f), new(0.12f, -0.13f), new(0.12f, 0)], Chalk, 7), roll: 25);

    /// <summary>
    /// Here the grade chooses which product is drawn, not how fine it is: the chosen one is put in
    /// at grade 0. On Shelves, where grades vary along a row, this gives a mix of goods.
    /// </summary>
    public static readonly Prop Snack = (s, grade) => s.Put(grade.Pick(Groceries.Crisps, Groceries.Biscuits, Groceries.Juice), 0, scale: 0.45f);

    /// <summary>
    /// Gums climb by 0.018 each and turn by 137 degrees, which scatters them without lining up. At
    /// grade 2 there are 20, the last centred at about 1.46, still well inside the glass ball,
    /// which spans 0.91 to 1.75. Check that span before adding more.
    /// </summary>
    public static readonly Prop GumMachine = (s, grade) => s
        .Lathe(default, [new(0.36f, 0), new(0.12f, 0.15f), new(0.12f, 0.55f), new(0.3f, 0.65f), new(0.26f, 1), new(0, 1)], grade.Paint(Red, Sky, Gold), 10)
        .Times(12 + 4 * grade, (s, i) => s.At(new(0, 1.12f + 0.018f * i, 0), 137 * i, s => s.Ball(new(0.1f + 0.14f * Jitter.Of(i), 0, 0), 0.1f, Bright(i), 5)))
        .Ball(new(0, 1.33f, 0), 0.42f, Glass)
        .Dome(new(0, 1.68f, 0), new(0.22f, 0.14f, 0.22f), grade.Paint(Red, Sky, Gold), 8);

    /// <summary>A tall screen that shows the offer of the week.</summary>
    public static readonly Prop Totem = (s, grade) => s
        .Box(default, new(1.1f, 0.14f, 0.5f), Slate)
        .Box(new(0, 0.1f, 0), new(1, 1.7f + 0.25f * grade, 0.14f), grade.Paint(Steel, Charcoal, Gold))
        .Glowing(s => s
            .Block(new(0, 0.3f, 0.02f), new(0.84f, 1.4f + 0.25f * grade, 0.13f), grade.Paint(Sky, Purple, Red))
            .Slab(new(0, 1.2f + 0.2f * grade, 0.04f), Polygon.Star(0.38f, 0.28f, 10), 0.13f, Yellow)
            .Times(2, (s, i) => s.Block(new(0, 0.45f + 0.18f * i, 0.04f), new(0.6f, 0.08f, 0.13f), Chalk)));

    /// <summary>A counter for a seller who stands 1 to its -z.</summary>
    public static Prop Till(Color color) => (s, _) => s
        .Put(KitchenProps.Counter(2.6f, color), 1)
        .Put(Register, 1, new(-0.75f, 0.9f, 0), 200)
        .Put(Bag, 1, new(0.85f, 0.9f, 0), 15, 0.55f);

    /// <summary>A bay of shelves, 1.3 wide, with more of them at each grade.</summary>
    public static Prop Shelves(Prop goods, int across = 2) => (s, grade) => s
        .Block(new(0, 0, -0.25f), new(1.3f, 1.45f + 0.3f * grade, 0.08f), grade.Paint(PaleWood, Cream, Navy))
        .Box(new(0, 1.42f + 0.3f * grade, -0.2f), new(1.3f, 0.2f, 0.2f), grade.Paint(Green, Orange, Gold))
        .Times(grade == 2 ? 3 : 2, (s, row) => s.At(new(0, 0.15f + grade.Pick(0.62f, 0.75f, 0.62f) * row, 0), s => s
            .Block(new(0, -0.08f, 0), new(1.28f, 0.08f, 0.56f), grade.Paint(Wood, Chalk, Chalk))
            .Block(new(0.35f, -0.09f, 0.28f), new(0.22f, 0.1f, 0.02f), Yellow)
            .InRow(across, new(1.24f / across, 0, 0), (s, i) => s.Put(goods, (grade + row + i) % PropPlacing.Grades, new(0, 0, 0.03f)))));

    /// <summary>A low plinth with one thing on it, and its price ticket.</summary>
    public static Prop OnShow(Prop goods, float width, float depth, float height = 0.3f) => (s, grade) => s
        .Box(default, new(width, height, depth), grade.Paint(PaleWood, Chalk, Navy))
        .Put(goods, grade, new(0, height, 0))
        .Slab(new(width / 2 - 0.2f, height + 0.1f, depth / 2), Polygon.Star(0.24f, 0.17f, 8), 0.04f, Yellow);

    /// <summary>A market table of fruit, with more tiers at each grade.</summary>
    public static Prop Produce(Color cloth, params Color[] fruit) => (s, grade) => s
        .Box(default, new(2.2f, 0.6f, 1.4f), grade.Paint(Wood, cloth.Lighter(0.3f), cloth))
        .If(grade == 2, s => s.Box(new(0, 0.5f, 0), new(2.3f, 0.1f, 1.5f), Gold))
        .Times(grade + 1, (s, tier) => s.InRow(3, new(0.68f, 0, 0), (s, i) => s.At(new(0, 0.6f, 0.42f - 0.43f * tier), s => s
            .Block(default, new(0.64f, 0.14f + 0.16f * tier, 0.42f), PaleWood)
            .Times(4, (s, k) => s.Ball(new(k % 2 * 0.28f - 0.14f, 0.2f + 0.16f * tier, k / 2 * 0.18f - 0.09f), 0.14f, fruit[(i + tier) % fruit.Length], 5)))));
}
