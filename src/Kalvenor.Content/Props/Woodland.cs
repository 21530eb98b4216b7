/*
 * Builds woodland scenery from simple solids. Each prop is a function that takes a shape builder
 * and a grade and returns the builder, so nothing is drawn until a caller runs it, and one prop
 * can be put inside another whatever their order here. Grade picks a colour, changes a size or a
 * count, or adds a part, with the arithmetic written for grades 0 to 2. Pine and Logs are reused
 * by other props, so a change to their dimensions shows there too.
 */
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>What grows and lives in a wood. The trees are drawn by the thousand, so they are kept light.</summary>
[PropShelf]
public static class Woodland
{
    const uint Bark = 0x7d5236;

    /// <summary>
    /// Integer division gives three tiers at grades 0 and 1 and four at grade 2. At grade 2 the
    /// tiers start at 1.1, 2.35, 3.6 and 4.85; each is taller than the step to the next, so they
    /// overlap and leave no gap. The radius shrinks by 0.38 a tier and would reach nothing at a
    /// sixth.
    /// </summary>
    public static readonly Prop Pine = (s, grade) => s
        .Spike(default, new(0, 1.6f, 0), 0.32f, 0.24f, Bark, 5)
        .Times(3 + grade / 2, (s, i) => s.Lathe(new(0, 1.1f + (1.05f + 0.1f * grade) * i, 0), [new(1.9f - 0.38f * i, 0), new(0, 2.3f - 0.15f * i)],
            grade.Paint(0x35a862, 0x23905f, 0x1f7f62).Lighter(0.07f * i), 7));

    public static readonly Prop Sapling = (s, grade) => s.Put(Pine, grade, scale: 0.42f);

    /// <summary>
    /// The dark bands follow the trunk's taper and lean by hand. At height 1.1 the trunk is about
    /// 0.173 thick and 0.034 off centre, and the band there is 0.184 at 0.035, so it just stands
    /// proud. Move the trunk and the bands must move too.
    /// </summary>
    public static readonly Prop Birch = (s, grade) => s
        .Spike(default, new(0.1f, 3.2f, 0), 0.2f, 0.12f, Chalk, 5)
        .Times(3, (s, i) => s.Lathe(new(0.015f + 0.02f * i, 0.45f + 0.65f * i, 0), [new(0.2f - 0.016f * i, 0), new(0.2f - 0.016f * i, 0.1f)], Slate, 5))
        .Ball(new(0.1f, 3.9f, 0), new Vector3(1.1f, 1.6f, 1.1f), grade.Paint(0xa8dc55, 0x86d25c, 0xf2d14b), 7)
        .Ball(new(0.7f, 3, 0.4f), 0.7f, grade.Paint(0x8fce4e, 0xa8dc55, 0xf5b942), 6);

    /// <summary>In green, orange or red leaf.</summary>
    public static readonly Prop Maple = (s, grade) => s
        .Spike(default, new(0, 2.4f, 0), 0.4f, 0.24f, Bark, 6)
        .Ball(new(0, 3.5f, 0), new Vector3(1.8f, 1.45f, 1.8f), grade.Paint(0x4dbb5a, 0xff9a3c, 0xf0603f), 8)
        .Around(3, s => s.Ball(new(1.35f, 2.7f, 0), 0.95f, grade.Paint(0x68cc62, 0xffb648, 0xff7f4f), 6));

    /// <summary>
    /// Seven fronds at 51 degrees make 357, near enough a full turn.
    /// </summary>
    public static readonly Prop Fern = (s, grade) => s.Times(7, (s, i) => s.At(default, 51 * i, s => s
        .Sheet([default, new(-0.2f, 0.36f, 0.45f), new(0, 0.72f, 0.9f), new(0.2f, 0.36f, 0.45f)], i % 2 == 0 ? 0x2f9e5f : Lime), scale: 0.8f + 0.2f * grade));

