/*
 * Turns a share of time into a share of the way, pinned to 0 and 1 at the ends. Out and InOut
 * curves are got by mirroring their In curve, so OutQuad at 0.25 is 1 - 0.75² = 0.4375.
 */
namespace Kalvenor.Engine;

public enum Ease
{
    /// <summary>
    /// The order counts: At finds the In curve one place before its Out and two before its InOut.
    /// </summary>
    Linear, InSine, OutSine, InOutSine, InQuad, OutQuad, InOutQuad, InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart, InBack, OutBack, InOutBack, OutBounce, OutElastic,
}

public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>How far along a movement is at a share of its time.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutSine or Ease.OutQuad or Ease.OutCubic or Ease.OutQuart or Ease.OutBack => 1 - (ease - 1).At(1 - t),
        Ease.InOutSine or Ease.InOutQuad or Ease.InOutCubic or Ease.InOutQuart or Ease.InOutBack =>
            t < 0.5f ? (ease - 2).At(2 * t) / 2 : 1 - (ease - 2).At(2 - 2 * t) / 2,
        Ease.OutBounce => Bounce(t * 2.75f),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
        _ => t,
    };

    /// <summary>A fall and three ever smaller hops, each a parabola.</summary>
    static float Bounce(float t)
    {
        // The input runs from 0 to 2.75, and neighbouring parabolas meet at 1.
        var (peak, halfWidth) = t < 1 ? (0f, 1f) : t < 2 ? (1.5f, 0.5f) : t < 2.5f ? (2.25f, 0.25f) : (2.625f, 0.125f);
        // At t = 1.5 the first hop is at its lowest, 1 - 0.25 = 0.75.
        return 1 - halfWidth * halfWidth + (t - peak) * (t - peak);
    }
}
