/*
 * Builds the forest's structures and vehicles as recipes: a Prop is a function that draws on the
 * Shape it is given, and its second argument, the grade, picks a variant where the recipe uses it.
 * Larger things reuse smaller ones through Put, as the office does with the cabin, so a change to
 * the cabin shows in both. ForestMap passes the traffic, lantern, office and gate to its theme.
 * Bridge is a method because its length differs from place to place, and it returns a recipe for
 * that length.
 */
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>What has been built among the trees, and what drives past.</summary>
[PropShelf]
public static class ForestBuildings
{
    /// <summary>
    /// Shared by several recipes, so a change here recolours them together. Moss has the same value
    /// as the Accent in ForestMap, which repeats the number; change both to keep them alike.
    /// </summary>
    const uint Bark = 0x7d5236, Shingle = 0xc9553a, Moss = 0x2f9e5f;

    /// <summary>A log house with a steep roof and a stone chimney.</summary>
    public static readonly Prop Cabin = (s, grade) => s
        .Box(default, new(5.6f, 0.3f, 5.6f), Stone)
        .Times(7, (s, row) => s.Times(4, (s, side) => s.At(default, 90 * side, s => s
            .Wheel(new(0, 0.45f + 0.34f * row + 0.1f * (side % 2), 2.2f), 0.2f, 5.1f, row % 2 == 0 ? Wood : 0xc48a52, 6))))
        .Slab(new(0, 2.6f, 0), Emblems.Triangle(2.4f, 2.2f), 4.5f, Cream)
        .BothSides(s => s
            .Times(4, (s, i) => s.At(new(0, 4.85f, 0), 0, s => s
                .Box(new(0.5f + 0.95f * i, 0.05f - 0.03f * i, 0), new(1.05f, 0.2f, 5.5f), grade.Paint(Moss, Shingle, Teal).Lighter(i % 2 * 0.12f)), roll: -42))
            .Put(WallArt.Window, 0, new(2.42f, -0.2f, 0), 90))
        .Put(WallArt.Window, 0, new(1.2f, 0.3f, 2.42f), scale: 0.7f)
        .Box(new(-0.7f, 0.3f, 2.35f), new(1.2f, 1.9f, 0.2f), grade.Paint(Red, Moss, Yellow))
        .Glowing(s => s.Slab(new(0, 3.4f, 2.25f), Emblems.Circle(0.45f, 10), 0.1f, Lamplight))
        .Box(new(1.3f, 3, -1), new(0.8f, 2.4f, 0.8f), Stone);

    /// <summary>The manager's lodge, with the takings charted over its porch.</summary>
    public static readonly Prop Office = (s, _) => s
        .Put(Cabin, 1, scale: 1.3f)
        .Box(new(0, 3.5f, 3.1f), new(2.6f, 1.6f, 0.2f), Navy, 0.08f)
        .Glowing(s => s.InRow(4, new(-0.55f, 0, 0), (s, i) => s.Block(new(0, 3.68f, 3.2f), new(0.38f, 0.35f + 0.29f * i, 0.12f), Bright(i))))
        .At(new(0, 3.2f, 3.1f), s => Buildings.Awning(s, 5, Moss))
        .BothSides(s => s.Put(Woodland.PottedFir, 1, new(3, 0.3f, 3.6f)));

