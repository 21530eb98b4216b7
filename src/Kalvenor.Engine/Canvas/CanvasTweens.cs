/*
 * Wraps Tween.Of for the common widget and graphic properties: each method hands over a target, a
 * property name and a getter and setter for the value. Those that animate a single number go
 * through Number, which supplies float.Lerp; positions, sizes and colors bring their own. The
 * target is the object that the method is called on, and this decides which tweens a later kill by
 * target is asked for.
 */
namespace Kalvenor.Engine;

/// <summary>The everyday tweens of widgets and graphics. A graphic's tweens are its own: kill them through the graphic.</summary>
public static class CanvasTweens
{
    public static Tween MoveAnchoredTo(this Widget widget, Vector2 to, float duration) =>
        Tween.Of(widget, "position", () => widget.AnchoredPosition, value => widget.AnchoredPosition = value, to, duration, Vector2.Lerp);

    /// <summary>
    /// Reads the position afresh at every step and replaces only X, so a MoveAnchoredY running
    /// beside it keeps its own progress.
    /// </summary>
    public static Tween MoveAnchoredX(this Widget widget, float to, float duration) =>
        Number(widget, "x", () => widget.AnchoredPosition.X, x => widget.AnchoredPosition = widget.AnchoredPosition with { X = x }, to, duration);

    public static Tween MoveAnchoredY(this Widget widget, float to, float duration) =>
        Number(widget, "y", () => widget.AnchoredPosition.Y, y => widget.AnchoredPosition = widget.AnchoredPosition with { Y = y }, to, duration);

    public static Tween ResizeTo(this Widget widget, Vector2 to, float duration) =>
        Tween.Of(widget, "size", () => widget.Size, value => widget.Size = value, to, duration, Vector2.Lerp);

    /// <summary>Fades the widget and everything in it.</summary>
    public static Tween FadeTo(this Widget widget, float to, float duration) =>
        Number(widget, "alpha", () => widget.Alpha, alpha => widget.Alpha = alpha, to, duration);

    /// <summary>Fades only this picture or text.</summary>
    public static Tween FadeTo(this Graphic graphic, float to, float duration) =>
        Number(graphic, "color", () => graphic.Color.A, alpha => graphic.Color = graphic.Color.WithAlpha(alpha), to, duration);

    /// <summary>
    /// Writes the whole color, alpha included, under the same property name as the graphic's
    /// FadeTo, which writes only the alpha.
    /// </summary>
    public static Tween ColorTo(this Graphic graphic, Color to, float duration) =>
        Tween.Of(graphic, "color", () => graphic.Color, color => graphic.Color = color, to, duration, Color.Lerp);

    public static Tween FillTo(this Image image, float to, float duration) =>
        Number(image, "fill", () => image.FillAmount, amount => image.FillAmount = amount, to, duration);

    public static Tween SlideTo(this Slider slider, float to, float duration) =>
        Number(slider, "value", () => slider.Value, value => slider.Value = value, to, duration);

    /// <summary>Shows a text letter by letter. Killing the tween leaves it part-typed: set <see cref="Label.Revealed"/> back to 1.</summary>
    public static Tween TypeOut(this Label label, string text, float duration)
    {
        (label.Text, label.Revealed) = (text, 0);
        // Starts from a fixed 0, matching the reset above. Linear easing keeps the typing even:
        // halfway through the duration, the share is 0.5.
        return Number(label, "revealed", () => 0, share => label.Revealed = share, 1, duration).Eased(Ease.Linear);
    }

    /// <summary>
    /// Passes the component itself as the target; moves, resizes and fades started on its widget
    /// have the widget as theirs.
    /// </summary>
    public static void KillTweens(this WidgetComponent component) => Tween.KillAll(component);

    static Tween Number(object target, string property, Func<float> get, Action<float> set, float to, float duration) =>
        Tween.Of(target, property, get, set, to, duration, float.Lerp);
}
