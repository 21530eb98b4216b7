namespace Kalvenor.Game.UI;

/// <summary>Bounces its node a few times, rests, and starts over.</summary>
public sealed class Animation_PingPongY2 : WidgetComponent
{
    Tween? tween;
    float yDefault;

    /// <summary>How far it goes each way.</summary>
    public float y { get; set; } = 20;

    /// <summary>Seconds from top to bottom.</summary>
    public float speed { get; set; } = 0.5f;

    /// <summary>Bounces after the first.</summary>
    public int num { get; set; } = 2;

    /// <summary>Seconds of rest.</summary>
    public float delay { get; set; } = 2;

    public void Tween()
    {
        tween?.Kill();
        var cycle = Engine.Tween.Sequence();
        for (var bounce = 0; bounce <= num; bounce++)
            cycle.Append(MoveTo(-MathF.Abs(y), bounce == 0 ? speed / 2 : speed)).Append(MoveTo(MathF.Abs(y), speed));
        tween = cycle.Append(MoveTo(0, speed / 2)).AppendInterval(delay).OnComplete(Tween);
    }

    protected override void OnWake() => yDefault = Node.LocalPosition.Y;

    protected override void OnEnable() => Tween();

    protected override void OnDisable() => tween?.Kill();

    Tween MoveTo(float offset, float seconds) => Node.MoveLocalY(yDefault + offset, seconds).Eased(Ease.Linear);
}
