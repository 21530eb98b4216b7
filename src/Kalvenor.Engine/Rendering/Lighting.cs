namespace Kalvenor.Engine;

/// <summary>A sun, and the soft light that falls from the sky and bounces off the ground.</summary>
public sealed record Lighting(Vector3 ToSun, Color Sun, Color Sky, Color Bounce)
{
    public static readonly Lighting Daylight =
        new(Vector3.Normalize(new(0.62f, 1, -0.18f)), new(0.37f, 0.33f, 0.21f), new(0.70f, 0.74f, 0.85f), new(0.82f, 0.76f, 0.75f));

    /// <summary>Daylight from over the right shoulder of a viewer who is turned this way, for portraits and previews.</summary>
    public static Lighting Studio(Quaternion viewer) =>
        Daylight with { ToSun = Vector3.Transform(Vector3.Normalize(new(0.3f, 0.62f, -0.72f)), viewer) };
}
