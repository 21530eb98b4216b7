/*
 * Builds the furniture, displays and plants of a space station as lambdas that draw on a given
 * shape, with the grade choosing paints, sizes, counts or a different motif. Some props contain
 * others: SuitLocker holds Spacesuit, Specimen holds Bulbs, and Poster shows the rocket from
 * Spacecraft, which in turn loads Cargo on its Crawler. Such fields are read inside the lambdas,
 * when a prop is drawn, so the two classes can refer to each other without depending on which is
 * initialised first. Pictures on screens and rugs are stacked in thin layers, and each needs its
 * small extra offset to show over the last.
 */
using static Kalvenor.Content.MarsPaints;
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>What furnishes a space station.</summary>
[PropShelf]
public static class StationProps
{
    /// <summary>A round window on the stars, a moon, or a ringed planet.</summary>
    public static readonly Prop Porthole = (s, grade) => s.At(new(0, 1.72f, 0), s => s
        .Collar(default, 0.58f + 0.06f * grade, 0.1f, grade.Paint(Stone, Signal, Gold))
        .Glowing(s => s
            .Slab(new(0, 0, 0.04f), Emblems.Circle(0.58f + 0.06f * grade), 0.06f, Night)
            .Times(6, (s, i) => s.Slab(new(0.36f * Jitter.Signed(i, 3), 0.36f * Jitter.Signed(i, 4), 0.05f), Polygon.Star(0.07f, 0.03f, 4), 0.06f, Chalk))
            .If(grade > 0, s => s.Slab(new(0.1f, -0.05f, 0.06f), Emblems.Circle(0.27f), 0.06f, grade.Paint(Chalk, Sky, Orange)))
            .If(grade == 1, s => s.Slab(new(0.15f, 0, 0.07f), Polygon.Star(0.17f, 0.1f, 4), 0.06f, Leaf))
            .If(grade == 2, s => s.At(new(0.1f, -0.05f, 0.07f), 0, s => s.Block(new(0, -0.03f, 0), new(0.9f, 0.07f, 0.06f), Cream), roll: 20))));

    /// <summary>A travel poster: a moon, a rocket, or a ringed planet.</summary>
    public static readonly Prop Poster = (s, grade) => s
        .Box(new(0, 1.05f, 0), new(1.2f, 1.4f, 0.1f), grade.Paint(Slate, Chalk, Gold), 0.04f)
        .Glowing(s => s
            .Block(new(0, 1.13f, 0.01f), new(1.04f, 1.24f, 0.1f), grade.Paint(Blue, 0x5a3fb0, Night))
            .Block(new(0, 1.13f, 0.02f), new(1.04f, 0.24f, 0.1f), Rust))
        .At(new(0, 1.4f, 0.08f), s => s.Stretched(new(1, 1, 0.15f), s => s
            .If(grade == 0, s => s.Ball(new(0, 0.5f, 0), 0.33f, Cream))
            .If(grade == 1, s => s.Put(Spacecraft.Rocket, 0, scale: 0.07f))
            .If(grade == 2, s => s.RingedPlanet(new(0, 0.5f, 0), 0.26f, Orange, Cream))));

    /// <summary>A wall screen with a radar and a chart.</summary>
    public static readonly Prop Telemetry = (s, grade) => s
        .Box(new(0, 1.1f, 0), new(2.8f, 1.35f, 0.14f), grade.Paint(Slate, Gunmetal, Gold))
        .Glowing(s => s
            .Block(new(0, 1.2f, 0.02f), new(2.6f, 1.15f, 0.13f), Night)
            .Times(2, (s, i) => s.Collar(new(0.7f, 1.78f, 0.08f), 0.2f + 0.24f * i, 0.025f, Martian))
            .Rod(new(0.7f, 1.78f, 0.09f), new(0.42f, 2.1f, 0.09f), 0.03f, Martian, 4)
            .Times(5, (s, i) => s.Block(new(-0.05f - 0.25f * i, 1.32f, 0.04f), new(0.17f, 0.25f + 0.65f * Jitter.Of(i, grade), 0.12f), i % 2 == 0 ? Plasma : Signal)));

    /// <summary>A desk of coloured keys under a screen.</summary>
    public static readonly Prop ControlDesk = (s, grade) => s
        .Box(default, new(2, 0.8f, 0.8f), Alloy, 0.14f)
        .Block(new(0, 0.2f, 0), new(2.02f, 0.16f, 0.82f), grade.Paint(Stone, Signal, Gold))
        .At(new(0, 0.84f, 0.05f), 0, s => s
            .Block(default, new(1.8f, 0.06f, 0.6f), Slate)
            .Glowing(s => s.Times(12, (s, i) => s.Block(new(0.27f * (i / 2) - 0.68f, 0.05f, 0.24f * (i % 2) - 0.1f), new(0.17f, 0.04f, 0.15f), Bright(i)))), pitch: 18)
        .Put(Electronics.Readout, grade, new(0, 0.95f, -0.32f));

