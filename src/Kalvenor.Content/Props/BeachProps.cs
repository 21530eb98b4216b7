/*
 * Builds seaside models from simple solids. Each field is a recipe: a lambda that takes a Shape
 * and a grade and passes the Shape down a chain of drawing calls. Nothing is drawn until a recipe
 * runs, so recipes can place one another, as SunSpot does with Parasol, whatever their order here.
 * The grade picks colours, a number of copies or, in Flotsam, the whole subject; a recipe that
 * names it _ ignores it. Y is up from the ground at 0, and the animals face +z. Pier makes a
 * recipe to fit a length, and Float draws the base shared by Flamingo and Unicorn.
 */
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>Seaside things.</summary>
[PropShelf]
public static class BeachProps
{
    /// <summary>
    /// Ten panels stand 36 degrees apart, painted and white in turn, so their number must stay even
    /// or two of one kind would meet.
    /// </summary>
    public static readonly Prop Parasol = (s, grade) => s
        .Rod(default, new(0, 3.35f, 0), 0.05f, Chalk)
        .Times(10, (s, i) => s.At(default, 36 * i, s => s.Surface(1, 3, i % 2 == 0 ? grade.Paint(Sky, Red, Yellow) : Chalk, (u, v) =>
        {
            // Rows run from the tip at v 0 to the hem at v 3. Row 2 lies 1.6 out and 0.58 down, at
            // y 2.67; row 3 has 0.18 added to its picked drop, so the cloth hangs at the edge.
            var (reach, drop) = (v.Pick(0, 0.9f, 1.6f), v.Pick(0, 0.2f, 0.58f) + (v == 3 ? 0.18f : 0));
            // Half a panel's width is 0.325 of its reach, the tangent of 18 degrees, so neighbours
            // meet edge to edge: 0.52 at a reach of 1.6. Another number of panels needs another
            // factor than 0.65.
            return (new((u - 0.5f) * 0.65f * reach, 3.25f - drop, reach), new(0, 1, 0.3f * v));
        })));

    /// <summary>
    /// Tiers start 0.3 apart but are 0.48 high, so each overlaps the next. The top radii are 0.85,
    /// 0.43 and 0.01, which ends in a point; a fourth tier would get a negative radius.
    /// </summary>
    public static readonly Prop Thatch = (s, _) => s
        .Rod(default, new(0, 3, 0), 0.09f, DarkWood)
        .Times(3, (s, i) => s.Drum(new(0, 2.5f + 0.3f * i, 0), 1.45f - 0.42f * i, 0.85f - 0.42f * i, 0.48f,
            i % 2 == 0 ? 0xe9c26au : 0xd9a94fu, 9));

    /// <summary>
    /// The centre is raised by the radius, 0.42, so that the ball rests on the ground. The pitch
    /// only tips the stripes.
    /// </summary>
    public static readonly Prop BeachBall = (s, _) => s
        .At(new(0, 0.42f, 0), 0, s => s.Times(6, (s, i) => s.Surface(2, 6, i % 2 == 0 ? Bright(i / 2) : Chalk, (u, v) =>
    {
        // Each slice covers 60 degrees in two steps of u, so its last column, 60 * i + 60, is the
        // first of the next slice. Pitch runs from pole to pole, -90 to 90, in six steps. On a
        // sphere the normal also gives the position, once scaled by the radius.
        var normal = Vector3.Transform(Vector3.UnitZ, Turn.Euler(30 * v - 90, 60 * i + 30 * u, 0));
        return (normal * 0.42f, normal);
    })), pitch: 30);

    /// <summary>
    /// The white ball is narrower than the board but thicker, 0.09 against 0.08, so it shows
    /// through as a stripe on both faces. The boards reach down to y -0.25, as if stuck in the
    /// sand.
    /// </summary>
    public static readonly Prop Surfboards = (s, grade) => s.InRow(grade + 2, new(0.8f, 0, 0), (s, i) => s.At(default, 0, s => s
        .Ball(new(0, 1.15f, 0), new Vector3(0.38f, 1.4f, 0.08f), Bright(2 * i + 1))
        .Ball(new(0, 1.15f, 0), new Vector3(0.1f, 1.38f, 0.09f), Chalk, 8), pitch: -6, roll: 5 * (i - 1)));

