namespace Kalvenor.Engine;

/// <summary>A half-line through space.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray crosses the level plane at this height.</summary>
    public Vector3 OnGround(float height = 0) => At((height - Origin.Y) / Direction.Y);

    public bool Hits(Bounds box, out float distance)
    {
        var (a, b) = ((box.Min - Origin) / Direction, (box.Max - Origin) / Direction);
        var (near, far) = (Vector3.MinNumber(a, b), Vector3.MaxNumber(a, b));
        distance = MathF.Max(0, MathF.Max(near.X, MathF.Max(near.Y, near.Z)));
        return distance <= MathF.Min(far.X, MathF.Min(far.Y, far.Z));
    }
}
