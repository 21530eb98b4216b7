/*
 * Draws decorations for quiet rooms, with Glowing around the parts that should shine, such as
 * flames, water and lit panels. The grade works in different ways: it adds pieces in Candles and
 * Fountain, recolours Dolphin, and in SandHeap and BeachToy chooses another prop altogether.
 * Several props are put together from other classes, among them Seating, Snacks, Trees and
 * BeachProps, so a change of size there shows here. Cascade sets its boulders four in front and
 * three behind, the rear ones taller by 1.1, and hangs the water in front of them.
 */
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>Candles, fountains and sunshine, for the rooms in which people unwind.</summary>
[PropShelf]
public static class SpaProps
{
    /// <summary>
    /// The water colour shared by Fountain and Cascade, held as a number because a const cannot be
    /// a Color struct.
    /// </summary>
    const uint Spring = 0x7fe0f0;

    /// <summary>
    /// The distance from the centre grows with the grade, so a single candle stands in the middle
    /// while two or three spread out at 120 degrees. Each candle is 0.11 shorter than the one
    /// before: 0.45, 0.34, 0.23. The flame's height drops by the same step and so stays 0.02 above
    /// its own candle; change both numbers together.
    /// </summary>
    public static readonly Prop Candles = (s, grade) => s.Times(grade + 1, (s, i) => s.At(default, 120 * i, s => s
        .Drum(new(0.12f * grade, 0, 0), 0.12f, 0.12f, 0.45f - 0.11f * i, Cream, 7)
        .Glowing(s => s.Drum(new(0.12f * grade, 0.47f - 0.11f * i, 0), 0.07f, 0, 0.2f, Yellow, 5))));

    /// <summary>A bamboo spout over a basin, then a fountain of two tiers, then of three.</summary>
    public static readonly Prop Fountain = (s, grade) => s
        .Times(grade + 1, (s, tier) => s.At(new(0, 0.68f * tier, 0), 0, s => s
            .Lathe(default, [new(tier == 0 ? 0.8f : 0.25f, 0), new(0.92f, 0.45f), new(0.78f, 0.45f)], grade.Paint(Stone, Steel, Chalk))
            .If(grade == 2, s => s.Ring(new(0, 0.45f, 0), 0.86f, 0.06f, Gold, 12))
            .Glowing(s => s
                .Disc(new(0, 0.42f, 0), 0.8f, 0.8f, Spring, 12)
                .If(tier > 0, s => s.Around(6, s => s.Rod(new(0.92f, 0.45f, 0), new(1.05f, -0.5f, 0), 0.05f, Spring, 4)))), scale: 1 - 0.3f * tier))
        .If(grade > 0, s => s.Drum(default, 0.14f, 0.1f, 0.68f * grade + 0.3f, Steel, 6).Glowing(s => s.Ball(new(0, 0.68f * grade + 0.45f, 0), 0.17f, Spring, 6)))
        .If(grade == 0, s => s
            .Pipe([new(0, 0, -0.85f), new(0, 1.25f, -0.85f), new(0, 1.05f, -0.1f)], 0.09f, Lime)
            .Glowing(s => s.Rod(new(0, 1.05f, -0.08f), new(0, 0.4f, 0), 0.045f, Spring, 4)));

    /// <summary>Boulders from which the spring falls into a pool.</summary>
    public static readonly Prop Cascade = (s, _) => s
        .Times(7, (s, i) => s.Dome(new((i % 4 - 1.5f) * 0.7f + i / 4 * 0.35f, 0, -0.5f - i / 4 * 0.3f),
            new(0.65f, 1.2f + i / 4 * 1.1f + 0.5f * Jitter.Of(i), 0.6f), Color.Lerp(0x8d96a8, 0xc3c8d2, Jitter.Of(i, 1)), 6))
        .Glowing(s => s
            .Disc(new(0, 0.14f, 0.45f), 1.35f, 0.85f, Spring)
            .InRow(3, new(0.18f, 0, 0), (s, i) => s.Pipe([new(0, 2.2f, -0.55f), new(0, 1.6f, -0.1f), new(0, 0.1f, 0.25f)], 0.11f, i == 1 ? Chalk : Spring, 4)))
        .Times(8, (s, i) => s.Dome(new(1.4f * float.CosPi(i / 7f), 0, 0.35f + float.SinPi(i / 7f)), new(0.32f), Stone, 5))
        .BothSides(s => s.Put(Woodland.Fern, 0, new(1.1f, 1, -0.4f), scale: 0.8f));

