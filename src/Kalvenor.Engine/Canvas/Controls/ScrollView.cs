namespace Kalvenor.Engine;

/// <summary>
/// Moves a content widget inside its parent, the viewport, by drag and wheel, with inertia and springy ends. The content hangs from the
/// viewport's top, or its left when horizontal.
/// </summary>
public sealed class ScrollView(Widget content, bool horizontal = false) : WidgetComponent, IDragHandler
{
    /// <summary>How quickly, each second, a fling slows down and an overrun springs back.</summary>
    const float Friction = 3.2f, Spring = 14;

    /// <summary>The speed that a notch of the wheel adds, which carries the list about 190 units.</summary>
    const float WheelSpeed = 1900, WheelFriction = 10;
    const float RestingSpeed = 8, OverrunResistance = 0.35f;

    float speed, friction, reportedOffset;
    bool isDragged;

    /// <summary>The offset changed, by whatever means.</summary>
    public event Action? Scrolled;

    public Widget Content => content;

    public Widget Viewport => (Widget)content.Parent!;

    public bool IsHorizontal => horizontal;

    /// <summary>How far it is scrolled from the start.</summary>
    public float Offset
    {
        get => horizontal ? -content.AnchoredPosition.X : content.AnchoredPosition.Y;
        set
        {
            speed = 0;
            MoveTo(value);
        }
    }

    public float MaxOffset => MathF.Max(0, Along(content.Size) - Along(Viewport.Size));

    /// <summary>0 at the start (top or left) and 1 at the end.</summary>
    public float Progress
    {
        get => MaxOffset > 0 ? Offset / MaxOffset : 0;
        set
        {
            Settle();
            Offset = Math.Clamp(value, 0, 1) * MaxOffset;
        }
    }

    /// <summary>Scrolls to an offset, kept within the ends; with no duration, at once.</summary>
    public void ScrollTo(float offset, float duration = 0)
    {
        Settle();
        this.KillTweens();
        offset = Math.Clamp(offset, 0, MaxOffset);
        if (duration > 0)
            Tween.Of(this, "offset", () => Offset, value => Offset = value, offset, duration, float.Lerp);
        else
            Offset = offset;
    }

    /// <summary>Scrolls something in the content to the start, middle or end of the viewport.</summary>
    public void Reveal(Widget item, Align align = Align.Center, float duration = 0)
    {
        Settle();
        var center = content.ToLocal(item.ToWorld(new(item.Rect.Center, 0)));
        var start = (horizontal ? center.X - content.Rect.X : content.Rect.Max.Y - center.Y) - Along(item.Size) / 2;
        ScrollTo(start - (Along(Viewport.Size) - Along(item.Size)) * align.Share(), duration);
    }

    bool IDragHandler.BeginDrag(Vector2 direction)
    {
        isDragged = MaxOffset > 0 && MathF.Abs(direction.X) > MathF.Abs(direction.Y) == horizontal;
        if (isDragged)
            this.KillTweens();
        return isDragged;
    }

    void IDragHandler.Drag(Vector2 movement)
    {
        var step = (horizontal ? -movement.X : movement.Y) * (Offset < 0 || Offset > MaxOffset ? OverrunResistance : 1);
        MoveTo(Offset + step);
        if (FrameTime.UnscaledDelta > 0)
            (speed, friction) = (float.Lerp(speed, step / FrameTime.UnscaledDelta, 0.5f), Friction);
    }

    void IDragHandler.EndDrag() => isDragged = false;

    void IDragHandler.TurnWheel(float notches)
    {
        this.KillTweens();
        if (MaxOffset > 0)
            (speed, friction) = (speed - notches * WheelSpeed, WheelFriction);
    }

    protected override void OnDisable() => (speed, isDragged) = (0, false);

    protected override void OnLateFrame()
    {
        if (!isDragged)
            Coast(FrameTime.UnscaledDelta);
        if (Offset != reportedOffset)
            MoveTo(Offset);
    }

    void Coast(float seconds)
    {
        if (speed == 0 && Offset == 0)
            return;

        // The content may have been refilled in this frame, and its old size would pull the list to the wrong end.
        Widget.SettleLayouts();
        if (Pointer.WasPressed || MathF.Abs(speed) < RestingSpeed)
            speed = 0;
        var offset = Offset + speed * (1 - MathF.Exp(-friction * seconds)) / MathF.Max(friction, 1);
        var overrun = offset - Math.Clamp(offset, 0, MaxOffset);
        speed *= MathF.Exp(-(overrun == 0 ? friction : 3 * Spring) * seconds);
        offset -= MathF.Abs(overrun) < 0.5f ? overrun : overrun * (1 - MathF.Exp(-Spring * seconds));
        if (offset != Offset)
            MoveTo(offset);
    }

    void MoveTo(float offset)
    {
        content.AnchoredPosition = horizontal ? content.AnchoredPosition with { X = -offset } : content.AnchoredPosition with { Y = offset };
        reportedOffset = offset;
        Scrolled?.Invoke();
    }

    /// <summary>Its size may depend on the layouts of any of its ancestors.</summary>
    void Settle()
    {
        var top = Widget;
        while (top.Parent is Widget parent && !Canvas.IsOn(parent))
            top = parent;
        top.RebuildLayout();
    }

    float Along(Vector2 size) => horizontal ? size.X : size.Y;
}
