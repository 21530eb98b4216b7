namespace Kalvenor.Engine;

/// <summary>An axis-aligned rectangle given by its lowest corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public static readonly Rect Unit = new(0, 0, 1, 1), Everything = new(-1e6f, -1e6f, 2e6f, 2e6f);

    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X <= X + Width && point.Y <= Y + Height;

    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    public Rect Grow(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    /// <summary>Whether the straight line from one point to the other passes through it.</summary>
    public bool Crosses(Vector2 from, Vector2 to)
    {
        var (near, far, along) = (0f, 1f, to - from);
        return Clip(-along.X, from.X - X) && Clip(along.X, X + Width - from.X) && Clip(-along.Y, from.Y - Y) && Clip(along.Y, Y + Height - from.Y);

        // Narrows the share of the line that lies inside one side's half of the plane; false once none is left.
        bool Clip(float toward, float room)
        {
            if (toward == 0)
                return room >= 0;
            var share = room / toward;
            if (toward < 0)
                near = MathF.Max(near, share);
            else
                far = MathF.Min(far, share);
            return near <= far;
        }
    }
}
