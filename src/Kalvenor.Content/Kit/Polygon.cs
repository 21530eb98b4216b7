namespace Kalvenor.Content;

/// <summary>Flat outlines for slabs and platforms.</summary>
public static class Polygon
{
    public static Vector2[] Star(float outer, float inner, int points = 5) => Round(points * 2, i => i % 2 == 0 ? outer : inner);

    /// <summary>A closed outline whose distance from the origin is given for each of its corners, starting at the top.</summary>
    public static Vector2[] Round(int corners, Func<int, float> radius) =>
        [.. Enumerable.Range(0, corners).Select(i => new Vector2(-float.SinPi(2f * i / corners), float.CosPi(2f * i / corners)) * radius(i))];

    internal static Vector2[] Anticlockwise(ReadOnlySpan<Vector2> outline)
    {
        var points = outline.ToArray();
        if (points.Select((point, i) => Vector2.Cross(point, points[(i + 1) % points.Length])).Sum() < 0)
            Array.Reverse(points);
        return points;
    }

    /// <summary>Cuts an anticlockwise outline into triangles by clipping one ear after another.</summary>
    internal static List<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        var triangles = new List<(int, int, int)>();
        for (int i = 0, misses = 0; left.Count > 2 && misses <= left.Count; i++, misses++)
        {
            var (a, b, c) = (left[i % left.Count], left[(i + 1) % left.Count], left[(i + 2) % left.Count]);
            if (Side(a, b, c) < 0 || left.Exists(p => p != a && p != b && p != c && Side(a, b, p) > 0 && Side(b, c, p) > 0 && Side(c, a, p) >= 0))
                continue;
            triangles.Add((a, b, c));
            left.Remove(b);
            misses = 0;
        }
        return triangles;

        float Side(int from, int to, int point) => Vector2.Cross(points[to] - points[from], points[point] - points[from]);
    }
}
