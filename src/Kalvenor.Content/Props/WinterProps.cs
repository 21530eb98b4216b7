/*
 * Draws snow, ice and winter equipment as Prop fields, plus the Icicles method, which captures a
 * wall's length and hangs one spike for each whole 0.35 of it. The racks are made of other props:
 * SkiRack alternates Skis and Snowboard, SkateRack repeats Skates, and both cycle the grades of
 * what they hold, so a change to one of those items also changes its rack. Apart from the icicles,
 * things are drawn up from the ground at y = 0, and a front, such as the igloo's entrance, faces
 * +z.
 */
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>What the snow gym's grounds and rooms are furnished with: snowy trees, ice, sledges and winter gear.</summary>
[PropShelf]
public static class WinterProps
{
    /// <summary>
    /// Drift and Igloo set Shade against Snow, and IceSculpture sets DeepIce against Ice, so that
    /// pale shapes stay distinct where they meet. Lambdas read these fields when a prop is drawn,
    /// not when it is declared.
    /// </summary>
    public static readonly Color Snow = 0xf6fbff, Shade = 0xdbe8f6, Ice = 0xbfe9fb, DeepIce = 0x7fcdf0;
    /// <summary>
    /// Plain numbers that turn into a Color where one is expected. Needles is only a starting tint:
    /// SnowPine blends it towards a bluer green by 0.4 a grade, so by 0.8 at grade 2, and then
    /// lightens each higher tier by a further 0.06.
    /// </summary>
    const uint Bark = 0x7d5236, Needles = 0x1f7f62;

    /// <summary>A fir with snow lying on every tier; drawn by the thousand, so kept light.</summary>
    public static readonly Prop SnowPine = (s, grade) => s
        .Spike(default, new(0, 1.4f, 0), 0.3f, 0.22f, Bark, 5)
        .Times(3 + grade / 2, (s, i) => s
            .Lathe(new(0, 1 + (1.05f + 0.1f * grade) * i, 0), [new(1.9f - 0.38f * i, 0), new(0, 2.3f - 0.15f * i)], Color.Lerp(Needles, 0x2f8f8a, 0.4f * grade).Lighter(0.06f * i), 7)
            .Lathe(new(0, 1.45f + (1.05f + 0.1f * grade) * i, 0), [new(1.3f - 0.3f * i, 0), new(0, 1.85f - 0.15f * i)], Snow, 7))
        .Dome(default, new(1.6f, 0.18f, 1.6f), Snow, 8);

    /// <summary>Snow heaped by the wind: a low drift, a bank, or a bank with a crest.</summary>
    public static readonly Prop Drift = (s, grade) => s
        .Dome(default, new(1.6f + 0.5f * grade, 0.35f + 0.2f * grade, 1.1f + 0.2f * grade), Snow, 10)
        .Dome(new(0.7f, 0, 0.5f), new(0.9f, 0.25f + 0.12f * grade, 0.7f), Shade, 8)
        .If(grade > 0, s => s.Dome(new(-0.8f, 0, -0.3f), new(1, 0.5f + 0.2f * grade, 0.8f), Snow, 8));

    /// <summary>
    /// The pale streak is 0.02 deep and centred on z 0.41, so its back lies on the block's front
    /// face at 0.4. If the block's depth of 0.8 changes, the streak must move with it.
    /// </summary>
    public static readonly Prop IceBlock = (s, grade) => s
        .Box(default, new(1.1f, 0.7f, 0.8f), grade.Paint(Ice, DeepIce, 0xd8f3ff), 0.08f)
        .Block(new(0.1f, 0.25f, 0.41f), new(0.5f, 0.06f, 0.02f), Chalk);

