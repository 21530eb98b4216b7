/*
 * Draws the structures of an off-world base by chaining primitives onto a shape. Most pieces look
 * the same at every grade; Biodome, Habitat and Tanks use it for planting or accent colour.
 * Passage and Pipeline are factories: they capture a length and return the function that draws it,
 * working out the number of hoops or trestles when drawn. Hatch is the doorway shared by the
 * buildings, placed by each at its own wall. Flat markings are laid a few thousandths to a
 * hundredth above the surface below, as on LandingPad, where 0.4, 0.405 and 0.41 keep the layers
 * from coinciding.
 */
using static Kalvenor.Content.MarsPaints;
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The buildings and the plant of a base on another world.</summary>
[PropShelf]
public static class Outposts
{
    /// <summary>
    /// Twelve cells fill four columns and three rows: i % 4 gives the column and i / 4, which must
    /// stay an integer division, the row. Columns start at -1.96 and are 0.92 wide, so the last
    /// ends at 1.96; rows run from -1.16 to 1.16, leaving an even margin of 0.14 on the 4.2 by 2.6
    /// panel. Cells lie at 0.11, just above the panel's top at 0.1. As three shades repeat over
    /// rows of four, they fall in diagonals. The panel and cells share one At, so the pitch of 22
    /// tips them together about the top of the post.
    /// </summary>
    public static readonly Prop SolarWing = (s, _) => s
        .Drum(default, 0.4f, 0.15f, 1.1f, Steel, 6)
        .At(new(0, 1.2f, 0), 0, s => s
            .Block(default, new(4.2f, 0.1f, 2.6f), Alloy)
            .Times(12, (s, i) => s.Floor(i % 4 - 1.96f, i / 4 * 0.8f - 1.16f, 0.92f, 0.72f, 0.11f, Blue.Darker(0.25f + 0.12f * (i % 3)))), pitch: 22);

    /// <summary>A radio telescope, 6 across.</summary>
    public static readonly Prop Dish = (s, _) => s
        .Drum(default, 1.4f, 1.2f, 0.6f, Gunmetal, 8)
        .Drum(default, 0.9f, 0.45f, 3.2f, Alloy, 8)
        .At(new(0, 3.2f, 0), 0, s => s
            .Lathe(default, [new(0, -0.2f), new(1.6f, 0.15f), new(3, 1.1f)], Steel, 16)
            .Lathe(default, [new(3, 1.1f), new(1.6f, 0.35f), new(0, 0.1f)], Alloy, 16)
            .Ring(new(0, 1.1f, 0), 3, 0.1f, Signal)
            .Around(3, s => s.Rod(new(0, 0.8f, 2.4f), new(0, 2.8f, 0), 0.05f, Stone, 4))
            .Ball(new(0, 2.85f, 0), 0.28f, Red, 6), pitch: 35);

    /// <summary>A wood, a blossoming orchard or a palm grove under glass, 14 across.</summary>
    public static readonly Prop Biodome = (s, grade) => s
        .Drum(default, 7, 6.8f, 0.7f, Alloy, 24)
        .Disc(new(0, 0.71f, 0), 6.4f, 6.4f, 0x7fd66a, 24)
        .Disc(new(1.2f, 0.72f, 2.6f), 2.1f, 1.4f, Sky)
        .LightRing(new(0, 0.45f, 0), 6.9f, Plasma, 0.08f)
        .Times(6, (s, i) => s.At(default, 95 + 52 * i, s => s
            .Put(grade == 2 ? Trees.Palm : Trees.Leafy, (i + grade) % PropPlacing.Grades, new(0, 0.7f, i == 5 ? 0 : 3.4f), scale: 0.72f)
            .Put(Trees.Bush, i % PropPlacing.Grades, new(2.2f, 0.7f, 4.8f), scale: 0.8f)))
        .Times(4, (s, i) => s.At(default, 45 * i, s => s.Rib(new(0, 0.7f, 0), 6.6f, 0.1f, Alloy)))
        .Ring(new(0, 3.9f, 0), 5.75f, 0.09f, Alloy, 24)
        .Ring(new(0, 6.3f, 0), 3.45f, 0.09f, Alloy, 20)
        .Dome(new(0, 7.15f, 0), new(0.9f, 0.45f, 0.9f), Signal)
        .Dome(new(0, 0.7f, 0), new(6.55f), Glass.WithAlpha(0.3f), 24)
        .At(new(0, 0, 6.9f), s => Hatch(s, Signal));

