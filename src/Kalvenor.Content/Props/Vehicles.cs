/*
 * Draws road vehicles and boats, each with its own upper parts over a shared base. Car and BusIn
 * call RunningGear for wheels and lamps, and the two boats call Hull. Both helpers return nothing,
 * so they are called inside At(default, ...), which lets the chain go on after them.
 */
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>What drives and sails, nose towards +z.</summary>
[PropShelf]
public static class Vehicles
{
    const uint Pane = 0xaee3fa;

    /// <summary>A saloon, a van with a surfboard, or a taxi.</summary>
    public static readonly Prop Car = (s, grade) => s
        .Box(new(0, 0.28f, 0), new(2, 0.8f, 4), grade.Paint(Red, Mint, Yellow), 0.28f)
        .Box(new(0, 0.9f, -0.25f), new(1.76f, 0.78f, grade.Pick(2.1f, 3.2f, 2.1f)), Pane, 0.24f)
        .Box(new(0, 1.55f, -0.25f), new(1.72f, 0.18f, grade.Pick(1.9f, 3, 1.9f)), grade.Paint(Red, Chalk, Yellow), 0.09f)
        .Block(new(0, 1, -0.25f), new(1.8f, 0.58f, 0.16f), grade.Paint(Red, Chalk, Yellow))
        .At(default, s => RunningGear(s, 0.92f, 2.5f, 2, 0.42f))
        .If(grade == 1, s => s.Ball(new(0, 1.85f, -0.2f), new Vector3(0.4f, 0.08f, 1.7f), Orange, 8))
        .If(grade == 2, s => s.Box(new(0, 1.72f, -0.25f), new(0.8f, 0.26f, 0.3f), Chalk));

    /// <summary>
    /// BusIn runs once, when the class is initialised, and the prop it returns ignores the grade.
    /// </summary>
    public static readonly Prop Bus = BusIn(Orange);

    /// <summary>
    /// The mainsail's last corner is 0.4 off the centre line, so the sail looks swung out; the
    /// foresail stays at x = 0.
    /// </summary>
    public static readonly Prop Sailboat = (s, grade) => s
        .At(default, s => Hull(s, grade.Paint(Red, Navy, Teal)))
        .Rod(new(0, 0.5f, 0.3f), new(0, 5, 0.3f), 0.07f, DarkWood)
        .Sheet([new(0, 1.1f, 0.2f), new(0, 4.9f, 0.25f), new(0.4f, 1.1f, -2)], Chalk)
        .Sheet([new(0, 1, 0.45f), new(0, 4.4f, 0.4f), new(0, 0.9f, 2.2f)], grade.Paint(Yellow, Red, Pink));

    public static readonly Prop Launch = (s, grade) => s
        .At(default, s => Hull(s, grade.Paint(Orange, Red, Blue)))
        .Box(new(0, 0.6f, -0.3f), new(1.2f, 0.7f, 1.6f), Pane, 0.2f)
        .Box(new(0, 1.25f, -0.4f), new(1.35f, 0.14f, 1.7f), Chalk)
        .BothSides(s => s.Platform(new(0, 0.02f, 0), [new(0.6f, 1.6f), new(2, -5), new(0.7f, -2)], 0.02f, Chalk));

    /// <summary>A bus in any livery, with its door on -x.</summary>
    public static Prop BusIn(Color color) => (s, _) => s
        .Box(new(0, 0.35f, 0), new(2.7f, 1.25f, 8), color, 0.25f)
        .Box(new(0, 1.35f, 0), new(2.6f, 1.3f, 7.9f), Pane, 0.25f)
        .Box(new(0, 2.45f, 0), new(2.7f, 0.4f, 8), Chalk, 0.2f)
        .InRow(5, new(0, 0, 1.45f), (s, _) => s.Block(new(0, 1.5f, -0.2f), new(2.66f, 1, 0.2f), Chalk))
        .Block(new(0, 1.05f, 0), new(2.73f, 0.2f, 7.4f), Chalk)
        .Block(new(-1.33f, 0.4f, 0.5f), new(0.1f, 2, 1.2f), Navy)
        .Box(new(0, 2.8f, -1), new(1.6f, 0.28f, 2.6f), color, 0.12f)
        .At(default, s => RunningGear(s, 1.22f, 5, 4, 0.55f));

    /// <summary>
    /// Wheel centres are at height radius, so the tyres touch the ground at 0. The nose is half the
    /// body's length: a car 4 long passes 2, which puts its lamps at z 1.94 and -1.96. Hubs are
    /// 0.04 wider than tyres so that they show.
    /// </summary>
    static void RunningGear(Shape shape, float halfTrack, float wheelbase, float nose, float radius) => shape.BothSides(s => s
        .InRow(2, new(0, 0, wheelbase), (s, _) => s
            .Wheel(new(halfTrack, radius, 0), radius, 0.32f, Charcoal, 12)
            .Wheel(new(halfTrack, radius, 0), radius / 2, 0.36f, Steel, 8))
        .Glowing(s => s
            .Ball(new(halfTrack - 0.3f, 0.75f, nose - 0.06f), 0.17f, Lamplight, 6)
            .Ball(new(halfTrack - 0.3f, 0.78f, 0.04f - nose), 0.13f, Red, 6)));

    /// <summary>
    /// A round bowl is stretched 2.5 times along z, so the radius of 0.98 gives a half length of
    /// 2.45. The deck's radius of 0.85 passes under the rim's inner edge at 0.82, which leaves no
    /// gap.
    /// </summary>
    static void Hull(Shape shape, Color color) => shape.Stretched(new(1, 1, 2.5f), s => s
        .Lathe(default, [new(0.65f, 0), new(0.92f, 0.45f)], color, 10)
        .Lathe(default, [new(0.92f, 0.45f), new(0.98f, 0.65f), new(0.82f, 0.65f)], Chalk, 10)
        .Disc(new(0, 0.62f, 0), 0.85f, 0.85f, PaleWood, 10));
}
