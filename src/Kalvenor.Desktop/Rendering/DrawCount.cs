namespace Kalvenor.Desktop;

/// <summary>How much the last frame asked of the graphics card.</summary>
public sealed class DrawCount
{
    public int Calls { get; private set; }
    public int Triangles { get; private set; }

    /// <summary>
    /// While set, each frame counts the samples of the map's picture that its meshes were shaded for: those that passed the depth test
    /// when drawn, whether or not something nearer painted over them later. It makes the card count as it draws.
    /// </summary>
    public bool CountsShading { get; set; }

    /// <summary>What the last frame counted while <see cref="CountsShading"/> was set.</summary>
    public long ShadedSamples { get; internal set; }

    internal void Add(int triangles) => (Calls, Triangles) = (Calls + 1, Triangles + triangles);

    internal void Reset() => (Calls, Triangles) = (0, 0);
}
