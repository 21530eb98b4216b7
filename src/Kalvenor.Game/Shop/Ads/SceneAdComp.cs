namespace Kalvenor.Game.Shop;

/// <summary>A hoarding that is its own model: the model and its first child come and go with the adverts, and its surface keeps running.</summary>
public sealed class SceneAdComp : SceneAdSpaceComp
{
    private MeshView? _meshRenderer;
    private Node? _childTransform;

    public override void RefreshAdVisible(BaseEventArgs? args)
    {
        ApplyToSurface(enable: false);
        _meshRenderer?.Enabled = IsUnlock;
        _childTransform?.SetActive(IsUnlock);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _meshRenderer = Node.Get<MeshView>();
        _childTransform = Node.Children.FirstOrDefault();
    }
}