    /// <summary>A small carved swan, a bear, then a towering crystal.</summary>
    public static readonly Prop IceSculpture = (s, grade) => s
        .Box(default, new(1.3f + 0.3f * grade, 0.4f, 1.3f + 0.3f * grade), Shade, 0.1f)
        .Glowing(s => s
            .If(grade == 0, s => s
                .Ball(new(0, 0.75f, 0), new Vector3(0.45f, 0.32f, 0.6f), Ice, 8)
                .Pipe([new(0, 0.8f, 0.35f), new(0, 1.3f, 0.45f), new(0, 1.45f, 0.3f), new(0, 1.38f, 0.15f)], 0.08f, Ice, 5)
                .BothSides(s => s.Ball(new(0.3f, 0.85f, -0.1f), new Vector3(0.12f, 0.22f, 0.45f), DeepIce, 6)))
            .If(grade == 1, s => s
                .Ball(new(0, 1.05f, 0), new Vector3(0.6f, 0.7f, 0.5f), Ice, 8)
                .Ball(new(0, 1.95f, 0.05f), 0.38f, Ice, 8)
                .BothSides(s => s.Ball(new(0.28f, 2.28f, 0), 0.12f, DeepIce, 5).Ball(new(0.55f, 0.45f, 0.2f), 0.2f, DeepIce, 6)))
            .If(grade == 2, s => s
                .Around(5, s => s.Spike(new(0.45f, 0.4f, 0), new(0.75f, 1.9f, 0), 0.22f, 0.02f, DeepIce, 5))
                .Spike(new(0, 0.4f, 0), new(0, 3.3f, 0), 0.42f, 0.02f, Ice, 6)
                .Slab(new(0, 3.3f, 0), Polygon.Star(0.45f, 0.2f), 0.1f, 0xeafaff)));

    /// <summary>A wooden sledge, one with a rail, or a red toboggan.</summary>
    public static readonly Prop Sled = (s, grade) => s
        .BothSides(s => s.Pipe([new(0.38f, 0.05f, -0.8f), new(0.38f, 0.05f, 0.7f), new(0.38f, 0.3f, 0.95f), new(0.38f, 0.42f, 0.85f)], 0.04f, grade.Paint(Slate, Steel, Gold), 4)
            .InRow(3, new(0, 0, 0.6f), (s, _) => s.Rod(new(0.36f, 0.05f, -0.6f), new(0.36f, 0.3f, -0.6f), 0.035f, Slate, 4)))
        .InRow(4, new(0, 0, 0.36f), (s, i) => s.Box(new(0, 0.3f, -0.65f), new(0.9f, 0.06f, 0.3f), grade.Paint(Wood, PaleWood, Red), 0.02f))
        .If(grade > 0, s => s.Pipe([new(-0.4f, 0.36f, -0.7f), new(-0.4f, 0.7f, -0.75f), new(0.4f, 0.7f, -0.75f), new(0.4f, 0.36f, -0.7f)], 0.04f, grade.Paint(Wood, DarkWood, Chalk), 4));

    /// <summary>A pair of skis, upright, for racks and walls.</summary>
    public static readonly Prop Skis = (s, grade) => s.InRow(2, new(0.22f, 0, 0), (s, i) => s
        .Box(new(0, 0, 0), new(0.14f, 1.7f, 0.05f), grade.Paint(Red, Sky, Gold).Lighter(0.15f * i), 0.02f)
        .Block(new(0, 1.55f, 0.03f), new(0.14f, 0.2f, 0.06f), Chalk));

    /// <summary>
    /// The board stands upright from y = 0, so SkiRack can lean it back by turning it about its
    /// foot. The bindings start at 0.35 and 1, with the star between them at 0.7; its z of 0.05
    /// lifts it clear of the board's face at 0.025.
    /// </summary>
    public static readonly Prop Snowboard = (s, grade) => s
        .Box(default, new(0.34f, 1.5f, 0.05f), grade.Paint(Orange, Purple, Navy), 0.15f)
        .Block(new(0, 0.35f, 0.03f), new(0.24f, 0.12f, 0.05f), Charcoal).Block(new(0, 1, 0.03f), new(0.24f, 0.12f, 0.05f), Charcoal)
        .Glowing(s => s.Slab(new(0, 0.7f, 0.05f), Polygon.Star(0.12f, 0.05f), 0.02f, grade.Paint(Yellow, Mint, Gold)));

