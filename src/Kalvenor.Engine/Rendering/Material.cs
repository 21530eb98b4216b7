namespace Kalvenor.Engine;

/// <summary>How one instance of a mesh is coloured.</summary>
public sealed class Material
{
    /// <summary>Multiplies the mesh's colours; alpha below 1 fades it.</summary>
    public Color Tint { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    /// <summary>How far the texture slides each second, as a running belt's does.</summary>
    public Vector2 Scroll { get; set; }
}
