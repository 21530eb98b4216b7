/*
 * Supplies the forest map with hand-placed props, planting rules, a drawing of its flat ground and
 * two particle effects. The brook is a pair of formulas, Course for its centre line and HalfWidth
 * for its breadth. DrawLandscape builds the water from them and FromWater measures from them for
 * the planting rules, so a change to either moves water and plants together. The hand-placed props
 * go by BrookZ and Lake instead, and do not follow the bends. In two-part vectors such as Lake, Y
 * holds the map's z.
 */
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The woods round the forest gym, and the brook that runs from the lake through the middle of it.</summary>
internal static class ForestScenery
{
    /// <summary>
    /// The line about which the brook bends, and the z of the lake's centre. Up to x 24 the true
    /// course stays within 0.7 of it, near enough for the bridges and ducks placed on it.
    /// </summary>
    public const float BrookZ = 22.6f;
    const float LakeRadius = 11;
    static readonly Vector2 Lake = new(-150, BrookZ);

    /// <summary>No tall tree grows here, or it would hide the gym or the street.</summary>
    static readonly Rect Clearing = Area.Between(-137, -19, 21, 65);

    /// <summary>The meadows where the card displays stand, and the campsite.</summary>
    static readonly Rect[] Meadows = [Area.Between(-56, -31, 0, -10), Area.Between(-62, 55, 0, 74), Area.Between(15, -4, 36, 14)];

    /// <summary>
    /// Static fields are set in the order they are written, and this one reads Lake as it is built,
    /// so Lake has to stay above it.
    /// </summary>
    public static readonly Furnishing[] Props =
    [
        // The forecourt.
        Woodland.Maple.At(-1.4f, -9.5f).Grade(1) + Woodland.Pine.Scaled(0.7f).At(-18, -18.5f).Grade(2) + Woodland.Birch.At(-17.5f, 37).Grade(2),
        Woodland.Signpost.At(new(-15.4f, 5.6f, 40), new(-53.8f, 5.4f, 40), new(-19.6f, 44.6f, 40), new(-92, 5.4f, 40)),
        Seating.Bench.At(0.6f, 30, Toward.Front).Grade(0) + Woodland.Logs.At(-11, 27.4f).Grade(2) + Storage.Bin.At(0.6f, 32.4f, Toward.Front),
        ForestBuildings.Lantern.At([.. new[] { -17.5f, -38.5f, -53.5f, -80.5f, -95.5f, -116.5f }.Select(x => new Spot(x, -1.6f))]),
        ForestBuildings.Lantern.At([.. new[] { -35, -73, -113.5f }.Select(x => new Spot(x, 39.4f))]),

        // Trees between the rooms, where they stand behind a wall.
        Woodland.Birch.At(new(-38.5f, -11.5f), new(-53.5f, -12), new(-80.5f, -12.5f), new(-95.5f, -14), new(-116.5f, -14)),
        Woodland.Maple.Scaled(0.8f).At(new(-35, 26.5f), new(-73, 26.2f)).Grade(2) + Woodland.Maple.Scaled(0.8f).At(-113, 26).Grade(1),

        // The brook, and the lake that feeds it.
        ForestBuildings.Bridge(6.6f).At([.. ForestMap.Crossings.Select(x => new Spot(x, BrookZ))]),
        ForestBuildings.Waterfall.At(Lake.X - LakeRadius + 1, Lake.Y, Toward.Front),
        BeachProps.Pier(7).At(Lake.X + 2, Lake.Y + LakeRadius + 1, Toward.Left) + ForestBuildings.Cabin.At(Lake.X + 3, Lake.Y + 19, Toward.Front).Grade(2),
        Afloat(Woodland.Canoe.At(new(Lake.X + 3, Lake.Y - 4, 30), new(Lake.X - 1, Lake.Y + 6, -20))),
        Afloat(BeachProps.Duck.Scaled(0.55f).At(new(-8, BrookZ, 80), new(-44, BrookZ, 100), new(-46, BrookZ + 0.4f, 90), new(-82, BrookZ, 70), new(22, BrookZ, 60))),

        // The campsite across the street, and the neighbours.
        Woodland.Campfire.At(22, 5) + CardDisplays.Tent.Scaled(0.8f).At(new(20, -1.5f, 20), new(28, 0.5f, -20)),
        Woodland.PicnicTable.At(new(18.5f, 11.5f, 20), new(27, 10, 70), new(18.5f, 33, 90), new(-76, 63)),
        ForestBuildings.Cabin.At(-74, -27, 20).Grade(0) + ForestBuildings.Lookout.At(-104, -25) + ForestBuildings.Cabin.At(27, 40, Toward.Right).Grade(0),
        Woodland.Deer.At(new(17.5f, 17, 120), new(-64, -20.5f, 100), new(-136, 12, 30), new(-96, 62, 120)).Grade(2),
        Woodland.Deer.At(new(19.5f, 18, 60), new(-88, -15, 70), new(-134, 14.5f, 100)) + Woodland.Deer.At(new(-86, -14, 20), new(-98, 63, 60)).Grade(0),
    ];