    /// <summary>The crew's igloo, 7 across.</summary>
    public static readonly Prop Habitat = (s, grade) => s
        .Drum(default, 3.5f, 3.4f, 0.9f, Steel, 18)
        .Dome(new(0, 0.9f, 0), new(3.3f, 3, 3.3f), Alloy, 18)
        .Ring(new(0, 0.95f, 0), 3.35f, 0.18f, grade.Paint(Signal, Sky, Purple), 18)
        .Glowing(s => s.Times(7, (s, i) => s.At(default, 45 + 45 * i, s => s.Ball(new(0, 2.1f, 2.85f), new Vector3(0.45f, 0.45f, 0.3f), Plasma, 8))))
        .Dome(new(0, 3.7f, 0), new(1.1f, 0.5f, 1.1f), grade.Paint(Signal, Sky, Purple))
        .Rod(new(0, 4, 0), new(0, 5.6f, 0), 0.05f, Stone, 4).Ball(new(0, 5.6f, 0), 0.16f, Red, 6)
        .At(new(0, 0, 3.3f), s => Hatch(s, grade.Paint(Signal, Sky, Purple)));

    /// <summary>Three tanks of air, water or fuel.</summary>
    public static readonly Prop Tanks = (s, grade) => s
        .Box(default, new(6.4f, 0.3f, 2.4f), Gunmetal)
        .InRow(3, new(2.05f, 0, 0), (s, i) => s
            .Silo(default, 0.92f, 3.6f - 0.4f * i, Alloy)
            .Drum(new(0, 1.2f, 0), 0.94f, 0.94f, 0.5f, grade.Paint(Sky, Martian, Signal))
            .Rod(new(0, 0.7f, 0), new(0, 0.7f, 1.15f), 0.1f, Stone))
        .Wheel(new(0, 0.7f, 1.15f), 0.14f, 5, Stone, 6);

    /// <summary>The tower that serves a rocket standing 4.6 along +x.</summary>
    public static readonly Prop Gantry = (s, _) => s
        .Around(4, s => s
            .Block(new(0.9f, 0, 0.9f), new(0.22f, 11, 0.22f), Red)
            .Times(6, (s, i) => s.Rod(new(i % 2 * 1.8f - 0.9f, 1.8f * i, 0.9f), new(0.9f - i % 2 * 1.8f, 1.8f * i + 1.8f, 0.9f), 0.07f, Alloy, 4)))
        .Times(3, (s, i) => s.Box(new(0.9f, 3.6f + 2.8f * i, 0), new(4.2f, 0.25f, i == 1 ? 2.2f : 1.2f), Gunmetal))
        .Box(new(0, 11, 0), new(2.4f, 0.5f, 2.4f), Alloy)
        .Glowing(s => s.Ball(new(0, 11.8f, 0), 0.35f, Red, 8));

    /// <summary>14 across, with its deck 0.4 high.</summary>
    public static readonly Prop LandingPad = (s, _) => s
        .Drum(default, 7.3f, 7, 0.4f, Gunmetal, 8)
        .Disc(new(0, 0.405f, 0), 5.4f, 5.4f, Yellow, 24)
        .Disc(new(0, 0.41f, 0), 5, 5, Slate, 24)
        .Around(16, s => s.Floor(-0.4f, 5.7f, 0.8f, 0.5f, 0.41f, Alloy))
        .Glowing(s => s.Around(8, s => s.Dome(new(0, 0.4f, 6.7f), new(0.28f), Plasma, 6)));

