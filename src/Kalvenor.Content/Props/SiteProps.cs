/*
 * Draws building-site clutter, mostly as small stacks whose positions are worked out from a loop
 * index by remainder and whole-number division. Only Cones responds to the grade; the other props
 * ignore it and look the same at each one. Jitter, fed with the index, varies brick colours and
 * plank positions.
 */
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>What lies about on a building site.</summary>
[PropShelf]
public static class SiteProps
{
    /// <summary>
    /// Gives 1, 3 or 5 cones in two columns that grow from the origin towards +z, so the group is
    /// not centred: the fifth stands at z 2.2. The white band's two radii follow the cone's slope
    /// about 0.01 outside it.
    /// </summary>
    public static readonly Prop Cones = (s, grade) => s.Times(grade * 2 + 1, (s, i) => s.At(new(i % 2 * 0.9f, 0, i / 2 * 1.1f), 30 * i, s => s
        .Block(default, new(0.56f, 0.06f, 0.56f), Orange)
        .Drum(default, 0.24f, 0.05f, 0.75f, Orange, 8)
        .Drum(new(0, 0.32f, 0), 0.17f, 0.125f, 0.18f, Chalk, 8)));

    /// <summary>
    /// Six bricks fill a layer, three across and two deep, so 16 make two full layers and four on
    /// top. Brick 15 gets x -0.58, height 0.74 and z 0.3.
    /// </summary>
    public static readonly Prop Bricks = (s, _) => s
        .Block(default, new(1.9f, 0.14f, 1.4f), Wood)
        .Times(16, (s, i) => s.Block(new((i % 3 - 1) * 0.58f, 0.14f + i / 6 * 0.3f, i / 3 % 2 * 0.6f - 0.3f), new(0.53f, 0.27f, 0.55f),
            Color.Lerp(0xe2694a, 0xf28f68, Jitter.Of(i))));

    /// <summary>
    /// Planks lie three to a layer, so the third layer has two. Jitter slides them lengthwise for
    /// uneven ends.
    /// </summary>
    public static readonly Prop Timber = (s, _) => s
        .InRow(2, new(0, 0, 1.6f), (s, _) => s.Block(default, new(1.5f, 0.16f, 0.2f), DarkWood))
        .Times(8, (s, i) => s.Block(new((i % 3 - 1) * 0.42f, 0.16f + i / 3 * 0.17f, 0.2f * Jitter.Signed(i)), new(0.36f, 0.14f, 2.8f),
            i % 2 == 0 ? Wood : PaleWood));

    /// <summary>
    /// The third pipe rests in the dip between the other two. The dark core is 0.02 longer than the
    /// pipe, so its ends look like openings.
    /// </summary>
    public static readonly Prop Pipes = (s, _) => s.Times(3, (s, i) => s
        .Wheel(new(0, i == 2 ? 1.05f : 0.39f, i == 2 ? 0 : i * 0.8f - 0.4f), 0.39f, 2.2f, Steel, 10)
        .Wheel(new(0, i == 2 ? 1.05f : 0.39f, i == 2 ? 0 : i * 0.8f - 0.4f), 0.27f, 2.22f, Slate, 10));

    /// <summary>
    /// The handle starts inside the heap, and the red grip crosses its upper end.
    /// </summary>
    public static readonly Prop Heap = (s, _) => s
        .Lathe(default, [new(1.3f, 0), new(0.7f, 0.6f), new(0.25f, 1), new(0, 1.05f)], 0xc9c4bd, 9)
        .Rod(new(0.4f, 0.7f, 0), new(0.8f, 1.9f, 0), 0.05f, Wood)
        .Rod(new(0.8f, 1.9f, -0.18f), new(0.8f, 1.9f, 0.18f), 0.06f, Red);

    /// <summary>
    /// Drum and dark mouth share one tilt, so they stay aligned.
    /// </summary>
    public static readonly Prop Mixer = (s, _) => s
        .BothSides(s => s.Wheel(new(0.55f, 0.28f, -0.3f), 0.28f, 0.14f, Charcoal, 10)
            .Pipe([new(0.45f, 0.28f, -0.3f), new(0.55f, 1, 0), new(0.3f, 0, 0.6f)], 0.05f, Slate))
        .At(new(0, 0.7f, -0.35f), 0, s => s
            .Lathe(default, [new(0, 0), new(0.4f, 0), new(0.58f, 0.45f), new(0.32f, 1.1f)], Orange, 10)
            .Disc(new(0, 1.08f, 0), 0.32f, 0.32f, Slate, 10), pitch: 45);

    /// <summary>
    /// Parts overlap by a few hundredths to hide seams, and the arm ends inside the bucket.
    /// </summary>
    public static readonly Prop Digger = (s, _) => s
        .BothSides(s => s.Box(new(0.55f, 0, -0.5f), new(0.42f, 0.45f, 1.9f), Charcoal, 0.2f))
        .Box(new(0, 0.42f, -0.6f), new(1.4f, 0.55f, 1.6f), Yellow, 0.12f)
        .Box(new(0, 0.95f, -0.5f), new(1, 0.7f, 0.95f), 0xaee3fa)
        .Box(new(0, 1.62f, -0.5f), new(1.15f, 0.13f, 1.1f), Yellow)
        .Pipe([new(0, 0.8f, 0.1f), new(0, 2, 0.9f), new(0, 0.8f, 1.6f)], 0.14f, Yellow, 4)
        .Box(new(0, 0.3f, 1.5f), new(0.7f, 0.55f, 0.55f), Slate, 0.15f);

    /// <summary>Closes a path until the gym grows past it.</summary>
    public static readonly Prop Barrier = (s, _) => s
        .BothSides(s => s.Block(new(0.9f, 0, 0), new(0.14f, 1.1f, 0.14f), Chalk).Block(new(0.9f, 0, 0), new(0.24f, 0.1f, 0.7f), Slate))
        .InRow(6, new(0.38f, 0, 0), (s, i) => s.Block(new(0, 0.65f, 0), new(0.38f, 0.32f, 0.17f), i % 2 == 0 ? Red : Chalk))
        .Glowing(s => s.Ball(new(0.9f, 1.2f, 0), 0.13f, Yellow, 6));
}