    /// <summary>
    /// The first two rules share the wood between them: Broadleaf runs from -0.85 to 1.15, and 0.45
    /// divides pure pine from the mixed trees. The water rules rely on FromWater being negative
    /// afloat: reeds take the strip within 0.3 of the edge, and lily pads lie 0.7 to 3 inside it,
    /// which leaves the middle of the lake open.
    /// </summary>
    public static readonly Planting[] Plantings =
    [
        new(4.6f, (x, z) => IsWood(x, z) && Broadleaf(x, z) < 0.45f, Woodland.Pine) { Clearance = 2.5f },
        new(5, (x, z) => IsWood(x, z) && Broadleaf(x, z) >= 0.45f, Woodland.Birch, Woodland.Maple, Woodland.Maple, Woodland.Pine) { Clearance = 2.5f },
        new(4.5f, (x, z) => !IsWood(x, z) && !IsMeadow(x, z) && FromWater(x, z) > 1, Woodland.Sapling, Woodland.Sapling, Trees.Bush) { Clearance = 1.3f },
        new(2.3f, (x, z) => Clearing.Grow(14).Contains(new(x, z)) && FromWater(x, z) > 0.4f,
            Woodland.Fern, Woodland.Fern, Woodland.Bluebells, Woodland.Bluebells, Trees.Tuft, Woodland.Toadstools) { Clearance = 0.8f },
        new(11, (x, z) => FromWater(x, z) > 1.5f, Woodland.Stump, Woodland.MossyRock, Woodland.Logs.Always(0)) { Clearance = 2 },
        new(1.7f, (x, z) => FromWater(x, z) is > -0.3f and < 0.3f, Woodland.Reeds, Woodland.MossyRock.Scaled(0.5f), Trees.Rock.Scaled(0.5f)) { Clearance = 0.6f },
        new(3.4f, (x, z) => FromWater(x, z) is > -3 and < -0.7f, Woodland.LilyPad) { Clearance = 0.6f },
    ];

    /// <summary>
    /// Widest and lowest first: a rim 0.6 outside the water's edge, the water itself, then a deeper
    /// tone 0.7 inside it. The rising heights let each narrower layer cover the middle of the one
    /// before, and keep them from flickering in one plane.
    /// </summary>
    static readonly (float Beyond, float Y, Color Color)[] Banks = [(0.6f, 0.02f, 0xb9b48c), (0, 0.035f, 0x7fdde6), (-0.7f, 0.05f, 0x4fc3e8)];