    /// <summary>A rack of skis and boards.</summary>
    public static readonly Prop SkiRack = (s, grade) => s
        .Box(default, new(2.2f, 0.25f, 0.5f), DarkWood)
        .Block(new(0, 1.2f, -0.18f), new(2.2f, 0.1f, 0.1f), DarkWood)
        .BothSides(s => s.Block(new(1.05f, 0, -0.18f), new(0.1f, 1.3f, 0.1f), DarkWood))
        .InRow(3 + grade, new(0.5f, 0, 0), (s, i) => s.At(new(0, 0.2f, 0), 0, s => s.Put(i % 2 == 0 ? Skis : Snowboard, i % 3), pitch: -12));

    /// <summary>
    /// The blade turns about its lower edge, and the pitch of 10 brings its top forward by 0.5 *
    /// sin 10, about 0.09. That puts it in front of the shaft, which leans forward by only 0.1 over
    /// its whole 1.3.
    /// </summary>
    public static readonly Prop Shovel = (s, grade) => s
        .Rod(default, new(0, 1.3f, 0.1f), 0.03f, PaleWood, 4)
        .Box(new(0, 1.2f, 0.08f), new(0.28f, 0.08f, 0.08f), Charcoal, 0.03f)
        .At(new(0, 0, 0.02f), 0, s => s.Box(new(0, 0, 0), new(0.45f, 0.5f, 0.05f), grade.Paint(Red, Sky, Yellow), 0.05f), pitch: 10);

    /// <summary>A pair of white figure skates.</summary>
    public static readonly Prop Skates = (s, grade) => s.InRow(2, new(0.22f, 0, 0), (s, _) => s
        .Block(default, new(0.03f, 0.08f, 0.42f), Steel)
        .Box(new(0, 0.08f, -0.02f), new(0.14f, 0.1f, 0.36f), grade.Paint(Chalk, Navy, Pink), 0.04f)
        .Box(new(0, 0.12f, -0.1f), new(0.14f, 0.28f, 0.16f), grade.Paint(Chalk, Navy, Pink), 0.05f));

    /// <summary>
    /// The sum row + i gives each row and each column all three skate grades: row 0 holds 0, 1, 2,
    /// row 1 holds 1, 2, 0 and row 2 holds 2, 0, 1. The rack's own grade colours only the case.
    /// That case is a solid box with its front at z 0.225, and the blades reach 0.1 + 0.21 * 0.9 =
    /// 0.289, so the front ends of the skates stick out while the rest is hidden.
    /// </summary>
    public static readonly Prop SkateRack = (s, grade) => s
        .Box(default, new(1.8f, 1.5f, 0.45f), grade.Paint(PaleWood, Sky, Navy))
        .Times(3, (s, row) => s.InRow(3, new(0.55f, 0, 0), (s, i) => s.Put(Skates, (row + i) % 3, new(0, 0.15f + 0.45f * row, 0.1f), scale: 0.9f)));

    /// <summary>A round house of snow blocks.</summary>
    public static readonly Prop Igloo = (s, grade) => s
        .Dome(default, new(1.8f, 1.6f, 1.8f), Snow, 14)
        .Times(4, (s, row) => s.Ring(new(0, 0.35f + 0.35f * row, 0), 1.78f - 0.22f * row * row, 0.03f, Shade, 14))
        .At(new(0, 0, 1.5f), s => s.Drum(default, 0.65f, 0.6f, 0.9f, Snow, 10).Dome(new(0, 0.9f, 0), new(0.6f, 0.3f, 0.6f), Snow, 10))
        .Disc(new(0, 0.01f, 2.05f), 0.4f, 0.1f, Charcoal, 8)
        .Glowing(s => s.Dome(new(0, 0.02f, 2.13f), new(0.36f, 0.62f, 0.05f), grade.Paint(0xffb35c, Lamplight, 0x9ff0ff), 8));

