/*
 * Finds what a ray hits among the enabled colliders, which OnEnable and OnDisable keep in one
 * static list. Cast tests each on a wanted layer by carrying the ray into its node's own space,
 * where the box is square to the axes.
 */
namespace Kalvenor.Engine;

/// <summary>A box on a node that rays, and so the pointer, can hit.</summary>
public sealed class Collider : Component
{
    static readonly List<Collider> Solid = [];

    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    public Vector3 WorldCenter => Node.ToWorld(Center);

    /// <summary>The nearest collider on these layers that the ray hits.</summary>
    public static Collider? Cast(Ray ray, Layers layers = Layers.All)
    {
        (Collider? Collider, float Distance) nearest = (null, float.MaxValue);
        foreach (var collider in Solid)
        {
            // Of boxes hit at the same distance, the one enabled first wins.
            if ((collider.Node.Layer & layers) != 0 && collider.IsHitBy(ray, out var distance) && distance < nearest.Distance)
                nearest = (collider, distance);
        }
        return nearest.Collider;
    }

    protected override void OnEnable() => Solid.Add(this);

    protected override void OnDisable() => Solid.Remove(this);

    bool IsHitBy(Ray ray, out float distance)
    {
        // Stands when the matrix has no inverse, as on a node scaled to zero, which counts as a
        // miss.
        distance = 0;
        return Matrix4x4.Invert(Node.WorldMatrix, out var toLocal)
            && new Ray(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal))
                .Hits(Bounds.Around(Center, Size), out distance);
    }
}
