namespace Kalvenor.Engine;

/// <summary>Shows a mesh where its node is.</summary>
public sealed class MeshView(Mesh mesh) : Drawable
{
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>This view's own: changing it affects no other instance.</summary>
    public Material Material { get; } = new();

    /// <summary>Floors and water have nothing below them to shade.</summary>
    public bool CastsShadow { get; set; } = true;

    public override Bounds LocalBounds => Mesh.Bounds;

    public override void Draw(DrawList list)
    {
        var slid = Material.Scroll * FrameTime.Elapsed;
        list.Add(Mesh, Node.WorldMatrix, Material.Tint, Material.Texture, new Rect(slid.X % 1, slid.Y % 1, 1, 1), CastsShadow);
    }
}
