/*
 * Scales a node by a ratio and back again, once per click or in a loop. Both share one tween
 * field, so a click while a tween is active does nothing, whereas starting a loop first kills the
 * running tween and restores the resting scale.
 */
namespace Kalvenor.Game.UI;

/// <summary>A press bounce for a plain button.</summary>
public sealed class ButtonScaleAnim : Component
{
    const float Endless = -1;

    Tween? scaleTweener;
    Vector3 normalLocalScale = Vector3.One;

    public float expandRatio { get; set; } = 0.9f;

    public float expandDuration { get; set; } = 0.1f;

    public float restoreDuration { get; set; } = 0.1f;

    public static ButtonScaleAnim AddScaleAnim(Node node)
    {
        node.GetOrAdd<Button>();
        return node.GetOrAdd<ButtonScaleAnim>();
    }

    public void DoScaleAnim()
    {
        if (scaleTweener is not { IsActive: true })
            scaleTweener = Bounce(expandRatio, expandDuration, restoreDuration);
    }

    /// <param name="loopDuration">Seconds to go on for, or -1 until stopped.</param>
    public void LoopPlayAnim(float loopDuration, float setExpandRatio, float setExpandDuration, float setRestoreDuration)
    {
        ClearAnimTweener();
        // Only whole bounces count: 0.5 seconds at 0.1 + 0.1 each gives 2.5, cut to 2.
        var loops = loopDuration == Endless ? Tween.Forever : (int)(loopDuration / (setExpandDuration + setRestoreDuration));
        scaleTweener = Bounce(setExpandRatio, setExpandDuration, setRestoreDuration).Looped(loops);
    }

    public void StopLoopScaleAnim() => ClearAnimTweener();

    public void ClearAnimTweener()
    {
        scaleTweener?.Kill();
        scaleTweener = null;
        // A killed tween can leave the node in mid-bounce, so its scale is put back here.
        Node.LocalScale = normalLocalScale;
    }

    protected override void OnWake()
    {
        Node.Get<Button>()?.Clicked += DoScaleAnim;
        // The scale at wake is the one that bounces start from and return to.
        normalLocalScale = Node.LocalScale;
    }

    protected override void OnDisable() => ClearAnimTweener();

    Sequence Bounce(float ratio, float there, float back) =>
        Tween.Sequence().Append(Node.ScaleTo(normalLocalScale * ratio, there)).Append(Node.ScaleTo(normalLocalScale, back));
}
