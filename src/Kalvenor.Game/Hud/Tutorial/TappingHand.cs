namespace Kalvenor.Game.Hud;

/// <summary>The hand that shows where to tap.</summary>
public static class TappingHand
{
    private const float TapsPerSecond = 1.3f;

    /// <summary>A hand that reaches in from the lower right and taps its parent's middle, with a ripple.</summary>
    public static Widget Create(float size)
    {
        var ripple = View.Icon(Skins.Ring, size * 0.8f);
        var hand = View.Icon(Icons.Finger, size).Turned(30);
        return View.Stack(ripple, hand).ClickThrough().Having(new Motion(seconds =>
        {
            var beat = seconds * TapsPerSecond % 1;
            hand.AnchoredPosition = new Vector2(0.34f, -0.44f) * size * (1 + (0.4f * MathF.Sin(beat * MathF.PI)));
            (ripple.LocalScale, ripple.Alpha) = (new(0.2f + beat), 1 - beat);
        }));
    }
}
