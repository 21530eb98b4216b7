namespace Kalvenor.Content;

/// <summary>A place on the floor, and the way that something there is turned (see <see cref="Toward"/>).</summary>
public readonly record struct Spot(float X, float Z, float Yaw = 0, float Y = 0)
{
    public Vector3 Position => new(X, Y, Z);

    public Matrix4x4 Matrix => Turn.Matrix(Yaw) * Matrix4x4.CreateTranslation(Position);

    /// <summary>Spots a step apart, starting at a point.</summary>
    public static Spot[] Line(float x, float z, float stepX, float stepZ, int count, float yaw = 0) =>
        [.. Enumerable.Range(0, count).Select(i => new Spot(x + i * stepX, z + i * stepZ, yaw))];

    /// <summary>Rows across z, centred on a point. The row nearest the street (+x) comes first.</summary>
    public static Spot[] Grid(float x, float z, int rows, int perRow, float stepX, float stepZ, float yaw = 0) =>
    [
        .. Enumerable.Range(0, rows)
            .SelectMany(row => Line(x + ((rows - 1) / 2f - row) * stepX, z - (perRow - 1) / 2f * stepZ, 0, stepZ, perRow, yaw)),
    ];

    public Spot Moved(float x, float z) => this with { X = X + x, Z = Z + z };
}

/// <summary>The yaws that turn something modelled facing +z.</summary>
public static class Toward
{
    public const float Right = 0, Front = 90, Left = 180, Back = -90, Viewer = 48;
}