    /// <summary>
    /// A ring has one colour, so eight arcs of 45 degrees make up the red and white buoy. They are
    /// laid flat, and the pitch of 90 stands them up against the post.
    /// </summary>
    public static readonly Prop Lifebuoy = (s, _) => s
        .Block(new(0, 0, -0.15f), new(0.14f, 1.9f, 0.1f), Wood)
        .At(new(0, 1.25f, 0.05f), 0, s => s
            .Times(8, (s, i) => s.At(default, 45 * i, s => s.Ring(default, 0.45f, 0.16f, i % 2 == 0 ? Red : Chalk, 2, degrees: 45))), pitch: 90);

    public static readonly Prop Duck = (s, _) => s
        .Ball(new(0, 0.25f, 0), new Vector3(0.6f, 0.48f, 0.75f), Yellow)
        .Ball(new(0, 0.95f, 0.35f), 0.42f, Yellow)
        .Ball(new(0, 0.88f, 0.78f), new Vector3(0.24f, 0.08f, 0.2f), Orange, 8)
        .Spike(new(0, 0.35f, -0.5f), new(0, 0.8f, -0.9f), 0.28f, 0.04f, Yellow)
        .BothSides(s => s.Ball(new(0.22f, 1.08f, 0.68f), 0.06f, Charcoal, 5)
            .Ball(new(0.52f, 0.35f, -0.05f), new Vector3(0.14f, 0.25f, 0.42f), Gold, 6));

    /// <summary>
    /// Float compares its colour with Pink to choose the tint of the wings, so another colour here
    /// changes those too.
    /// </summary>
    public static readonly Prop Flamingo = (s, _) => Float(s, Pink)
        .Pipe([new(0, 0.3f, 0.6f), new(0, 0.9f, 0.7f), new(0, 1.4f, 0.5f), new(0, 1.7f, 0.6f)], 0.13f, Pink)
        .Ball(new(0, 1.75f, 0.68f), 0.23f, Pink, 8)
        .Spike(new(0, 1.75f, 0.82f), new(0, 1.5f, 1.15f), 0.12f, 0.03f, Charcoal)
        .BothSides(s => s.Ball(new(0.19f, 1.82f, 0.76f), 0.045f, Charcoal, 5));

    /// <summary>
    /// Mane and tail share one loop, so ball i has the same colour in both. The mane falls from y
    /// 1.55 to 0.6 while the tail rises from 0.4 to 0.85.
    /// </summary>
    public static readonly Prop Unicorn = (s, _) => Float(s, Chalk)
        .Spike(new(0, 0.2f, 0.55f), new(0, 1.3f, 0.65f), 0.28f, 0.2f, Chalk, 8)
        .Ball(new(0, 1.35f, 0.82f), new Vector3(0.24f, 0.25f, 0.42f), Chalk, 8)
        .Spike(new(0, 1.5f, 0.8f), new(0, 2.05f, 0.95f), 0.08f, 0.01f, Gold)
        .Times(6, (s, i) => s.Ball(new(0, 1.55f - 0.19f * i, 0.45f - 0.03f * i), 0.15f, Bright(i), 6)
            .Ball(new(0, 0.4f + 0.09f * i, -0.72f - 0.05f * i), 0.14f, Bright(i), 5))
        .BothSides(s => s.Ball(new(0.22f, 1.42f, 0.88f), 0.045f, Charcoal, 5));

    /// <summary>The tanks and pipes that keep a pool clean.</summary>
    public static readonly Prop WaterFilter = (s, _) => s
        .Box(default, new(2.2f, 0.2f, 1.1f), Steel)
        .BothSides(s => s
            .Lathe(new(0.55f, 0.2f, 0), [new(0.45f, 0), new(0.45f, 1), new(0.3f, 1.25f), new(0, 1.32f)], Sky)
            .Slab(new(0.55f, 0.75f, 0.42f), Emblems.Drop(0.24f), 0.1f, Chalk))
        .Pipe([new(-0.55f, 1.4f, 0), new(-0.55f, 1.8f, 0), new(0.55f, 1.8f, 0), new(0.55f, 1.4f, 0)], 0.09f, Chalk)
        .Ring(new(0, 1.95f, 0), 0.18f, 0.04f, Red, 8);

