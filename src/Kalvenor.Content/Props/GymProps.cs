/*
 * Models gym furniture as delegates that add pieces to a shape, with the grade choosing colours,
 * counts or sizes. Nothing is built when the fields are set: a delegate runs when its prop is
 * drawn, which is why one prop can place another, as SquatRack does with Barbell and Rostrum with
 * a trophy. Weight is the shared dumbbell; it is drawn about its own centre, so its callers must
 * lift it by about its radius. Its plates end at 0.49 of the length from the middle, which leaves
 * a little of the bar showing.
 */
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>Weights, balls and the other furniture of a gym.</summary>
[PropShelf]
public static class GymProps
{
    /// <summary>
    /// The lift of 0.42 equals the radius of the weights, so they rest on the floor.
    /// </summary>
    public static readonly Prop Dumbbell = (s, grade) => s.At(new(0, 0.42f, 0), s => Weight(s, 0.42f, 1.5f, grade.Paint(Slate, Red, Gold)));

    /// <summary>
    /// One to three plates a side, with radii 0.55, 0.45 and 0.35. The bar's height equals the
    /// largest radius, so that plate touches the floor. Steps of 0.19 leave 0.03 between plates
    /// 0.16 thick, and the third ends at 1.36, inside the bar's end at 1.5.
    /// </summary>
    public static readonly Prop Barbell = (s, grade) => s
        .Wheel(new(0, 0.55f, 0), 0.05f, 3, Steel, 6)
        .BothSides(s => s.Times(grade + 1, (s, i) => s.Wheel(new(0.9f + 0.19f * i, 0.55f, 0), 0.55f - 0.1f * i, 0.16f, Bright(2 * i))));

    /// <summary>
    /// Dividing 2.3 by the count keeps the row within the shelf: four weights stand 0.575 apart,
    /// six about 0.383. The upper shelf is set 0.35 further back, and the quarter turn points the
    /// bars from front to back.
    /// </summary>
    public static readonly Prop DumbbellRack = (s, grade) => s
        .BothSides(s => s.Block(new(1.25f, 0, 0), new(0.12f, 1, 0.8f), Charcoal))
        .Times(2, (s, row) => s.At(new(0, 0.35f + 0.5f * row, 0.2f - 0.35f * row), s => s
            .Block(default, new(2.5f, 0.07f, 0.5f), Slate)
            .InRow(4 + grade, new(2.3f / (4 + grade), 0, 0), (s, i) => s
                .At(new(0, 0.22f, 0), 90, s => Weight(s, 0.16f, 0.55f, Bright(i + 3 * row))))));

    /// <summary>
    /// Rows are centred, so the posts stand at z -0.45 and 0.45, and the offset of 1.15 brings the
    /// rails to heights 0 and 2.3. The barbell gets the same grade, so a finer rack also carries
    /// more plates.
    /// </summary>
    public static readonly Prop SquatRack = (s, grade) => s
        .BothSides(s => s
            .InRow(2, new(0, 0, 0.9f), (s, _) => s.Block(new(0.75f, 0, 0), new(0.13f, 2.4f, 0.13f), grade.Paint(Slate, Red, Gold)))
            .InRow(2, new(0, 2.3f, 0), (s, _) => s.Block(new(0.75f, 1.15f, 0), new(0.14f, 0.12f, 1.1f), Charcoal)))
        .Rod(new(-0.75f, 2.3f, -0.45f), new(0.75f, 2.3f, -0.45f), 0.05f, Steel)
        .Put(Barbell, grade, new(0, 1.05f, 0.55f), scale: 0.9f);

    /// <summary>
    /// The ball's centre is 0.03 lower than its radius, which sinks it slightly into the floor. A
    /// ring lies flat by default, so the handle needs the pitch of 90 to stand up.
    /// </summary>
    public static readonly Prop Kettlebells = (s, grade) => s.InRow(grade + 2, new(0.62f, 0, 0), (s, i) => s.At(default, 20 * i, s => s
        .Ball(new(0, 0.24f, 0), 0.27f, Bright(i + 2), 8)
        .At(new(0, 0.5f, 0), 0, s => s.Ring(default, 0.16f, 0.045f, Charcoal, 8), pitch: 90), scale: 1 - 0.08f * i));

    /// <summary>
    /// The step of 0.38 is less than the tyre's thickness of 0.44, so stacked tyres press into each
    /// other and leave no gap. The last tyre leans beside the pile.
    /// </summary>
    public static readonly Prop Tyres = (s, grade) => s
        .Times(grade + 2, (s, i) => s
            .Ring(new(0.08f * Jitter.Signed(i), 0.2f + 0.38f * i, 0), 0.5f, 0.22f, i % 2 == 0 ? Charcoal : grade.Paint(Slate, Yellow, Red), 12))
        .At(new(1, 0.68f, 0.3f), 60, s => s.Ring(default, 0.5f, 0.22f, Charcoal, 12), pitch: 72);

    /// <summary>
    /// The eight bars run from height 0.3 to 2.4, under the uprights' top at 2.55. Their length of
    /// 2.1 reaches exactly from the first upright to the third.
    /// </summary>
    public static readonly Prop WallBars = (s, grade) => s
        .InRow(3, new(1.05f, 0, 0), (s, _) => s.Block(default, new(0.1f, 2.55f, 0.24f), grade.Paint(Wood, Wood, Chalk)))
        .Times(8, (s, i) => s.Wheel(new(0, 0.3f + 0.3f * i, 0.05f), 0.045f, 2.1f, grade.Paint(PaleWood, DarkWood, Bright(i)), 5));

