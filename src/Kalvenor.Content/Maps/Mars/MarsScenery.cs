/*
 * Supplies the Mars map with its landscape, hand-placed props, planting rules and a circling
 * saucer, which MarsMap hands on through its plan. Props and Plantings are data for the scene
 * builder to place, while DrawLandscape and AddTraffic draw or add their parts when called. The
 * rectangle Base ties them together: Beyond measures the distance from it, and that decides where
 * dust drifts lie and which plants grow. Scatter comes from Jitter with fixed seeds, not from a
 * running random state.
 */
using static Kalvenor.Content.MarsPaints;
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>What stands round the base, and the desert beyond it.</summary>
internal static class MarsScenery
{
    /// <summary>How far above the open ground the decks lie.</summary>
    const float DeckHeight = -MapGround.Level + 0.012f;

    /// <summary>
    /// The height at which whatever stands on a landing pad is placed. The rockets, the shuttle and
    /// the lander repeat the x and z of their pads, so a pad and its craft must be moved together.
    /// </summary>
    const float PadHeight = 0.4f;

    /// <summary>
    /// Its centre, (-62, 18), is also the middle of the saucer's orbit.
    /// </summary>
    static readonly Rect Base = Area.Between(-140, -27, 16, 63);

    /// <summary>
    /// The scene builder merges the props that stand still into one mesh per chunk and adds those
    /// with a motion as nodes of their own. Plantings keep clear of the ground under either kind,
    /// so moving a prop also changes what grows around it.
    /// </summary>
    public static readonly Furnishing[] Props =
    [
        // The forecourt and the hub.
        StationProps.Specimen.At(new(-0.8f, -4), new(-0.8f, 22.5f)).Grade(2),
        StationProps.Hologram.Scaled(1.5f).At(-17.5f, 23.5f).Moving(globe => globe.Spinning("turn", 12, new(0, 360, 0))),
        Outposts.Biodome.Scaled(0.86f).At(MarsMap.Hub.Center.X - 0.5f, MarsMap.Hub.Center.Y, Toward.Front).Grade(2),
        Seating.Bench.At(new(-56.5f, 14, 90), new(-56.5f, 22, 90)) + Outposts.Beacon.At(new(-72, 12), new(-72, 24)),
        Outposts.Pipeline(9).At(new(-36.5f, -1, 90), new(-37.5f, 18, 90), new(-93.5f, 17, 90), new(-32.5f, 35, 90), new(-82.5f, 35, 90)),
        Outposts.Pipeline(11).At(new(-86, 24), new(-104.5f, 24), new(-10, -7), new(-31.5f, 54, 90), new(-89.5f, 54, 90)),

        // Behind the battle ropes the pipes break for the room's way out on to the second deck.
        Outposts.Pipeline(3.5f).At(-129, 24) + Outposts.Pipeline(5).At(-119.5f, 24),

        // The spaceport.
        Outposts.LandingPad.At(new(-128, -5), new(-7, 62), new(28, 8), new(-30, -37)),
        Spacecraft.Rocket.At(-128, -5, Toward.Viewer, PadHeight).Grade(2) + Outposts.Gantry.At(-131.1f, -1.6f, 48, PadHeight),
        Spacecraft.Shuttle.At(-7, 62, 70, PadHeight).Grade(2) + Spacecraft.Lander.At(28, 8, 60, PadHeight),
        Spacecraft.Rocket.Scaled(0.85f).At(-30, -37, Toward.Viewer, PadHeight).Grade(0),
        Outposts.Tanks.At(new(-121, -17, 0), new(-140, 6, 90), new(-18, -32, 0)).Grade(2) + Outposts.Tanks.At(-76, -21).Grade(0),
        StationProps.Cargo.At(new(-120, 3.5f, 20), new(-9, 51, 70), new(20, 14, 40), new(-40, -29, 0)).Grade(2),

        // The crew's village, and its gardens.
        Outposts.Biodome.At(-92, -29, Toward.Front).Grade(0) + Outposts.Biodome.At(-150, 28, Toward.Front).Grade(1),
        Outposts.Biodome.At(-58, 73, Toward.Front).Grade(1),
        Outposts.Habitat.At(new(-107, -29, 0), new(-43, 73, 90), new(-147, 44, 90), new(25, 32, 0)).Grade(0),
        Outposts.Habitat.At(new(-73, 73, 0), new(-50, -33, 0), new(25, -12, 0)).Grade(1),
        Outposts.Habitat.At(new(-85, 73, 0), new(-61, -33, 0), new(35, 32, 90)).Grade(2),
        Outposts.Passage(6.5f).At(new(-101, -29), new(-49, 73), new(-67, 73), new(-79, 73), new(-55.5f, -33), new(30, 32), new(-148, 38, 90)),
        Outposts.SolarWing.At([.. Spot.Grid(-108, 72, 4, 3, 4, 5, Toward.Front), .. Spot.Grid(-25, 72, 3, 2, 4, 5, Toward.Front), .. Spot.Grid(26, 64, 3, 3, 4, 5, Toward.Front)]),
        Outposts.Dish.At(new(-7, -32), new(-139, 58, 120), new(-146, 12, 240), new(22, 44, 60)).Moving(dish => dish.Swinging("scan", 24, new(0, 60, 0))),
        Outposts.Drill.At(new(-128, 70), new(-72, -34), new(36, -6)),

        // Those who are out of doors.
        Spacecraft.Rover.At(new(-113, -20, 70), new(20, 22, 150), new(-94, 66, 100)).Grade(0),
        Bouncing(StationProps.Spacesuit.At(new(21, 3, 60), new(-122, -10, 30), new(-13, 54, 70), new(-70, -29, 20), new(-35, 66, 50))),
        Bouncing(MarsNature.Native.At(new(17.5f, 9, -60), new(18, -3, 60), new(-2, -27, 50), new(-125, 66, 48), new(-136, 20, 80))),
        StreetProps.Flag(Signal).At(new(22, 1, -40), new(-0.6f, -7, -40), new(-0.6f, 29.6f, -40)),
        MarsNature.Crater.Scaled(3).At(new(48, 22), new(-58, -52), new(-164, 56), new(-78, 96)).Grade(2),
        Spacecraft.Saucer.At(new(20, 76, 0, 5), new(-140, -18, 0, 7)).Moving(saucer => saucer.Bobbing("hover", 4, new(0, 0.6f, 0))),
    ];

