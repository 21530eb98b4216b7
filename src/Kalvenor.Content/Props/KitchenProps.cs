/*
 * Models kitchen and bar fittings as delegates that add pieces to a shape. Many begin with Unit,
 * which draws a cupboard with a worktop and returns the shape, so that each prop can chain its own
 * equipment on top from height 0.9. The others stand on the floor by themselves. Counter and
 * BeachBar are factories that keep their arguments for when the prop is drawn. The grade mostly
 * picks colours, but it is also passed on to placed food and plants.
 */
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>What kitchens and bars are fitted with. Worktops are 0.9 high.</summary>
[PropShelf]
public static class KitchenProps
{
    /// <summary>
    /// The water lies at 0.935, just above the basin's top at 0.93, or the steel would cover it.
    /// The stacked plates are 0.05 thick and 0.06 apart, which leaves a thin line between them.
    /// </summary>
    public static readonly Prop Sink = (s, _) => Unit(s, 1.8f, Mint)
        .Box(new(-0.2f, 0.86f, 0), new(1.1f, 0.07f, 0.7f), Steel)
        .Floor(Area.Around(-0.2f, 0, 0.9f, 0.5f), 0.935f, Sky)
        .Pipe([new(-0.2f, 0.9f, -0.36f), new(-0.2f, 1.4f, -0.34f), new(-0.2f, 1.35f, -0.05f)], 0.045f, Stone)
        .Times(4, (s, i) => s.Drum(new(0.62f, 0.9f + 0.06f * i, 0), 0.16f, 0.24f, 0.05f, i % 2 == 0 ? Chalk : Sky, 8));

    /// <summary>
    /// Two equal doors, at heights 0.2 and 1.0. The glowing window is as thick as its door but 0.01
    /// further forward, so it shows in front of the dark panel.
    /// </summary>
    public static readonly Prop Oven = (s, grade) => s
        .Box(default, new(1.3f, 1.9f, 0.95f), grade.Paint(Stone, Steel, Red))
        .Times(2, (s, i) => s.At(new(0, 0.2f + 0.8f * i, 0.46f), s => s
            .Block(default, new(1.08f, 0.6f, 0.06f), Charcoal)
            .Glowing(s => s.Block(new(0, 0.08f, 0.01f), new(0.85f, 0.34f, 0.06f), Orange))
            .Rod(new(-0.4f, 0.52f, 0.09f), new(0.4f, 0.52f, 0.09f), 0.03f, Chalk)))
        .InRow(4, new(0.25f, 0, 0), (s, _) => s.Ball(new(0, 1.75f, 0.48f), 0.055f, Charcoal, 5));

    /// <summary>
    /// The pot's radius of 0.3 hides its ring, which reaches 0.29, while the pan's base of 0.25
    /// lets the other ring glow around it. The egg white lies 0.005 above the pan's top so that the
    /// two faces do not coincide. The hood is an outline of six points, wide below and narrow
    /// above, drawn out to a depth of 0.75.
    /// </summary>
    public static readonly Prop Range = (s, grade) => Unit(s, 1.8f, grade.Paint(Stone, Slate, Red))
        .BothSides(s => s.Glowing(s => s.Ring(new(0.45f, 0.91f, 0), 0.25f, 0.04f, Orange, 10)))
        .Drum(new(-0.45f, 0.95f, 0), 0.3f, 0.3f, 0.4f, Red).Dome(new(-0.45f, 1.35f, 0), new(0.3f, 0.12f, 0.3f), Steel)
        .Drum(new(0.45f, 0.95f, 0), 0.25f, 0.32f, 0.1f, Charcoal).Disc(new(0.45f, 1.055f, 0), 0.17f, 0.15f, Chalk, 8)
        .Dome(new(0.45f, 1.05f, 0), new(0.07f), Yellow, 6)
        .Slab(new(0, 1.95f, -0.08f), [new(-0.9f, 0), new(0.9f, 0), new(0.3f, 0.4f), new(0.3f, 0.7f), new(-0.3f, 0.7f), new(-0.3f, 0.4f)],
            0.75f, Steel);

