namespace Kalvenor.Engine;

/// <summary>A corner of a flat triangle, in screen units from the screen's centre, y up.</summary>
/// <param name="Color">Packed, with straight alpha; multiplies the texture.</param>
/// <param name="Grey">1 drains the colour, as of a disabled button.</param>
public readonly record struct OverlayVertex(Vector2 Position, Vector2 Uv, uint Color, float Grey = 0);

/// <summary>The flat picture over the world, back to front. Neighbours with the same texture and clip share a draw call.</summary>
public sealed class Overlay
{
    readonly List<DrawList> modelLists = [];
    int modelListsInUse;

    /// <summary>Three to a triangle.</summary>
    public List<OverlayVertex> Vertices { get; } = [];

    public List<Run> Runs { get; } = [];

    /// <summary>A null texture is plain white. The clip is in the same units as the vertices; see <see cref="Rect.Everything"/>.</summary>
    public void Triangle(Texture? texture, Rect clip, in OverlayVertex a, in OverlayVertex b, in OverlayVertex c)
    {
        if (Runs is [.., { Models: null } last] && last.Texture == texture && last.Clip == clip)
            Runs[^1] = last with { Count = last.Count + 3 };
        else
            Runs.Add(new(texture, clip, Vertices.Count, 3, null));
        Vertices.Add(a);
        Vertices.Add(b);
        Vertices.Add(c);
    }

    /// <summary>Corners in order round the edge.</summary>
    public void Quad(Texture? texture, Rect clip, in OverlayVertex a, in OverlayVertex b, in OverlayVertex c, in OverlayVertex d)
    {
        Triangle(texture, clip, a, b, c);
        Triangle(texture, clip, a, c, d);
    }

    /// <summary>A list for meshes drawn at this point in the order. Their world is the overlay's, seen along +z.</summary>
    public DrawList Models(Rect clip)
    {
        if (Runs is [.., { Models: { } open } last] && last.Clip == clip)
            return open;
        if (modelListsInUse == modelLists.Count)
            modelLists.Add(new DrawList());
        var list = modelLists[modelListsInUse++];
        Runs.Add(new(null, clip, 0, 0, list));
        return list;
    }

    internal void Clear()
    {
        modelLists.ForEach(static list => list.Clear());
        modelListsInUse = 0;
        Vertices.Clear();
        Runs.Clear();
    }

    /// <summary>A stretch of vertices, or else a list of models.</summary>
    public readonly record struct Run(Texture? Texture, Rect Clip, int First, int Count, DrawList? Models);
}