    /// <summary>
    /// Each rule tries one plant per square of its spacing, here the first number, and its
    /// condition decides by position. A prop listed twice is picked twice as often: two of three in
    /// the first rule are mesas. A rule's index seeds its scatter, so inserting or reordering rules
    /// rearranges the plants of those that shift. Rules do not see one another's plants. The limits
    /// on Vein, above 0.35 and below -0.55, keep crystals and toadstools on separate ground.
    /// </summary>
    public static readonly Planting[] Plantings =
    [
        new(24, (x, z) => Beyond(x, z) > 26, MarsNature.Mesa, MarsNature.Mesa, MarsNature.Hoodoo) { Clearance = 8 },
        new(11, (x, z) => Beyond(x, z) > 0, MarsNature.Crater, MarsNature.Crater, MarsNature.Boulder) { Clearance = 3.5f },
        new(7, (x, z) => Beyond(x, z) < 34 && Vein(x, z) > 0.35f, MarsNature.Crystals, MarsNature.Crystals, MarsNature.Boulder) { Clearance = 1.4f },
        new(5, (x, z) => Beyond(x, z) < 22 && Vein(x, z) < -0.55f, MarsNature.Toadstools, StationProps.Bulbs) { Clearance = 1.4f },
        new(3, (x, z) => Beyond(x, z) == 0, StationProps.Bulbs, MarsNature.Pebbles, MarsNature.Pebbles) { Clearance = 0.9f },
        new(6, (_, _) => true, MarsNature.Pebbles),
    ];