    /// <summary>A snow scooter.</summary>
    public static readonly Prop Snowmobile = (s, grade) => s
        .BothSides(s => s.Box(new(0.35f, 0, 0.7f), new(0.14f, 0.08f, 0.9f), Charcoal, 0.03f).Rod(new(0.35f, 0.05f, 0.7f), new(0.3f, 0.45f, 0.65f), 0.04f, Slate, 4))
        .Box(new(0, 0.1f, -0.6f), new(0.8f, 0.35f, 1.2f), Charcoal, 0.1f)
        .Box(new(0, 0.35f, 0), new(0.9f, 0.4f, 1.7f), grade.Paint(Red, Yellow, Sky), 0.18f)
        .Box(new(0, 0.75f, -0.35f), new(0.55f, 0.16f, 0.8f), Charcoal, 0.08f)
        .Block(new(0, 0.72f, 0.55f), new(0.7f, 0.35f, 0.06f), Glass)
        .Rod(new(-0.38f, 0.95f, 0.45f), new(0.38f, 0.95f, 0.45f), 0.04f, Slate, 4);

    /// <summary>A hole sawn in the ice, with its slush.</summary>
    public static readonly Prop IceHole = (s, _) => s
        .Disc(new(0, 0.012f, 0), 0.75f, 0.65f, Snow, 12)
        .Disc(new(0, 0.018f, 0), 0.52f, 0.45f, 0x2d86b8, 12)
        .Disc(new(0, 0.02f, 0), 0.4f, 0.34f, 0x216c99, 10)
        .Times(4, (s, i) => s.Box(new(0.45f * float.Cos(i * 1.7f), 0.01f, 0.4f * float.Sin(i * 1.7f)), new(0.14f, 0.08f, 0.12f), Ice, 0.03f));

    /// <summary>A steel brazier of glowing coals.</summary>
    public static readonly Prop Brazier = (s, grade) => s
        .Around(3, s => s.Rod(new(0.3f, 0, 0), new(0.22f, 0.7f, 0), 0.04f, Charcoal, 4))
        .Lathe(new(0, 0.6f, 0), [new(0.1f, 0), new(0.4f + 0.05f * grade, 0.3f), new(0.42f + 0.05f * grade, 0.34f)], grade.Paint(Slate, Charcoal, Gold), 10)
        .Glowing(s => s.Times(7, (s, i) => s.Ball(new(0.2f * Jitter.Signed(i), 0.92f, 0.2f * Jitter.Signed(i, 1)), 0.12f, i % 2 == 0 ? Orange : Yellow, 5)));

    /// <summary>A patio heater: a tall post with a glowing hood.</summary>
    public static readonly Prop Heater = (s, grade) => s
        .Drum(default, 0.35f, 0.3f, 0.5f, grade.Paint(Slate, Steel, Gold))
        .Rod(new(0, 0.5f, 0), new(0, 2.2f, 0), 0.07f, Steel)
        .Glowing(s => s.Drum(new(0, 1.6f, 0), 0.12f, 0.12f, 0.6f, Orange, 8))
        .Lathe(new(0, 2.2f, 0), [new(0.1f, 0), new(0.6f, 0.1f), new(0.5f, 0.2f), new(0, 0.25f)], grade.Paint(Steel, Chalk, Gold), 10);

    /// <summary>
    /// One to three fish lie at x -0.08, 0 and 0.08, each turned 60 degrees further than the last.
    /// They are centred at 0.5, level with the rim and above the water at 0.45, so they can be
    /// seen. The places fill from -0.08 up, so a single fish lies off centre.
    /// </summary>
    public static readonly Prop FishBucket = (s, grade) => s
        .Lathe(default, [new(0.22f, 0), new(0.3f, 0.5f), new(0.27f, 0.5f)], grade.Paint(Sky, Yellow, Red), 8)
        .Disc(new(0, 0.45f, 0), 0.26f, 0.26f, 0x2d86b8, 8)
        .Times(grade + 1, (s, i) => s.At(new(0.08f * i - 0.08f, 0.5f, 0), 60 * i, s => s.Ball(default, new Vector3(0.06f, 0.06f, 0.2f), Steel, 5), roll: 40))
        .Ring(new(0, 0.52f, 0), 0.29f, 0.02f, Slate, 8, 180);

