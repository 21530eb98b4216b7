namespace Kalvenor.Engine;

/// <summary>All that there is to draw: each camera's view in order, then the flat overlay. The host keeps one and has it refilled.</summary>
public sealed class Frame
{
    readonly List<ViewPass> views = [];

    public int ViewCount { get; private set; }
    public Overlay Overlay { get; } = new();

    public ViewPass View(int index) => views[index];

    internal ViewPass AddView()
    {
        if (ViewCount == views.Count)
            views.Add(new ViewPass());
        return views[ViewCount++];
    }

    internal void Clear()
    {
        foreach (var view in views)
        {
            view.Meshes.Clear();
            view.Target = null;
        }
        ViewCount = 0;
        Overlay.Clear();
    }
}

/// <summary>What one camera sees.</summary>
public sealed class ViewPass
{
    public DrawList Meshes { get; } = new();

    /// <summary>From the world to the cube from -1 to 1.</summary>
    public Matrix4x4 Projection { get; internal set; }

    /// <summary>Null for the screen.</summary>
    public RenderTexture? Target { get; internal set; }

    /// <summary>The ground is in the picture; a model on its own has nothing to throw a shadow on.</summary>
    public bool HasShadows { get; internal set; }

    public Color Background { get; internal set; }
    public Lighting Lighting { get; internal set; } = Lighting.Daylight;
}
