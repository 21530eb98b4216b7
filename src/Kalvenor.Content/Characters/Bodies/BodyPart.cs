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
    private const float CrowdFineness = 1, CloseUpFineness = 3;

    /// <summary>
    /// The fineness from afar of a part whose outline there is a few pixels across, or lies mostly against others': a hand, a cuff,
    /// the face below the hair. Its sides can be fewer than the trunk's and the hair's, which make the figure's outline.
    /// </summary>
    public const float SmallFromAfar = 0.6f;

    /// <summary>The fineness from afar of an arm or a leg, which runs the length of the figure's outline: five sides, where four showed their facets.</summary>
    public const float LimbFromAfar = 0.72f;

    /// <summary>The fineness from afar of a part a few pixels long there, such as a shoe: four sides outline it as well as five.</summary>
    public const float TinyFromAfar = 0.45f;

    /// <summary>The shadow of a figure seen from afar is a few soft texels across, and most of its parts' the same at fewer sides still.</summary>
    private const float FarCasterFineness = 0.3f;

    /// <summary>
    /// The fineness from afar of the shadow of the trunk and the hair, which make the outline of the figure's own: at four sides a
    /// round body threw a square shadow, some pixels short of its own outline.
    /// </summary>
    public const float OutlineShadowFromAfar = 0.45f;

    private static readonly Mesh Nothing = new([], [], 0);

    private Mesh? far, crowd, closeUp, farShadow;

    /// <summary>
    /// False for a part whose shadow from afar lies within that of what it covers, such as a cuff over its bone, so it throws none. A
    /// hand or a shoe does throw one: without it a far figure's shadow ends in stumps.
    /// </summary>
    public bool ShadowsFromAfar { get; init; } = true;

    /// <summary>How finely it is drawn for a figure a few dozen pixels tall.</summary>
    public float FarFineness { get; init; } = 0.8f;

    /// <summary>How finely its shadow is drawn for such a figure.</summary>
    public float FarShadowFineness { get; init; } = FarCasterFineness;

    public Mesh MeshFor(Detail detail) => detail switch
    {
        Detail.Far => far ??= Make(FarFineness, FarShadow, isFar: true),
        // A figure of the crowd's size throws its shadow from the mesh that is seen. The sun's map has a cell for every pixel or two
        // there, so a coarser caster shows: a belly's or an arm's shadow pulled in by a few pixels, and the limbs dotted with their own
        // shadow wherever the two surfaces part.
        Detail.Crowd => crowd ??= Make(CrowdFineness, caster: null),
        _ => closeUp ??= Make(CloseUpFineness, MeshFor(Detail.Crowd)),
    };

    private Mesh FarShadow => farShadow ??= ShadowsFromAfar ? Make(FarShadowFineness, caster: null, isCaster: true, isFar: true) : Nothing;

    private Mesh Make(float fineness, Mesh? caster, bool isCaster = false, bool isFar = false)
    {
        var shape = new Shape { Fineness = fineness, IsCaster = isCaster, IsFar = isFar };
        draw(shape);
        return shape.ToUntexturedMesh(caster);
    }
}
