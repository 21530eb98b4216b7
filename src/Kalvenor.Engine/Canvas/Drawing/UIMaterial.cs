namespace Kalvenor.Engine;

/// <summary>
/// How a canvas picture is coloured beyond its tint. The canvas has one shader; a material only says how far it drains the
/// colour: with a grey scale above nought the picture is drawn in its own brightness times that scale.
/// </summary>
public sealed class UIMaterial(string name, float grayScale)
{
    public string Name { get; } = name;

    /// <summary>Nought keeps the colours; 1 draws plain grey; more draws a lighter grey.</summary>
    public float GrayScale { get; } = grayScale;

    public override string ToString() => Name;
}