    /// <summary>
    /// Each toadstool is a quarter smaller than the first: 1, 0.75, 0.5 at grade 2. A fifth would
    /// have no size at all.
    /// </summary>
    public static readonly Prop Toadstools = (s, grade) => s.Times(grade + 1, (s, i) => s.At(new(0.5f * (i % 2), 0, 0.25f * i), 70 * i, s => s
        .Spike(default, new(0, 0.45f, 0), 0.15f, 0.1f, Cream, 5)
        .Dome(new(0, 0.4f, 0), new(0.42f, 0.3f, 0.42f), Red, 8)
        .Around(3, s => s.Dome(new(0.22f, 0.61f, 0), new(0.08f, 0.06f, 0.08f), Chalk, 4)), scale: 1 - 0.25f * i));

    /// <summary>
    /// Turning 137 degrees while moving out 0.15 a plant scatters them: the angles come to 0, 137,
    /// 274, 51 and 188, so no two line up.
    /// </summary>
    public static readonly Prop Bluebells = (s, grade) => s.Times(5, (s, i) => s.At(default, 137 * i, s => s
        .Sheet([new(-0.08f, 0, 0.15f * i), new(0.08f, 0, 0.15f * i), new(0, 0.4f, 0.15f * i)], 0x2f9e5f)
        .Dome(new(0, 0.32f, 0.15f * i), new(0.13f), grade.Paint(0x8f9bff, Chalk, Yellow), 4)));

    /// <summary>
    /// The cut face must sit at the height of the last profile point, so both add the same 0.1 a
    /// grade. The inner ring lies 0.005 higher to keep the two discs from sharing a plane.
    /// </summary>
    public static readonly Prop Stump = (s, grade) => s
        .Lathe(default, [new(0.62f, 0), new(0.46f, 0.18f), new(0.44f, 0.42f + 0.1f * grade)], Bark, 8)
        .Disc(new(0, 0.42f + 0.1f * grade, 0), 0.44f, 0.44f, PaleWood, 8)
        .Disc(new(0, 0.425f + 0.1f * grade, 0), 0.22f, 0.22f, Wood, 8);

    /// <summary>A fallen trunk, or a pile of three or six.</summary>
    public static readonly Prop Logs = (s, grade) => s.Times(grade + 1, (s, row) => s.InRow(grade + 1 - row, new(0, 0, 0.56f), (s, _) => s
        .Wheel(new(0, 0.28f + 0.48f * row, 0), 0.29f, 2.4f, Bark, 7)
        .Wheel(new(0, 0.28f + 0.48f * row, 0), 0.22f, 2.44f, PaleWood, 7)));

    /// <summary>
    /// The moss rises and widens with grade to stay on top of the rock, so it has to be kept in
    /// step with Trees.Rock.
    /// </summary>
    public static readonly Prop MossyRock = (s, grade) => s
        .Put(Trees.Rock, grade)
        .Dome(new(0, 0.36f + 0.16f * grade, 0), new Vector3(0.48f, 0.24f, 0.38f) * (1 + 0.4f * grade), 0x7cc455, 6);

    public static readonly Prop Reeds = (s, _) => s.Times(5, (s, i) => s.At(default, 72 * i, s => s
        .Spike(new(0, 0, 0.12f), new(0, 1 + 0.1f * i, 0.3f), 0.04f, 0.02f, Lime, 3)
        .If(i % 2 == 0, s => s.Rod(new(0, 0.8f + 0.1f * i, 0.27f), new(0, 1.1f + 0.1f * i, 0.31f), 0.07f, DarkWood, 4))));

    /// <summary>
    /// Grade 0 is a bare pad, so the first of the three flower colours is never seen.
    /// </summary>
    public static readonly Prop LilyPad = (s, grade) => s
        .Disc(new(0, 0.075f, 0), 0.45f, 0.45f, Green, 7)
        .If(grade > 0, s => s.Platform(new(0, 0.08f, 0), Polygon.Star(0.24f, 0.12f, 6), 0.1f, grade.Paint(Chalk, Chalk, Pink)));

