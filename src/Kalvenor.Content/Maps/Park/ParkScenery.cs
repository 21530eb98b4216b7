/*
 * Fills the park's grounds around its venues with lawns, gravel, water, standing props, plantings
 * and sprays. ParkMap passes its plots to DrawLandscape, hands on Props and Plantings, and calls
 * AddSprays from its extras. They share Grounds, Lake and the named spots, so moving one of those
 * spots takes its gravel, fountain and spray along. Coordinates written as plain numbers, such as
 * those of the bridge and the boats, do not follow Lake.
 */
using static Kalvenor.Content.Paints;
using static Kalvenor.Content.ParkStyle;

namespace Kalvenor.Content;

/// <summary>The lawns, waters, beds and trees between the park's venues and its railings.</summary>
internal static class ParkScenery
{
    /// <summary>
    /// Skyline lays the city round this same rectangle, so resizing it shifts the streets as well.
    /// The Y of a Rect is z on the map.
    /// </summary>
    public static readonly Rect Grounds = Area.Between(-156, -62, 0, 74);

    /// <summary>
    /// Promenade is the z of the walk's middle line; its gravel reaches 1.5 to either side, from
    /// 64.5 to 67.5.
    /// </summary>
    const float StripeWidth = 4, Promenade = 66;

    static readonly Course Lake = new(-76, -47, 28, 7.5f, squareness: 2.6f, lobes: 5, swing: 0.05f);
    static readonly Spot GreatFountain = new(-58, 9), Parterre = new(-13, 54), Rotunda = new(-147, 3), FarParterre = new(-134, 42);
    /// <summary>
    /// The 8 equals the step between fence spots in Props, so pieces meet end to end: 17 of them at
    /// z -58 to 70 cover -62 to 74, the depth of Grounds.
    /// </summary>
    static readonly Prop Fence = (s, _) => Railings(s, 8, 1, Iron);

    /// <summary>
    /// Static fields are set in the order they are written, so Grounds, Lake, Fence and the named
    /// spots must stay above this array. The filtered rows leave gaps by index: the first lantern
    /// row steps by -22 from x -30 and drops 1 and 3, which leaves -30, -74 and -118.
    /// </summary>
    public static readonly Furnishing[] Props =
    [
        // The forecourt and the avenues.
        ParkPlants.Bed(8, 2.6f, Red, Yellow).At(-11, -7.5f) + ParkOrnaments.Urn.At(new(-0.8f, -3.2f), new(-0.8f, -9)).Grade(2),
        ParkPlants.Bed(10, 5.6f, Pink, Purple).At(-10, 34.5f) + ParkPlants.Bed(10, 3.6f, Yellow, Red).At(-32, 36),
        ParkPlants.Bed(9.6f, 3.1f, Orange, Chalk).At(-96.5f, 36.6f),
        BeachProps.IceCreamCart.At(-48.5f, 4, Toward.Viewer) + ParkOrnaments.Kiosk.At(-66.5f, 4.5f),
        ParkOrnaments.Fountain.Scaled(1.7f).At(GreatFountain).Grade(2),
        Seating.Bench.At(new(-64.5f, 10, 90), new(-53, 3.7f), new(-62, 3.2f), new(-17.8f, -6, 270), new(-107.5f, 3, 90)),
        ParkPlants.Topiary.At(new(-49, 14.5f), new(-67.5f, 14.5f), new(-92.5f, 3), new(-48.5f, 0.5f)).Grade(2),
        ParkPlants.Cypress.At([.. Between(-46.5f, -19, -31), .. Between(-67.5f, -20, -29), .. Between(-87.5f, -20, -32), .. Between(-112.5f, -19, -33)]),
        ParkPlants.Cypress.At([.. Between(-46.5f, 46, 57), .. Between(-66.5f, 46, 57), .. Between(-88.5f, 46, 59)]).Grade(0),
        ParkOrnaments.Lantern.At([.. Spot.Line(-30, -10.5f, -22, 0, 5, Toward.Viewer).Where((_, i) => i is not (1 or 3)), .. Spot.Line(-32, 16.5f, -23, 0, 5, Toward.Viewer).Where((_, i) => i != 3)]),

        // The formal gardens.
        .. Garden(Parterre, Red, Chalk), .. Garden(FarParterre, Purple, Yellow),
        ParkOrnaments.Temple.Scaled(1.5f).At(Rotunda),
        ParkPlants.Rosette(3, Red, Yellow).At(Rotunda.Moved(0, -11), Rotunda.Moved(0, 11)),
        ParkPlants.Linden.At(Spot.Line(-6, Promenade + 3.5f, -12, 0, 13)).Grade(2),
        ParkPlants.Linden.At(Spot.Line(-12, Promenade + 3.5f, -12, 0, 12)).Grade(0),
        Seating.Bench.At(Spot.Line(-30, Promenade - 2.2f, -18, 0, 7)),

        // The lake.
        ParkOrnaments.Bridge.Scaled(1.5f).At(-58, -47),
        ParkPlants.Willow.At(new(-24, -52), new(-44, -57.5f), new(-82, -57), new(-109, -50), new(-101, -55)),
        ParkPlants.Reeds.At(Lake.Spots(23, -0.7f)) + ParkPlants.Lilies.At(Lake.Spots(17, -2.4f)).Raised(0.05f),
        Afloat(BeachProps.Duck.Scaled(0.5f).At(new(-52, -45, 60), new(-53.3f, -46, 50), new(-72, -44, 200), new(-93, -47, 110))),
        Afloat(PleasureBoats.Boat.At(-63, -49.5f, 100)).Grade(0) + Afloat(PleasureBoats.Boat.At(-68, -49, 20)),
        ParkOrnaments.Fountain.Scaled(1.2f).At(-82, -47).Grade(2),
        ParkOrnaments.Picnic.At(new(-15.5f, -38, 20), new(-118, -44, 50)) + ParkOrnaments.Picnic.At(new(-14, -44, 70), new(-144, -24, 10)).Grade(0),
        CardDisplays.Carousel.Scaled(1.3f).At(-10, -35).Moving(node => node.Spinning("turn", 14, new(0, -360, 0))),
        CardDisplays.Statue.At(-130, -46, Toward.Viewer) + ParkOrnaments.Swing.At(-10, -52, 60),

        // The railings, which leave the frontage open.
        Fence.At([.. Spot.Line(-0.4f, -19, 0, -8, 6, 90), .. Spot.Line(-0.4f, 70, 0, -8, 4, 90), .. Spot.Line(Grounds.X, -58, 0, 8, 17, 90)]),
        Fence.At([.. Spot.Line(-4.4f, Grounds.Y, -8, 0, 19), .. Spot.Line(-4.4f, Grounds.Max.Y, -8, 0, 19)]),
    ];

