namespace Kalvenor.Game.Hud;

// The hole over a step's target. The player can do nothing else meanwhile, so a target that cannot be had ends its step.
public sealed partial class UIGuide
{
    public const string LostTargetMessage = "检查引导表:找不到物体:";

    private const float CloseInDelay = 0.5f, CloseInSeconds = 0.5f;
    private const float FirstRadius = 100, LastRadius = 30;
    private const float DarkAlpha = 0.3f, BoxAlpha = 0.5f;
    private const float LightMargin = 26;

    /// <summary>How long a target may be missing or covered.</summary>
    private const float PatienceSeconds = 3;

    /// <summary>How long a step may wait for a customer to do something.</summary>
    private const float WatchingSeconds = 40;

    private static readonly Vector2 MapHoleSize = new(330), MapHoleLift = new(0, 25);

    private Tween? grayTween;
    private float radius;
    private float secondsLost;
    private float secondsShown;
    private bool isSeeking;
    private bool isFingerDue;

    /// <summary>What the hole is over, or is about to open over.</summary>
    public Node? obj { get; private set; }

    /// <summary>A video, or a window of its own layer, lies over the overlay and has the pointer.</summary>
    private bool IsCovered =>
        PointerRouter.WidgetAt(Screen.Center)?.GetInParents<StandInSheet>() != null
        || (UICtrl.GetTopOpenWindowByGroup(UIGroupEnum.Guide) is { gameObject.Active: true } top && top != this);

    /// <summary>Where the finger taps, while it shows.</summary>
    public Vector2? FingerPoint => ui.finger.ActiveInTree ? ui.finger.ScreenCenter : null;

    /// <summary>Where on the screen a tap reaches the target now; nothing while there is no such place.</summary>
    public Vector2? FindTapPoint()
    {
        if (obj == null || !ui.mask.HasHole)
        {
            return null;
        }

        // From the middle outwards: a bubble may hang over one part of a venue.
        ReadOnlySpan<float> shares = [0, -0.2f, 0.2f, -0.4f, 0.4f];
        foreach (var y in shares)
        {
            foreach (var x in shares)
            {
                var point = ui.maskNo.ScreenCenter + (ui.maskNo.Size * new Vector2(x, y));
                if (new Rect(0, 0, Screen.Width, Screen.Height).Contains(point) && Answers(PointerRouter.TargetAt(point), obj))
                {
                    return point;
                }
            }
        }

        return null;
    }

    private static bool Answers(Node? hit, Node target) => hit?.IsWithin(target) == true && hit.Get<Button>() is not { Interactable: false };

    private static Vector2 ToPosition2D(Vector3 pos3d) => EffectCtrl.MapToInterface(pos3d).AsVector2();

    private void ResetPointing()
    {
        grayTween?.Kill();
        (obj, secondsLost, secondsShown, isSeeking, isFingerDue) = (null, 0, 0, data.HasTarget, false);
        ui.mask.SetTarget(null);
        ui.dark.SetActive(false);
        ui.maskNo.SetActive(false);
        ui.finger.SetActive(false);
        ui.tapContinue.SetActive(data.IsBox);
        SetMaskColor(Color.Black.WithAlpha(data.IsBox ? BoxAlpha : 0));
        Seek();
    }

    /// <summary>Looks for the target, which may come a moment after its step: a window's rows and a map's bubbles do.</summary>
    private void Seek()
    {
        if (!isSeeking || data.FindTarget() is not { } target)
        {
            return;
        }

        isSeeking = false;
        if (!data.FollowsTarget)
        {
            CameraCtrl.Instance.SetTarget(target.Position);
            return;
        }

        obj = target;
        grayTween = Tween.Value(FirstRadius, LastRadius, CloseInSeconds, value => radius = value)
            .Delayed(CloseInDelay)
            .OnStart(OpenHole)
            .OnComplete(() => isFingerDue = data.Finger == 1);
    }

    private void OpenHole()
    {
        if (!obj.IsAlive())
        {
            return;
        }

        // A bubble over the map may be off the screen or under the main screen's buttons: the camera brings its place to the middle.
        if (obj is not Widget widget)
        {
            CameraCtrl.Instance.SetTarget(obj);
        }
        else if (MapPlaceOf(widget) is { } place)
        {
            CameraCtrl.Instance.SetTarget(place);
        }
        else if (widget.GetInParents<ScrollView>() is { } list && !list.Viewport.WorldRect.Contains(widget.WorldRect.Center))
        {
            list.Reveal(widget);
        }

        radius = FirstRadius;
        ui.dark.SetActive(data.MaskVisible == 1);
        ui.dark.Color = Color.Clear;
        ui.dark.FadeTo(DarkAlpha, CloseInSeconds);
        ui.maskNo.SetActive(true);
        ui.mask.SetTarget(data.IsBox ? null : ui.maskNo);
        PlaceHole(obj);
    }

    private void Follow()
    {
        Seek();
        if (obj.IsAlive())
        {
            PlaceHole(obj);
        }

        secondsShown += FrameTime.Delta;
        secondsLost = IsTargetLost() ? secondsLost + FrameTime.Delta : 0;
        var isWatching = data is { FollowsTarget: true, IsBox: false, AsksForTap: false };
        if (secondsLost > PatienceSeconds || (isWatching && secondsShown > WatchingSeconds))
        {
            Log.Warning(LostTargetMessage + data.ObjectGuide);
            GuideCtrl.CompleteCurrent();
        }
    }

    private bool IsTargetLost()
    {
        // Neither the camera showing off a new card nor a window that the player can close is a reason to give up.
        if (!data.FollowsTarget || !CameraCtrl.canMove || IsCovered)
        {
            return false;
        }

        return !obj.IsAlive() || !obj.ActiveInTree || (data.AsksForTap && ui.mask.HasHole && FindTapPoint() == null);
    }

    private void PlaceHole(Node target)
    {
        var (centre, size) = target is Widget { WorldRect: var rect }
            ? (rect.Center, rect.Size)
            : (ToPosition2D(target.Position) + MapHoleLift + new Vector2(data.Offset[0], data.Offset[1]), MapHoleSize);
        ui.maskNo.AnchoredPosition = ui.dark.Widget.AnchoredPosition = centre;
        ui.dark.Radius = ((MathF.Max(size.X, size.Y) / 2) + LightMargin) * radius / LastRadius;
        SetMaskSize(size);
        PointFinger();
    }

    /// <summary>The finger taps where a tap reaches the target, and hides while there is no such place, as when the camera is on its way.</summary>
    private void PointFinger()
    {
        var point = isFingerDue ? FindTapPoint() : null;
        ui.finger.SetActive(point is not null);
        if (point is { } tap)
        {
            ui.finger.Position = new(tap - Screen.Center, 0);
            ui.TurnFingerInwards(tap - Screen.Center);
        }
    }

    /// <summary>The place on the map that a widget floats over, for one that does.</summary>
    private static Vector3? MapPlaceOf(Widget widget) => AutoFollowMgr.AnchorOf(widget) ?? UIFollowMgr.AnchorOf(widget);

    private void SetMaskColor(Color color)
    {
        foreach (var panel in ui.panels)
        {
            panel.Color = color;
        }
    }

    /// <summary>The four panels hang on the hole's edges, and follow them.</summary>
    private void SetMaskSize(Vector2 size) => ui.maskNo.Size = size;
}
