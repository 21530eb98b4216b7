/*
 * Supplies the surroundings that BeachMap hands to its plan: painted ground, props placed by hand,
 * rules for scattered plants, and things that move. The ground patches and most planting rules ask
 * BeachCoast.Offshore, which is negative on land, so they follow the shore if it is reshaped. The
 * props have fixed coordinates and must then be moved by hand. DuneLine ties the edge of the
 * painted grass to the plants that grow on either side of it.
 */
using Kalvenor.Game.World;
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>What stands and grows round the beach gym.</summary>
internal static class BeachScenery
{
    /// <summary>Beyond this z the sand gives way to grass.</summary>
    const float DuneLine = 76;

    /// <summary>
    /// Must stay above Props: static fields are initialised from top to bottom, and the array would
    /// otherwise find null here. The 16 matches the step between the railings placed along the
    /// causeway, so change both together.
    /// </summary>
    static readonly Prop Parapet = (s, _) => Wallings.Railing(s, 16, 1, Teal);

    /// <summary>
    /// Check a new spot against the shore, which lies 24 outside a core that ends at x = 6. A buoy
    /// at x = 38, z = 4 is 32 from the core and so 8 out to sea, while a sun spot at x = 24 is
    /// still 6 inland.
    /// </summary>
    public static readonly Furnishing[] Props =
    [
        // The forecourt.
        Trees.Palm.At(new(-1.6f, -27, 200), new(-17.5f, -12, 120), new(-17.5f, 31, 40), new(-2, 38, 250)).Grade(1),
        Trees.Palm.At(new(-37.5f, -13.5f, 160), new(-57, -12, 20), new(-12.5f, -22, 90), new(-110, 12, 0)).Grade(2),
        Plants.Trough.At(Spot.Line(-14, 21, 3, 0, 4)).Grade(2),
        StreetProps.Flag(Red).At(-0.6f, -8, Toward.Viewer) + StreetProps.Flag(Sky).At(-0.6f, 21.5f, Toward.Viewer),
        StreetProps.Hydrant.At(4.7f, 18) + Seating.Bench.At(new(0.6f, 29.5f, 90), new(0.6f, 36, 90)) + Storage.Bin.At(0.6f, 32.7f, 90),

        // The little square by the vending machine.
        Seating.Bench.At(-68.8f, 18.5f, Toward.Front) + GardenProps.FlowerBed.At(-64.5f, 18.5f),

        // Across the street.
        BeachProps.SunSpot.At(new(21, 14, 90), new(22, 44, 80), new(22, -6, 100)).Grade(0),
        BeachProps.SunSpot.At(new(24, 20, 70), new(20, 56, 100), new(19, -14, 120)).Grade(1),
        BeachProps.SunSpot.At(new(19, 27, 100), new(24, 64, 90), new(23, 2, 90)).Grade(2),
        BeachProps.LifeguardTower.At(23, 35, Toward.Front) + BeachProps.IceCreamCart.At(16.8f, 21.5f, Toward.Front),
        BeachProps.Sandcastle.At(new(26, 9, 20), new(-26, -29, 0)) + BeachProps.BeachBall.At(new(18, 9), new(-10, -31)),
        BeachProps.Surfboards.At(16.5f, 40, Toward.Front) + BeachProps.VolleyballNet.At(21, 76),

        // The shore behind the gym.
        BeachProps.SunSpot.At(new(-13.5f, -28, 170), new(-33, -27, 190)).Grade(2) + BeachProps.Surfboards.At(-11, -12.5f, 30),
        Trees.Bush.At(new(-2, -17), new(-2.2f, -19.5f), new(-22, -14), new(-24, -13.8f), new(-10.5f, -19.5f)).Grade(1),
        Trees.Tuft.At(new(-3, -22), new(-11, -17), new(-21, -21), new(-24, -22.5f), new(-14, -12), new(-3.5f, -11.5f), new(-34, -15)),
        BeachProps.Pier(18).At(-62, -29, Toward.Left) + BeachProps.LifeguardTower.At(-96, -26, Toward.Left),
        BeachProps.SunSpot.At(new(-84, -25, 160), new(-104, -20, 200), new(-121, 4, 250), new(-123, 30, 270)).Grade(1),
        BeachProps.SunSpot.At(new(-76, -27, 180), new(-114, -16, 220), new(-122, 17, 280), new(-121, 48, 260)).Grade(0),
        .. Enumerable.Range(0, 12).Select(i => BeachProps.Hut.At(-30 - 6 * i, 71).Grade(i % PropPlacing.Grades)),

        // The causeway, and what floats.
        Parapet.At([.. Spot.Line(0.15f, -38, 0, -16, 7, 90), .. Spot.Line(14.85f, -38, 0, -16, 7, 90)]),
        Afloat(Vehicles.Sailboat.At(new(-36, -48, 70), new(46, 22, 160))).Grade(0),
        Afloat(Vehicles.Sailboat.At(new(-70, -46, 10), new(-150, 10, 200), new(40, -30, 120))).Grade(2),
        Afloat(BeachProps.Buoy.At(new(-20, -42), new(-90, -44), new(38, 4), new(39, 44))),
        Afloat(BeachProps.Flamingo.At(-14, -37, 60) + BeachProps.Duck.At(33.5f, 18, 30)),
    ];

