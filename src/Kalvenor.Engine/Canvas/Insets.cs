namespace Kalvenor.Engine;

/// <summary>A distance in from each edge. One number converts to the same all round, a pair to (sides, top and bottom).</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static implicit operator Insets((float Sides, float Ends) both) => new(both.Sides, both.Ends, both.Sides, both.Ends);

    public Rect Shrink(Rect rect) => new(rect.X + Left, rect.Y + Bottom, rect.Width - Left - Right, rect.Height - Top - Bottom);
}