    /// <summary>A planet that floats over its projector.</summary>
    public static readonly Prop Hologram = (s, grade) => s
        .Lathe(default, [new(0.6f, 0), new(0.35f, 0.3f), new(0.62f, 0.6f), new(0, 0.6f)], Alloy)
        .LightRing(new(0, 0.6f, 0), 0.55f, Plasma)
        .Glowing(s => s
            .Lathe(new(0, 0.6f, 0), [new(0.3f, 0), new(0.6f, 0.7f)], Plasma.WithAlpha(0.3f))
            .RingedPlanet(new(0, 1.5f, 0), 0.42f, grade.Paint(Sky, Signal, Magenta), grade.Paint(Plasma, Yellow, Plasma)));

    /// <summary>Glowing bulbs on stalks, more and taller with each grade.</summary>
    public static readonly Prop Bulbs = (s, grade) => s
        .Around(5, s => s.Spike(default, new(0, 0.5f, 0.55f), 0.16f, 0.02f, grade.Paint(Teal, Mint, Purple), 4))
        .Times(3 + grade, (s, i) => s.At(default, 137 * i, s => s
            .Pipe([default, new(0, 0.5f + 0.15f * i, 0.12f), new(0, 0.75f + 0.22f * i, 0.34f)], 0.045f, Teal, 4)
            .Glowing(s => s.Ball(new(0, 0.85f + 0.22f * i, 0.38f), 0.19f, grade.Paint(Martian, Pink, Plasma), 7))));

    /// <summary>
    /// The grade goes to both the band and the plant, so a finer pot also holds a taller one:
    /// three, four or five stalks. The six-sided band starts at 0.4 with a radius of 0.48, where
    /// the pot is only about 0.45 wide, so it stands proud all round. It ends at 0.57, slightly
    /// above the pot's 0.55, and closes the top there. The plant starts at 0.55, which hides the
    /// foot of its stalks in the band. At scale 0.9 its highest bulb reaches about 1.88 at grade 0
    /// and 2.28 at grade 2, so changes to Bulbs alter the height of this prop too.
    /// </summary>
    public static readonly Prop Specimen = (s, grade) => s
        .Drum(default, 0.36f, 0.48f, 0.55f, Alloy, 6)
        .Drum(new(0, 0.4f, 0), 0.48f, 0.5f, 0.17f, grade.Paint(Stone, Signal, Gold), 6)
        .Put(Bulbs, grade, new(0, 0.55f, 0), scale: 0.9f);

    /// <summary>Shelves of lettuces and tomatoes under pink lamps.</summary>
    public static readonly Prop Hydroponics = (s, grade) => s
        .BothSides(s => s.Box(new(1.05f, 0, 0), new(0.12f, 2.3f, 0.6f), Alloy))
        .Times(3, (s, shelf) => s.At(new(0, 0.15f + 0.72f * shelf, 0), s => s
            .Block(default, new(2, 0.16f, 0.62f), Steel)
            .Glowing(s => s.Block(new(0, 0.62f, -0.1f), new(2, 0.06f, 0.2f), Magenta.Lighter(0.3f)))
            .InRow(4, new(0.48f, 0, 0), (s, i) => s
                .Ball(new(0, 0.28f, 0.05f), 0.23f, (i + shelf) % 2 == 0 ? Leaf : Lime, 6)
                .If(shelf <= grade, s => s.Ball(new(0.05f, 0.36f, 0.24f), 0.08f, Red, 5)))));

    /// <summary>Someone in a pressure suit, waving.</summary>
    public static readonly Prop Spacesuit = (s, grade) => s
        .Box(new(0, 0.62f, 0), new(0.78f, 0.78f, 0.56f), grade.Paint(Alloy, Signal, Alloy), 0.22f)
        .Box(new(0, 0.7f, -0.38f), new(0.62f, 0.8f, 0.3f), Steel)
        .Block(new(0, 0.95f, 0.27f), new(0.36f, 0.24f, 0.06f), grade.Paint(Blue, Alloy, Red))
        .BothSides(s => s
            .Rod(new(0.2f, 0.15f, 0), new(0.19f, 0.75f, 0), 0.17f, grade.Paint(Alloy, Signal, Alloy))
            .Box(new(0.21f, 0, 0.05f), new(0.34f, 0.2f, 0.48f), Gunmetal))
        .Rod(new(0.36f, 1.22f, 0), new(0.72f, 1.6f, 0.1f), 0.13f, Alloy).Ball(new(0.76f, 1.68f, 0.1f), 0.15f, Gunmetal, 6)
        .Rod(new(-0.36f, 1.25f, 0), new(-0.56f, 0.8f, 0.1f), 0.13f, Alloy).Ball(new(-0.57f, 0.72f, 0.1f), 0.15f, Gunmetal, 6)
        .Ball(new(0, 1.72f, 0), 0.44f, Alloy)
        .Ball(new(0, 1.72f, 0.17f), new Vector3(0.35f, 0.28f, 0.33f), grade.Paint(Navy, Navy, Gold));

