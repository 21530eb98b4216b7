namespace Kalvenor.Content;

/// <summary>
/// Raised walk floor laid to the shape of a platform that a room draws. The walk floor is a grid of half-unit cells, each at one
/// height, and a room's centre stands on that grid; a walker is at his cell's height at its middle, and goes up or down between the
/// middles of two cells. So a cell is raised where its middle is on the platform, and the walk floor keeps to the platform's edge as
/// closely as its cells can: draw the platform with upright sides, so that no middle lies on a slope.
/// </summary>
public static class Decking
{
    const float Cell = 0.5f;

    /// <summary>The cells whose middles lie inside a polygon, a row of them to each area.</summary>
    public static (Rect Area, float Height)[] Over(Vector2[] outline, float height) =>
        Where(outline.Aggregate(Rect.Between(outline[0], outline[0]), (all, corner) => Rect.Between(Vector2.Min(all.Min, corner), Vector2.Max(all.Max, corner))),
            middle => Inside(outline, middle), height);

    /// <summary>The cells whose middles lie inside a circle, a row of them to each area.</summary>
    public static (Rect Area, float Height)[] Round(float x, float z, float radius, float height) =>
        Where(Area.Around(x, z, 2 * radius, 2 * radius), middle => Vector2.Distance(middle, new(x, z)) < radius, height);

    static (Rect Area, float Height)[] Where(Rect bounds, Func<Vector2, bool> inside, float height)
    {
        var rows = new List<(Rect, float)>();
        for (var z = MathF.Floor(bounds.Y / Cell) * Cell; z < bounds.Max.Y; z += Cell)
        {
            float? from = null;
            for (var x = MathF.Floor(bounds.X / Cell) * Cell; ; x += Cell)
            {
                var on = x < bounds.Max.X && inside(new(x + Cell / 2, z + Cell / 2));
                if (on && from is null)
                    from = x;
                else if (!on && from is { } start)
                {
                    rows.Add((Area.Between(start, z, x, z + Cell), height));
                    from = null;
                }
                if (x >= bounds.Max.X)
                    break;
            }
        }
        return [.. rows];
    }

    /// <summary>Whether a point lies inside a polygon, by how many of its edges a line from the point along x crosses.</summary>
    static bool Inside(Vector2[] outline, Vector2 point)
    {
        var inside = false;
        for (int i = 0, j = outline.Length - 1; i < outline.Length; j = i++)
        {
            var (a, b) = (outline[i], outline[j]);
            if ((a.Y > point.Y) != (b.Y > point.Y) && point.X < a.X + ((point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X)))
                inside = !inside;
        }
        return inside;
    }
}