    /// <summary>
    /// The windows are two blocks pushed through the cabin, one 0.04 wider than it and the other
    /// 0.04 deeper, so glass shows 0.02 proud on all four walls. The four-sided roof is turned by
    /// 45 degrees to line up with them.
    /// </summary>
    public static readonly Prop LifeguardTower = (s, _) => s
        .Around(4, s => s.Rod(new(1.1f, 0, 1.1f), new(0.85f, 2.2f, 0.85f), 0.1f, Chalk)
            .Rod(new(1, 0.5f, 1), new(-0.9f, 1.9f, 0.9f), 0.05f, Chalk, 4))
        .Box(new(0, 2.1f, 0.2f), new(2.6f, 0.18f, 3), Wood)
        .Box(new(0, 2.2f, -0.2f), new(2, 1.6f, 1.8f), Red)
        .Block(new(0, 2.95f, -0.2f), new(2.04f, 0.6f, 1.3f), 0xaee3fa).Block(new(0, 2.95f, -0.2f), new(1.5f, 0.6f, 1.84f), 0xaee3fa)
        .At(new(0, 3.8f, -0.1f), 45, s => s.Drum(default, 2, 0.1f, 0.8f, Chalk, 4))
        .Times(6, (s, i) => s.Block(new(0, 0.25f + 0.33f * i, 3.2f - 0.27f * i), new(1, 0.08f, 0.32f), Wood))
        .Put(StreetProps.Flag(Yellow), 0, new(1.15f, 2.2f, 1.5f), scale: 0.75f);

    /// <summary>
    /// The sizes hang together. Seven planks of 0.42 make 2.94, twice the gable's half width of
    /// 1.47. The gable rises 0.95 from y 2.3 to the ridge at 3.25, and that slope is about 33
    /// degrees, the roll of the roof boards.
    /// </summary>
    public static readonly Prop Hut = (s, grade) => s
        .InRow(7, new(0.42f, 0, 0), (s, i) => s.Block(default, new(0.42f, 2.3f, 2.8f), i % 2 == 0 ? grade.Paint(Sky, Pink, Yellow) : Chalk))
        .Slab(new(0, 2.3f, 0), Emblems.Triangle(1.47f, 0.95f), 2.8f, Chalk)
        .BothSides(s => s.At(new(0, 3.25f, 0), 0, s => s.Box(new(1, 0, 0), new(2.1f, 0.15f, 3.3f), grade.Paint(Blue, Red, Orange)), roll: -33))
        .Block(new(0, 0.1f, 1.4f), new(1.1f, 1.9f, 0.1f), grade.Paint(Blue, Red, Orange))
        .Slab(new(0, 2.62f, 1.4f), Emblems.Circle(0.22f, 10), 0.1f, 0xaee3fa)
        .Block(new(0, 0, 1.8f), new(2.9f, 0.14f, 0.9f), Wood);

    public static readonly Prop Sandcastle = (s, _) => s
        .Block(default, new(1.2f, 0.45f, 1.2f), 0xe8c078)
        .Around(4, s => s.Drum(new(0.6f, 0, 0.6f), 0.28f, 0.2f, 0.75f, 0xf0cd8a, 7))
        .Drum(default, 0.42f, 0.28f, 1.1f, 0xf0cd8a, 7)
        .Put(StreetProps.Flag(Red), 0, new(0, 0.6f, 0), scale: 0.28f)
        .Put(BathProps.Bucket, 0, new(1.3f, 0, 0.3f), scale: 0.8f);

    /// <summary>
    /// The four bands lie at y 1.3, 1.63, 1.96 and 2.29, the outer two thick and red. The upright
    /// strands run from 1.35 to 2.35 and so end within those two.
    /// </summary>
    public static readonly Prop VolleyballNet = (s, _) => s
        .Border(Area.Around(0, 0, 5.5f, 10), 0.12f, 0.02f, Chalk)
        .BothSides(s => s.Rod(new(3, 0, 0), new(3, 2.4f, 0), 0.08f, Blue))
        .Times(4, (s, i) => s.Block(new(0, 1.3f + 0.33f * i, 0), new(6, i is 0 or 3 ? 0.1f : 0.03f, 0.03f), i is 0 or 3 ? Red : Chalk))
        .InRow(15, new(0.38f, 0, 0), (s, _) => s.Block(new(0, 1.35f, 0), new(0.03f, 1, 0.02f), Chalk))
        .Put(BeachBall, 0, new(1, 0, 2.4f), scale: 0.8f);