    /// <summary>A suit waiting in its lit alcove.</summary>
    public static readonly Prop SuitLocker = (s, grade) => s
        .Box(new(0, 0, -0.5f), new(1.7f, 2.45f, 0.2f), Gunmetal)
        .Glowing(s => s.Block(new(0, 0.25f, -0.42f), new(1.4f, 2, 0.06f), Plasma.Darker(0.15f)))
        .Box(default, new(1.7f, 0.16f, 1), Steel)
        .Put(Spacesuit, grade, new(0, 0.16f, 0.05f), scale: 0.9f);

    /// <summary>A steward on one wheel, with towels, a drink or a burger on its tray.</summary>
    public static readonly Prop Steward = (s, grade) => s
        .Ball(new(0, 0.24f, 0), 0.24f, Slate, 8)
        .Lathe(default, [new(0.2f, 0.25f), new(0.42f, 0.55f), new(0.36f, 0.95f), new(0, 1.05f)], Alloy)
        .Ring(new(0, 0.6f, 0), 0.41f, 0.05f, grade.Paint(Sky, Signal, Magenta), 12)
        .Box(new(0, 1.05f, 0), new(0.74f, 0.52f, 0.56f), Alloy, 0.18f)
        .Block(new(0, 1.16f, 0.25f), new(0.52f, 0.3f, 0.08f), Night)
        .BothSides(s => s
            .Glowing(s => s.Ball(new(0.13f, 1.32f, 0.29f), 0.07f, Plasma, 6))
            .Rod(new(0.36f, 0.85f, 0), new(0.26f, 0.74f, 0.55f), 0.05f, Stone))
        .Rod(new(0, 1.5f, 0), new(0, 1.8f, 0), 0.025f, Stone, 4).Ball(new(0, 1.83f, 0), 0.08f, Red, 6)
        .Drum(new(0, 0.76f, 0.65f), 0.3f, 0.34f, 0.04f, Steel)
        .Put(grade.Pick((s, _) => s.Box(default, new(0.9f, 0.4f, 0.7f), Pink), Snacks.Cup(Martian), Snacks.Burger), 1, new(0, 0.8f, 0.65f), scale: 0.45f);

    /// <summary>
    /// The tube widens from 0.12 at its low end, on the +z side, to 0.24 at its high end towards
    /// -z. Above the tripod's centre its axis is 1.31 high and its underside about 1.09, so the
    /// legs, which meet at 1.1, just touch it; tilt or move the tube and the legs must follow. The
    /// dark collar has its middle exactly on the tube's upper end and nearly the same slope, and
    /// its radius of 0.28 lets it wrap around that end. The grade paints the tube only.
    /// </summary>
    public static readonly Prop Telescope = (s, grade) => s
        .Around(3, s => s.Rod(new(0, 0, 0.5f), new(0, 1.1f, 0), 0.045f, Slate, 5))
        .Spike(new(0, 0.95f, 0.45f), new(0, 1.75f, -0.55f), 0.12f, 0.24f, grade.Paint(Alloy, Blue, Gold), 10)
        .Rod(new(0, 1.68f, -0.46f), new(0, 1.82f, -0.64f), 0.28f, Charcoal, 10);

    /// <summary>A stack of freight cases.</summary>
    public static readonly Prop Cargo = (s, grade) => s.Times(grade + 1, (s, i) => s.At(i == 2 ? new(0.05f, 0.85f, 0) : new(1.1f * i - 0.55f * Math.Min(grade, 1), 0, 0), 9 * i, s => s
        .Box(default, new(1, 0.85f, 0.9f), i == 1 ? Signal : Alloy, 0.12f)
        .InRow(2, new(0.55f, 0, 0), (s, _) => s.Block(default, new(0.12f, 0.87f, 0.92f), Gunmetal))
        .Glowing(s => s.Block(new(0, 0.4f, 0.44f), new(0.22f, 0.14f, 0.04f), Plasma))));

