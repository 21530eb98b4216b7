/*
 * Draws the park's built ornaments, from fountains and lamps to the gate and the keeper's lodge.
 * Larger pieces are assembled by Put from props on other shelves, such as chairs, windows, cups
 * and topiary, so a change to those shows up here too. Fountain repeats DrawBowl at shrinking
 * scales, and Gate hangs its ironwork on points from OnArch. AddSpray is the exception: it draws
 * nothing into a shape but attaches a child node to a scene node, and the caller must supply a
 * height that suits the fountain's grade.
 */
using static Kalvenor.Content.Paints;
using static Kalvenor.Content.ParkStyle;

namespace Kalvenor.Content;

/// <summary>The park's stonework, ironwork and furniture.</summary>
[PropShelf]
public static class ParkOrnaments
{
    /// <summary>4.4 across, with a bowl more at each grade.</summary>
    public static readonly Prop Fountain = (s, grade) => s
        .Lathe(default, [new(2.2f, 0), new(2.2f, 0.55f), new(1.9f, 0.55f), new(1.9f, 0.3f)], Limestone, 20)
        .Glowing(s => s.Disc(new(0, 0.4f, 0), 1.9f, 1.9f, Pond, 20).Ring(new(0, 0.38f, 0), 1.3f, 0.07f, Pond.Lighter(0.7f)))
        .Times(grade + 1, (s, tier) => s.At(new(0, 0.3f + tier.Pick(0, 1.15f, 1.9f), 0), 0, DrawBowl, scale: tier.Pick(1, 0.65f, 0.4f)))
        .Ball(new(0, grade.Pick(1.7f, 2.4f, 2.85f), 0), 0.2f, Gold, 8);

    /// <summary>
    /// Lamps stand 0.58 apart on a crossbar that reaches 0.6 each way. The outer two, at 3 with a
    /// radius of 0.24, come down to 2.76 and so rest in the bar, whose top is at 2.8. The middle
    /// one is raised to 3.25 because the post itself runs up to 3. The cone on each lamp is drawn
    /// outside Glowing, so it stays plain iron.
    /// </summary>
    public static readonly Prop Lantern = (s, _) => s
        .Lathe(default, [new(0.24f, 0), new(0.12f, 0.6f), new(0.06f, 0.8f), new(0.06f, 3)], Iron, 6)
        .Wheel(new(0, 2.75f, 0), 0.05f, 1.2f, Iron, 4)
        .InRow(3, new(0.58f, 0, 0), (s, i) => s.At(new(0, i == 1 ? 3.25f : 3, 0), s => s
            .Glowing(s => s.Ball(default, 0.24f, Lamplight, 6)).Drum(new(0, 0.18f, 0), 0.16f, 0, 0.2f, Iron, 5)));

    /// <summary>A domed ring of columns, 4.6 across.</summary>
    public static readonly Prop Temple = (s, _) => s
        .Times(2, (s, i) => s.Drum(new(0, 0.2f * i, 0), 2.3f - 0.3f * i, 2.3f - 0.3f * i, 0.2f, Limestone, 16))
        .Around(8, s => s.Drum(new(1.65f, 0.4f, 0), 0.18f, 0.15f, 2.5f, Chalk, 6))
        .Drum(new(0, 2.9f, 0), 1.95f, 2.05f, 0.35f, Limestone, 16)
        .Dome(new(0, 3.25f, 0), new(1.8f, 1.35f, 1.8f), Copper, 16)
        .Ball(new(0, 4.75f, 0), 0.22f, Gold, 8)
        .Put(Plants.Vase, 2, new(0, 0.4f, 0), scale: 1.4f);

    /// <summary>
    /// The bowl's rim ends at 0.6 + 0.62 = 1.22, and the leaves start just below it at 1.2, with a
    /// radius of 0.48 against the rim's 0.5, so they fill the mouth without showing an edge. The
    /// flowers start at 1.38, under the leaf surface of about 1.44 at that distance, so none
    /// floats.
    /// </summary>
    public static readonly Prop Urn = (s, grade) => s
        .Box(default, new(0.7f, 0.6f, 0.7f), Limestone)
        .Lathe(new(0, 0.6f, 0), [new(0.25f, 0), new(0.1f, 0.15f), new(0.4f, 0.4f), new(0.5f, 0.62f)], Chalk, 8)
        .Dome(new(0, 1.2f, 0), new(0.48f, 0.3f, 0.48f), Green, 7)
        .Around(5, s => s.Dome(new(0.28f, 1.38f, 0), new(0.17f), grade.Paint(Yellow, Pink, Red), 5));