    /// <summary>
    /// The first rule keeps trees to the strip behind z -37 and the far end beyond x -141, while
    /// bushes and tufts may take the rest of the open lawn.
    /// </summary>
    public static readonly Planting[] Plantings =
    [
        new(6.5f, (x, z) => IsOpenLawn(x, z) && (z < -37 || x < -141), Trees.Leafy, ParkPlants.Linden, Trees.Leafy) { Clearance = 2.2f },
        new(4.5f, IsOpenLawn, Trees.Bush, Trees.Tuft, Trees.Tuft) { Clearance = 1 },
    ];

    /// <summary>
    /// Overlapping floors need different heights, or they would flicker through each other. The
    /// lawn at 0.005 can lie lower than the streets at 0.01 because DrawStreets cuts the park out.
    /// </summary>
    public static void DrawLandscape(Shape shape, Plot[] plots)
    {
        Skyline.DrawStreets(shape);
        // Cutting the plots' outlines out of the grounds lets the lawn follow when a plot is moved
        // or resized.
        foreach (var lawn in Grounds.Without(plots.Select(plot => plot.Outline)))
            shape.At(new(0, 0.005f, 0), s => Floorings.Stripes(Grass, Mown, StripeWidth)(s, lawn));
        shape.Floor(Area.Between(Grounds.X, Promenade - 1.5f, 0, Promenade + 1.5f), 0.02f, Gravel)
            .Floor(Area.Between(-59.6f, -40, -56.4f, -31), 0.02f, Gravel)
            .Disc(Rotunda.Position with { Y = 0.02f }, 7.5f, 6, Gravel, 24);
        // At 0.025 these squares lie just above the other gravel at 0.02.
        foreach (var garden in (ReadOnlySpan<Spot>)[Parterre, FarParterre])
            shape.Floor(Area.Around(garden.X, garden.Z, 19, 19), 0.025f, Gravel);
        Lake.Band(shape, 0, 2.6f, 0.03f, Gravel);
        Lake.Band(shape, 0, 0.5f, 0.04f, Limestone);
        // The deeper colour starts 1.2 further in and 0.01 higher, which leaves a pale rim of
        // shallow water along the shore.
        shape.Glowing(s =>
        {
            Lake.Fill(s, 0, 0.04f, Pond.Lighter(0.3f));
            Lake.Fill(s, -1.2f, 0.05f, Pond);
        });
    }

    /// <summary>
    /// Uses the same spots as the fountains in Props, so each of these sprays stays over its basin.
    /// </summary>
    public static void AddSprays(Node map)
    {
        ParkOrnaments.AddSpray(map, GreatFountain.X, 5, GreatFountain.Z);
        foreach (var garden in (ReadOnlySpan<Spot>)[Parterre, FarParterre])
            ParkOrnaments.AddSpray(map, garden.X, 2.4f, garden.Z);
    }

    /// <summary>Four beds round a fountain.</summary>
    static Furnishing[] Garden(Spot middle, Color one, Color other) =>
    [
        ParkOrnaments.Fountain.At(middle),
        ParkPlants.Bed(5.6f, 5.6f, one, other).At(Spot.Grid(middle.X, middle.Z, 2, 2, 11, 11)),
        ParkPlants.Topiary.Scaled(1.3f).At(Spot.Grid(middle.X, middle.Z, 2, 2, 11, 11)).Grade(0),
    ];

    /// <summary>
    /// Four spots have three gaps, hence the division by 3, and both ends are included: -19 to -31
    /// gives -19, -23, -27 and -31.
    /// </summary>
    static Spot[] Between(float x, float fromZ, float toZ) => Spot.Line(x, fromZ, 0, (toZ - fromZ) / 3, 4);

    /// <summary>
    /// The lift of 0.08 clears the upper water surface at 0.05.
    /// </summary>
    static Furnishing Afloat(Furnishing craft) => craft.Raised(0.08f).Moving(node => node.Swinging("rock", 5, new(2, 12, 3)));

    /// <summary>
    /// Keeps 2 inside the railings, 2.5 from the promenade's middle line, and out of the lake's
    /// surroundings and both parterres. The lake's box is fixed at x -110 to -22 and z -58 to -36,
    /// so it must be changed by hand if Lake moves.
    /// </summary>
    static bool IsOpenLawn(float x, float z) => Grounds.Grow(-2).Contains(new(x, z)) && MathF.Abs(z - Promenade) > 2.5f
        && !Area.Around(-66, -47, 88, 22).Contains(new(x, z))
        && !Area.Around(Parterre.X, Parterre.Z, 20, 20).Contains(new(x, z)) && !Area.Around(FarParterre.X, FarParterre.Z, 20, 20).Contains(new(x, z));
}
