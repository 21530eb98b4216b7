namespace Kalvenor.Content;

/// <summary>A piece of a character, shared by everyone who has it: a light mesh for the crowd and a smooth one for close-ups.</summary>
public sealed class BodyPart(Action<Shape> draw)
{
    private const int CloseUpFineness = 3;

    private Mesh? light, smooth;

    public Mesh MeshFor(bool closeUp) => closeUp ? smooth ??= Make(CloseUpFineness) : light ??= Make(1);

    private Mesh Make(int fineness)
    {
        var shape = new Shape { Fineness = fineness };
        draw(shape);
        return shape.ToMesh();
    }
}
