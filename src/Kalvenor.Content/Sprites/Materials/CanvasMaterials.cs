namespace Kalvenor.Content;

/// <summary>The materials that interface pictures are drawn with.</summary>
public sealed class CanvasMaterials : IContentPack
{
    /// <summary>Locked and unaffordable things: their own brightness in plain grey.</summary>
    public const string Gray = "Materials/UIGray";

    public void Register() => AssetLibrary.Register(Gray, () => new UIMaterial(Gray, 1));
}
