/*
 * Draws the snow map's buildings, street furniture, traffic and skyline as Prop functions that add
 * parts to a shape, mostly in fixed local coordinates. Storing a prop draws nothing: its function
 * runs when the prop is placed, and only then reads props such as Chalet, which Office draws at
 * 1.3 times its size. The second argument, grade, picks wall paint for Chalet, a vehicle for
 * Traffic and a size for Mountain, whose snowcap peaks 0.1 above the rock at any grade. SnowMap
 * puts several of these in its theme, and SnowScenery sets others out by position. Footbridge is a
 * method because its boards, posts and rails depend on a length.
 */
using static Kalvenor.Content.Paints;
using static Kalvenor.Content.WinterProps;

namespace Kalvenor.Content;

/// <summary>What has been built in the snow, and what drives past.</summary>
[PropShelf]
public static class SnowBuildings
{
    /// <summary>
    /// Timber colours the grade 0 chalet walls, the gate's beam and braces, the shelter's posts and
    /// the footbridge's posts and rails, so one edit changes them together. SnowMap.Steps writes
    /// the same value 0xa4493d out for itself, so a new Timber must be copied there or the steps
    /// will no longer match the bridge they lead to. Roof is shared by the chalet and the shelter,
    /// and shows only as a rim, since the snow laid on each roof is 0.1 narrower and shorter at the
    /// chalet and a little smaller at the shelter.
    /// </summary>
    const uint Timber = 0xa4493d, Roof = 0x3d4f7a;

    /// <summary>A red chalet with a steep roof deep in snow.</summary>
    public static readonly Prop Chalet = (s, grade) => s
        .Box(default, new(5.6f, 0.3f, 5.6f), Stone)
        .Box(new(0, 0.3f, 0), new(5, 2.6f, 5), grade.Paint(Timber, 0x2f7f6a, 0x3f6fbf), 0.05f)
        .Times(6, (s, row) => s.Block(new(0, 0.45f + 0.42f * row, 2.5f), new(5.02f, 0.05f, 0.04f), Chalk.Darker(0.08f)))
        .Slab(new(0, 2.9f, 0), Emblems.Triangle(2.5f, 2.2f), 5, grade.Paint(Timber, 0x2f7f6a, 0x3f6fbf))
        .BothSides(s => s
            .At(new(0, 5.05f, 0), 0, s => s.Box(new(1.7f, 0, 0), new(3.6f, 0.22f, 5.8f), Roof).Box(new(1.7f, 0.2f, 0), new(3.5f, 0.3f, 5.7f), Snow, 0.12f), roll: -41)
            .Put(WallArt.Window, 0, new(2.52f, 0, 0), 90))
        .Glowing(s => s.Box(new(1.2f, 1.1f, 2.5f), new(1, 0.9f, 0.1f), 0xffe6a6, 0.02f).Slab(new(0, 3.6f, 2.52f), Emblems.Circle(0.4f, 10), 0.08f, Lamplight))
        .Box(new(-0.9f, 0.3f, 2.45f), new(1.1f, 1.9f, 0.2f), DarkWood)
        .Put(Icicles(5), 0, new(0, 0.15f, 2.6f))
        .Box(new(1.4f, 4, -1.2f), new(0.7f, 2.2f, 0.7f), Stone).Dome(new(1.4f, 6.2f, -1.2f), new(0.45f, 0.2f, 0.45f), Snow, 6);

    /// <summary>The manager's chalet, with the takings charted over its porch.</summary>
    public static readonly Prop Office = (s, _) => s
        .Put(Chalet, 0, scale: 1.3f)
        .Box(new(0, 4.2f, 3.4f), new(2.6f, 1.6f, 0.2f), Navy, 0.08f)
        .Glowing(s => s.InRow(4, new(-0.55f, 0, 0), (s, i) => s.Block(new(0, 4.38f, 3.5f), new(0.38f, 0.35f + 0.29f * i, 0.12f), Bright(i))))
        .BothSides(s => s.Put(SnowPine, 1, new(3.4f, 0, 3.6f), scale: 0.35f));

    /// <summary>Two pillars of ice blocks under a snowflake.</summary>
    public static readonly Prop Gate = (s, _) => s
        .BothSides(s => s
            .Times(6, (s, i) => s.Box(new(2.9f, 0.75f * i, 0), new(1.1f - 0.05f * i, 0.72f, 1.1f - 0.05f * i), i % 2 == 0 ? Ice : 0xe4f6ff, 0.08f))
            .Dome(new(2.9f, 4.5f, 0), new(0.6f, 0.3f, 0.6f), Snow, 8)
            .Rod(new(2.6f, 4.1f, 0), new(1.3f, 4.6f, 0), 0.12f, Timber))
        .Box(new(0, 4.05f, 0), new(5.2f, 0.5f, 0.4f), Timber, 0.1f)
        .Box(new(0, 4.5f, 0), new(5.4f, 0.18f, 0.55f), Snow, 0.08f)
        .At(new(0, 5.6f, 0.1f), s => s
            .Times(3, (s, i) => s.At(default, 0, s => s.Box(new(0, -0.95f, 0), new(0.2f, 1.9f, 0.16f), 0x3f8fe0, 0.04f), roll: 60 * i))
            .Times(6, (s, i) => s.At(default, 0, s => s.Box(new(0, 0.55f, 0), new(0.5f, 0.12f, 0.14f), 0x3f8fe0, 0.04f), roll: 60 * i))
            .Glowing(s => s.Ball(default, 0.28f, 0xaef0ff, 8)));

