namespace Kalvenor.Game.DevTools;

/// <summary>Fades its widget in and out, once.</summary>
public sealed class TestUIFadeInOut : WidgetComponent
{
    const float Seconds = 2;

    protected override void OnWake() => Fade(0, 1).OnComplete(() => Fade(1, 0));

    Tween Fade(float from, float to) => Tween.Value(from, to, Seconds, factor => Widget.Alpha = factor).OwnedBy(this);
}