    /// <summary>A fawn, a doe or a stag.</summary>
    public static readonly Prop Deer = (s, grade) => s.At(default, 0, s => s
        .Ball(new(0, 1.05f, 0), new Vector3(0.36f, 0.38f, 0.72f), 0xc9834a, 8)
        .Spike(new(0, 1.1f, 0.45f), new(0, 1.8f, 0.75f), 0.22f, 0.15f, 0xc9834a)
        .Ball(new(0, 1.85f, 0.88f), new Vector3(0.2f, 0.2f, 0.34f), 0xc9834a, 8)
        .Ball(new(0, 1.83f, 1.2f), 0.06f, Charcoal, 5)
        .Ball(new(0, 1.3f, -0.7f), 0.14f, Chalk, 5)
        .BothSides(s => s
            .InRow(2, new(0, 0, 0.9f), (s, _) => s.Spike(new(0.2f, 0, 0), new(0.2f, 1, 0), 0.05f, 0.11f, Bark, 4))
            .Spike(new(0.12f, 1.95f, 0.72f), new(0.4f, 2.15f, 0.66f), 0.09f, 0.02f, Cream, 4)
            .Ball(new(0.16f, 1.92f, 1), 0.04f, Charcoal, 4)
            .If(grade == 2, s => s
                .Pipe([new(0.08f, 2, 0.8f), new(0.3f, 2.4f, 0.7f), new(0.34f, 2.8f, 0.8f)], 0.04f, Cream, 4)
                .Rod(new(0.3f, 2.4f, 0.7f), new(0.6f, 2.6f, 0.6f), 0.035f, Cream, 4))), scale: 0.65f + 0.2f * grade);

    public static readonly Prop Campfire = (s, _) => s
        .Around(8, s => s.Dome(new(0.7f, 0, 0), new(0.24f), Stone, 5))
        .Around(4, s => s.Rod(new(0.5f, 0.05f, 0), new(0, 0.5f, 0), 0.09f, Bark, 5))
        .Glowing(s => s.Drum(new(0, 0.15f, 0), 0.36f, 0, 1, Orange, 6).Drum(new(0.14f, 0.15f, 0.14f), 0.24f, 0, 0.7f, Yellow, 5))
        .Around(3, s => s.Put(Logs, 0, new(0, 0, 2.1f), scale: 0.8f));

    /// <summary>
    /// A round bowl stretched 3.6 times along z: 1.04 wide and about 3.74 long. The floor's radius
    /// of 0.46 stays inside the hull, which is about 0.48 at that height.
    /// </summary>
    public static readonly Prop Canoe = (s, grade) => s.Stretched(new(1, 1, 3.6f), s => s
        .Lathe(default, [new(0.35f, 0), new(0.52f, 0.4f), new(0.44f, 0.4f)], grade.Paint(Red, Yellow, Teal), 8)
        .Disc(new(0, 0.3f, 0), 0.46f, 0.46f, Wood, 8));

    public static readonly Prop Signpost = (s, _) => s
        .Drum(default, 0.11f, 0.09f, 2.3f, Bark, 6)
        .Times(3, (s, i) => s.At(new(0, 1.2f + 0.42f * i, 0.1f), i % 2 * 180 + 12 * i, s => s
            .Slab(default, [new(-0.4f, -0.15f), new(0.65f, -0.15f), new(0.88f, 0), new(0.65f, 0.15f), new(-0.4f, 0.15f)], 0.07f, Bright(i))));

    /// <summary>
    /// Heights stack up from the table top, which ends at 0.78 + 0.1 = 0.88; the cloth and the
    /// salad each lie 0.005 above what is below them. One bench with its pair of legs is drawn,
    /// then repeated half a turn round.
    /// </summary>
    public static readonly Prop PicnicTable = (s, _) => s
        .Box(new(0, 0.78f, 0), new(2.4f, 0.1f, 1), Wood)
        .Floor(Area.Around(0, 0, 0.9f, 1), 0.885f, Red)
        .Put(Snacks.Salad, 0, new(0, 0.89f, 0))
        .Around(2, s => s
            .Box(new(0, 0.38f, 0.9f), new(2.4f, 0.1f, 0.4f), Wood)
            .BothSides(s => s.Rod(new(0.9f, 0, 1), new(0.9f, 0.8f, 0.2f), 0.07f, Bark, 4)));

    /// <summary>A young conifer in half a barrel, for indoors.</summary>
    public static readonly Prop PottedFir = (s, grade) => s
        .Drum(default, 0.36f, 0.45f, 0.5f, grade.Paint(Wood, DarkWood, Chalk), 10)
        .Ring(new(0, 0.35f, 0), 0.42f, 0.035f, grade.Paint(Slate, Steel, Gold), 10)
        .Put(Pine, grade, new(0, 0.3f, 0), scale: 0.27f + 0.04f * grade);
}