    /// <summary>
    /// The dark seam at 1.45 stands 0.01 out of the front and parts the two doors, with one handle
    /// below it and one above. The width grows by 0.2 a grade, and the seam's width must follow it.
    /// </summary>
    public static readonly Prop Fridge = (s, grade) => s
        .Box(default, new(1.2f + 0.2f * grade, 2.3f, 0.95f), grade.Paint(Chalk, Sky.Lighter(0.4f), Steel), 0.14f)
        .Block(new(0, 1.45f, 0.02f), new(1.18f + 0.2f * grade, 0.04f, 0.93f), Slate)
        .Times(2, (s, i) => s.Block(new(0.4f, 0.8f + 0.8f * i, 0.5f), new(0.07f, 0.5f, 0.07f), Chalk))
        .Times(3, (s, i) => s.Block(new(-0.3f + 0.18f * i, 1.65f + 0.2f * (i % 2), 0.47f), new(0.14f, 0.14f, 0.03f), Bright(i)));

    /// <summary>
    /// Plates stand on their shelf: its top is at 1.25 + 0.06 = 1.31, and a plate's centre at 1.5
    /// less its radius of 0.19 gives the same. Adding the row to the index makes the colours
    /// alternate both ways.
    /// </summary>
    public static readonly Prop Dresser = (s, grade) => Unit(s, 1.8f, grade.Paint(PaleWood, Wood, Navy))
        .Block(new(0, 0.9f, -0.4f), new(1.8f, 1.45f, 0.1f), DarkWood)
        .Times(2, (s, row) => s
            .Block(new(0, 1.25f + 0.6f * row, -0.22f), new(1.8f, 0.06f, 0.4f), Wood)
            .InRow(4, new(0.42f, 0, 0), (s, i) => s
                .Slab(new(0, 1.5f + 0.6f * row, -0.25f), Emblems.Circle(0.19f, 10), 0.04f, (i + row) % 2 == 0 ? Chalk : Sky)));

    /// <summary>A counter with cakes behind glass.</summary>
    public static readonly Prop Showcase = (s, grade) => Unit(s, 2.4f, grade.Paint(Wood, Orange, Navy))
        .InRow(3, new(0.72f, 0, 0), (s, i) => s.Put(i.Pick(Snacks.Burger, Snacks.Salad, Snacks.Doughnut), 1, new(0, 0.9f, 0), scale: 0.6f))
        .Block(new(0, 0.9f, 0), new(2.3f, 0.62f, 0.8f), Glass)
        .Block(new(0, 1.52f, -0.3f), new(2.36f, 0.05f, 0.25f), Steel);

    /// <summary>
    /// Everything inside the At call is measured from the worktop, so height 0 there is 0.9 above
    /// the floor. Cups wait under the spouts and on top of the machine at 0.85.
    /// </summary>
    public static readonly Prop CoffeeMachine = (s, grade) => Unit(s, 1.8f, DarkWood).At(new(0, 0.9f, 0), s => s
        .Box(new(0, 0, -0.2f), new(1.3f, 0.8f, 0.4f), grade.Paint(Steel, Red, Gold))
        .Box(new(0, 0.5f, 0), new(1.3f, 0.35f, 0.75f), grade.Paint(Steel, Red, Gold), 0.1f)
        .BothSides(s => s.Drum(new(0.3f, 0.38f, 0.2f), 0.08f, 0.12f, 0.14f, Steel, 6).Drum(new(0.3f, 0, 0.2f), 0.1f, 0.14f, 0.2f, Chalk, 8))
        .InRow(3, new(0.34f, 0, 0), (s, _) => s.Drum(new(0, 0.85f, -0.05f), 0.09f, 0.12f, 0.15f, Chalk, 6)));

