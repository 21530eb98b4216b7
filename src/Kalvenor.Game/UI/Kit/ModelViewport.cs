namespace Kalvenor.Game.UI;

/// <summary>Shows a live 3D model in a window. The model stands on a stage of its own, far from the map, with its own camera.</summary>
public sealed class ModelViewport(Image image) : WidgetComponent
{
    const float StageSpacing = 500, CameraDistance = 100;
    const int StageCount = 16;

    /// <summary>The texture has this many pixels to each real one; its edges are smoothed by being drawn smaller.</summary>
    const float Oversampling = 1.5f;

    static int stagesMade;

    Node? stage;

    /// <summary>What models stand on. It is active only while the viewport is.</summary>
    public Node Stage => stage ??= MakeStage();

    public Camera Camera => cameraOnStage ??= Stage.AddChild("Camera").Add(new Camera { Mask = Layers.Preview, Target = MakeTarget() });

    Camera? cameraOnStage;

    public Node? Model { get; private set; }

    /// <summary>Makes the texture that the camera draws into, at the viewport's size in pixels.</summary>
    public Func<int, int, RenderTexture> MakeTexture { get; set; } = (width, height) => new RenderTexture(width, height);

    /// <summary>Films a rig of the scene instead of a stage of its own: the rig's camera draws into this viewport, from where it stands.</summary>
    public void UseRig(Node rig)
    {
        stage = rig;
        cameraOnStage = rig.GetInChildren<Camera>(includeInactive: true) ?? throw new InvalidOperationException($"{rig.Path} has no camera.");
        cameraOnStage.Target = MakeTarget();
        rig.SetActive(IsRunning);
    }

    /// <summary>Destroys the stage with all on it; the next use makes another.</summary>
    public void DestroyStage()
    {
        stage?.Destroy();
        (stage, Model) = (null, null);
        cameraOnStage = null;
    }

    /// <summary>Puts a model at the stage's origin and destroys the one before. Show it again after giving it new parts.</summary>
    public void Show(Node? model)
    {
        if (Model != model && Model.IsAlive())
            Model.DestroyNow();
        Model = model;
        if (model is null)
            return;

        model.SetParent(Stage);
        model.LocalPosition = Vector3.Zero;
        foreach (var node in model.Descendants().Append(model))
            node.Layer = Layers.Preview;
    }

    /// <summary>Aims the camera at a point of the stage. At yaw 180 it looks something that faces +z in the eye.</summary>
    public void Frame(Vector3 center, float halfHeight, float yaw = 200, float pitch = 12)
    {
        var rotation = Turn.Euler(pitch, yaw, 0);
        Camera.Node.LocalRotation = rotation;
        Camera.Node.LocalPosition = center - Vector3.Transform(Vector3.UnitZ, rotation) * CameraDistance;
        (Camera.HalfHeight, Camera.Lighting) = (halfHeight, Lighting.Studio(rotation));
    }

    /// <summary>Looks at a point of the map instead, from where the map's own camera does.</summary>
    public void Watch(Vector3 point, float halfHeight)
    {
        var map = CameraCtrl.Instance.mainCamera;
        (Camera.Node.Rotation, Camera.Node.Position) = (map.Node.Rotation, point - map.Node.Forward * CameraDistance);
        (Camera.Mask, Camera.HalfHeight, Camera.Lighting, Camera.Background) = (Layers.Default, halfHeight, map.Lighting, map.Background);
    }

    protected override void OnEnable() => Stand(true);

    protected override void OnDisable() => Stand(false);

    protected override void OnDestroy()
    {
        if (stage.IsAlive())
            stage.Destroy();
    }

    /// <summary>A scene rig may have gone with its map.</summary>
    void Stand(bool active)
    {
        if (stage.IsAlive())
            stage.SetActive(active);
    }

    protected override void OnLateFrame()
    {
        if (stage.IsAlive() && (Camera.Target!.Width, Camera.Target.Height) != PixelSize())
            Camera.Target = MakeTarget();
    }

    Node MakeStage()
    {
        stage = Scene.Create("PreviewStage");
        Scene.Keep(stage);
        (stage.Layer, stage.LocalPosition) = (Layers.Preview, new(0, -StageSpacing * (1 + stagesMade++ % StageCount), 0));
        stage.SetActive(IsRunning);
        return stage;
    }

    RenderTexture MakeTarget()
    {
        var (width, height) = PixelSize();
        var target = MakeTexture(width, height);
        image.Sprite = new Sprite(target);
        return target;
    }

    (int Width, int Height) PixelSize()
    {
        var pixels = Vector2.Max(Widget.Size * Screen.PixelsPerUnit * Oversampling, Vector2.One);
        return ((int)pixels.X, (int)pixels.Y);
    }
}
