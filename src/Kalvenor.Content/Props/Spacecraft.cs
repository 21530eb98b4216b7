/*
 * Builds vehicles as chains of solids: each field holds a lambda that takes a shape to draw on and
 * a grade, and nothing is drawn until that lambda runs. The grade runs from 0 to 2 and picks
 * paints, extra parts, or the grade of a nested prop; Crawler and Lander ignore it. Heights are
 * measured up from y 0, where wheels, feet and struts stand. Rover and Crawler share Wheels, and
 * several props put smaller ones from other classes on board with their own grade and scale.
 * Dimensions here matter elsewhere too: the station poster shows Rocket at scale 0.07, so its 13
 * units become 0.91.
 */
using static Kalvenor.Content.MarsPaints;
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>What drives over the red planet and what flies above it, nose towards +z.</summary>
[PropShelf]
public static class Spacecraft
{
    /// <summary>13 tall; the finest has boosters.</summary>
    public static readonly Prop Rocket = (s, grade) => s
        .Drum(new(0, 0.4f, 0), 1.1f, 0.7f, 1.1f, Slate)
        .Lathe(default, [new(0, 1.3f), new(1.2f, 1.3f), new(1.75f, 3.6f), new(1.9f, 6), new(1.7f, 8.2f), new(1.3f, 10)], Alloy, 18)
        .Lathe(default, [new(1.32f, 10), new(0.75f, 11.6f), new(0, 13)], grade.Paint(Red, Blue, Signal), 18)
        .Lathe(default, [new(1.62f, 2.9f), new(1.79f, 3.6f), new(1.83f, 4.2f)], grade.Paint(Red, Blue, Signal), 18)
        .Times(2, (s, i) => s.At(new(0, 6 + 2 * i, 1.85f - 0.15f * i), s => s
            .Collar(default, 0.55f, 0.13f, Gunmetal)
            .Glowing(s => s.Ball(default, new Vector3(0.52f, 0.52f, 0.16f), Plasma))))
        .Times(4, (s, i) => s.At(default, 45 + 90 * i, s =>
            s.Slab(default, [new(1.2f, 1.6f), new(2.6f, 1), new(3.2f, 0), new(3.3f, 2.4f), new(1.7f, 4.8f)], 0.28f, grade.Paint(Red, Blue, Signal))))
        .If(grade == 2, s => s.BothSides(s => s
            .Drum(new(2.35f, 0.6f, 0), 0.6f, 0.4f, 0.7f, Slate)
            .Drum(new(2.35f, 1.3f, 0), 0.62f, 0.62f, 4.4f, Alloy)
            .Drum(new(2.35f, 5.7f, 0), 0.62f, 0, 1.4f, Signal)));

    /// <summary>A six-wheeled explorer with a camera mast, a glass cab or a load of crystals.</summary>
    public static readonly Prop Rover = (s, grade) => s
        .Box(new(0, 0.6f, 0), new(1.7f, 0.6f, 3.6f), grade.Paint(Alloy, Signal, Yellow), 0.22f)
        .At(default, s => Wheels(s, 3, 1.05f, 0.52f))
        .BothSides(s => s.Glowing(s => s.Ball(new(0.5f, 0.92f, 1.78f), 0.16f, Lamplight, 6)))
        .If(grade == 0, s => s
            .Put(Outposts.SolarWing, 0, new(0, 0.8f, -0.6f), scale: 0.45f)
            .Rod(new(0, 1.1f, 1.1f), new(0, 2.3f, 1.1f), 0.08f, Stone)
            .Box(new(0, 2.2f, 1.15f), new(0.9f, 0.45f, 0.45f), Alloy, 0.12f)
            .BothSides(s => s.Ball(new(0.22f, 2.43f, 1.36f), 0.14f, Navy, 7)))
        .If(grade > 0, s => s.Put(MarsNature.Native, grade, new(0, 0.85f, 0.75f), scale: 0.7f).Dome(new(0, 1.2f, 0.75f), new(0.82f, 1.1f, 0.95f), Glass))
        .If(grade == 1, s => s.Put(Outposts.Dish, 0, new(0, 1.2f, -1), 150, 0.22f))
        .If(grade == 2, s => s.Box(new(0, 1.15f, -0.95f), new(1.5f, 0.4f, 1.5f), Gunmetal).Put(MarsNature.Crystals, 1, new(0, 1.5f, -0.95f), scale: 0.6f));

    /// <summary>The pressurised coach, with its hatch on -x.</summary>
    public static readonly Prop Crawler = (s, _) => s
        .Box(new(0, 0.7f, 0), new(2.6f, 2.3f, 8), Alloy, 0.8f)
        .Box(new(0, 0.6f, 0), new(2.68f, 0.75f, 7.6f), Signal, 0.3f)
        .Box(new(0, 1.7f, 3.2f), new(2.2f, 1, 1.7f), Navy, 0.45f)
        .Glowing(s => s.InRow(4, new(0, 0, 1.35f), (s, _) => s.Wheel(new(0, 2, -0.5f), 0.38f, 2.66f, Plasma, 10)))
        .Box(new(-1.3f, 0.6f, 0.2f), new(0.2f, 1.9f, 1.2f), Gunmetal)
        .Put(Outposts.Dish, 0, new(0, 3, -2), 150, 0.25f)
        .Put(StationProps.Cargo, 1, new(0, 2.95f, 0.8f), 90, 0.8f)
        .At(default, s => Wheels(s, 4, 1.3f, 0.7f));