    /// <summary>
    /// Later stems are taller by 0.25, and their leaves start 0.2 higher, so the top leaf stays
    /// below the tip: on stem 0 it sits at 1.34 of 1.4, on stem 4 at 2.14 of 2.4. Leaves are placed
    /// inside the stem's own frame, so they follow its position and its turn of 100 degrees per
    /// stem. Stems start at 0.3, inside a box 0.4 tall, which hides their feet.
    /// </summary>
    public static readonly Prop Bamboo = (s, grade) => s
        .Box(default, new(0.9f, 0.4f, 0.7f), grade.Paint(Wood, Stone, Navy))
        .Times(3 + grade, (s, i) => s.At(new(0.28f * Jitter.Signed(i), 0.3f, 0.2f * Jitter.Signed(i, 1)), 100 * i, s => s
            .Rod(default, new(0.1f, 1.4f + 0.25f * i, 0), 0.055f, i % 2 == 0 ? Lime : Green, 5)
            .Times(3, (s, k) => s.At(new(0.08f, 0.9f + 0.2f * i + 0.22f * k, 0), 130 * k, s => s
                .Sheet([default, new(-0.11f, 0.1f, 0.25f), new(0, 0.24f, 0.6f), new(0.11f, 0.1f, 0.25f)], Leaf)))));

    /// <summary>A painted panel: hills, then a red sun over them, then blossom on gold.</summary>
    public static readonly Prop Mural = (s, grade) => s
        .Box(new(0, 0.15f, 0), new(2.1f, 2.4f, 0.14f), DarkWood, 0.04f)
        .Glowing(s => s
            .Block(new(0, 0.27f, 0.02f), new(1.9f, 2.16f, 0.13f), grade.Paint(0xd8efe6, 0xfde9cf, 0xffdf8a))
            .Slab(new(0.3f, 0.27f, 0.03f), Emblems.Triangle(0.65f, 1.3f), 0.13f, 0x6fa8d6)
            .Slab(new(-0.35f, 0.27f, 0.04f), Emblems.Triangle(0.6f, 0.85f), 0.13f, 0x4f9f8a)
            .If(grade > 0, s => s.Slab(new(-0.4f, 1.8f, 0.03f), Emblems.Circle(0.32f), 0.13f, Red))
            .If(grade == 2, s => s.Times(7, (s, i) =>
                s.Slab(new(0.75f - 0.13f * i, 2.1f - 0.3f * Jitter.Of(i), 0.05f), Emblems.Circle(0.11f, 5), 0.13f, Pink))));

    /// <summary>
    /// Globes sit 0.58 apart and shrink from 0.42 to 0.34 to 0.26 in radius. Even the two smallest
    /// add up to 0.60, so neighbours still touch; a smaller globe or a wider step would leave them
    /// floating. The legs end at 0.6, inside the lowest globe. The u suffix matters: without it the
    /// choice between the two colours would be an int, which does not turn into a uint by itself as
    /// a lone constant does.
    /// </summary>
    public static readonly Prop PaperLamp = (s, grade) => s
        .Around(3, s => s.Rod(new(0.3f, 0, 0), new(0.1f, 0.6f, 0), 0.035f, DarkWood, 4))
        .Glowing(s => s.Times(grade + 1, (s, i) => s.Ball(new(0, 0.9f + 0.58f * i, 0), 0.42f - 0.08f * i, i % 2 == 0 ? 0xffd98au : 0xffb66bu)));

    /// <summary>
    /// The cords hang from the beam at 2.1 down to 1.7, a little below the disc's edge at that x,
    /// so the gong looks hung rather than afloat. The centre boss is 0.14 deep against the disc's
    /// 0.08 and therefore stands out on both faces.
    /// </summary>
    public static readonly Prop Gong = (s, _) => s
        .BothSides(s => s.Box(new(1, 0, 0), new(0.16f, 2.2f, 0.3f), DarkWood).Rod(new(0.3f, 2.1f, 0), new(0.3f, 1.7f, 0), 0.02f, Red, 3))
        .Box(new(0, 2.1f, 0), new(2.6f, 0.18f, 0.34f), Red)
        .Slab(new(0, 1.15f, 0), Emblems.Circle(0.72f, 20), 0.08f, Gold)
        .Slab(new(0, 1.15f, 0), Emblems.Circle(0.3f), 0.14f, 0xe09a22);

    /// <summary>
    /// Three puffs of steam drift sideways as they rise and swell: the first has radius 0.12 and
    /// starts just above the nozzle at 1.3, and the third has radius 0.24 at height 1.97. The
    /// coloured ring lies at 0.45, where the body is widest, and follows its radius there, so
    /// reshaping the body means resizing the ring.
    /// </summary>
    public static readonly Prop Humidifier = (s, grade) => s
        .Lathe(default, [new(0.35f, 0), new(0.48f, 0.45f), new(0.35f, 1), new(0.1f, 1.3f), new(0, 1.3f)], Chalk)
        .Glowing(s => s
            .Ring(new(0, 0.45f, 0), 0.47f, 0.05f, grade.Paint(Sky, Display, Pink), 12)
            .Times(3, (s, i) => s.Ball(new(0.1f * i, 1.45f + 0.26f * i, 0), 0.12f + 0.06f * i, Color.White.WithAlpha(0.6f), 7)));