    /// <summary>
    /// The lid is a thin box turned about its own middle, which is set at the back edge of the
    /// body. The pitch of -70 raises its front end, so the lid looks open. The body is solid, and
    /// the balls are centred on its top at 0.22, so just their upper halves show.
    /// </summary>
    public static readonly Prop BaitBox = (s, grade) => s
        .Box(default, new(0.55f, 0.22f, 0.35f), grade.Paint(Green, Orange, Navy), 0.04f)
        .At(new(0, 0.22f, -0.17f), 0, s => s.Box(default, new(0.55f, 0.04f, 0.35f), grade.Paint(Leaf, Yellow, Sky), 0.02f), pitch: -70)
        .InRow(3, new(0.15f, 0, 0), (s, i) => s.Ball(new(0, 0.22f, 0.02f), 0.05f, Bright(i + grade), 5));

    /// <summary>A wooden sign with a snowflake, for lanes and rinks.</summary>
    public static readonly Prop Signpost = (s, grade) => s
        .Rod(default, new(0, 1.7f, 0), 0.06f, Bark, 5)
        .Box(new(0, 1.2f, 0.06f), new(0.9f, 0.6f, 0.08f), grade.Paint(PaleWood, Sky, Navy), 0.04f)
        .Glowing(s => s.Around(6, s => s.Block(new(0, 1.5f, 0.11f), new(0.04f, 0.22f, 0.02f), Chalk)))
        .Dome(new(0, 1.8f, 0.05f), new(0.5f, 0.1f, 0.12f), Snow, 6);

    /// <summary>A string of icicle lights, the length of a wall, hung at its top.</summary>
    public static Prop Icicles(float length) => (s, _) => s.Glowing(s => s
        .InRow((int)(length / 0.35f), new(0.35f, 0, 0), (s, i) => s.Spike(new(0, 2.75f, 0), new(0, 2.35f - 0.15f * (i % 3), 0), 0.06f, 0.01f, i % 4 == 0 ? 0xaef0ffu : 0xeafcffu, 4)));

    /// <summary>
    /// The white belly is a smaller ball moved forward by 0.1: it reaches z 0.3, past the dark
    /// body's 0.28, but is narrower, so it shows only in front. The ring at 0.8 has a radius of 0.2
    /// because the body is about that wide there: 0.32 * sqrt(1 - (0.35 / 0.45)^2) = 0.2. It needs
    /// grade 1 or more, so the first Red in its Paint call only fills the place of grade 0.
    /// </summary>
    public static readonly Prop Penguin = (s, grade) => s
        .Ball(new(0, 0.45f, 0), new Vector3(0.32f, 0.45f, 0.28f), Charcoal, 8)
        .Ball(new(0, 0.45f, 0.1f), new Vector3(0.25f, 0.38f, 0.2f), Chalk, 8)
        .Ball(new(0, 0.95f, 0), 0.2f, Charcoal, 8)
        .Spike(new(0, 0.95f, 0.16f), new(0, 0.92f, 0.32f), 0.06f, 0.01f, Orange, 5)
        .BothSides(s => s.Ball(new(0.08f, 1, 0.16f), 0.03f, Chalk, 4).Ball(new(0.1f, 0.02f, 0.12f), new Vector3(0.08f, 0.03f, 0.12f), Orange, 5)
            .Ball(new(0.32f, 0.45f, 0), new Vector3(0.05f, 0.25f, 0.12f), Charcoal, 5))
        .If(grade > 0, s => s.Ring(new(0, 0.8f, 0), 0.2f, 0.05f, grade.Paint(Red, Red, Gold), 8));
}
