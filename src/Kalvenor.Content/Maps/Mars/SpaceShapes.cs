namespace Kalvenor.Content;

/// <summary>The curves that everything on the base is made of.</summary>
public static class SpaceShapes
{
    /// <summary>An upright half ring that spans x.</summary>
    public static Shape Rib(this Shape shape, Vector3 center, float radius, float thickness, Color color) =>
        shape.At(center, 0, s => s.Ring(default, radius, thickness, color, 10, degrees: 180), pitch: -90);

    /// <summary>An upright ring that faces +z.</summary>
    public static Shape Collar(this Shape shape, Vector3 center, float radius, float thickness, Color color) =>
        shape.At(center, 0, s => s.Ring(default, radius, thickness, color), pitch: 90);

    /// <summary>A level ring of light.</summary>
    public static Shape LightRing(this Shape shape, Vector3 center, float radius, Color color, float thickness = 0.05f) =>
        shape.Glowing(s => s.Ring(center, radius, thickness, color, radius > 2 ? 28 : 14));

    /// <summary>An upright tank with a rounded top.</summary>
    public static Shape Silo(this Shape shape, Vector3 foot, float radius, float height, Color color) =>
        shape.Drum(foot, radius, radius, height - radius, color).Dome(foot + new Vector3(0, height - radius, 0), new(radius), color);

    /// <summary>A ball with a belt and a tilted ring.</summary>
    public static Shape RingedPlanet(this Shape shape, Vector3 center, float radius, Color color, Color ring) => shape.At(center, 30, s => s
        .Ball(default, radius, color, 14)
        .Drum(new(0, 0.3f * radius, 0), 0.97f * radius, 0.87f * radius, 0.22f * radius, color.Lighter(0.45f), 14)
        .Stretched(new(1, 0.2f, 1), s => s.Ring(default, 1.55f * radius, 0.24f * radius, ring, 20)), roll: 20);
}