    /// <summary>
    /// The conditions may overlap: palms are allowed up to z = 90 and the leafy mixture from z =
    /// 82, so the two mingle in between. Rocks straddle the waterline, from 3 inland to 4 out, and
    /// wavelets begin 7 out.
    /// </summary>
    public static readonly Planting[] Plantings =
    [
        new(8, (x, z) => BeachCoast.Offshore(x, z) < -12 && z < DuneLine + 14, Trees.Palm) { Clearance = 3.5f },
        new(8, (x, z) => BeachCoast.Offshore(x, z) < -14 && z > DuneLine + 6, Trees.Leafy, Trees.Leafy, Trees.Palm) { Clearance = 3 },
        new(3.2f, (x, z) => x is > -112 and < 0 && z is > -14 and < 66, Trees.Bush, Trees.Tuft) { Clearance = 0.9f },
        new(7, (x, z) => BeachCoast.Offshore(x, z) < -7 && z < DuneLine + 40, Trees.Tuft, Trees.Tuft, Trees.Bush),
        new(5, (x, z) => BeachCoast.Offshore(x, z) is > -9 and < -1.5f, BeachProps.Flotsam) { Clearance = 0.5f },
        new(17, (x, z) => BeachCoast.Offshore(x, z) is > -3 and < 4, Trees.Rock),
        new(8, (x, z) => BeachCoast.Offshore(x, z) > 7, BeachProps.Wavelet) { Yaw = Toward.Viewer, Clearance = 2.5f },
    ];

    public static void DrawLandscape(Shape shape)
    {
        // These are 90 attempts, not 90 patches: one that falls too near the water or the pool is
        // dropped without another try. The tests look at the centre alone, so their margins of 8
        // and 5 must leave room for the patch itself.
        for (var i = 0; i < 90; i++)
        {
            // A jitter of 0.5 in both places gives x = -50, z = 23, well inland. The height of
            // 0.005 keeps a patch under the grass, which starts at 0.01, where the two meet near
            // the dune line.
            var at = new Vector3(-130 + 160 * Jitter.Of(i, 11), 0.005f, -32 + 110 * Jitter.Of(i, 12));
            if (BeachCoast.Offshore(at.X, at.Z) < -8 && !BeachMap.PoolPlot.Outline.Grow(5).Contains(new(at.X, at.Z)))
                shape.Disc(at, 2 + 3 * Jitter.Of(i, 13), 1.5f + 2 * Jitter.Of(i, 14), 0xfbebbf, 12);
        }
        // The second sheet lies higher and starts 2.5 further in, which leaves the first showing
        // as a pale rim along the front and the far side. Both end at x = 0.
        foreach (var (inset, y, color) in new (float, float, Color)[] { (0, 0.01f, 0xcfe58c), (2.5f, 0.02f, 0x98dc72) })
        {
            // Row 0 is the wavy front edge and row 1 the straight back edge at z = 300, where the
            // core of the coast ends too. With no inset, u = 2 gives x = -112.1 and z = 77.6.
            shape.Surface(40, 1, color, (u, v) =>
                (new(-118 + inset + (118 - inset) * u / 40, y, v == 1 ? 300 : DuneLine + inset + 1.6f * MathF.Sin(u * 0.8f)), Vector3.UnitY));
        }
        // The sea shares the height 0.02 with the upper grass, which is harmless as they do not
        // overlap: the grass stays at least 14 inland.
        BeachCoast.DrawSea(shape);
    }

    /// <summary>
    /// Along the beach the launch keeps to x = 52, which is 22 beyond the shoreline and so on the
    /// outermost band of colour. Changing only Z for the end point makes its course a straight line
    /// of 340.
    /// </summary>
    public static void AddMovingThings(Node map)
    {
        BeachCoast.AddSurf(map);
        var start = new Vector3(52, MapGround.Level + 0.05f, 190);
        map.Part("launch", Vehicles.Launch.Mesh(1), start).Add(new Animation_Bus { endPos = start with { Z = -150 }, speed = 9, delay = 6 });
    }

    static Furnishing Afloat(Furnishing craft) => craft.Moving(node => node.Swinging("rock", 4, new(3, 4, 5)));
}