    /// <summary>
    /// The bit is six drums, each 0.7 high, stacked from the ground. Each starts narrower than the
    /// top of the one below, which leaves the ledges of a screw: the first widens from 0.15 to 0.35
    /// and the second begins again at 0.2. The stack ends at 6 * 0.7 = 4.2, exactly where the motor
    /// housing starts, so a change of count or height needs a matching change there. The ring's
    /// radius of 1.35 is also derived: a leg leaning from 2.2 out at the ground to 0.4 at 5.5 is
    /// about 1.35 out at the ring's height of 2.6.
    /// </summary>
    public static readonly Prop Drill = (s, _) => s
        .Around(3, s => s.Rod(new(0, 0, 2.2f), new(0, 5.5f, 0.4f), 0.16f, Yellow).Drum(new(0, 0, 2.2f), 0.5f, 0.3f, 0.3f, Slate, 6))
        .Silo(new(0, 4.2f, 0), 0.9f, 2.2f, Signal)
        .Ring(new(0, 2.6f, 0), 1.35f, 0.1f, Yellow, 9)
        .Times(6, (s, i) => s.Drum(new(0, 0.7f * i, 0), 0.15f + 0.05f * i, 0.35f + 0.07f * i, 0.7f, i % 2 == 0 ? Steel : Stone, 8));

    /// <summary>
    /// The lamp's centre is at 3.35 with a radius of 0.34, so it reaches down to 3.01 and swallows
    /// the tip of the mast at 3.1. The ring is drawn at the origin of an At placed on that centre,
    /// so the roll of 20 tilts it about the lamp. Were it rolled about the ground instead, it would
    /// swing more than 1 sideways and leave the lamp. Only the lamp is inside Glowing, so the ring
    /// stays an ordinary painted part, clear of the lamp by about 0.17.
    /// </summary>
    public static readonly Prop Beacon = (s, _) => s
        .Drum(default, 0.32f, 0.14f, 0.7f, Gunmetal, 6)
        .Rod(default, new(0, 3.1f, 0), 0.08f, Alloy)
        .Glowing(s => s.Ball(new(0, 3.35f, 0), 0.34f, Plasma.Lighter(0.4f)))
        .At(new(0, 3.35f, 0), 0, s => s.Ring(default, 0.56f, 0.045f, Signal, 12), roll: 20);

    /// <summary>Mission control, which is the management's office.</summary>
    public static readonly Prop ControlTower = (s, _) => s
        .Drum(default, 3.9f, 3.7f, 0.4f, Gunmetal, 8)
        .Lathe(default, [new(3.2f, 0.4f), new(3, 2.4f), new(1.4f, 3), new(1.3f, 4), new(2.9f, 4.8f)], Alloy, 16)
        .Ring(new(0, 2.4f, 0), 3, 0.16f, Signal)
        .Glowing(s => s.Drum(new(0, 4.8f, 0), 2.7f, 2.95f, 1.1f, 0x59c8f5, 16))
        .Around(8, s => s
            .Rod(new(0, 4.8f, 2.72f), new(0, 5.9f, 2.97f), 0.08f, Alloy, 4)
            .Glowing(s => s.Ball(new(0, 1.5f, 3), new Vector3(0.4f, 0.4f, 0.2f), Plasma, 8)))
        .Dome(new(0, 5.9f, 0), new(3.2f, 0.8f, 3.2f), Signal, 16)
        .At(new(0, 6.5f, 0), s => s
            .Box(new(0, 0, -0.2f), new(3, 1.9f, 0.25f), Night, 0.1f)
            .Glowing(s => s.InRow(4, new(-0.62f, 0, 0), (s, i) => s.Block(new(0, 0.25f, 0), new(0.42f, 0.4f + 0.34f * i, 0.2f), Bright(i)))))
        .At(new(0, 0.2f, 3), s => Hatch(s, Signal));

