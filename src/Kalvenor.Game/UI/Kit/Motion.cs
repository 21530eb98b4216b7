namespace Kalvenor.Game.UI;

/// <summary>An endless ornamental movement, given as a function of the seconds since it appeared.</summary>
public sealed class Motion(Action<float> pose) : Component
{
    float seconds;

    protected override void OnEnable() => pose(seconds = 0);

    protected override void OnFrame() => pose(seconds += FrameTime.UnscaledDelta);
}
