namespace Kalvenor.Game.World;

/// <summary>The map's camera rig: it is dragged and zoomed by the player, and follows or travels when the game asks.</summary>
public sealed partial class CameraCtrl : Component
{
    /// <summary>How far the rig stands back from what it looks at.</summary>
    private const float Distance = 200;

    /// <summary>How long moves take while the tutorial is speaking.</summary>
    private const float speedGuide = 0.71f;

    private const float UsualSeconds = 0.142f;
    private const Layers CullingMask = Layers.Default | Layers.PostProcessing;

    private Vector3 InitPos;
    private Node? target;
    private Tween? move;

    /// <summary>The rig of the loaded map. There is none before the first map.</summary>
    public static CameraCtrl Instance { get; private set; } = null!;

    /// <summary>While false, the map, the buttons and the back key all ignore the player.</summary>
    public static bool canMove { get; private set; } = true;

    public Camera mainCamera { get; private set; } = null!;

    /// <summary>Seconds that the rig takes to catch up with what it follows, and that a move takes unless told otherwise.</summary>
    public float speedStopping { get; private set; } = UsualSeconds;

    /// <summary>The map camera's pitch and yaw, in degrees, the same on every map: it only slides and zooms.</summary>
    public static readonly Vector3 Angle = new(37, 228, 0);

    /// <summary>The rig as every map starts with it, looking at the entrance.</summary>
    public static Node CreateRig()
    {
        var rig = new Node("CameraRig") { LocalEuler = Angle };
        rig.LocalPosition = new Vector3(-8, 0, 8) - (rig.Forward * Distance);
        rig.AddChild("Main Camera").Add(new Camera { HalfHeight = 18 });
        rig.Add<CameraCtrl>();
        return rig;
    }

    public static void SetCanMove(bool canMove) => CameraCtrl.canMove = canMove;

    /// <summary>Stops drawing the map while a window covers all of it.</summary>
    public void CheckSetEnable(bool enable) => mainCamera.Mask = enable ? CullingMask : Layers.None;

    /// <summary>Follows a node, or stops following; with <paramref name="current"/> the rig jumps there first.</summary>
    public void SetTarget(Node? target, bool current = false)
    {
        this.target = target;
        if (current && target != null)
        {
            Node.Position = PlaceToSee(target.Position);
        }

        if (GuideCtrl.isGuide)
        {
            speedStopping = speedGuide;
        }
    }

    /// <summary>Travels to look at a point in <paramref name="speed"/> seconds, or in the usual time for a negative one.</summary>
    public void SetTarget(Vector3 position, float speed = -1, Action? action = null)
    {
        var seconds = GuideCtrl.isGuide ? speedGuide : speed < 0 ? speedStopping : speed;
        move = Node.MoveTo(PlaceToSee(position), seconds).Eased(Ease.Linear).OnComplete(action);
    }

    public void SetTargetGuideStop() => speedStopping = UsualSeconds;

    /// <summary>Zooms to a half-height.</summary>
    public void SetWatch(float size, float time) =>
        Tween.Of(this, "zoom", () => mainCamera.HalfHeight, height => mainCamera.HalfHeight = height, size, time, float.Lerp);

    public void ResetPos() => Node.Position = InitPos;

    /// <summary>A point that covers the given one on screen, but nearer the viewer.</summary>
    public Vector3 TowardsViewer(Vector3 point, float distance) => point - (Node.Forward * distance);

    protected override void OnWake()
    {
        Instance = this;
        mainCamera = Node.GetInChildren<Camera>()!;
        CheckSetEnable(true);
        InitPos = Node.Position;
        SetSucai();
    }

    protected override void OnLateFrame()
    {
        var isFollowing = canMove && target.IsAlive();
        var isCovered = canMove && !isFollowing && UICtrl.HasOpenWindow();
        Zoom(isCovered ? 0 : Pointer.Wheel);
        Drag(canMove && !isFollowing && !isCovered);
        if (isFollowing)
        {
            Node.Position = Vector3.Lerp(Node.Position, PlaceToSee(target!.Position), ShareOfGap(speedStopping));
        }
    }

    /// <summary>How much of a gap to close this frame so that it is all but gone in the given time, at any frame rate.</summary>
    private static float ShareOfGap(float seconds) => 1 - MathF.Exp(-2 * FrameTime.UnscaledDelta / seconds);

    private Vector3 PlaceToSee(Vector3 point) => TowardsViewer(point, Distance);
}
