namespace Kalvenor.Engine;

/// <summary>
/// A sun, and the soft light that falls from the sky and bounces off the ground. What it casts on a surface is worked out here once;
/// the mesh shader on the graphics card does the same sums, and a test holds the two together, so that a model's icon is lit as the
/// model is in the world.
/// </summary>
public sealed record Lighting(Vector3 ToSun, Color Sun, Color Sky, Color Bounce)
{
    public static readonly Lighting Daylight =
        new(Vector3.Normalize(new(0.62f, 1, -0.18f)), new(0.37f, 0.33f, 0.21f), new(0.70f, 0.74f, 0.85f), new(0.82f, 0.76f, 0.75f));

    /// <summary>Daylight from over the right shoulder of a viewer who is turned this way, for portraits and previews.</summary>
    public static Lighting Studio(Quaternion viewer) =>
        Daylight with { ToSun = Vector3.Transform(Vector3.Normalize(new(0.3f, 0.62f, -0.72f)), viewer) };

    /// <summary>
    /// The light from the sky and the ground on a surface that faces along <paramref name="normal"/>, which no shadow takes away.
    /// A surface that glows this much (0 to 1) lights itself instead.
    /// </summary>
    public Vector3 Ambient(Vector3 normal, float glow) =>
        Vector3.Lerp(Vector3.Lerp(Rgb(Bounce), Rgb(Sky), (normal.Y * 0.5f) + 0.5f), Vector3.One, glow);

    /// <summary>The sunlight on it where nothing stands in the way.</summary>
    public Vector3 Direct(Vector3 normal, float glow) => Rgb(Sun) * MathF.Max(Vector3.Dot(normal, ToSun), 0) * (1 - glow);

    /// <summary>All the light on it in the open, by which its own colour is multiplied.</summary>
    public Vector3 Light(Vector3 normal, float glow) => Ambient(normal, glow) + Direct(normal, glow);

    static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);
}