    /// <summary>
    /// The position in the row sets the drink's colour; the grade changes only the lids.
    /// </summary>
    public static readonly Prop Dispensers = (s, grade) => Unit(s, 1.8f, Teal).InRow(3, new(0.56f, 0, 0), (s, i) => s
        .Box(new(0, 0.9f, 0), new(0.48f, 0.22f, 0.5f), Steel)
        .Glowing(s => s.Drum(new(0, 1.12f, 0), 0.23f, 0.23f, 0.55f, i.Paint(Lime, Orange, Pink), 8))
        .Dome(new(0, 1.67f, 0), new(0.25f, 0.14f, 0.25f), grade.Paint(Steel, Chalk, Gold), 8));

    /// <summary>
    /// Four boards enclose three rows of bottles. Each row starts at 0.17, the first board's height
    /// plus its thickness of 0.07, and shares the 0.62 step. Bottles are drawn by a method on the
    /// shape, so At supplies their scale.
    /// </summary>
    public static readonly Prop WineCabinet = (s, grade) => s
        .Box(new(0, 0, -0.2f), new(2.2f, 2.4f, 0.25f), grade.Paint(Wood, DarkWood, Navy))
        .Times(4, (s, row) => s.Block(new(0, 0.1f + 0.62f * row, 0.05f), new(2.2f, 0.07f, 0.5f), PaleWood))
        .Times(3, (s, row) => s.InRow(6, new(0.33f, 0, 0), (s, i) =>
            s.At(new(0, 0.17f + 0.62f * row, 0.1f), 0, s => BathProps.Bottle(s, Bright(i + 2 * row)), scale: 1.7f)));

    /// <summary>A trolley with a tray of drinks.</summary>
    public static readonly Prop DrinksTray = (s, grade) => s
        .Around(2, s => s.BothSides(s => s.Rod(new(0.6f, 0, 0.32f), new(0.6f, 0.9f, 0.32f), 0.035f, Gold, 5)))
        .Times(2, (s, i) => s.Box(new(0, 0.25f + 0.55f * i, 0), new(1.35f, 0.07f, 0.75f), Chalk))
        .InRow(3, new(0.42f, 0, 0), (s, _) => s
            .Put(Snacks.Cup(Yellow), grade + 1, new(0, 0.87f, 0), scale: 0.5f).Ball(new(0, 0.44f, 0), 0.13f, Yellow, 6));

    /// <summary>
    /// One pipe draws the glass in a single stroke: from the bottom of the bowl round its rim, back
    /// to the start, then down the stem. The first point must therefore come again before the last.
    /// </summary>
    public static readonly Prop NeonCocktail = (s, _) => s.Glowing(s => s
        .Pipe([new(0, 1.75f, 0), new(0.55f, 2.35f, 0), new(-0.55f, 2.35f, 0), new(0, 1.75f, 0), new(0, 1.25f, 0)], 0.055f, Pink, 5)
        .Rod(new(-0.3f, 1.22f, 0), new(0.3f, 1.22f, 0), 0.055f, Pink, 5)
        .Sheet([new(0, 1.82f, 0), new(0.36f, 2.2f, 0), new(-0.36f, 2.2f, 0)], Orange)
        .Slab(new(-0.55f, 2.4f, 0), Emblems.Circle(0.2f, 8), 0.14f, Lime));

    /// <summary>
    /// The table's top is at 0.82. The grade does not alter the table itself, only the food and the
    /// drink on it.
    /// </summary>
    public static readonly Prop SnackTable = (s, grade) => s
        .BothSides(s => s.Block(new(0.8f, 0, 0), new(0.12f, 0.75f, 0.7f), Wood))
        .Box(new(0, 0.7f, 0), new(2.1f, 0.12f, 0.95f), Chalk)
        .Put(Snacks.Salad, grade, new(-0.62f, 0.82f, 0)).Put(Snacks.Doughnut, grade, new(0.1f, 0.8f, 0), scale: 0.5f)
        .Put(Snacks.Cup(Orange), grade, new(0.7f, 0.82f, 0), scale: 0.5f);