    /// <summary>
    /// BothSides mirrors across x, so one frame, one seat and its ropes make the pair. The ropes
    /// hang 0.3 either side of the seat's middle and end at 0.6, inside a seat that spans 0.52 to
    /// 0.62. Rope ends and seat are both 0.35 forward, which shows the swing in motion; move them
    /// together.
    /// </summary>
    public static readonly Prop Swing = (s, _) => s
        .BothSides(s => s
            .Pipe([new(1.5f, 0, -0.8f), new(1.4f, 2.85f, 0), new(1.5f, 0, 0.8f)], 0.08f, Sky)
            .InRow(2, new(0.6f, 0, 0), (s, _) => s.Rod(new(0.62f, 2.85f, 0), new(0.62f, 0.6f, 0.35f), 0.025f, Chalk, 4))
            .Box(new(0.62f, 0.52f, 0.35f), new(0.75f, 0.1f, 0.4f), Red, 0.03f))
        .Wheel(new(0, 2.85f, 0), 0.09f, 3, Yellow, 6);

    /// <summary>A round table for two under a parasol.</summary>
    public static readonly Prop CafeTable = (s, grade) => s
        .Put(DiningSets.BarTable, 0, scale: 0.8f)
        .BothSides(s => s.Put(DiningSets.Chair, 1, new(1.15f, 0, 0), Toward.Back, 0.8f))
        .Put(BeachProps.Parasol, grade);

    /// <summary>A poster on two legs: larger with each grade, and at last ringed with bulbs.</summary>
    public static readonly Prop Poster = (s, grade) => s.At(default, 0, s => s
        .BothSides(s => s.Block(new(0.6f, 0, 0), new(0.1f, 1, 0.1f), Iron))
        .Box(new(0, 0.6f, 0), new(1.5f, 1.8f, 0.16f), grade.Paint(Wood, Iron, Gold))
        .Glowing(s => s
            .Block(new(0, 0.72f, 0.02f), new(1.26f, 1.56f, 0.16f), grade.Paint(Cream, 0xffd9a0, Navy))
            .Slab(new(0, 1.72f, 0.04f), Polygon.Star(0.48f, 0.24f), 0.16f, grade.Paint(Sky, Red, Yellow))
            .Times(2, (s, i) => s.Block(new(0, 0.86f + 0.2f * i, 0.04f), new(0.6f + 0.35f * i, 0.1f, 0.16f), grade.Paint(Slate, Iron, Chalk)))
            .If(grade == 2, s => s.InRow(5, new(0.32f, 0, 0), (s, _) => s.Ball(new(0, 2.46f, 0), 0.1f, Lamplight, 5)))), scale: 0.85f + 0.15f * grade);

    /// <summary>A six-sided booth that sells refreshments.</summary>
    public static readonly Prop Kiosk = (s, grade) => s
        .Drum(default, 1.3f, 1.3f, 1, grade.Paint(Iron, Red, Blue), 6)
        .Drum(new(0, 1, 0), 1.45f, 1.45f, 0.1f, Chalk, 6)
        .Drum(new(0, 1.1f, 0), 0.7f, 0.7f, 1.2f, Cream, 6)
        .Times(6, (s, i) => s.At(default, 60 * i, s => s
            .Rod(new(0, 1, 1.2f), new(0, 2.3f, 1.2f), 0.05f, Chalk, 4)
            .Put(Snacks.Cup(Bright(i)), 1, new(0.5f, 1.1f, 0.9f), scale: 0.4f)))
        .Lathe(new(0, 2.3f, 0), [new(1.75f, 0), new(1.75f, 0.15f), new(0.5f, 0.7f), new(0, 1.4f)], grade.Paint(Copper, Yellow, Chalk), 6)
        .Ball(new(0, 3.7f, 0), 0.15f, Gold, 6);

    /// <summary>A humped footbridge along z, 12 long.</summary>
    public static readonly Prop Bridge = (s, _) => s.InRow(12, new(0, 0, 1), (s, i) => s
        .At(new(0, 1.5f * float.SinPi((i + 0.5f) / 12) - 0.2f, 0), 0, s => s
            .Block(default, new(2.8f, 0.25f, 1.12f), i % 2 == 0 ? Limestone : Gravel)
            .BothSides(s => s
                .Block(new(1.3f, 0.25f, 0), new(0.16f, 0.7f, 0.16f), Chalk)
                .Block(new(1.3f, 0.9f, 0), new(0.22f, 0.14f, 1.14f), Red)), pitch: -21 * float.CosPi((i + 0.5f) / 12)));

    /// <summary>
    /// Checks returns a drawing function, which is called at once with the shape and the area to
    /// cover. The cloth is 2.7 wide with 0.45 checks, so it takes six whole ones a side. Basket,
    /// salad and cup repeat the cloth's height of 0.09 and must follow if it changes.
    /// </summary>
    public static readonly Prop Picnic = (s, grade) => s
        .At(new(0, 0.09f, 0), s => Floorings.Checks(grade.Paint(Red, Sky, Yellow), Chalk, 0.45f)(s, Area.Around(0, 0, 2.7f, 2.7f)))
        .Box(new(0.6f, 0.09f, -0.6f), new(0.9f, 0.45f, 0.6f), Wood)
        .Put(Snacks.Salad, 1, new(-0.5f, 0.09f, 0.4f)).Put(Snacks.Cup(Orange), 0, new(0.4f, 0.09f, 0.6f), scale: 0.45f);

