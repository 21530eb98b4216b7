/*
 * Draws washroom, laundry and sauna fittings, each a function of a shape and a grade. Grade picks
 * one of three paints and often adds parts or changes sizes, so it is expected to run from 0 to 2.
 * Parts drawn only above grade 0 still list a first paint, which merely keeps the other two in
 * their places. Stand, Caddy and Basin share Bottle, moving the shape to the right spot before
 * they call it.
 */
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>Fittings for showers, toilets and saunas.</summary>
[PropShelf]
public static class BathProps
{
    /// <summary>On a wall at z 0, for someone standing 1.15 from it.</summary>
    public static readonly Prop ShowerHead = (s, grade) => s
        .Pipe([new(0, 1.1f, 0.05f), new(0, 2.75f, 0.05f), new(0, 2.8f, 0.5f), new(0, 2.68f, 0.8f)], 0.05f, grade.Paint(Stone, Steel, Gold))
        .Drum(new(0, 2.52f, 0.82f), grade.Pick(0.2f, 0.3f, 0.42f), 0.1f, 0.17f, grade.Paint(Stone, Steel, Gold))
        .BothSides(s => s.Ball(new(0.16f, 1.15f, 0.08f), 0.09f, grade.Paint(Stone, Red, Gold), 6))
        .If(grade > 0, s => s.Box(new(0, 1.35f, 0.03f), new(0.4f, 0.5f * grade, 0.12f), grade.Paint(Stone, Chalk, Navy)));

    /// <summary>
    /// The bottles stand at 0.55 + 0.06 = 0.61, on top of the round plate. Three of them span 0.34
    /// between centres, which still fits its radius of 0.3.
    /// </summary>
    public static readonly Prop Stand = (s, grade) => s
        .Around(3, s => s.Rod(new(0, 0, 0.24f), new(0, 0.55f, 0.15f), 0.035f, grade.Paint(Wood, Steel, Gold), 5))
        .Drum(new(0, 0.55f, 0), 0.3f, 0.3f, 0.06f, grade.Paint(PaleWood, Chalk, Navy), 10)
        .InRow(grade + 1, new(0.17f, 0, 0), (s, i) => s.At(new(0, 0.61f, 0), s => Bottle(s, Bright(i + 4))));

    /// <summary>
    /// Shelves are 0.38 apart, and a bottle on its shelf takes up 0.05 + 0.3 = 0.35, so there is
    /// little room for taller ones. The colour index runs on from shelf to shelf.
    /// </summary>
    public static readonly Prop Caddy = (s, grade) => s.Times(grade + 1, (s, shelf) => s.At(new(0, 1.15f + 0.38f * shelf, 0.13f), s => s
        .Block(default, new(0.66f, 0.05f, 0.26f), grade.Paint(Wood, Chalk, Gold))
        .InRow(3, new(0.2f, 0, 0), (s, i) => s.At(new(0, 0.05f, 0), s => Bottle(s, Bright(i + 3 * shelf))))));

    /// <summary>
    /// Spacing and width are both divided by the number of towels, so one wide towel or three
    /// narrow ones fill the same rail. The stripe is slightly larger than the towel so that it
    /// shows on both faces.
    /// </summary>
    public static readonly Prop TowelRail = (s, grade) => s
        .Rod(new(-0.38f, 1.9f, 0.1f), new(0.38f, 1.9f, 0.1f), 0.035f, grade.Paint(Wood, Steel, Gold))
        .InRow(grade + 1, new(0.66f / (grade + 1), 0, 0), (s, i) => s
            .Block(new(0, 1.25f, 0.1f), new(0.58f / (grade + 1), 0.7f, 0.1f), Bright(i + 5).Lighter(0.3f))
            .Block(new(0, 1.35f, 0.1f), new(0.59f / (grade + 1), 0.07f, 0.11f), Chalk));

    /// <summary>
    /// The stripes lie 0.003 above the mat's top at 0.035, so the two surfaces don't coincide.
    /// </summary>
    public static readonly Prop Mat = (s, grade) => s
        .Box(default, new(1.3f, 0.035f, 0.75f), grade.Paint(Sky, Pink, Gold), 0.01f)
        .InRow(5, new(0.22f, 0, 0), (s, _) => s.Floor(-0.05f, -0.27f, 0.1f, 0.54f, 0.038f, Chalk));