    /// <summary>The way in: a ring of light, with a barbell of two planets on top.</summary>
    public static readonly Prop Portal = (s, _) => s
        .BothSides(s => s
            .Drum(new(2.9f, 0, 0), 0.6f, 0.42f, 1.9f, Alloy, 8)
            .Drum(new(2.9f, 1.5f, 0), 0.5f, 0.5f, 0.4f, Signal, 8)
            .RingedPlanet(new(1.7f, 5.5f, 0), 0.68f, Signal, Yellow))
        .Rib(new(0, 1.9f, 0), 2.9f, 0.34f, Alloy)
        .Glowing(s => s.Rib(new(0, 1.9f, 0), 2.52f, 0.1f, Plasma).Slab(new(0, 5.5f, 0), Polygon.Star(0.6f, 0.28f), 0.34f, Yellow))
        .Wheel(new(0, 5.5f, 0), 0.13f, 3.4f, Steel, 8)
        .Block(new(0, 4.9f, 0), new(0.3f, 0.5f, 0.2f), Steel);

    /// <summary>
    /// The mouth of a tunnel, open towards +z, that hides whoever stands at its origin. Walkers go down its steps, so only its walls
    /// stand in their way; the roof is above their heads.
    /// </summary>
    public static readonly Prop Tunnel = (s, _) => s
        .Times(6, (s, i) => s.Floor(-1.2f, 1.5f - 0.55f * i, 2.4f, 0.55f, 0.02f, Color.Lerp(Alloy, Night, MathF.Min(1, i / 3f))))
        .BothSides(s => s.Box(new(1.4f, 0, 0), new(0.3f, 2.6f, 3.4f), Alloy, 0.1f))
        .Box(new(0, 0, -1.55f), new(3.1f, 2.6f, 0.3f), Alloy)
        .InRow(2, new(0, 0, 1.3f), (s, _) => s.BothSides(s => s.Box(new(1.45f, 0, -0.65f), new(0.42f, 2.7f, 0.35f), Signal, 0.1f)))
        .Box(new(0, 2.5f, 0), new(3.6f, 0.5f, 3.6f), Alloy, 0.25f)
        .Box(new(0, 2.6f, 1.65f), new(3.7f, 0.35f, 0.4f), Signal, 0.12f)
        .Glowing(s => s.Rib(new(0, 1.2f, -1.38f), 1.02f, 0.08f, Plasma).Dome(new(0, 3, 0), new(0.3f), Martian, 8));

    /// <summary>A ribbed passage between buildings, along x.</summary>
    public static Prop Passage(float length) => (s, _) => s
        .Wheel(new(0, 0.7f, 0), 1.05f, length, Steel, 12)
        .InRow((int)(length / 1.6f), new(1.6f, 0, 0), (s, i) => s.Wheel(new(0, 0.7f, 0), 1.16f, 0.35f, i % 3 == 1 ? Signal : Alloy, 12));

    /// <summary>Two pipes on trestles, along x.</summary>
    public static Prop Pipeline(float length) => (s, _) => s
        .InRow(2, new(0, 0, 0.55f), (s, i) => s.Wheel(new(0, 0.55f, 0), 0.2f, length, i == 0 ? Alloy : Sky, 8))
        .InRow((int)(length / 3) + 1, new(length / (int)(length / 3), 0, 0), (s, _) => s.Box(default, new(0.35f, 0.85f, 1.2f), Gunmetal));

    /// <summary>
    /// Draws an airlock facing +z, with its origin at the foot of the wall. The body is 1.5 deep
    /// and centred on that origin, so its back half is buried in the building and only the front
    /// shows; it also starts 0.3 low, to leave no gap at the ground. The door reaches 0.8 forward
    /// against the body's 0.75, and the round light sits on the door's face, so these three depths
    /// must keep their order. It returns nothing, so callers wrap it in At, which both places it
    /// and lets their chain go on.
    /// </summary>
    static void Hatch(Shape shape, Color color) => shape
        .Box(new(0, -0.3f, 0), new(2, 2.4f, 1.5f), Alloy, 0.5f)
        .Box(new(0, -0.2f, 0.65f), new(1.3f, 1.95f, 0.3f), color, 0.15f)
        .Glowing(s => s.Slab(new(0, 1.2f, 0.8f), Emblems.Circle(0.28f), 0.06f, Plasma));
}