    /// <summary>A column of bubbling light.</summary>
    public static readonly Prop PowerCell = (s, grade) => s
        .Drum(default, 0.5f, 0.42f, 0.35f, Gunmetal)
        .Glowing(s => s.Drum(new(0, 0.35f, 0), 0.28f, 0.28f, 1.5f, grade.Paint(Martian, Plasma, Magenta)))
        .Times(3, (s, i) => s.Ring(new(0, 0.72f + 0.38f * i, 0), 0.34f, 0.05f, Alloy, 10))
        .Silo(new(0, 1.85f, 0), 0.42f, 0.55f, Alloy);

    /// <summary>A smiling sun on a post.</summary>
    public static readonly Prop SunLamp = (s, _) => s
        .Drum(default, 0.6f, 0.4f, 0.25f, Alloy)
        .Rod(default, new(0, 1.6f, 0), 0.09f, Steel)
        .At(new(0, 2.4f, 0), s => s
            .Glowing(s => s.Slab(default, Polygon.Star(1.35f, 0.92f, 12), 0.14f, Orange).Ball(default, new Vector3(0.88f, 0.88f, 0.5f), Yellow, 14))
            .BothSides(s => s.Ball(new(0.28f, 0.16f, 0.45f), 0.09f, Charcoal, 6))
            .At(new(0, -0.08f, 0.47f), 0, s => s.Rib(default, 0.3f, 0.04f, Charcoal), roll: 180));

    /// <summary>Planets on strings, for a wall.</summary>
    public static readonly Prop Planets = (s, grade) => s.InRow(3 + grade, new(0.85f, 0, 0), (s, i) => s
        .Rod(new(0, 2.6f, 0), new(0, 1.9f - 0.4f * (i % 2), 0.3f), 0.015f, Chalk, 3)
        .If(i == 1, s => s.RingedPlanet(new(0, 1.45f, 0.3f), 0.24f, Orange, Cream))
        .If(i != 1, s => s.Ball(new(0, 1.8f - 0.4f * (i % 2), 0.3f), 0.2f + 0.04f * (i % 3), Bright(i))));

    /// <summary>An egg-shaped chair.</summary>
    public static readonly Prop ShellChair = (s, grade) => s
        .Lathe(default, [new(0.42f, 0), new(0.1f, 0.12f), new(0.55f, 0.36f), new(0, 0.36f)], Alloy)
        .Ball(new(0, 0.85f, -0.25f), new Vector3(0.64f, 0.72f, 0.36f), Alloy)
        .Ball(new(0, 0.85f, -0.1f), new Vector3(0.5f, 0.56f, 0.26f), grade.Paint(Sky, Signal, Magenta))
        .Ball(new(0, 0.4f, 0.08f), new Vector3(0.48f, 0.13f, 0.46f), grade.Paint(Sky, Signal, Magenta));

    /// <summary>A sofa moulded in one piece.</summary>
    public static readonly Prop ShellSofa = (s, grade) => s
        .Box(new(0, 0.1f, 0), new(2.2f + 0.3f * grade, 0.32f, 1.1f), Alloy, 0.16f)
        .Box(new(0, 0.1f, -0.48f), new(2.2f + 0.3f * grade, 0.85f + 0.12f * grade, 0.3f), Alloy, 0.15f)
        .InRow(2, new(1 + 0.15f * grade, 0, 0), (s, _) => s
            .Box(new(0, 0.35f, 0.08f), new(0.98f + 0.15f * grade, 0.18f, 0.85f), grade.Paint(Sky, Signal, Magenta), 0.09f)
            .Box(new(0, 0.45f, -0.3f), new(0.95f + 0.15f * grade, 0.5f, 0.2f), grade.Paint(Sky, Signal, Magenta), 0.1f))
        .Glowing(s => s.Block(default, new(2 + 0.3f * grade, 0.1f, 1), Plasma));

    /// <summary>A rug that shows a moon, the home planet or a ringed giant.</summary>
    public static Prop PlanetRug(float radius) => (s, grade) => s
        .Drum(default, radius, radius, 0.016f, grade.Paint(Steel, Sky, Night.Lighter(0.1f)), 24)
        .If(grade < 2, s => s.Times(6, (s, i) => s.At(default, 137 * i, s =>
            s.Disc(new(0, 0.02f + 0.001f * i, radius * (0.25f + 0.08f * i)), radius * (0.3f - 0.03f * i), radius * 0.18f, grade.Paint(Stone, Leaf, Leaf), 9))))
        .If(grade == 2, s => s.At(default, Toward.Viewer + 20, s => s
            .Disc(new(0, 0.02f, 0), radius * 0.88f, radius * 0.3f, Gold, 20)
            .Disc(new(0, 0.024f, 0), radius * 0.7f, radius * 0.2f, Night.Lighter(0.1f), 20)
            .Disc(new(0, 0.028f, 0), radius * 0.48f, radius * 0.48f, Signal, 20)));
}
