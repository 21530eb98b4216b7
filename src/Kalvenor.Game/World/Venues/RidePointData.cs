namespace Kalvenor.Game.World;

/// <summary>A closed circuit: its points, and the way from each to the next.</summary>
public sealed class RidePointData
{
    public RidePointData(Vector3[] points)
    {
        Points = points;
        Directions = [.. points.Select((point, i) => points[(i + 1) % points.Length] - point)];
        Distances = [.. Directions.Select(way => way.Length())];
        starts = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
        {
            starts[i] = starts[i - 1] + Distances[i - 1];
        }

        Length = points.Length > 0 ? starts[^1] + Distances[^1] : 0;
    }

    /// <summary>How far round from the first point each point lies.</summary>
    private readonly float[] starts;

    /// <summary>The whole way round.</summary>
    public float Length { get; }

    /// <summary>How far round from the first point a spot some way past a circuit point lies.</summary>
    public float Along(int index, float distance) => starts[index] + distance;

    public Vector3[] Points { get; }

    public float[] Distances { get; }

    public Vector3[] Directions { get; }

    public int PointCount => Points.Length;

    /// <summary>The point some way past a circuit point. Both arguments are moved on to the segment in which it lies.</summary>
    public Vector3 Locate(ref int index, ref float distance)
    {
        for (var passed = 0; distance >= Distances[index] && passed < PointCount; passed++)
        {
            distance -= Distances[index];
            index = (index + 1) % PointCount;
        }

        return Distances[index] > 0 ? Points[index] + (Directions[index] * (distance / Distances[index])) : Points[index];
    }
}
