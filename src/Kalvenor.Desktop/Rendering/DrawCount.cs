namespace Kalvenor.Desktop;

/// <summary>How much the last frame asked of the graphics card.</summary>
public sealed class DrawCount
{
    public int Calls { get; private set; }
    public int Triangles { get; private set; }

    /// <summary>
    /// The triangles of the largest part of the last frame handed over to be drawn at once: the rasteriser holds a part's working data
    /// until it has drawn it, so the memory that drawing takes grows with it.
    /// </summary>
    public int LargestPart { get; internal set; }

    /// <summary>
    /// While set, each frame counts the samples of the map's picture that its meshes were shaded for: those that passed the depth test
    /// when drawn, whether or not something nearer painted over them later. It makes the card count as it draws.
    /// </summary>
    public bool CountsShading { get; set; }

    /// <summary>What the last frame counted while <see cref="CountsShading"/> was set.</summary>
    public long ShadedSamples { get; internal set; }

    /// <summary>
    /// While set, each frame also counts the triangles sent of every mesh, in the map's picture and in the sun's map apart, and the calls
    /// that sent them, to find which of them a frame's work goes to. Left unset in play.
    /// </summary>
    public Dictionary<Mesh, (int Lit, int Shadow, int Calls)>? ByMesh { get; set; }

    internal void Add(int triangles) => (Calls, Triangles) = (Calls + 1, Triangles + triangles);

    internal void Add(Mesh mesh, int triangles, bool isShadow)
    {
        (Calls, Triangles) = (Calls + 1, Triangles + triangles);
        if (ByMesh is null)
            return;
        var (lit, shadow, calls) = ByMesh.GetValueOrDefault(mesh);
        ByMesh[mesh] = isShadow ? (lit, shadow + triangles, calls + 1) : (lit + triangles, shadow, calls + 1);
    }

    internal void Reset()
    {
        (Calls, Triangles) = (0, 0);
        ByMesh?.Clear();
    }
}