    /// <summary>
    /// Heights here count from the open ground, not from the paving, which is why the deck lights
    /// need DeckHeight.
    /// </summary>
    public static void DrawLandscape(Shape shape)
    {
        for (var i = 0; i < 420; i++)
        {
            // Each drift lies 0.0001 higher than the one before, so that overlapping ones do not
            // flicker. The last is at about 0.046, still below the wheel tracks at 0.06.
            var at = new Vector3(-240 + 350 * Jitter.Of(i, 21), 0.004f + 0.0001f * i, -125 + 290 * Jitter.Of(i, 22));
            if (Beyond(at.X, at.Z) > 9)
                shape.At(at, Toward.Viewer + 25 * Jitter.Signed(i), s => DrawDrift(s, i));
        }

        foreach (var deck in MarsMap.Decks)
        {
            // Only whole steps of 3 get a light, so none runs over the end: a deck 131 long has
            // 43, the last from 127 to 128.3 along it.
            shape.Glowing(s => s.Times((int)(deck.Width / 3), (s, i) =>
                s.Floor(deck.X + 1 + 3 * i, deck.Center.Y - 0.07f, 1.3f, 0.14f, DeckHeight, Plasma)));
        }

        DrawTracks(shape, new(-60, 82), new(1, 0));
        DrawTracks(shape, new(-60, -44), new(1, 0));
        DrawTracks(shape, new(42, 30), new(0, 1));
    }

    /// <summary>A saucer that circles the base.</summary>
    public static void AddTraffic(Node map)
    {
        // The node is a pivot above the middle of the base. Turning it carries the saucer round on
        // a circle of radius 88, without any path to compute.
        var orbit = map.AddChild("orbit", new(Base.Center.X, 11, Base.Center.Y));
        orbit.Part("saucer", Spacecraft.Saucer.Mesh(2), new(0, 0, 88));
        orbit.Add(new Animator(orbit.Spinning("circle", 70, new(0, 360, 0))) { PlaysByItself = true });
    }

    /// <summary>How far a point lies outside the base.</summary>
    static float Beyond(float x, float z) => Vector2.Distance(new(x, z), Vector2.Clamp(new(x, z), Base.Min, Base.Max));

    /// <summary>From -1 to 1, changing slowly, so that like things grow together.</summary>
    static float Vein(float x, float z) => MathF.Sin(0.11f * x + 1) * MathF.Cos(0.13f * z + 0.04f * x);

    /// <summary>A patch of paler or darker dust; the pale ones are rippled by the wind.</summary>
    static void DrawDrift(Shape shape, int seed)
    {
        // The reach stays below 8, so the drifts, which are drawn only more than 9 from the base,
        // cannot spread into it. Every third seed gives a dark one.
        var (reach, isPale) = (4 + 4 * Jitter.Of(seed, 23), seed % 3 != 0);
        shape.Disc(default, reach, reach * 0.7f, Color.Lerp(Rust, isPale ? Dust : Basalt, isPale ? 0.4f : 0.2f), 14)
            .If(isPale, s => s.InRow(3, new(0.5f, 0, 1.2f), (s, _) => s.Disc(new(0, 0.003f, 0), reach * 0.4f, 0.14f, Dust, 8)));
    }

    /// <summary>The wandering prints of a rover's wheels, to either side of a point.</summary>
    static void DrawTracks(Shape shape, Vector2 middle, Vector2 heading) => shape.Times(220, (s, i) =>
    {
        // Runs from -88 to 87.2, so a track is about 175 units long with its middle at the given
        // point.
        var along = 0.8f * (i - 110);
        // Swapping the heading's parts gives the sideways direction only for (1, 0) and (0, 1), so
        // tracks must run along an axis. The sine sways them by up to 3 to either side, once in
        // about 69 units.
        var at = middle + heading * along + new Vector2(heading.Y, heading.X) * 3 * MathF.Sin(along / 11);
        s.At(new(at.X, 0.06f, at.Y), heading.X * Toward.Front, s => s.BothSides(s => s.Floor(0.8f, 0, 0.5f, 0.4f, 0, Color.Lerp(Rust, Basalt, 0.45f))));
    });

    /// <summary>
    /// Raised by as much as the bounce moves, so that a swing of 0.35 downwards ends at the ground
    /// and not below it.
    /// </summary>
    static Furnishing Bouncing(Furnishing folk) => folk.Raised(0.35f).Moving(node => node.Bobbing("bounce", 2.2f, new(0, 0.35f, 0)));
}
