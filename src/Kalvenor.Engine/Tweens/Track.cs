/*
 * Keeps the running distance at each point, so that a share of the length can be turned into a
 * place by binary search. Rounding only adds points beforehand; travel is along straight pieces
 * either way.
 */
namespace Kalvenor.Engine;

/// <summary>A line through points, straight or rounded, measured so that it can be travelled at an even pace.</summary>
public sealed class Track
{
    const int StepsPerBend = 8;
    readonly Vector3[] points;
    readonly float[] distances;

    public Track(IReadOnlyList<Vector3> through, bool smooth = false)
    {
        points = smooth && through.Count > 2 ? [.. Rounded(through)] : [.. through];
        distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
    }

    public float Length => distances[^1];

    /// <summary>The point at a share of the length.</summary>
    public Vector3 At(float share)
    {
        var distance = Math.Clamp(share, 0, 1) * Length;
        var next = Array.BinarySearch(distances, distance);
        if (next >= 0)
            return points[next];
        // With distances 0, 3, 10 and share 0.5, the search for 5 gives ~2, so the result lies 2/7
        // of the way from point 1 to point 2.
        next = ~next;
        return Vector3.Lerp(points[next - 1], points[next], (distance - distances[next - 1]) / (distances[next] - distances[next - 1]));
    }

    public Vector3 Heading(float share) => At(share + 0.005f) - At(share - 0.005f);

    static IEnumerable<Vector3> Rounded(IReadOnlyList<Vector3> through)
    {
        for (var i = 0; i < through.Count - 1; i++)
        {
            // The end points stand in for their missing neighbours.
            var (a, b, c, d) = (through[Math.Max(i - 1, 0)], through[i], through[i + 1], through[Math.Min(i + 2, through.Count - 1)]);
            for (var step = 0; step < StepsPerBend; step++)
            {
                var t = (float)step / StepsPerBend;
                // A cubic that is b at t = 0 and would reach c at t = 1, so the curve passes
                // through the given points.
                yield return b + (c - a + (2 * a - 5 * b + 4 * c - d + (3 * (b - c) + d - a) * t) * t) * t / 2;
            }
        }
        // Steps stop at 7/8, so the last point is added here.
        yield return through[^1];
    }
}