    /// <summary>
    /// MapGround draws this shifted down to the open ground, so y 0 here is the ground's surface
    /// and a negative y is hidden beneath it.
    /// </summary>
    public static void DrawLandscape(Shape shape)
    {
        for (var i = 0; i < 260; i++)
        {
            // The two greens lie at 0.004 and 0.008, so patches of different colour do not share a
            // plane, and both stay under the lowest bank at 0.02.
            var at = new Vector3(-200 + 270 * Jitter.Of(i, 21), 0.004f + 0.004f * (i % 2), -80 + 210 * Jitter.Of(i, 22));
            shape.Disc(at, 3 + 5 * Jitter.Of(i, 23), 2.5f + 4 * Jitter.Of(i, 24), i % 2 == 0 ? 0x5cb055u : 0x72c35eu, 11);
        }

        foreach (var (beyond, y, color) in Banks)
        {
            // The disc is the lake and the surface is the brook, a ribbon of 200 steps. Both have
            // the same height and colour, so they merge where the brook leaves the lake.
            shape.Disc(new(Lake.X, y, Lake.Y), LakeRadius + beyond, LakeRadius + beyond, color, 28).Surface(200, 1, color, (u, v) =>
            {
                // Steps of 1.5 carry the ribbon from the lake's centre at x -150 to x 150.
                var x = Lake.X + 1.5f * u;

                // It goes under the street, whose road lies lower than its water.
                var height = x > -1 && x < Street.Width.Max.X + 1 ? -0.01f : y;
                // v is 0 on one bank and 1 on the other, which 2 * v - 1 turns into -1 and 1. The
                // narrowest layer is still 1.45 - 0.7 = 0.75 to each side; an inset of 1.45 or
                // more would make the banks meet or cross.
                return (new(x, height, Course(x) + (2 * v - 1) * (HalfWidth(x) + beyond)), Vector3.UnitY);
            });
        }
    }

    /// <summary>
    /// The smoke's position repeats that of the campfire in Props, so the two must be moved
    /// together. The mist follows Lake, 2 in front of the waterfall.
    /// </summary>
    public static void AddMovingThings(Node map)
    {
        map.AddChild("mist", new(Lake.X - LakeRadius + 3, 0.3f, Lake.Y)).With(Sprays.Steam(10, 2));
        map.AddChild("smoke", new(22, 1, 5)).With(Sprays.Steam(4, 0.7f));
    }

    /// <summary>
    /// The second bend has no strength until x 24 and grows from there, so the course has no jump.
    /// At x 44 it adds 0.3 * 20 * sin(1.98), about 5.5.
    /// </summary>
    static float Course(float x) => BrookZ + 0.7f * MathF.Sin(x * 0.21f) + 0.3f * MathF.Max(0, x - 24) * MathF.Sin(x * 0.045f);

    static float HalfWidth(float x) => 1.8f + 0.35f * MathF.Sin(x * 0.37f);

    /// <summary>How far a point is from the water's edge; afloat, it is negative.</summary>
    static float FromWater(float x, float z) =>
        MathF.Min(Vector2.Distance(new(x, z), Lake) - LakeRadius, x < Lake.X ? float.MaxValue : MathF.Abs(z - Course(x)) - HalfWidth(x));

    static bool IsMeadow(float x, float z) => Array.Exists(Meadows, meadow => meadow.Contains(new(x, z)));

    /// <summary>
    /// The last test is one pattern, x below -1 or above 19, and it keeps tall trees off the strip
    /// between. Points near water fail too, so !IsWood covers more than the clearing, and the
    /// sapling rule has to test meadows and water for itself.
    /// </summary>
    static bool IsWood(float x, float z) => !Clearing.Contains(new(x, z)) && !IsMeadow(x, z) && FromWater(x, z) > 3 && x is < -1 or > 19;

    /// <summary>Rises and falls across the wood, so that the kinds of tree stand in drifts.</summary>
    static float Broadleaf(float x, float z) => MathF.Sin(x * 0.13f + 1) * MathF.Cos(z * 0.11f + x * 0.04f) + 0.15f;

    static Furnishing Afloat(Furnishing craft) => craft.Moving(node => node.Swinging("drift", 6, new(2, 14, 2)));
}
