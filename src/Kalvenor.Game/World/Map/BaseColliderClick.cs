namespace Kalvenor.Game.World;

/// <summary>Makes a thing on the map tappable, unless a window, the tutorial or the camera lock is in the way.</summary>
public sealed class BaseColliderClick : Component, IPointerHandler
{
    private const float LongestTapSeconds = 0.3f;

    /// <summary>In real pixels: a press that strays further is a drag of the map.</summary>
    private const float TapTolerance = 5;

    private Action? clickAction;
    private Action? downAction;
    private Action? upAction;
    private bool isClick;
    private float pressedAt;
    private Vector2 clickPos;

    public AudioTrigger? audioTrigger => field ??= Node.Get<AudioTrigger>();

    private static bool IsBehindWindow => UICtrl.HasOpenWindow() && !UICtrl.HasOpen("UIGuide");

    public void SetClickAction(Action? action) => clickAction = action;

    public void SetDownAction(Action? action) => downAction = action;

    public void SetUpAction(Action? action) => upAction = action;

    public void OnPointerDown()
    {
        isClick = !IsBehindWindow;
        if (isClick)
        {
            audioTrigger?.PlayAudio();
            (pressedAt, clickPos) = (FrameTime.UnscaledElapsed, Pointer.Position);
            downAction?.Invoke();
        }
    }

    public void OnPointerUp()
    {
        if (IsBehindWindow || !GuideCtrl.CheckGameObect(Node) || !CameraCtrl.canMove)
        {
            return;
        }

        upAction?.Invoke();
        var strayed = Vector2.Distance(Pointer.Position, clickPos) * Screen.PixelsPerUnit;
        if (isClick && FrameTime.UnscaledElapsed - pressedAt <= LongestTapSeconds && strayed <= TapTolerance)
        {
            clickAction?.Invoke();
            GuideCtrl.CompleteObjectGuide(GuideCue.Tapped, Node);
        }

        isClick = false;
    }
}
