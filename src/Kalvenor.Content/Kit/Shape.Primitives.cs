namespace Kalvenor.Content;

public sealed partial class Shape
{
    static readonly float[] BoxYaws = [0, 90, 90, 180, 180, 270, 270, 360, 360], BoxPitches = [-90, -90, 0, 0, 90, 90];

    /// <summary>A box standing on the middle of its underside. The bevel is what catches the light and makes it read as a toy.</summary>
    public Shape Box(Vector3 foot, Vector3 size, Color color, float bevel = 0.06f)
    {
        var half = size / 2;
        var radius = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var (core, center) = (half - new Vector3(radius), foot + Vector3.UnitY * half.Y);
        if (radius < 0.035f)
            return Block(foot, size, color);
        return Surface(8, 5, color, (u, v) =>
        {
            var normal = Direction(BoxYaws[u], BoxPitches[v]);
            var corner = new Vector3(u % 8 is 0 or 1 or 6 or 7 ? 1 : -1, v < 3 ? -1 : 1, u % 8 < 4 ? 1 : -1);
            return (center + core * corner * (v is 0 or 5 ? Vector3.UnitY : Vector3.One) + normal * radius, normal);
        });
    }

    /// <summary>A sharp-edged box at a quarter of the triangles, for slats, panes and anything small or numerous.</summary>
    public Shape Block(Vector3 foot, Vector3 size, Color color)
    {
        var center = foot + Vector3.UnitY * size.Y / 2;
        for (var axis = 0; axis < 3; axis++)
        {
            var (normal, across, along) = (Axis(axis), Axis(axis + 1), Axis(axis + 2));
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
                Surface(1, 1, color, (u, v) => (center + size * (normal * side / 2 + across * (u - 0.5f) + along * (v - 0.5f)), normal * side));
        }
        return this;

        static Vector3 Axis(int index) => Vector3.Zero.WithElement(index % 3, 1);
    }

    public Shape Ball(Vector3 center, float radius, Color color, int sides = 10) => Ball(center, new Vector3(radius), color, sides);

    public Shape Ball(Vector3 center, Vector3 radii, Color color, int sides = 10) => Globe(center, radii, color, sides, sides * 2 / 3, -90);

    /// <summary>
    /// The half of a <see cref="Ball"/> that faces one way, +z by default, in the very triangles of the whole ball: what shows of one
    /// half sunk in a surface, such as an eye, a spot or a lock of hair, in half the triangles.
    /// </summary>
    /// <param name="facing">Degrees about the y axis from +z towards +x.</param>
    public Shape HalfBall(Vector3 center, Vector3 radii, Color color, int sides, float facing = 0)
    {
        // The ball's columns start at +x and turn towards +z; those that reach into the half kept are kept whole.
        var (columns, rows) = (Divisions(sides), Divisions(sides * 2 / 3));
        var from = (int)MathF.Floor((90 - facing - 90) * columns / 360f);
        var to = (int)MathF.Ceiling((90 - facing + 90) * columns / 360f);
        return Surface(to - from, rows, color, (u, v) =>
        {
            var normal = Direction(360f * (from + u) / columns, float.Lerp(-90, 90, (float)v / rows));
            return (center + normal * radii, normal / radii);
        });
    }

    /// <summary>
    /// What a small <see cref="HalfBall"/> on a surface shows from afar, where it is a pixel or two across and its curve is lost: its
    /// outline, flat and facing +z at half its height, in a triangle a side.
    /// </summary>
    public Shape Fleck(Vector3 center, Vector3 radii, Color color, int sides)
    {
        sides = Divisions(sides);
        return Surface(sides, 1, color, (u, v) =>
        {
            var (sin, cos) = float.SinCosPi(2f * u / sides);
            return (center + new Vector3(cos * radii.X * v, sin * radii.Y * v, radii.Z / 2), Vector3.UnitZ);
        });
    }

    /// <summary>The upper half of a ball, open underneath.</summary>
    public Shape Dome(Vector3 foot, Vector3 radii, Color color, int sides = 12) => Globe(foot, radii, color, sides, Math.Max(2, sides / 3), 0);

    /// <summary>An upright cylinder or cone, given its radii at the bottom and the top.</summary>
    public Shape Drum(Vector3 foot, float bottom, float top, float height, Color color, int sides = 12) =>
        Lathe(foot, [new(0, 0), new(bottom, 0), new(top, height), new(0, height)], color, sides);

    /// <summary>A disc or short cylinder centred on a point, with its axle along x.</summary>
    public Shape Wheel(Vector3 center, float radius, float width, Color color, int sides = 14) =>
        At(center, 0, s => s.Drum(new(0, -width / 2, 0), radius, radius, width, color, sides), roll: 90);