    /// <summary>
    /// The three legs lean inwards and end at 0.42, inside the top that spans 0.4 to 0.49, so the
    /// joints are hidden.
    /// </summary>
    public static readonly Prop CoffeeTable = (s, grade) => s
        .Around(3, s => s.Rod(new(0.55f, 0, 0), new(0.4f, 0.42f, 0), 0.05f, grade.Paint(Wood, DarkWood, Gold), 5))
        .Drum(new(0, 0.4f, 0), 0.72f, 0.75f, 0.09f, grade.Paint(PaleWood, Wood, Chalk), 16)
        .Block(new(-0.25f, 0.49f, 0.1f), new(0.4f, 0.07f, 0.5f), Sky)
        .Put(Plants.Sprig, grade, new(0.28f, 0.49f, -0.1f));

    /// <summary>
    /// An odd number of stripes gives both edges the same colour. There are 8, 12 or 16 pieces of
    /// popcorn, each 0.025 higher than the last, so they fill the case upwards. The roof is a drum
    /// of four sides, turned by 45 to line up with the case; at grade 0 its top radius is 0, which
    /// makes a pyramid, and higher grades get a flat top with a ball on it.
    /// </summary>
    public static readonly Prop PopcornMachine = (s, grade) => s
        .InRow(5, new(0.2f, 0, 0), (s, i) => s
            .Block(new(0, 0.15f, 0), new(0.2f, 0.8f, 0.85f), i % 2 == 0 ? grade.Paint(Sky, Red, Purple) : Chalk))
        .BothSides(s => s.Wheel(new(0.54f, 0.3f, 0), 0.3f, 0.07f, Gold, 10)
            .InRow(2, new(0, 0, 0.76f), (s, _) => s.Block(new(0.46f, 0.95f, 0), new(0.06f, 0.8f, 0.06f), Gold)))
        .Glowing(s => s.Times(8 + 4 * grade, (s, i) => s
            .Ball(new(Jitter.Signed(i) * 0.3f, 1.02f + 0.025f * i, Jitter.Signed(i, 1) * 0.26f), 0.14f, i % 2 == 0 ? Lamplight : Yellow, 5)))
        .Block(new(0, 0.95f, 0), new(0.92f, 0.8f, 0.78f), Glass)
        .At(new(0, 1.75f, 0), 45, s => s.Drum(default, 0.8f, 0.2f * grade, 0.35f, grade.Paint(Sky, Red, Purple), 4))
        .If(grade > 0, s => s.Ball(new(0, 2.2f, 0), 0.13f * grade, Gold, 6));

    /// <summary>A plain counter that is served from its -z side.</summary>
    public static Prop Counter(float length, Color color) => (s, _) => Unit(s, length, color);

    /// <summary>A bamboo bar.</summary>
    public static Prop BeachBar(float length) => (s, _) => s
        .InRow((int)(length / 0.25f), new(0.25f, 0, 0), (s, i) => s.Drum(new(0, 0, 0.25f), 0.14f, 0.14f, 0.82f, i % 2 == 0 ? PaleWood : Wood, 5))
        .Box(new(0, 0.8f, 0), new(length + 0.2f, 0.12f, 1), DarkWood)
        .InRow(4, new(length / 5, 0, 0), (s, i) => s.Put(Snacks.Cup(Bright(2 * i)), 2, new(0, 0.92f, 0.15f), scale: 0.42f));

    /// <summary>
    /// The worktop ends at 0.8 + 0.1 = 0.9, the height that callers build on. The number of doors
    /// is rounded down: length 1.8 gives two, 2.4 gives three, and less than 0.8 gives none. The
    /// doors are as deep as the body but shifted by 0.02, so they show only on the +z side.
    /// </summary>
    static Shape Unit(Shape shape, float length, Color color) => shape
        .Box(default, new(length - 0.06f, 0.82f, 0.86f), color)
        .InRow((int)(length / 0.8f), new(0.82f, 0, 0), (s, _) => s.Block(new(0, 0.12f, 0.02f), new(0.68f, 0.58f, 0.86f), color.Lighter(0.3f)))
        .Box(new(0, 0.8f, 0), new(length, 0.1f, 0.95f), Chalk, 0.04f);
}
