namespace Kalvenor.Game.UI;

/// <summary>Dissolves every mesh under its node: 0 is solid and 1 is gone.</summary>
public sealed class MaterialChangeComp : Component
{
    List<MeshView> meshes = [];

    /// <summary>Seconds that a change takes.</summary>
    public float AnimInterval { get; set; } = 1;

    public void DODissolveValueTO(float value)
    {
        if (meshes.Count > 0)
            Tween.Of(this, "dissolve", () => 1 - meshes[0].Material.Tint.A, Dissolve, value, AnimInterval, float.Lerp).Eased(Ease.Linear);
    }

    protected override void OnStart() => meshes = Node.GetAllInChildren<MeshView>();

    void Dissolve(float value) => meshes.ForEach(mesh => mesh.Material.Tint = mesh.Material.Tint.WithAlpha(1 - value));
}