    /// <summary>Two trunks under a barbell of log slices.</summary>
    public static readonly Prop Gate = (s, _) => s
        .BothSides(s => s
            .Lathe(new(2.8f, 0, 0), [new(0.55f, 0), new(0.36f, 0.5f), new(0.32f, 4.3f)], Bark, 8)
            .Rod(new(2.8f, 3.1f, 0), new(1.7f, 4.2f, 0), 0.14f, Bark)
            .Times(2, (s, i) => s.Wheel(new(3.3f + 0.4f * i, 4.4f, 0), 0.9f - 0.25f * i, 0.34f, Bark, 12).Wheel(new(3.3f + 0.4f * i, 4.4f, 0), 0.76f - 0.25f * i, 0.37f, PaleWood, 12))
            .Put(Woodland.Toadstools, 1, new(3.3f, 0, 0.3f), scale: 0.8f))
        .Wheel(new(0, 4.4f, 0), 0.28f, 8, Wood, 8)
        .Slab(new(0, 4.8f, 0), Emblems.Circle(1.15f), 0.62f, Bark)
        .Slab(new(0, 4.8f, 0), Emblems.Circle(0.98f), 0.68f, Cream)
        .Times(3, (s, i) => s.Slab(new(0, 4.2f + 0.38f * i, 0), Emblems.Triangle(0.62f - 0.14f * i, 0.65f), 0.74f, Moss));

    /// <summary>
    /// The arm carries the lamp forward to z = 0.85, so the yaw of the post decides what it hangs
    /// over. The glowing part rises from 2.3 by 0.42 and so meets the underside of the cap at 2.72;
    /// move one and the other must follow. The post and cap stay outside Glowing and are shaded as
    /// usual.
    /// </summary>
    public static readonly Prop Lantern = (s, _) => s
        .Drum(default, 0.16f, 0.12f, 3.3f, Bark, 6)
        .Pipe([new(0, 3.1f, -0.2f), new(0, 3.15f, 0.85f), new(0, 2.85f, 0.85f)], 0.06f, Bark, 4)
        .Drum(new(0, 2.72f, 0.85f), 0.32f, 0.04f, 0.22f, Charcoal, 6)
        .Glowing(s => s.Drum(new(0, 2.3f, 0.85f), 0.16f, 0.22f, 0.42f, 0xffd98a, 6));

    /// <summary>
    /// Each half of the roof reaches from x = -0.05 to 2.95 before it is tilted, so the halves
    /// overlap slightly at the ridge and leave no gap. The roll of 22 degrees agrees with the
    /// gable, which rises 1 over 2.45. At the posts, x = 2.4, the roof's underside has come down to
    /// about 3.03, so their tops at 3.1 end inside it. Change the slope, the gable and the posts
    /// together.
    /// </summary>
    public static readonly Prop Shelter = (s, _) => s
        .BothSides(s => s
            .Drum(new(2.4f, 0, -0.2f), 0.16f, 0.14f, 3.1f, Bark, 6)
            .At(new(0, 4, -0.3f), 0, s => s.Box(new(1.45f, 0, 0), new(3, 0.2f, 1.5f), Shingle), roll: -22))
        .Slab(new(0, 3, -0.2f), Emblems.Triangle(2.45f, 1), 0.2f, Cream);

    /// <summary>
    /// Each quarter turn draws one leg and a brace to the next. The legs lean inwards, from 1.7 at
    /// the ground to 1.1 at height 6, so at 3.6 they stand about 1.34 out, which is where the brace
    /// ends. The roof is a drum of four sides that narrows to a point; the turn of 45 degrees lines
    /// its edges up with the square cabin below.
    /// </summary>
    public static readonly Prop Lookout = (s, _) => s
        .Around(4, s => s.Rod(new(1.7f, 0, 1.7f), new(1.1f, 6, 1.1f), 0.15f, Bark).Rod(new(1.6f, 0.6f, 1.6f), new(-1.3f, 3.6f, 1.35f), 0.08f, Wood, 4))
        .Box(new(0, 5.9f, 0), new(3.4f, 0.25f, 3.4f), Wood)
        .Box(new(0, 6.1f, 0), new(2.6f, 0.9f, 2.6f), PaleWood)
        .Block(new(0, 7, 0), new(2.4f, 0.9f, 2.4f), 0xaee3fa)
        .At(new(0, 7.9f, 0), 45, s => s.Drum(default, 2.5f, 0, 1.4f, Shingle, 4));

