/*
 * Gives each outline as a new array of corners, either by scaling a table drawn at size 1 or
 * through Polygon.Round. The tables run in either direction, which suits Shape.Slab, as it turns
 * an outline anticlockwise itself.
 */
namespace Kalvenor.Content;

/// <summary>Outlines for signs and ornaments, centred on the origin and reaching about as far as their size.</summary>
public static class Emblems
{
    public static Vector2[] Bolt(float size) =>
        Sized(size, [new(-0.3f, 1), new(0.55f, -0.15f), new(0.08f, -0.15f), new(0.3f, -1), new(-0.55f, 0.2f), new(-0.08f, 0.2f)]);

    /// <summary>Points down.</summary>
    public static Vector2[] Arrow(float size) =>
        Sized(size, [new(0, -1), new(0.85f, 0), new(0.36f, 0), new(0.36f, 1), new(-0.36f, 1), new(-0.36f, 0), new(-0.85f, 0)]);

    public static Vector2[] Heart(float size) => Sized(size,
    [
        new(0, -0.95f), new(0.8f, -0.1f), new(1, 0.35f), new(0.85f, 0.75f), new(0.5f, 0.9f), new(0.2f, 0.8f), new(0, 0.55f),
        new(-0.2f, 0.8f), new(-0.5f, 0.9f), new(-0.85f, 0.75f), new(-1, 0.35f), new(-0.8f, -0.1f),
    ]);

    public static Vector2[] Drop(float size) =>
        Sized(size, [new(0, 1), new(0.6f, -0.1f), new(0.62f, -0.55f), new(0.3f, -0.92f), new(-0.3f, -0.92f), new(-0.62f, -0.55f), new(-0.6f, -0.1f)]);

    /// <summary>
    /// Stands on y = 0 and is centred in x alone: (1, 2) gives (-1, 0), (1, 0), (0, 2).
    /// </summary>
    public static Vector2[] Triangle(float halfWidth, float height) => [new(-halfWidth, 0), new(halfWidth, 0), new(0, height)];

    /// <summary>
    /// Even corners are tips and odd ones notches, hence twice the points: 5 makes 10 corners, the
    /// first tip at the top.
    /// </summary>
    public static Vector2[] Star(float size, int points = 5) => Polygon.Round(2 * points, i => i % 2 == 0 ? size : size * 0.45f);

    public static Vector2[] Circle(float radius, int sides = 16) => Polygon.Round(sides, _ => radius);

    static Vector2[] Sized(float size, Vector2[] outline) => Array.ConvertAll(outline, point => point * size);
}