    /// <summary>Centred on whoever sits on it.</summary>
    public static readonly Prop Toilet = (s, grade) => s
        .Lathe(default, [new(0.27f, 0), new(0.24f, 0.15f), new(0.42f, 0.36f)], grade.Paint(Chalk, Chalk, Gold))
        .Disc(new(0, 0.35f, 0), 0.36f, 0.36f, Display, 10)
        .Ring(new(0, 0.37f, 0), 0.36f, 0.07f, grade.Paint(Chalk, Sky, Red), 12)
        .Box(new(0, 0.1f, -0.68f), new(0.8f, 0.85f, 0.42f), grade.Paint(Chalk, Chalk, Gold), 0.1f)
        .Box(new(0, 0.92f, -0.68f), new(0.86f, 0.09f, 0.48f), grade.Paint(Steel, Sky, Chalk))
        .If(grade > 0, s => s.Slab(new(0, 0.72f, -0.43f), Emblems.Circle(0.33f, 12), 0.05f, grade.Paint(Chalk, Sky, Red)));

    /// <summary>
    /// The nozzle points down and forwards, away from the wall behind.
    /// </summary>
    public static readonly Prop Dryer = (s, grade) => s
        .Box(new(0, 0.75f, 0.1f), new(0.42f, 0.4f, 0.24f), grade.Paint(Chalk, Pink, Gold), 0.1f)
        .Spike(new(0, 0.85f, 0.14f), new(0, 0.66f, 0.26f), 0.1f, 0.07f, Steel)
        .Glowing(s => s.Ball(new(0, 1.02f, 0.21f), 0.05f, Display, 5));

    /// <summary>
    /// The panel and the emblem are thicker than the door and centred on it, so both show on either
    /// side. The knob is on the +z side only.
    /// </summary>
    public static readonly Prop Door = (s, grade) => s
        .Box(new(0, 0.15f, 0), new(1.36f, 1.15f, 0.08f), grade.Paint(Wood, Teal, Navy), 0.03f)
        .Block(new(0, 0.3f, 0), new(1.05f, 0.85f, 0.1f), grade.Paint(PaleWood, Mint, Blue))
        .If(grade > 0, s => s.Slab(new(0, 0.78f, 0), grade == 1 ? Emblems.Heart(0.2f) : Polygon.Star(0.28f, 0.13f), 0.13f,
            grade.Paint(Wood, Chalk, Gold)))
        .Ball(new(0.58f, 0.7f, 0.06f), 0.06f, Gold, 6);

    /// <summary>
    /// The sides widen from 0.22 to 0.29 over a height of 0.42, or 0.02 for every 0.12. Each lower
    /// hoop shrinks by just that, so it stays tight against the wood.
    /// </summary>
    public static readonly Prop Bucket = (s, grade) => s
        .Drum(default, 0.22f, 0.29f, 0.42f, grade.Paint(PaleWood, Wood, DarkWood), 10)
        .Disc(new(0, 0.425f, 0), 0.24f, 0.24f, Display, 10)
        .Times(grade + 1, (s, i) => s.Ring(new(0, 0.34f - 0.12f * i, 0), 0.275f - 0.02f * i, 0.022f, grade.Paint(Slate, Steel, Gold), 10))
        .Rod(new(0, 0.3f, 0), new(0.25f, 0.8f, -0.1f), 0.03f, PaleWood, 5);

    /// <summary>
    /// The red column tops out at 1.85, 1.99 or 2.13, reaching two, three or all four of the marks,
    /// which start at 1.7 and are 0.13 apart.
    /// </summary>
    public static readonly Prop Thermometer = (s, grade) => s
        .Box(new(0, 1.35f, 0.04f), new(0.34f + 0.05f * grade, 0.9f, 0.08f), grade.Paint(PaleWood, Chalk, Gold), 0.04f)
        .Ball(new(0, 1.5f, 0.09f), 0.1f, Red, 8)
        .Block(new(0, 1.5f, 0.08f), new(0.07f, 0.35f + 0.14f * grade, 0.04f), Red)
        .Times(4, (s, i) => s.Block(new(0.1f, 1.7f + 0.13f * i, 0.08f), new(0.08f, 0.025f, 0.02f), Slate));

