/*
 * Surrounds the park with a city on a regular grid. Quarters and Pitch determine Blocks, which
 * DrawStreets paints as pavements and AddTo fills with four buildings each, so both agree on where
 * a block lies. Build picks each building from its place and a seed made from the block's index,
 * so reordering Quarters changes which buildings appear.
 */
namespace Kalvenor.Content;

/// <summary>The city round the park: towers behind it, and low houses in front, where anything taller would hide it.</summary>
internal static class Skyline
{
    const float Lot = 12, RoadWidth = 6, Reach = 130;

    /// <summary>Four lots and the road beside them.</summary>
    const float Pitch = 2 * Lot + RoadWidth + 2;

    /// <summary>
    /// Must stay above Quarters, whose initialiser reads it.
    /// </summary>
    static readonly Rect Park = ParkScenery.Grounds;

    /// <summary>The four quarters of the city, each by its corner nearest the park and the ways in which it grows from there.</summary>
    static readonly (Vector2 Corner, Vector2 Way, Vector2 Extent)[] Quarters =
    [
        (new(0, Park.Y - RoadWidth - 2), new(-1, -1), new(Park.Width + Reach, Reach)),
        (new(0, Park.Max.Y + RoadWidth + 2), new(-1, 1), new(Park.Width + Reach, Reach)),
        (new(Park.X - RoadWidth - 2, Park.Y + 4), new(-1, 1), new(Reach, Park.Height - Pitch)),
        (new(Street.Width.Max.X, Park.Y - Reach), new(1, 1), new(Reach - Pitch, Park.Height + 2 * Reach)),
    ];

    /// <summary>
    /// Each block is 26 wide and followed by a road of 6. The offset of Lot + 1, or 13, is half a
    /// block, so the first one starts exactly at its quarter's corner. The added 1 gives a partly
    /// used pitch a block too: 130 / 32 is cut to 4 and yields 5.
    /// </summary>
    static IEnumerable<Rect> Blocks =>
        from quarter in Quarters
        from column in Enumerable.Range(0, (int)(quarter.Extent.X / Pitch) + 1)
        from row in Enumerable.Range(0, (int)(quarter.Extent.Y / Pitch) + 1)
        let middle = quarter.Corner + quarter.Way * (new Vector2(column, row) * Pitch + new Vector2(Lot + 1))
        select Area.Around(middle.X, middle.Y, Pitch - RoadWidth, Pitch - RoadWidth);

    /// <summary>
    /// Roads are not drawn one by one: they are the lower floor at 0.01 that stays visible between
    /// the blocks at 0.04.
    /// </summary>
    public static void DrawStreets(Shape shape)
    {
        foreach (var part in Area.Around(0, 0, 2 * MapGround.Horizon, 2 * MapGround.Horizon).Without([Park]))
            shape.Floor(part, 0.01f, 0x8a91ad);
        // The street is cut out because the raised verge would cover it.
        foreach (var verge in Park.Grow(2).Without([Park, Street.Width]))
            shape.Floor(verge, 0.04f, 0xe9e4dc);
        // The border lies 3.08 outside the block, half the road plus half the line's own 0.16, so
        // that it marks the middle of the road.
        foreach (var block in Blocks)
            shape.Floor(block, 0.04f, 0xe9e4dc).Border(block.Grow(RoadWidth / 2 + 0.08f), 0.16f, 0.02f, Paints.Steel);
    }

    public static void AddTo(Node map)
    {
        var city = map.AddChild("city");
        foreach (var (index, block) in Blocks.Index())
        {
            var lots = Spot.Grid(block.Center.X, block.Center.Y, 2, 2, Lot, Lot);
            // Four seeds per block keep them distinct: block 2 uses 8 to 11.
            city.AddChild("block").Add(new MeshCrowd([.. lots.Select((lot, i) => Build(lot with { Y = MapGround.Level }, 4 * index + i))]));
        }
    }

    static (Mesh Mesh, Matrix4x4 Place) Build(Spot lot, int seed)
    {
        var isInFront = lot.X > 0 || lot.Z > Park.Max.Y;
        // Clamping gives the nearest point of the park. The front row of lots lies 15 and 27 from
        // it, so it gets town houses; the next, at 47 and 59, may get flats.
        var distance = Vector2.Distance(new(lot.X, lot.Z), Vector2.Clamp(new(lot.X, lot.Z), Park.Min, Park.Max));
        var chance = Jitter.Of(seed, 5);
        var building = isInFront
            ? distance > 45 && chance < 0.4f ? CityBlocks.Flats : CityBlocks.TownHouse
            : chance < 0.5f ? CityBlocks.Flats : CityBlocks.Tower;
        // Jitter is drawn with 6 here and 5 above, so the grade does not simply follow the kind of
        // building.
        return (building.Mesh((int)(Jitter.Of(seed, 6) * PropPlacing.Grades)), lot.Matrix);
    }
}
