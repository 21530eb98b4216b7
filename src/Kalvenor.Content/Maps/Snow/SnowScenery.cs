/*
 * Supplies what surrounds the snow gym: the ground and ice, fixed props, rules for scattered
 * plants, and moving snow and steam. SnowMap hands these to the map plan. Course and HalfWidth
 * define the river once, and the drawn ice, the skaters' scratches and FromIce all follow them.
 * FromIce, Clearing and Fields then decide where plants may grow.
 */
using static Kalvenor.Content.Paints;
using static Kalvenor.Content.WinterProps;

namespace Kalvenor.Content;

/// <summary>The snowfields round the snow gym, the frozen river through the middle of it, the lake it leaves, and the mountains.</summary>
internal static class SnowScenery
{
    /// <summary>
    /// The river's mean z. Up to x 24 the ice stays within 0.6 + 2 = 2.6 of it, so a bridge 7 long
    /// centred here reaches both banks.
    /// </summary>
    public const float RiverZ = 23.7f;
    /// <summary>
    /// The river starts at the lake's centre, so the disc hides its blunt end.
    /// </summary>
    const float LakeRadius = 12;
    /// <summary>
    /// Y holds the map's z. This must stay above Props, because static fields are set in written
    /// order and Props reads it while being built.
    /// </summary>
    static readonly Vector2 Lake = new(-152, RiverZ);

    /// <summary>No tall tree grows here, or it would hide the gym or the street.</summary>
    static readonly Rect Clearing = Area.Between(-138, -22, 21, 63);

    /// <summary>The fields where the card displays stand, and the sledging hill across the street.</summary>
    static readonly Rect[] Fields = [Area.Between(-66, 62, -22, 88), Area.Between(15, -6, 40, 16)];

    /// <summary>
    /// The bridges skip the first crossing, which SnowMap builds as a wall piece. Things on the
    /// river use RiverZ rather than Course, so they suit only the stretch where the river runs
    /// nearly straight.
    /// </summary>
    public static readonly Furnishing[] Props =
    [
        // The forecourt.
        SnowPine.At(-2.6f, -9.5f).Grade(1) + SnowPine.Scaled(0.7f).At(-18.5f, -18.5f).Grade(2) + SnowPine.At(-17.5f, 38).Grade(2),
        Signpost.At(new(-16.5f, 5.6f, 40), new(-51.5f, 5.4f, 40), new(-20.6f, 44.6f, 40), new(-93.5f, 5.4f, 40)),
        Seating.Bench.At(0.6f, 30, Toward.Front).Grade(0) + Sled.At(-11, 27.4f, 30).Grade(2) + Storage.Bin.At(0.6f, 32.4f, Toward.Front),
        SnowBuildings.Lamp.At([.. new[] { -18, -37, -51, -73.5f, -91, -111.5f, -130 }.Select(x => new Spot(x, -1.6f))]),
        SnowBuildings.Lamp.At([.. new[] { -34, -61.8f, -92, -112 }.Select(x => new Spot(x, 39.4f))]),

        // Between the rooms, behind their walls.
        SnowPine.Scaled(0.8f).At(new(-37, -14.5f), new(-50.6f, -12.5f), new(-75.5f, -15.5f), new(-91, -18), new(-111.5f, -15.5f)).Grade(1),
        Drift.At(-32.5f, 26.5f).Grade(0) + Drift.At(new(-64, 26.4f), new(-100, 26), new(-8, 21)).Grade(2),

        // The frozen river, and the lake that it leaves.
        SnowBuildings.Footbridge(7).At([.. SnowMap.Crossings.Skip(1).Select(x => new Spot(x, RiverZ))]),
        SnowBuildings.Footbridge(7).At(21, RiverZ) + BeachProps.Pier(7).At(Lake.X + 2, Lake.Y + LakeRadius + 1, Toward.Left),
        SnowBuildings.Chalet.At(Lake.X + 3, Lake.Y + 20, Toward.Front).Grade(1) + Igloo.At(Lake.X + 6, Lake.Y - 16, 20).Grade(0),
        IceHole.At(new(Lake.X + 3, Lake.Y - 3), new(Lake.X - 2, Lake.Y + 4), new(Lake.X + 5, Lake.Y + 5)) + Penguin.At(new(Lake.X + 4, Lake.Y - 2.5f, 40), new(Lake.X - 1, Lake.Y + 3, 200)),
        Penguin.At(new(-9, RiverZ, 80), new(-44, RiverZ + 0.5f, 100), new(-45, RiverZ - 0.4f, 120), new(-87, RiverZ, 70), new(24, RiverZ, 60)).Grade(1),

        // The sledging hill across the street, and the neighbours.
        Igloo.At(22, 5, -60).Grade(2) + Sled.At(new(19.5f, -1.5f, 20), new(27, 0.5f, -20), new(18, 11, 70)),
        ChristmasProps.Snowman.Scaled(0.8f).At(new(25.5f, 11.5f, 200), new(-76, 64), new(-130, 62, 120)),
        SnowBuildings.Chalet.At(-74, -27, 20).Grade(0) + SnowBuildings.Chalet.At(-106, -25).Grade(2) + SnowBuildings.Chalet.At(27, 40, Toward.Right).Grade(1),
        Woodland.Deer.At(new(17.5f, 17, 120), new(-64, -20.5f, 100), new(-136, 12, 30), new(-96, 64, 120)).Grade(2),
        Woodland.Deer.At(new(19.5f, 18, 60), new(-88, -16, 70), new(-134, 14.5f, 100)),
        Snowmobile.At(new(30, 6, 30), new(-60, -24, 200)).Grade(0),
    ];