    /// <summary>A smiling sun for a wall; the finest wears dark glasses.</summary>
    public static readonly Prop Sun = (s, grade) => s.At(new(0, 1.9f, 0), 0, s => s
        .Glowing(s => s.Slab(default, Polygon.Star(0.75f, 0.5f, 10), 0.08f, Orange).Slab(default, Emblems.Circle(0.46f), 0.14f, Yellow))
        .BothSides(s => s.Slab(new(0.17f, 0.08f, 0.04f), Emblems.Circle(grade == 2 ? 0.16f : 0.05f, 8), 0.1f, Charcoal))
        .Pipe([new(-0.2f, -0.17f, 0.07f), new(0, -0.27f, 0.07f), new(0.2f, -0.17f, 0.07f)], 0.03f, Red, 4), scale: 0.75f + 0.15f * grade);

    /// <summary>A heap of sand with a shell, a castle or a palm on it.</summary>
    public static readonly Prop SandHeap = (s, grade) => s
        .Dome(default, new(0.85f, 0.2f, 0.85f), 0xf8e3ac)
        .Put(BeachProps.Flotsam, grade, new(0.35f, 0.12f, 0.4f))
        .Put(grade.Pick(BeachProps.Flotsam.Always(1), BeachProps.Sandcastle, Trees.Palm), 0, new(0, 0.12f, -0.1f), scale: grade.Pick(2, 0.55f, 0.55f));

    /// <summary>A leaping dolphin on a plinth, in stone, glass or gold.</summary>
    public static readonly Prop Dolphin = (s, grade) => s
        .Drum(default, 0.45f, 0.38f, 0.6f, Chalk, 8)
        .Times(7, (s, i) => s.Ball(new(0.3f - 0.55f * float.SinPi(i / 7f) + 0.04f * i * i / 4, 0.75f + 0.17f * i, 0),
            0.09f + 0.19f * float.SinPi((i + 0.5f) / 8.5f), grade.Paint(Stone, Sky, Gold), 8))
        .Spike(new(0.4f, 1.8f, 0), new(0.8f, 1.92f, 0), 0.12f, 0.05f, grade.Paint(Stone, Sky, Gold))
        .Spike(new(-0.2f, 1.35f, 0), new(-0.62f, 1.55f, 0), 0.16f, 0.02f, grade.Paint(Stone, Sky, Gold), 4)
        .Ball(new(0.3f, 0.66f, 0), new Vector3(0.14f, 0.07f, 0.36f), grade.Paint(Stone, Sky, Gold), 6);

    /// <summary>A ball, a duck or a rubber ring.</summary>
    public static readonly Prop BeachToy = (s, grade) => s.Put(grade.Pick(BeachProps.BeachBall, BeachProps.Duck, BeachProps.Flamingo), 0, scale: grade.Pick(1, 0.7f, 0.7f));

    /// <summary>
    /// Deckchair ignores its grade, so the grade is spent on the colour passed in and on the
    /// extras. The drink is put in at a fixed grade 2, complete with parasol, and stands on the
    /// floor beside the chair, whose half width is about 0.48.
    /// </summary>
    public static readonly Prop Lounger = (s, grade) => s
        .Put(Seating.Deckchair(grade.Paint(Sky, Orange, Pink)), 0)
        .If(grade > 0, s => s.Box(new(0, 0.6f, -0.72f), new(0.6f, 0.25f, 0.2f), Chalk, 0.1f))
        .If(grade == 2, s => s.Put(Snacks.Cup(Orange), 2, new(0.68f, 0, 0.2f), scale: 0.5f));

    /// <summary>
    /// The pale stripe is a second ball, narrower but 0.01 thicker, so it surfaces only along the
    /// middle of the board. The star has 5 points at grade 1 and 7 at grade 2, and is 0.2 deep so
    /// that it pierces the board, about 0.16 thick, and shows on both sides. Everything sits inside
    /// one At, so the lean of 6 degrees moves the board and its pattern together.
    /// </summary>
    public static readonly Prop Surfboard = (s, grade) => s.At(default, 0, s => s
        .Ball(new(0, 1.15f, 0), new Vector3(0.36f, 1.15f + 0.1f * grade, 0.08f), grade.Paint(Yellow, Mint, Red))
        .Ball(new(0, 1.15f, 0), new Vector3(0.1f, 1.13f + 0.1f * grade, 0.09f), Chalk, 8)
        .If(grade > 0, s => s.Slab(new(0, 1.4f, 0), Polygon.Star(0.24f, 0.13f, 3 + 2 * grade), 0.2f, grade.Paint(Chalk, Pink, Gold))), pitch: -6);
}