    /// <summary>Spins a profile of (radius, height) points, listed from the bottom up the outside. Sharp bends stay sharp.</summary>
    public Shape Lathe(Vector3 foot, ReadOnlySpan<Vector2> profile, Color color, int sides = 12)
    {
        var rings = new List<(Vector2 Point, Vector2 Normal)>();
        for (var i = 1; i < profile.Length; i++)
        {
            if (profile[i] == profile[i - 1])
                continue;
            var normal = Outward(profile[i - 1], profile[i]);
            if (rings.Count > 0 && Vector2.Dot(rings[^1].Normal, normal) > 0.65f)
                rings[^1] = (profile[i - 1], rings[^1].Normal + normal);
            else
                rings.Add((profile[i - 1], normal));
            rings.Add((profile[i], normal));
        }
        return Surface(sides = Divisions(sides), rings.Count - 1, color, (u, v) =>
        {
            var (outward, (point, normal)) = (Direction(360f * u / sides, 0), rings[v]);
            return (foot + outward * point.X + Vector3.UnitY * point.Y, outward * normal.X + Vector3.UnitY * normal.Y);
        });
    }

    /// <summary>A ring lying flat: a lifebuoy, a hoop, the rim of a tub.</summary>
    public Shape Ring(Vector3 center, float radius, float thickness, Color color, int sides = 16, float degrees = 360)
    {
        var rows = Divisions(6);
        return Surface(sides = Divisions(sides), rows, color, (u, v) =>
        {
            var normal = Direction(degrees * u / sides, 360f * v / rows);
            return (center + Direction(degrees * u / sides, 0) * radius + normal * thickness, normal);
        });
    }

    public Shape Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 6) => Spike(from, to, radius, radius, color, sides);

    /// <summary>A rod that tapers from one radius to another.</summary>
    public Shape Spike(Vector3 from, Vector3 to, float fromRadius, float toRadius, Color color, int sides = 6)
    {
        var along = to - from;
        var pitch = float.RadiansToDegrees(MathF.Acos(Math.Clamp(along.Y / along.Length(), -1, 1)));
        return At(from, Turn.YawOf(along), s => s.Drum(default, fromRadius, toRadius, along.Length(), color, sides), pitch);
    }

    /// <summary>A bent tube through points: a rail, a cable, a frame.</summary>
    public Shape Pipe(ReadOnlySpan<Vector3> points, float radius, Color color, int sides = 6)
    {
        for (var i = 1; i < points.Length; i++)
        {
            var overlap = Vector3.Normalize(points[i] - points[i - 1]) * radius / 2;
            Rod(points[i - 1] - overlap, points[i] + overlap, radius, color, sides);
        }
        return this;
    }

    /// <summary>A level rectangle from its lowest x and z.</summary>
    public Shape Floor(float x, float z, float width, float depth, float y, Color color) =>
        Surface(1, 1, color, (u, v) => (new(x + u * width, y, z + v * depth), Vector3.UnitY));

    /// <summary>A level circle or ellipse: a rug, a puddle, a painted mark.</summary>
    public Shape Disc(Vector3 center, float radiusX, float radiusZ, Color color, int sides = 16) =>
        Surface(sides, 1, color, (u, v) => (center + Direction(360f * u / sides, 0) * new Vector3(radiusX, 0, radiusZ) * v, Vector3.UnitY));

    /// <summary>A flat convex polygon seen from both sides: a flag, a leaf, a sail.</summary>
    public Shape Sheet(ReadOnlySpan<Vector3> corners, Color color)
    {
        var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var first = vertices.Count;
            foreach (var corner in corners)
                Corner(corner, normal * side, color);
            for (var i = 2; i < corners.Length; i++)
                Face(first, first + i - 1, first + i);
        }
        return this;
    }

    /// <summary>An outline in x and y, convex or not, given a thickness along z about a point: a star, an arrow, a gable.</summary>
    public Shape Slab(Vector3 center, ReadOnlySpan<Vector2> outline, float thickness, Color color)
    {
        var points = Polygon.Anticlockwise(outline);
        var triangles = Polygon.Triangulate(points);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var first = vertices.Count;
            foreach (var point in points)
                Corner(center + new Vector3(point, side * thickness / 2), Vector3.UnitZ * side, color);
            foreach (var (a, b, c) in triangles)
                Face(first + a, first + b, first + c);
        }
        for (var i = 0; i < points.Length; i++)
        {
            var (from, to) = (points[i], points[(i + 1) % points.Length]);
            Surface(1, 1, color, (u, v) => (center + new Vector3(u == 0 ? from : to, (v - 0.5f) * thickness), new(Outward(from, to), 0)));
        }
        return this;
    }

    /// <summary>An outline in x and z raised to a height: a pond, an island, a curved counter.</summary>
    public Shape Platform(Vector3 foot, Vector2[] outline, float height, Color color) =>
        At(foot + Vector3.UnitY * height / 2, 0, s => s.Slab(default, outline, height, color), pitch: 90);

    Shape Globe(Vector3 center, Vector3 radii, Color color, int sides, int rows, float lowest) =>
        Surface(sides = Divisions(sides), rows = Divisions(rows), color, (u, v) =>
        {
            var normal = Direction(360f * u / sides, float.Lerp(lowest, 90, (float)v / rows));
            return (center + normal * radii, normal / radii);
        });

    static Vector2 Outward(Vector2 from, Vector2 to) => Vector2.Normalize(new(to.Y - from.Y, from.X - to.X));

    static Vector3 Direction(float around, float up)
    {
        var (sinAround, cosAround) = float.SinCosPi(around / 180);
        var (sinUp, cosUp) = float.SinCosPi(up / 180);
        return new(cosAround * cosUp, sinUp, sinAround * cosUp);
    }
}