    /// <summary>
    /// The hull is one outline of radius and height pairs, turned about the y axis: out to a rim of
    /// 2.6, then in to a flat deck of radius 1.2 at height 1.3, which the glass dome covers
    /// exactly. Ten lamps at 36 degree steps close the circle. At their distance of 2.1 the sloping
    /// hull is about 1.01 high, so lamps centred at 1.02 sit half sunk in it; reshape the hull and
    /// they must move as well. The pilot starts at 0.95, so the deck hides its lowest 0.35.
    /// </summary>
    public static readonly Prop Saucer = (s, grade) => s
        .Lathe(default, [new(0, 0), new(1.2f, 0.1f), new(2.6f, 0.7f), new(2.6f, 0.85f), new(1.2f, 1.3f), new(0, 1.3f)], grade.Paint(Steel, Purple, Alloy), 20)
        .Glowing(s => s.Times(10, (s, i) => s.At(default, 36 * i, s => s.Ball(new(0, 1.02f, 2.1f), 0.2f, Bright(i).Lighter(0.3f), 6))))
        .Put(MarsNature.Native, grade, new(0, 0.95f, 0), scale: 0.85f)
        .Dome(new(0, 1.3f, 0), new(1.2f, 1.35f, 1.2f), Glass);

    /// <summary>
    /// The parts stack by height: the engine bell ends at 1.1 where the gold drum begins, the drum
    /// ends at 2.4 where the cabin begins, and the dish stands on the cabin's flat top at 4.3. The
    /// legs stand at 45, 135, 225 and 315 degrees, which keeps them clear of the window facing +z.
    /// Each leg starts 1.5 from the axis, inside the drum of radius 1.7, so that no gap shows at
    /// the joint, and ends over its foot pad at 2.9.
    /// </summary>
    public static readonly Prop Lander = (s, _) => s
        .Drum(new(0, 1.1f, 0), 1.7f, 1.7f, 1.3f, Gold, 8)
        .Drum(new(0, 0.4f, 0), 0.8f, 0.4f, 0.7f, Slate)
        .Lathe(default, [new(1.6f, 2.4f), new(1.4f, 3.3f), new(0.6f, 4.3f), new(0, 4.3f)], Alloy)
        .Glowing(s => s.Ball(new(0, 3.15f, 1.3f), new Vector3(0.42f, 0.42f, 0.22f), Plasma))
        .Times(4, (s, i) => s.At(default, 45 + 90 * i, s => s
            .Pipe([new(0, 2.1f, 1.5f), new(0, 1.4f, 2.5f), new(0, 0.1f, 2.9f)], 0.1f, Steel)
            .Drum(new(0, 0, 2.9f), 0.45f, 0.3f, 0.16f, Gunmetal, 8)))
        .Put(Outposts.Dish, 0, new(0, 4.3f, 0), 40, 0.2f);

    /// <summary>A winged ferry, 9 long.</summary>
    public static readonly Prop Shuttle = (s, grade) => s
        .Ball(new(0, 1.5f, 0), new Vector3(1.25f, 1.1f, 4.5f), Alloy, 14)
        .Ball(new(0, 2.05f, 2.2f), new Vector3(0.7f, 0.55f, 1.2f), Navy)
        .Platform(new(0, 1, 0), [new(0, 2.6f), new(4.2f, -2.6f), new(4.2f, -3.6f), new(-4.2f, -3.6f), new(-4.2f, -2.6f)], 0.24f, grade.Paint(Red, Blue, Signal))
        .At(default, -90, s => s.Slab(default, [new(-1.2f, 2.2f), new(-3.6f, 4.4f), new(-4.4f, 4.4f), new(-3.8f, 1.8f)], 0.2f, grade.Paint(Red, Blue, Signal)))
        .BothSides(s => s
            .Spike(new(1.5f, 1.55f, -4.2f), new(1.5f, 1.55f, -1.2f), 0.6f, 0.4f, Steel, 10)
            .Rod(new(1.6f, 0, -2), new(1.4f, 1.1f, -2), 0.14f, Slate))
        .Rod(new(0, 0, 2.4f), new(0, 0.8f, 2.4f), 0.14f, Slate);

    /// <summary>
    /// Draws the wheels for one side and lets BothSides mirror them, so 3 axles give six wheels.
    /// Each centre lies one radius above y 0, which rests the tyre on the ground whatever its size.
    /// Axles are 2.6 radii apart, leaving 0.6 of a radius between tyres: a radius of 0.52 gives a
    /// step of 1.352 and a gap of 0.312. The hub is 0.56 wide against 0.5 for the tyre, so it shows
    /// 0.03 proud on each face. It returns nothing, so callers wrap it in At to keep their chain
    /// going.
    /// </summary>
    static void Wheels(Shape shape, int axles, float halfTrack, float radius) => shape.BothSides(s => s
        .InRow(axles, new(0, 0, radius * 2.6f), (s, _) => s
            .Wheel(new(halfTrack, radius, 0), radius, 0.5f, Slate, 10)
            .Wheel(new(halfTrack, radius, 0), radius / 2, 0.56f, Steel, 6)));
}
