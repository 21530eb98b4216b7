namespace Kalvenor.Game.World;

// The player's own hand on the camera.
public sealed partial class CameraCtrl
{
    /// <summary>One notch of the wheel changes the view's size by this factor.</summary>
    private const float ZoomPerNotch = 1.15f;

    private static readonly Limits Unbounded = new(-600, 600);

    private Limits clampX = Unbounded;
    private Limits clampZ = Unbounded;
    private Limits zoomLimits = new(2, 20);
    private float pendingNotches;
    private bool isDragging;
    private Vector3 grabbedGround;

    /// <summary>Where the pointer is pressed; the origin while it is not.</summary>
    public static Vector2 MousePostion() => Pointer.IsHeld ? Pointer.Position : Vector2.Zero;

    /// <summary>Sets how far a map can be dragged.</summary>
    public void SetCameraSize(int terrainID) => (clampX, clampZ) = terrainID switch
    {
        11 or 13 or 15 => (new Limits(-60, 136), new Limits(80, 181)),
        12 or 14 or 16 => (new Limits(-70, 136), new Limits(50, 181)),
        _ => (new Limits(-40, 136), new Limits(80, 181)),
    };

    /// <summary>Lifts the limits in capture mode.</summary>
    public void SetSucai()
    {
        if (UISucai.isSucai)
        {
            (clampX, clampZ, zoomLimits) = (Unbounded, Unbounded, new(0.2f, 100));
        }
    }

    private void Zoom(float notches)
    {
        // The wheel's clicks are eased in over a few frames. Those that would take the view past its nearest or farthest are not kept,
        // or a quick turn on past the end would swallow the first clicks back. A view that the game has set beyond them stays until turned.
        var half = mainCamera.HalfHeight;
        var (outwards, inwards) = (MathF.Log(half / zoomLimits.Max, ZoomPerNotch), MathF.Log(half / zoomLimits.Min, ZoomPerNotch));
        pendingNotches = Math.Clamp(pendingNotches + notches, Math.Min(0, outwards), Math.Max(0, inwards));
        if (MathF.Abs(pendingNotches) > 0.001f)
        {
            var turned = pendingNotches * ShareOfGap(UsualSeconds);
            pendingNotches -= turned;
            mainCamera.HalfHeight = zoomLimits.Clamp(mainCamera.HalfHeight / MathF.Pow(ZoomPerNotch, turned));
        }
    }

    /// <summary>Keeps the ground that was pressed on under the pointer.</summary>
    private void Drag(bool isAllowed)
    {
        isDragging = isAllowed && Pointer.IsHeld && (isDragging || (Pointer.WasPressed && !PointerRouter.IsOverWidget));
        if (!isDragging)
        {
            return;
        }

        var ground = mainCamera.ScreenToRay(MousePostion()).OnGround();
        if (Pointer.WasPressed || move is { IsActive: true })
        {
            grabbedGround = ground;
            return;
        }

        // A move may have left the rig beyond its limits; it is never thrown back, only kept from going further.
        var place = Node.Position;
        var goal = place + grabbedGround - ground;
        Node.Position = new(clampX.Including(place.X).Clamp(goal.X), place.Y, clampZ.Including(place.Z).Clamp(goal.Z));
    }

    private readonly record struct Limits(float Min, float Max)
    {
        public float Clamp(float value) => Math.Clamp(value, Min, Max);

        public Limits Including(float value) => new(Math.Min(Min, value), Math.Max(Max, value));
    }
}
