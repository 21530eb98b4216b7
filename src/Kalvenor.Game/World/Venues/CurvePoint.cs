namespace Kalvenor.Game.World;

/// <summary>A path drawn as the node's children, which it smooths into a polyline.</summary>
public sealed class CurvePoint : Component
{
    public bool IsLoop { get; init; } = true;

    /// <summary>Samples for each control point.</summary>
    public int Amount { get; init; } = 10;

    /// <summary>The control points as last read; a loop ends with its first one again.</summary>
    public List<Vector3> TransDataList { get; } = [];

    /// <summary>Adds a point before the first and one after the last, which steer the ends of the curve.</summary>
    public static Vector3[] PathControlPointGenerator(IReadOnlyList<Vector3> points) =>
        Vector3.DistanceSquared(points[0], points[^1]) < 1e-10f
            ? [points[^2], .. points, points[1]]
            : [(2 * points[0]) - points[1], .. points, (2 * points[^1]) - points[^2]];

    /// <summary>The Catmull-Rom spline through extended control points, for t from 0 to 1.</summary>
    public static Vector3 Interp(Vector3[] points, float t)
    {
        var sections = points.Length - 3;
        var k = Math.Min((int)(t * sections), sections - 1);
        var u = (t * sections) - k;
        var (a, b, c, d) = (points[k], points[k + 1], points[k + 2], points[k + 3]);
        return 0.5f * (((-a + (3 * b) - (3 * c) + d) * u * u * u) + (((2 * a) - (5 * b) + (4 * c) - d) * u * u) + ((c - a) * u) + (2 * b));
    }

    public void InitPoints()
    {
        TransDataList.Clear();
        TransDataList.AddRange(Node.Children.Select(point => point.Position));
        if (IsLoop && TransDataList.Count > 0)
        {
            TransDataList.Add(TransDataList[0]);
        }
    }

    public Vector3[]? GetCurveData()
    {
        InitPoints();
        return TransDataList.Count < 2 ? null : PathControlPointGenerator(TransDataList);
    }

    /// <summary>The sampled path, in world points; none with fewer than two control points.</summary>
    public Vector3[]? GetGeneratePath()
    {
        if (GetCurveData() is not { } curve)
        {
            return null;
        }

        var count = Amount * TransDataList.Count;
        return [.. Enumerable.Range(0, count + 1).Select(k => Interp(curve, (float)k / count))];
    }
}
