/*
 * Draws the park's trees, water plants and flower beds. Fixed plants are fields, while Bed,
 * Rosette and RoseArch capture sizes and colours and return the function that draws them. Bed and
 * Rosette work out their flower counts from their size, rounding down, and plant each flower
 * through Tulip.
 */
using static Kalvenor.Content.Paints;
using static Kalvenor.Content.ParkStyle;

namespace Kalvenor.Content;

/// <summary>What the park's gardeners grow and clip.</summary>
[PropShelf]
public static class ParkPlants
{
    /// <summary>A cone, a lollipop or three tiers, in a tub.</summary>
    public static readonly Prop Topiary = (s, grade) => s
        .Box(default, new(0.8f, 0.55f, 0.8f), Limestone)
        .Rod(default, new(0, 1.6f, 0), 0.07f, DarkWood, 5)
        .If(grade == 0, s => s.Drum(new(0, 0.6f, 0), 0.55f, 0.04f, 1.6f, Yew, 8))
        .If(grade == 1, s => s.Ball(new(0, 1.65f, 0), 0.6f, Green, 8)
            .Around(5, s => s.Ball(new(0.5f, 1.9f, 0), 0.1f, Orange, 5)))
        .If(grade == 2, s => s.Times(3, (s, i) => s.Ball(new(0, 1.05f + 0.68f * i, 0), 0.52f - 0.12f * i, i == 1 ? Green : Yew, 8)));

    /// <summary>
    /// Grades 0 and 2 share a colour and differ in height alone: the tip rises from 4.2 to 5.2.
    /// </summary>
    public static readonly Prop Cypress = (s, grade) => s
        .Lathe(default, [new(0.2f, 0), new(0.75f, 0.7f), new(0.7f, 2 + 0.3f * grade), new(0, 4.2f + 0.5f * grade)], grade.Paint(Yew, Green, Yew), 7);

    /// <summary>A standard tree with a round, clipped crown: green, golden or in blossom.</summary>
    public static readonly Prop Linden = (s, grade) => s
        .Drum(default, 0.75f, 0.75f, 0.16f, Limestone, 8)
        .Drum(default, 0.2f, 0.15f, 2.2f, DarkWood, 5)
        .Ball(new(0, 3.1f, 0), new Vector3(1.45f, 1.3f, 1.45f), grade.Paint(0x55c96a, 0xb5df55, Blossom), 9);

    /// <summary>
    /// Nine boughs at 40 degrees close the circle. As nine is odd, the first and last are
    /// neighbours of the same shade and height.
    /// </summary>
    public static readonly Prop Willow = (s, _) => s
        .Drum(default, 0.4f, 0.25f, 3.2f, DarkWood, 6)
        .Dome(new(0, 3.2f, 0), new(2, 1.4f, 2), 0xa8e070, 9)
        .Times(9, (s, i) => s.At(default, 40 * i, s => s
            .Ball(new(0, 2.5f + 0.25f * (i % 2), 1.7f), new Vector3(0.6f, 1.45f, 0.45f), i % 2 == 0 ? 0x93d666u : 0xb9e882u, 5)));

    /// <summary>
    /// Stem and head use the same 0.1 * i, so the head always covers the stem's last 0.3.
    /// </summary>
    public static readonly Prop Reeds = (s, _) => s.Times(5, (s, i) => s.At(default, 72 * i, s => s
        .Spike(new(0, 0, 0.15f), new(0, 1.2f + 0.1f * i, 0.35f), 0.06f, 0.02f, Green, 3)
        .Rod(new(0, 0.9f + 0.1f * i, 0.3f), new(0, 1.2f + 0.1f * i, 0.35f), 0.07f, DarkWood, 4)));

    /// <summary>
    /// The pads share one height, so they must not overlap. Turns of 130 leave only 100 degrees
    /// between the last and the first, where the smallest pad just clears the largest. The flower
    /// sits on the first.
    /// </summary>
    public static readonly Prop Lilies = (s, grade) => s
        .Times(3, (s, i) => s.At(default, 130 * i, s => s.Disc(new(0.5f, 0.03f, 0), 0.45f - 0.07f * i, 0.45f - 0.07f * i, Leaf, 7)))
        .Drum(new(0.5f, 0.03f, 0), 0.08f, 0.24f, 0.2f, grade.Paint(Chalk, Pink, Yellow), 5);

    /// <summary>A bed of tulips in rows, edged with box.</summary>
    public static Prop Bed(float width, float depth, Color one, Color other) => (s, _) => s
        .Box(default, new(width, 0.4f, depth), Yew, 0.12f)
        .Floor(Area.Around(0, 0, width - 0.6f, depth - 0.6f), 0.41f, Soil)
        .InRow((int)((depth - 0.5f) / 0.5f), new(0, 0, 0.5f), (s, row) => s
            .InRow((int)((width - 0.5f) / 0.5f), new(0.5f, 0, 0), (s, i) => Tulip(s, (row + i / 3) % 2 == 0 ? one : other)));

    /// <summary>Rings of flowers round a clipped bush.</summary>
    public static Prop Rosette(float radius, Color one, Color other) => (s, grade) => s
        .Drum(default, radius, radius, 0.3f, Limestone, 20)
        .Disc(new(0, 0.31f, 0), radius - 0.2f, radius - 0.2f, Green, 20)
        .Times((int)((radius - 0.6f) / 0.5f), (s, ring) => s.Around((int)(12 * (radius - 0.5f - 0.5f * ring)), s => s
            .At(new(radius - 0.5f - 0.5f * ring, -0.1f, 0), s => Tulip(s, ring % 2 == 0 ? one : other))))
        .Put(Topiary, grade, scale: 0.9f);

    /// <summary>A hoop of roses to walk under, along z.</summary>
    public static Prop RoseArch(float span) => (s, _) =>
    {
        // Eleven points go from +span / 2 to -span / 2, rising from 2.8 at the ends to 4 in the
        // middle.
        Vector3[] hoop = [.. Enumerable.Range(0, 11).Select(i => new Vector3(span / 2 * float.CosPi(i / 10f), 2.8f + 1.2f * float.SinPi(i / 10f), 0))];
        // The end points are repeated at ground level to give the pipe its legs. The roses follow
        // hoop itself, so the legs stay bare.
        s.Pipe([hoop[0] with { Y = 0 }, .. hoop, hoop[^1] with { Y = 0 }], 0.08f, Chalk, 5)
            .Times(hoop.Length, (s, i) => s
                .Ball(hoop[i], 0.3f, i % 2 == 0 ? Green : Leaf, 6)
                .InRow(2, new(0, 0, 0.4f), (s, side) => s.Ball(hoop[i] + new Vector3(0, 0.17f, 0), 0.14f, (i + side) % 2 == 0 ? Pink : Red, 5)));
    };

    /// <summary>
    /// The height of 0.41 matches the soil in Bed. Rosette's planting is 0.1 lower, so it shifts
    /// each flower down by that much.
    /// </summary>
    static void Tulip(Shape shape, Color color) => shape.Dome(new(0, 0.41f, 0), new(0.25f, 0.3f, 0.25f), color, 5);
}