    /// <summary>
    /// Height and radius share one formula, 0.55, 0.48, 0.41 and so on, so each ball touches the
    /// floor. Change both together, and the stripe's radius too.
    /// </summary>
    public static readonly Prop Balls = (s, grade) => s.Times(grade + 2, (s, i) => s.At(default, 110 * i, s => s
        .Ball(new(0.62f, 0.55f - 0.07f * i, 0), 0.55f - 0.07f * i, Bright(3 * i), 12)
        .Ring(new(0.62f, 0.55f - 0.07f * i, 0), 0.53f - 0.07f * i, 0.03f, Chalk, 12)));

    /// <summary>Mats to stretch on, with a roller and a step.</summary>
    public static readonly Prop WarmUp = (s, grade) => s.InRow(grade + 1, new(1.25f, 0, 0), (s, i) => s
        .Box(default, new(1.05f, 0.06f, 1.7f), Bright(i + 3), 0.02f)
        .Wheel(new(0, 0.2f, -0.7f), 0.2f, 1.05f, Bright(i + 3), 10)
        .Wheel(new(0, 0.2f, -0.7f), 0.1f, 1.07f, Chalk, 8)
        .At(new(0, 0.17f, 0.3f), 30, s => Weight(s, 0.11f, 0.45f, Charcoal)));

    /// <summary>
    /// The plinth grows with the row: two cylinders give 0.55 * 2 + 0.2 = 1.3. The cylinders start
    /// at 0.2, below its top at 0.25, so no gap shows.
    /// </summary>
    public static readonly Prop OxygenBar = (s, grade) => s
        .Box(default, new(0.55f * (grade + 2) + 0.2f, 0.25f, 0.7f), Chalk)
        .InRow(grade + 2, new(0.55f, 0, 0), (s, i) => s
            .Lathe(default, [new(0.24f, 0.2f), new(0.24f, 1.3f), new(0.17f, 1.48f), new(0.06f, 1.56f), new(0.06f, 1.72f), new(0, 1.72f)],
                i % 2 == 0 ? Mint : Sky, 10)
            .Drum(new(0, 0.8f, 0), 0.25f, 0.25f, 0.25f, Chalk, 10)
            .Slab(new(0, 1.72f, 0.05f), Emblems.Circle(0.12f, 8), 0.08f, Red));

    /// <summary>
    /// The chart's bars and line stand slightly in front of the board's face at z 0.09; level with
    /// it they would be hidden. The bars rise by 0.1 each, from 0.15.
    /// </summary>
    public static readonly Prop Easel = (s, grade) => s
        .BothSides(s => s.Block(new(0.9f, 0, 0), new(0.08f, 2.1f, 0.08f), Steel).Block(new(0.9f, 0, 0), new(0.1f, 0.08f, 0.7f), Slate))
        .Box(new(0, 0.9f, 0.05f), new(1.9f, 1.25f, 0.08f), Chalk, 0.04f)
        .Pipe([new(0.7f, 1.9f, 0.1f), new(0.25f, 1.55f, 0.1f), new(-0.1f, 1.68f, 0.1f), new(-0.65f, 1.15f, 0.1f)], 0.04f, Red, 4)
        .InRow(grade + 2, new(0.3f, 0, 0), (s, i) => s.Block(new(0.25f, 1.02f, 0.08f), new(0.2f, 0.15f + 0.1f * i, 0.04f), Sky));

    /// <summary>A winners' podium.</summary>
    public static readonly Prop Rostrum = (s, grade) => s.InRow(3, new(0.85f, 0, 0), (s, i) => s
        .Box(default, new(0.85f, i.Pick(0.35f, 0.8f, 0.55f), 0.8f), i.Paint(Orange, Gold, Steel))
        .Slab(new(0, i.Pick(0.18f, 0.42f, 0.28f), 0.4f), Polygon.Star(0.15f, 0.07f), 0.04f, Chalk)
        .If(i == 1 || grade == 2, s => s.Put(WallArt.Trophy, i.Pick(0, 2, 1), new(0, i.Pick(0.35f, 0.8f, 0.55f), 0), scale: 0.75f)));

    /// <summary>A game controller as big as a table, for a wall.</summary>
    public static readonly Prop Controller = (s, _) => s.At(new(0, 1.9f, 0), s => s
        .Box(new(0, -0.35f, 0), new(1.9f, 0.8f, 0.28f), Purple, 0.14f)
        .BothSides(s => s.Ball(new(0.8f, -0.25f, 0), new Vector3(0.4f, 0.58f, 0.16f), Purple))
        .Block(new(0.58f, -0.03f, 0.1f), new(0.5f, 0.16f, 0.16f), Chalk)
        .Block(new(0.58f, -0.2f, 0.1f), new(0.16f, 0.5f, 0.16f), Chalk)
        .InRow(3, new(0.22f, -0.1f, 0), (s, i) => s.Ball(new(-0.55f, 0.05f, 0.14f), 0.11f, Bright(i), 6)));

    /// <summary>Glowing squares, for a wall.</summary>
    public static readonly Prop LightTiles = (s, grade) => s.Glowing(s => s.InRow(grade + 3, new(0.62f, 0, 0), (s, i) =>
        s.Slab(new(0, i % 2 == 0 ? 1.5f : 2.05f, 0), Emblems.Circle(0.48f, 4), 0.1f, Bright(i + 1).Lighter(0.25f))));

    /// <summary>A dumbbell about its own centre, its bar along x.</summary>
    public static void Weight(Shape shape, float radius, float length, Color color) => shape
        .Wheel(default, radius * 0.25f, length, Steel, 5)
        .BothSides(s => s.Wheel(new(length * 0.36f, 0, 0), radius, length * 0.26f, color, 6));
}
