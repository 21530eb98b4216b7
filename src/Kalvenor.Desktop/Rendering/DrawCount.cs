namespace Kalvenor.Desktop;

/// <summary>How much the last frame asked of the graphics card.</summary>
public sealed class DrawCount
{
    public int Calls { get; private set; }
    public int Triangles { get; private set; }

    internal void Add(int triangles) => (Calls, Triangles) = (Calls + 1, Triangles + triangles);

    internal void Reset() => (Calls, Triangles) = (0, 0);
}