    /// <summary>
    /// A point may pass several of these tests. Near the ice the limits on FromIce keep tall and
    /// bulky things back, and only the fifth row, which follows the rim, reaches onto it. The
    /// mountains' row looks only at distance from the map.
    /// </summary>
    public static readonly Planting[] Plantings =
    [
        new(4.2f, (x, z) => IsWood(x, z), SnowPine, SnowPine, Woodland.Pine) { Clearance = 2.5f },
        new(5, (x, z) => !IsWood(x, z) && !IsField(x, z) && FromIce(x, z) > 1.5f, Drift, Drift, SnowPine.Scaled(0.45f)) { Clearance = 1.3f },
        new(2.6f, (x, z) => Clearing.Grow(14).Contains(new(x, z)) && FromIce(x, z) > 0.6f, Drift.Always(0), Trees.Rock.Always(0), Woodland.Stump) { Clearance = 0.8f },
        new(12, (x, z) => FromIce(x, z) > 2, IceBlock, Woodland.Logs.Always(0), Trees.Rock) { Clearance = 2 },
        new(1.9f, (x, z) => FromIce(x, z) is > -0.3f and < 0.35f, Drift.Always(0).Scaled(0.5f), Trees.Rock.Scaled(0.5f)) { Clearance = 0.6f },
        new(40, (x, z) => x < -190 || z < -60 || z > 110 || x > 70, SnowBuildings.Mountain) { Clearance = 12 },
    ];

    /// <summary>
    /// From the widest and lowest layer to the narrowest and highest, so each shows as a rim round
    /// the next. Beyond must stay above -1.4, the river's least half width, or the ribbon would
    /// cross over itself.
    /// </summary>
    static readonly (float Beyond, float Y, Color Color)[] Banks = [(0.7f, 0.02f, 0xd6e6f4), (0, 0.035f, 0xaee0f5), (-0.8f, 0.05f, 0xc9eefc)];