    /// <summary>
    /// Grade 0 has a pedestal and higher grades a cupboard. Both rise just past 0.68, where the
    /// bowl begins, so bowl, water and tap can be shared. The water lies at 0.87, below the rim at
    /// 0.92.
    /// </summary>
    public static readonly Prop Basin = (s, grade) => s
        .If(grade == 0, s => s.Drum(default, 0.2f, 0.15f, 0.7f, Chalk, 8))
        .If(grade > 0, s => s
            .Box(default, new(1.4f, 0.72f, 0.85f), grade.Paint(Wood, Wood, Navy))
            .Box(new(0, 0.68f, 0), new(1.5f, 0.1f, 0.92f), Chalk)
            .BothSides(s => s.Ball(new(0.12f, 0.45f, 0.44f), 0.05f, Gold, 5))
            .At(new(0.58f, 0.78f, -0.2f), s => Bottle(s, Pink)))
        .Lathe(new(0, 0.68f, 0.03f), [new(0.2f, 0), new(0.41f, 0.24f), new(0.34f, 0.24f), new(0.3f, 0.17f)], grade.Paint(Chalk, Chalk, Gold))
        .Disc(new(0, 0.87f, 0.03f), 0.32f, 0.32f, Display, 10)
        .Pipe([new(0, 0.78f, -0.38f), new(0, 1.15f, -0.36f), new(0, 1.12f, -0.12f)], 0.04f, grade.Paint(Stone, Steel, Gold));

    /// <summary>
    /// Grade 2 stacks a second machine at 1.2, the height of the first. The door's discs get
    /// smaller as they come forward, so each leaves a ring of the one behind it showing.
    /// </summary>
    public static readonly Prop Washer = (s, grade) => s.Times(grade == 2 ? 2 : 1, (s, i) => s.At(new(0, 1.2f * i, 0), s => s
        .Box(default, new(1.15f, 1.2f, 1), grade.Paint(Steel, Chalk, Pink.Lighter(0.4f)), 0.1f)
        .Slab(new(0, 0.52f, 0.5f), Emblems.Circle(0.4f), 0.08f, grade.Paint(Stone, Sky, Gold))
        .Slab(new(0, 0.52f, 0.52f), Emblems.Circle(0.29f), 0.08f, Navy)
        .Slab(new(0.05f, 0.45f, 0.53f), Emblems.Circle(0.15f, 8), 0.08f, Display)
        .InRow(grade + 2, new(0.2f, 0, 0), (s, k) => s.Ball(new(0, 1.04f, 0.5f), 0.055f, Bright(k), 5))));

    /// <summary>A soaking tub.</summary>
    public static readonly Prop Tub = (s, grade) => s
        .Lathe(default, [new(1, 0), new(1.12f, 0.8f), new(0.95f, 0.8f), new(0.95f, 0.6f)], grade.Paint(Wood, DarkWood, Chalk), 16)
        .InRow(2, new(0, 0.4f, 0), (s, i) => s.Ring(new(0, 0.42f, 0), 1.04f + 0.06f * i, 0.04f, grade.Paint(Slate, Steel, Gold)))
        .Glowing(s => s.Disc(new(0, 0.66f, 0), 0.96f, 0.96f, grade.Paint(0x7fd8f0, 0x7ff0d8, 0xffc2e0)))
        .Times(3 * grade + 2, (s, i) => s.Dome(new(Jitter.Signed(i) * 0.6f, 0.66f, Jitter.Signed(i, 1) * 0.6f), new(0.14f), Chalk, 6))
        .Box(new(0, 0, 1.2f), new(0.9f, 0.3f, 0.4f), PaleWood);

    /// <summary>
    /// Draws at the shape's own origin, so callers move the shape first. The outline closes at the
    /// top but not underneath, so the bottle should stand on something.
    /// </summary>
    public static void Bottle(Shape shape, Color color) =>
        shape.Lathe(default, [new(0.065f, 0), new(0.065f, 0.17f), new(0.025f, 0.21f), new(0, 0.3f)], color, 5);
}
