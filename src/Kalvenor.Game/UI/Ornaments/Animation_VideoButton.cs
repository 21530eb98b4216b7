namespace Kalvenor.Game.UI;

/// <summary>How a video offer asks for attention: it wobbles as it appears, and can go on to shake now and then.</summary>
public sealed class Animation_VideoButton : WidgetComponent
{
    const float ShakePause = 3, ShakeAngle = 60;

    // An offer comes and goes all day: each move is made once and played again, which makes no garbage.
    Tween? tweener, popping, greeting, shaking;

    public void TweenScale2() => tweener = (popping ??= Wobble((1.2f, 0.1f), (0.8f, 0.1f), (1.1f, 0.1f), (0.9f, 0.1f), (1, 0.1f))).Replay();

    public void TweenScale()
    {
        tweener?.Kill();
        (Node.LocalScale, Node.LocalEuler) = (Vector3.One, Vector3.Zero);
        tweener = (greeting ??= Wobble((1.2f, 0.2f), (0.8f, 0.1f), (1.1f, 0.1f), (1, 0.05f)).OnComplete(TweenShake)).Replay();
    }

    public void TweenShake()
    {
        if (shaking is null)
        {
            var shake = Tween.Sequence().AppendInterval(ShakePause);
            foreach (var (angle, seconds) in new[] { (ShakeAngle, 0.12f), (-ShakeAngle, 0.2f), (ShakeAngle, 0.2f), (0, 0.12f) })
                shake.Append(Node.SpinTo(new(0, 0, angle), seconds));
            shaking = shake.OnComplete(TweenShake);
        }
        tweener = shaking.Replay();
    }

    protected override void OnEnable() => TweenScale2();

    Sequence Wobble(params (float Scale, float Seconds)[] steps) =>
        steps.Aggregate(Tween.Sequence(), (sequence, step) => sequence.Append(Node.ScaleTo(step.Scale, step.Seconds)));
}