    /// <summary>The plots are left bare, so that no drift lies over a sunken pool.</summary>
    public static void DrawLandscape(Shape shape, Plot[] plots)
    {
        // Soft patches of snow. One is dropped, not moved, if its bounds come near a plot.
        for (var i = 0; i < 260; i++)
        {
            // Odd and even patches differ in height as well as colour, so unlike patches never
            // share a plane, and both lie below the lowest bank at 0.02.
            var at = new Vector3(-200 + 270 * Jitter.Of(i, 21), 0.004f + 0.004f * (i % 2), -80 + 210 * Jitter.Of(i, 22));
            var (across, along) = (3 + 5 * Jitter.Of(i, 23), 2.5f + 4 * Jitter.Of(i, 24));
            if (!Array.Exists(plots, plot => plot.Outline.Grow(2).Overlaps(Area.Around(at.X, at.Z, 2 * across, 2 * along))))
                shape.Disc(at, across, along, i % 2 == 0 ? 0xe3ecf6u : 0xfafdffu, 11);
        }

        foreach (var (beyond, y, color) in Banks)
        {
            // u counts the 200 steps along the river and v runs from one bank to the other.
            shape.Disc(new(Lake.X, y, Lake.Y), LakeRadius + beyond, LakeRadius + beyond, color, 28).Surface(200, 1, color, (u, v) =>
            {
                // Steps of 1.5 take the river from x -152 to 148.
                var x = Lake.X + 1.5f * u;

                // It goes under the street, whose road lies lower than its ice.
                var height = x > -1 && x < Street.Width.Max.X + 1 ? -0.01f : y;
                // At x 0 the widest layer spans 23.7 ± (1.7 + 0.7), so z 21.3 to 26.1.
                return (new(x, height, Course(x) + (2 * v - 1) * (HalfWidth(x) + beyond)), Vector3.UnitY);
            });
        }

        // Skaters' scratches on the ice.
        for (var i = 0; i < 90; i++)
        {
            // Scratches keep within 1.4 of the course, the least half width, and lie just above
            // the top layer at 0.05.
            var x = Lake.X + 200 * Jitter.Of(i, 51);
            var at = new Vector3(x, 0.058f, Course(x) + 1.4f * Jitter.Signed(i, 52));
            shape.At(at, 80 + 20 * Jitter.Signed(i, 53), s => s.Floor(-0.02f, -1, 0.04f, 2 + 2 * Jitter.Of(i, 54), 0, Chalk));
        }
    }

    /// <summary>
    /// Each call adds both nodes again, so call it once for a map.
    /// </summary>
    public static void AddMovingThings(Node map)
    {
        // A flake falls 1.4 * 6 = 8.4 in its life, which nearly uses up the starting height of 9.
        // Change the three together.
        map.AddChild("snowfall", new(-60, 9, 20)).With(new Particles(Specks.Puff)
        {
            Count = 160,
            Life = 6,
            Loops = true,
            Area = new(90, 0, 60),
            Velocity = new(0.4f, -1.4f, 0.2f),
            Scatter = new(0.5f, 0.2f, 0.5f),
            Size = 0.14f,
            Colors = [Chalk],
        });
        // Rises from the igloo that Props sets at x 22, z 5.
        map.AddChild("smoke", new(22, 1.5f, 5)).With(Sprays.Steam(4, 0.7f));
    }

    /// <summary>
    /// The second wave is zero up to x 24 and then widens: at x 40 the middle of the river is
    /// already near z 29.
    /// </summary>
    static float Course(float x) => RiverZ + 0.6f * MathF.Sin(x * 0.19f) + 0.3f * MathF.Max(0, x - 24) * MathF.Sin(x * 0.045f);

    /// <summary>
    /// Ranges from 1.4 to 2.
    /// </summary>
    static float HalfWidth(float x) => 1.7f + 0.3f * MathF.Sin(x * 0.37f);

    /// <summary>How far a point is from the edge of the ice; on it, it is negative.</summary>
    static float FromIce(float x, float z) =>
        MathF.Min(Vector2.Distance(new(x, z), Lake) - LakeRadius, x < Lake.X ? float.MaxValue : MathF.Abs(z - Course(x)) - HalfWidth(x));

    static bool IsField(float x, float z) => Array.Exists(Fields, field => field.Contains(new(x, z)));

    /// <summary>
    /// The pattern binds tighter than &amp;&amp;, so this reads as x below -1 or above 19, which
    /// leaves the street open beyond the clearing too.
    /// </summary>
    static bool IsWood(float x, float z) => !Clearing.Contains(new(x, z)) && !IsField(x, z) && FromIce(x, z) > 3 && x is < -1 or > 19;
}
