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
    private int pressedFrame;
    private Vector2 clickPos;

    public AudioTrigger? audioTrigger => field ??= Node.Get<AudioTrigger>();

    private static bool IsBehindWindow => UICtrl.HasOpenWindow() && !UICtrl.HasOpen("UIGuide");

    /// <summary>A release in the very next frame is as quick as can be, however slow that frame was.</summary>
    private bool IsBrief => FrameTime.UnscaledElapsed - pressedAt <= LongestTapSeconds || FrameTime.FrameCount - pressedFrame <= 1;

    public void SetClickAction(Action? action) => clickAction = action;

    public void SetDownAction(Action? action) => downAction = action;

    public void SetUpAction(Action? action) => upAction = action;

    public void OnPointerDown()
    {
        isClick = !IsBehindWindow;
        if (isClick)
        {
            audioTrigger?.PlayAudio();
            (pressedAt, pressedFrame, clickPos) = (FrameTime.UnscaledElapsed, FrameTime.FrameCount, Pointer.Position);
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
        if (isClick && IsBrief && strayed <= TapTolerance)
        {
            clickAction?.Invoke();
            GuideCtrl.CompleteObjectGuide(GuideCue.Tapped, Node);
        }

        isClick = false;
    }
}
