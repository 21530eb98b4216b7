namespace Kalvenor.Content;

/// <summary>How finely a character is drawn, by how big it is on the screen.</summary>
public enum Detail
{
    /// <summary>A few dozen pixels tall.</summary>
    Far,
    Crowd,
    CloseUp,
}

/// <summary>A piece of a character, shared by everyone who has it, in a mesh for each <see cref="Detail"/>.</summary>
public sealed class BodyPart(Action<Shape> draw)
{
    private const float FarFineness = 0.8f, CrowdFineness = 1, CloseUpFineness = 3;

    /// <summary>The shadow of the crowd, which shows no facets even where the body does.</summary>
    private const float ShadowFineness = 0.5f;

    /// <summary>The shadow of a figure seen from afar is a few soft texels across, and its outline the same at fewer sides still.</summary>
    private const float FarShadowFineness = 0.3f;

    private static readonly Mesh Nothing = new([], [], 0);

    private Mesh? far, crowd, closeUp, shadow, farShadow;

    /// <summary>
    /// False for a part that is only a few texels of the shadow map across when its figure is far away, such as a hand or a shoe: its
    /// shadow is lost in the figure's own there, so it throws none.
    /// </summary>
    public bool ShadowsFromAfar { get; init; } = true;

    public Mesh MeshFor(Detail detail) => detail switch
    {
        Detail.Far => far ??= Make(FarFineness, FarShadow, isFar: true),
        Detail.Crowd => crowd ??= Make(CrowdFineness, Shadow),
        _ => closeUp ??= Make(CloseUpFineness, MeshFor(Detail.Crowd)),
    };

    private Mesh Shadow => shadow ??= Make(ShadowFineness, caster: null, isCaster: true);

    private Mesh FarShadow => farShadow ??= ShadowsFromAfar ? Make(FarShadowFineness, caster: null, isCaster: true, isFar: true) : Nothing;

    private Mesh Make(float fineness, Mesh? caster, bool isCaster = false, bool isFar = false)
    {
        var shape = new Shape { Fineness = fineness, IsCaster = isCaster, IsFar = isFar };
        draw(shape);
        return shape.ToUntexturedMesh(caster);
    }
}