    /// <summary>A starfish, a shell or a crab.</summary>
    public static readonly Prop Flotsam = (s, grade) => s
        .If(grade == 0, s => s.Platform(new(0, 0.03f, 0), Polygon.Star(0.4f, 0.16f), 0.08f, 0xff8f7a))
        .If(grade == 1, s => s.Dome(new(0, 0.03f, 0), new(0.28f, 0.15f, 0.24f), 0xffe9f0, 6))
        .If(grade == 2, s => s.Dome(new(0, 0.03f, 0), new(0.28f, 0.2f, 0.2f), Red, 6)
            .BothSides(s => s.Dome(new(0.3f, 0.03f, 0.24f), new(0.12f), Red, 4)));

    /// <summary>
    /// Grade 2 gives three patches with radii of 0.9, 0.7 and 0.5. The radius would fall below zero
    /// at the sixth patch, so the grade must stay under 5.
    /// </summary>
    public static readonly Prop Wavelet = (s, grade) => s.Glowing(s => s
        .Times(grade + 1, (s, i) => s.Disc(new(0.9f * i, 0.09f, 0.7f * i), 0.9f - 0.2f * i, 0.09f, 0xc4f1ff, 6)));

    /// <summary>
    /// Each drum starts where the one below ends, at 0.4 and then 0.85, so a new height means
    /// moving those above it.
    /// </summary>
    public static readonly Prop Buoy = (s, _) => s
        .Drum(default, 0.55f, 0.45f, 0.4f, Red, 8).Drum(new(0, 0.4f, 0), 0.3f, 0.2f, 0.45f, Chalk, 8)
        .Drum(new(0, 0.85f, 0), 0.2f, 0.08f, 0.5f, Red, 8);

    /// <summary>
    /// A wheel's axle runs along x, so the wheels are drawn in a frame turned by 90 degrees to roll
    /// along the cart's length. The cones are shifted 0.3 along x to leave room for the parasol.
    /// </summary>
    public static readonly Prop IceCreamCart = (s, _) => s
        .Box(new(0, 0.35f, 0), new(2.2f, 0.85f, 1.1f), Mint, 0.12f)
        .Box(new(0, 1.15f, 0), new(2.3f, 0.1f, 1.2f), Chalk)
        .At(default, 90, s => s.BothSides(s => s.InRow(2, new(0, 0, 1.3f), (s, _) => s.Wheel(new(0.58f, 0.32f, 0), 0.32f, 0.1f, Pink, 10))))
        .InRow(3, new(0.45f, 0, 0), (s, i) => s
            .Drum(new(0.3f, 1.22f, 0.2f), 0.03f, 0.17f, 0.45f, Wood, 6).Ball(new(0.3f, 1.74f, 0.2f), 0.19f, i.Paint(Pink, Cream, DarkWood), 6))
        .Put(Parasol, 1, new(-0.8f, 0.6f, -0.2f), scale: 0.85f);

    /// <summary>A parasol between a towel and a deckchair.</summary>
    public static readonly Prop SunSpot = (s, grade) => s
        .Put(Parasol, grade, new(0, 0, -0.6f))
        .Put(Seating.Deckchair(grade.Paint(Orange, Teal, Purple)), 0, new(1, 0, 0.9f))
        .Put(Rugs.Oblong(1.1f, 2.1f, grade.Paint(Pink, Yellow, Sky)), 1, new(-0.9f, 0.03f, 1.2f), -10);

    /// <summary>A jetty on piles that runs out along +z.</summary>
    public static Prop Pier(float length) => (s, _) => s
        .Times((int)(length / 0.6f), (s, i) => s.Block(new(0, 0.55f, 0.6f * i), new(3.2f, 0.12f, 0.54f), i % 2 == 0 ? Wood : Wood.Lighter(0.2f)))
        .Times((int)(length / 3) + 1, (s, i) => s.BothSides(s => s.Drum(new(1.6f, 0, 2.95f * i), 0.18f, 0.18f, 1.2f, DarkWood, 6)))
        .Block(new(0, 0, -0.6f), new(3, 0.33f, 0.6f), Wood);

    /// <summary>The ring of an inflatable animal.</summary>
    static Shape Float(Shape shape, Color color) => shape
        .Ring(new(0, 0.15f, 0), 0.55f, 0.25f, color, 12)
        .BothSides(s => s.Ball(new(0.68f, 0.42f, -0.1f), new Vector3(0.1f, 0.24f, 0.42f), color == Pink ? Red.Lighter(0.3f) : Display, 6));
}