    /// <summary>A car with a canoe on its roof, a lorry of logs, or a taxi.</summary>
    public static readonly Prop Traffic = (s, grade) => s
        .If(grade != 1, s => s.Put(Vehicles.Car, grade))
        .If(grade == 0, s => s.Put(Woodland.Canoe, 1, new(0, 1.72f, -0.2f)))
        .If(grade == 1, s => s
            .Box(new(0, 0.4f, 0), new(2, 0.5f, 4.6f), Moss, 0.15f)
            .Box(new(0, 0.8f, 1.4f), new(1.9f, 1, 1.5f), 0xaee3fa, 0.24f)
            .Box(new(0, 1.7f, 1.35f), new(1.9f, 0.18f, 1.5f), Moss, 0.09f)
            .Put(Woodland.Logs, 2, new(0, 0.9f, -0.9f), 90, 1.05f)
            .BothSides(s => s.InRow(2, new(0, 0, 2.9f), (s, _) => s.Wheel(new(0.92f, 0.45f, 0), 0.45f, 0.36f, Charcoal, 12))));

    /// <summary>Planks and rails, where a path 4 wide crosses the brook along z.</summary>
    public static Prop Bridge(float length) => (s, _) => s
        .InRow((int)(length / 0.5f), new(0, 0, 0.5f), (s, i) => s.Block(default, new(4.3f, 0.04f, 0.46f), i % 2 == 0 ? Wood : 0xc48a52))
        .BothSides(s => s
            .InRow(4, new(0, 0, length / 3.2f), (s, i) => s.Drum(new(2.15f, -0.2f, 0), 0.14f, 0.13f, i is 0 or 3 ? 1.15f : 1.45f, Shingle, 6))
            .Pipe([new(2.15f, 0.8f, -length / 2), new(2.15f, 1.1f, -length / 6), new(2.15f, 1.1f, length / 6), new(2.15f, 0.8f, length / 2)], 0.09f, Shingle));

    /// <summary>The cliff at the head of the lake, and the water that falls from it.</summary>
    public static readonly Prop Waterfall = (s, _) => s
        .Times(13, (s, i) => s.At(new((i % 7 - 3) * 3 + i / 7 * 1.5f, 0, -1.5f - i / 7 * 3), 40 * i, s => s
            .Drum(default, 2.5f, 1.9f, Cliff(i), Color.Lerp(0x8d96a8, 0xb4bac6, Jitter.Of(i, 1)), 6)
            .Dome(new(0, Cliff(i), 0), new(2, 0.5f, 2), 0x6cbf5a, 6)
            .If(i > 6 || i % 6 == 0, s => s.Put(Woodland.Pine, i % 3, new(0, Cliff(i), 0), scale: 0.7f))))
        .Glowing(s => s
            .InRow(7, new(0.45f, 0, 0), (s, i) => s.Pipe([new(0, 7.1f, -2.5f), new(0, 6.9f, 0.4f), new(0, 5.5f, 1.1f), new(0, 0, 1.5f)], 0.3f, i % 2 == 0 ? 0x8fe2f7u : 0xd6f6ffu, 5))
            .InRow(6, new(0.75f, 0, 0), (s, i) => s.Dome(new(0, 0, 1.8f + 0.4f * (i % 2)), new(0.7f), Chalk, 6)));

    /// <summary>
    /// The top of a pillar, numbered from 0: seven in the front row, the rest behind. The
    /// whole-number division gives the row, and a pillar loses 0.9 for each place it stands from
    /// the middle one. Pillar 0 comes to 3.8, pillar 3 to 6.5 and pillar 10, behind it, to 8.
    /// Waterfall uses it for the rock, its grassy cap and the tree on top, so these stay together,
    /// but the water starts at a fixed 7.1 and has to be adjusted by hand.
    /// </summary>
    static float Cliff(int pillar) => 6.5f + pillar / 7 * 1.5f - 0.9f * MathF.Abs(pillar % 7 - 3);
}
