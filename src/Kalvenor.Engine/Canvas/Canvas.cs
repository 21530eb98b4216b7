namespace Kalvenor.Engine;

/// <summary>
/// Draws the widgets under its node, in child order. The outermost screen canvas keeps the screen's size; one nested in it takes its
/// widgets out of the child order and draws them in its own turn.
/// </summary>
public sealed class Canvas : Component
{
    static readonly List<Canvas> OnScreen = [];
    static readonly List<Canvas> InScene = [];
    static readonly Pen Pen = new();

    /// <summary>Higher is drawn later, on top.</summary>
    public int Order
    {
        get;
        set
        {
            field = value;
            if (OnScreen.Remove(this))
                TakePlace();
        }
    }

    /// <summary>It stands in the 3D scene, like a sign, and is drawn over the scene and under the screen canvases. It reads from -z.</summary>
    public bool InWorld { get; init; }

    /// <summary>A world canvas that turns to face the camera.</summary>
    public bool FacesCamera { get; init; }

    /// <summary>The screen canvases, back to front.</summary>
    internal static IReadOnlyList<Canvas> Stack => OnScreen;

    protected override void OnEnable()
    {
        if (InWorld)
        {
            InScene.Add(this);
            return;
        }

        TakePlace();
        if (Node.Parent is Widget)
            return;
        Node.IsOnScreenCanvas = true;
        FitScreen();
        Screen.Resized += FitScreen;
    }

    protected override void OnDisable()
    {
        (InWorld ? InScene : OnScreen).Remove(this);
        if (!InWorld)
            Screen.Resized -= FitScreen;
    }

    internal static bool IsOn(Node node) => node.Get<Canvas>() is { IsRunning: true };

    internal static void DrawAll(Overlay overlay)
    {
        Widget.SettleLayouts();
        PointerRouter.RefreshHover();
        if (Camera.Main is { } camera)
            DrawInScene(overlay, camera);
        foreach (var canvas in OnScreen)
            Pen.DrawTree(overlay, canvas.Node, Matrix4x4.Identity, inWorld: false);
    }

    static void DrawInScene(Overlay overlay, Camera camera)
    {
        var view = camera.View * Matrix4x4.CreateScale(Screen.Height / 2 / camera.HalfHeight);
        foreach (var canvas in InScene)
        {
            if ((canvas.Node.Layer & camera.Mask) == 0)
                continue;
            if (canvas.FacesCamera)
                canvas.Node.Rotation = camera.Node.Rotation;
            Pen.DrawTree(overlay, canvas.Node, view, inWorld: true);
        }
    }

    void TakePlace() => OnScreen.Insert(OnScreen.FindLastIndex(other => other.Order <= Order) + 1, this);

    void FitScreen() => ((Widget)Node).Size = Screen.Size;
}
