namespace Kalvenor.Content;

/// <summary>Rectangles on the ground: a <see cref="Rect"/> whose y is the world's z.</summary>
public static class Area
{
    public static Rect Between(float x1, float z1, float x2, float z2) =>
        Rect.Between(Vector2.Min(new(x1, z1), new(x2, z2)), Vector2.Max(new(x1, z1), new(x2, z2)));

    public static Rect Around(float x, float z, float width, float depth) => new(x - width / 2, z - depth / 2, width, depth);

    /// <summary>Where an area given about the origin lies once it is put on a spot.</summary>
    public static Rect On(this Rect area, Spot spot) =>
        Under(new Bounds(new(area.X, 0, area.Y), new(area.Max.X, 0, area.Max.Y)).Transformed(spot.Matrix));

    public static Rect Under(Bounds box) => Between(box.Min.X, box.Min.Z, box.Max.X, box.Max.Z);

    /// <summary>The rectangles that are left of an area when holes are cut from it.</summary>
    public static IEnumerable<Rect> Without(this Rect area, IEnumerable<Rect> holes) =>
        holes.Aggregate(new[] { area }, (parts, hole) => [.. parts.SelectMany(part => Cut(part, hole))]);

    public static Shape Floor(this Shape shape, Rect area, float y, Color color) =>
        shape.Floor(area.X, area.Y, area.Width, area.Height, y, color);

    /// <summary>A painted line just inside the edge of an area.</summary>
    public static Shape Border(this Shape shape, Rect area, float width, float y, Color color)
    {
        foreach (var strip in Cut(area, area.Grow(-width)))
            shape.Floor(strip, y, color);
        return shape;
    }

    static IEnumerable<Rect> Cut(Rect area, Rect hole)
    {
        hole = hole.Intersect(area);
        if (hole.IsEmpty)
            return [area];
        Rect[] around =
        [
            Rect.Between(area.Min, new(hole.X, area.Max.Y)),
            Rect.Between(new(hole.Max.X, area.Y), area.Max),
            Rect.Between(new(hole.X, area.Y), new(hole.Max.X, hole.Y)),
            Rect.Between(new(hole.X, hole.Max.Y), new(hole.Max.X, area.Max.Y)),
        ];
        return around.Where(part => !part.IsEmpty);
    }
}