    /// <summary>Stone piers with lanterns, under a wrought arch.</summary>
    public static readonly Prop Gate = (s, _) => s
        .BothSides(s => s
            .Box(new(3, 0, 0), new(1.15f, 0.6f, 1.15f), Steel)
            .Box(new(3, 0, 0), new(0.9f, 3.3f, 0.9f), Limestone)
            .Box(new(3, 3.2f, 0), new(1.2f, 0.25f, 1.2f), Copper)
            .Glowing(s => s.Ball(new(3, 3.85f, 0), 0.42f, Lamplight, 8)))
        .Times(2, (s, i) => s.Pipe([.. Enumerable.Range(0, 11).Select(k => OnArch(k, 0.6f * i))], 0.08f, Iron, 5))
        .Times(9, (s, k) => s.Rod(OnArch(k + 1, 0), OnArch(k + 1, 0.85f), 0.04f, Iron, 4).Ball(OnArch(k + 1, 0.9f), 0.11f, Gold, 5))
        .Slab(new(0, 4.5f, 0), Emblems.Circle(0.9f), 0.24f, Gold)
        .Slab(new(0, 4.5f, 0), Emblems.Circle(0.76f), 0.3f, Iron)
        .Glowing(s => s.Slab(new(0, 4.5f, 0), Emblems.Heart(0.5f), 0.36f, Blossom));

    /// <summary>The park keeper's lodge, with a portico and a clock turret.</summary>
    public static readonly Prop Lodge = (s, _) => s
        .Box(default, new(8, 0.3f, 6.8f), Limestone)
        .Box(new(0, 0.2f, -0.6f), new(7.2f, 3.4f, 4.8f), Brick, 0.1f)
        .Box(new(0, 3.5f, -0.6f), new(7.6f, 0.3f, 5.2f), Limestone)
        .At(new(0, 3.8f, -0.6f), s => s.Stretched(new(1.45f, 1, 1), s => s.At(default, 45, s => s.Drum(default, 3.5f, 1.6f, 1.3f, Copper, 4))))
        .BothSides(s => s
            .Put(WallArt.Window, 1, new(2.6f, 0.2f, 1.8f))
            .InRow(2, new(0, 0, 2.2f), (s, _) => s.Put(WallArt.Window, 1, new(3.6f, 0.2f, -0.6f), 90))
            .Drum(new(1.35f, 0.3f, 2.9f), 0.22f, 0.18f, 2.7f, Chalk, 8)
            .Put(ParkPlants.Topiary, 0, new(3.3f, 0.3f, 2.7f), scale: 0.8f))
        .Slab(new(0, 0.3f, 1.8f), Arch(0.75f, 1.6f), 0.2f, Iron)
        .Slab(new(0, 3, 2.4f), Emblems.Triangle(2, 1.1f), 1.6f, Chalk)
        .Box(new(0, 5, -0.6f), new(1.7f, 1.6f, 1.7f), Chalk)
        .At(new(0, 3.95f, -0.6f), s => s.Around(4, s => s.Put(WallArt.Clock, 2, new(0, 0, 0.85f))))
        .Dome(new(0, 6.6f, -0.6f), new(1.05f, 1, 1.05f), Copper);

    /// <summary>Keeps a fountain playing, at the height of its top.</summary>
    public static void AddSpray(Node parent, float x, float y, float z) => parent.AddChild("spray", new(x, y, z)).Add(Attractions.Spray());

    /// <summary>
    /// Gives a point on the gate's arch for steps 0 to 10, running from x -2.7 to 2.7, with rise
    /// lifting the whole curve. Step 5 with no rise is (0, 4.1, 0). The sine is zero at both ends,
    /// which therefore lie at 2.8 + rise, inside the piers, whose inner faces are at 2.55. That is
    /// why Gate puts its uprights only on steps 1 to 9.
    /// </summary>
    static Vector3 OnArch(int step, float rise) => new(-2.7f + 0.54f * step, 2.8f + rise + 1.3f * float.SinPi(step / 10f), 0);

    /// <summary>
    /// Draws one bowl at full size for Fountain to scale and stack. The water lies at 1.26, just
    /// over the rim at 1.25. The falls leave the rim and end at radius 1.35 and height 0.1, which
    /// the stacking relies on: the lowest bowl stands at 0.3, so its falls meet the pool at 0.4,
    /// and the second, scaled by 0.65, drops its own at radius 0.88, within the 0.95 of water
    /// below. Check these if a scale or tier height changes.
    /// </summary>
    static void DrawBowl(Shape shape) => shape
        .Lathe(default, [new(0.45f, 0), new(0.2f, 0.4f), new(0.25f, 0.8f), new(1.1f, 1.15f), new(1.1f, 1.25f), new(0, 1.2f)], Chalk)
        .Glowing(s => s
            .Disc(new(0, 1.26f, 0), 0.95f, 0.95f, Pond.Lighter(0.25f))
            .Around(8, s => s.Pipe([new(0, 1.25f, 1), new(0, 1.05f, 1.25f), new(0, 0.1f, 1.35f)], 0.045f, Pond.Lighter(0.7f), 4)));
}
