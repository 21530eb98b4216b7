namespace Kalvenor.Game.People;

/// <summary>Marks the mesh on its node as walkable floor. The mesh itself is never drawn.</summary>
public sealed class NavMeshSourceTag : Component
{
    private static readonly List<NavMeshSourceTag> EnabledTags = [];

    /// <summary>Refills the list with the floors that are enabled now.</summary>
    public static void Collect(List<(Mesh Mesh, Matrix4x4 World)> sources)
    {
        sources.Clear();
        foreach (var tag in EnabledTags)
        {
            if (tag.Node.Get<MeshView>() is { } floor)
            {
                sources.Add((floor.Mesh, tag.Node.WorldMatrix));
            }
        }
    }

    protected override void OnEnable()
    {
        EnabledTags.Add(this);
        Node.Get<MeshView>()?.Enabled = false;
    }

    protected override void OnDisable() => EnabledTags.Remove(this);
}
