namespace Kalvenor.Game.World;

/// <summary>A closed circuit: its points, and the way from each to the next.</summary>
public sealed class RidePointData
{
    public RidePointData(Vector3[] points)
    {
        Points = points;
        Directions = [.. points.Select((point, i) => points[(i + 1) % points.Length] - point)];
        Distances = [.. Directions.Select(way => way.Length())];
    }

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