    /// <summary>
    /// A street lamp whose arm reaches 0.85 along +z, so an unturned lamp has to stand on the low-z
    /// side of what it lights. SnowScenery sets its rows at z -1.6 and 39.4, which is 0.6 outside
    /// paths whose edges are at -1 and 40, and the lanterns then hang 0.25 inside them. The lantern
    /// is stacked by hand: the glow runs from 2.3 up to 2.72, the shade from there to 2.94, and the
    /// snow sits on that. Moving one part means moving the others, and the end of the arm as well.
    /// </summary>
    public static readonly Prop Lamp = (s, _) => s
        .Drum(default, 0.16f, 0.12f, 3.3f, Charcoal, 6)
        .Pipe([new(0, 3.1f, -0.2f), new(0, 3.15f, 0.85f), new(0, 2.85f, 0.85f)], 0.06f, Charcoal, 4)
        .Drum(new(0, 2.72f, 0.85f), 0.32f, 0.04f, 0.22f, Charcoal, 6)
        .Dome(new(0, 2.94f, 0.85f), new(0.3f, 0.12f, 0.3f), Snow, 6)
        .Glowing(s => s.Drum(new(0, 2.3f, 0.85f), 0.16f, 0.22f, 0.42f, 0xffe2a0, 6))
        .Ring(new(0, 1.5f, 0), 0.14f, 0.06f, Red, 8);

    /// <summary>A snowy roof on posts, for the vending machines.</summary>
    public static readonly Prop Shelter = (s, _) => s
        .BothSides(s => s
            .Drum(new(2.4f, 0, -0.2f), 0.16f, 0.14f, 3.1f, Timber, 6)
            .At(new(0, 4, -0.3f), 0, s => s.Box(new(1.45f, 0, 0), new(3, 0.2f, 1.5f), Roof).Box(new(1.45f, 0.18f, 0), new(2.9f, 0.2f, 1.45f), Snow, 0.1f), roll: -22))
        .Slab(new(0, 3, -0.2f), Emblems.Triangle(2.45f, 1), 0.2f, Cream);

    /// <summary>A car with skis on its roof, a snowplough, or a taxi.</summary>
    public static readonly Prop Traffic = (s, grade) => s
        .If(grade != 1, s => s.Put(Vehicles.Car, grade))
        .If(grade == 0, s => s.At(new(-0.25f, 1.72f, -0.8f), 0, s => s.Put(Skis, 2, scale: 0.9f), pitch: 90).At(new(0.35f, 1.72f, -0.8f), 0, s => s.Put(Skis, 0, scale: 0.9f), pitch: 90))
        .If(grade == 1, s => s
            .Box(new(0, 0.4f, 0), new(2, 0.6f, 4.4f), Orange, 0.15f)
            .Box(new(0, 1, -0.6f), new(1.9f, 1.1f, 1.8f), 0xaee3fa, 0.24f)
            .Box(new(0, 2, -0.6f), new(1.9f, 0.16f, 1.8f), Orange, 0.09f)
            .Glowing(s => s.Box(new(0, 2.16f, -0.6f), new(0.6f, 0.2f, 0.3f), Yellow, 0.05f))
            .At(new(0, 0.2f, 2.5f), 0, s => s.Box(default, new(2.6f, 0.8f, 0.2f), Yellow, 0.05f), pitch: 15)
            .BothSides(s => s.InRow(2, new(0, 0, 2.6f), (s, _) => s.Wheel(new(0.92f, 0.45f, 0), 0.45f, 0.36f, Charcoal, 12))));

    /// <summary>A mountain with a snowcap, for the skyline.</summary>
    public static readonly Prop Mountain = (s, grade) => s
        .Lathe(default, [new(16 + 4 * grade, 0), new(9, 7 + grade), new(3, 11 + 2 * grade), new(0, 12 + 2 * grade)], 0x8f9cb8, 9)
        .Lathe(new(0, 6.5f + grade, 0), [new(9.4f, 0), new(3.2f, 4.5f + grade), new(0, 5.6f + grade)], Snow, 9);

    /// <summary>Planks and rails, where a path 4 wide crosses the frozen river along z.</summary>
    public static Prop Footbridge(float length) => (s, _) => s
        .InRow((int)(length / 0.5f), new(0, 0, 0.5f), (s, i) => s.Block(new(0, 0.2f, 0), new(4.3f, 0.06f, 0.46f), i % 2 == 0 ? Wood : 0xc48a52))
        .BothSides(s => s
            .InRow(4, new(0, 0, length / 3.2f), (s, i) => s.Drum(new(2.15f, -0.2f, 0), 0.14f, 0.13f, i is 0 or 3 ? 1.35f : 1.65f, Timber, 6).Dome(new(2.15f, i is 0 or 3 ? 1.15f : 1.45f, 0), new(0.16f, 0.1f, 0.16f), Snow, 6))
            .Pipe([new(2.15f, 1, -length / 2), new(2.15f, 1.3f, -length / 6), new(2.15f, 1.3f, length / 6), new(2.15f, 1, length / 2)], 0.09f, Timber));
}
