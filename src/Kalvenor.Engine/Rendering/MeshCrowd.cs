namespace Kalvenor.Engine;

/// <summary>Many still meshes that are seen or left out together, at the cost of one node.</summary>
public sealed class MeshCrowd((Mesh Mesh, Matrix4x4 Place)[] members) : Drawable
{
    public override Bounds LocalBounds { get; } =
        members.Aggregate(Bounds.Empty, (all, member) => all.Including(member.Mesh.Bounds.Transformed(member.Place)));

    public override void Draw(DrawList list)
    {
        foreach (var (mesh, place) in members)
            list.Add(mesh, place * Node.WorldMatrix, Color.White);
    }
}
