namespace Kalvenor.Engine;

/// <summary>
/// A node with a rectangle, placed against its parent's by anchors. Under a screen canvas its world position is in screen units from
/// the centre of the screen, y up.
/// </summary>
public partial class Widget(string name = "") : Node(name)
{
    static readonly Vector2 Middle = new(0.5f);

    Vector2 anchorMin = Middle, anchorMax = Middle, pivot = Middle, anchoredPosition, sizeDelta, size;
    float depth;

    /// <summary>The lower left anchor, as a share of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Reshape(ref anchorMin, value); }

    /// <summary>The upper right anchor. Where the anchors differ the widget stretches with its parent.</summary>
    public Vector2 AnchorMax { get => anchorMax; set => Reshape(ref anchorMax, value); }

    /// <summary>The point of its own rectangle that it is placed by, and turns and scales about.</summary>
    public Vector2 Pivot { get => pivot; set => Reshape(ref pivot, value); }

    /// <summary>How much bigger it is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Reshape(ref sizeDelta, value); }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set
        {
            anchoredPosition = value;
            InvalidateWorld();
        }
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + anchoredPosition, depth);
        set => (depth, AnchoredPosition) = (value.Z, value.AsVector2() - AnchorPoint);
    }

    /// <summary>Setting it fixes the size: it no longer follows the content.</summary>
    public Vector2 Size { get => size; set => (Width, Height) = (value.X, value.Y); }

    public float Width
    {
        get => size.X;
        set => (WidthRule, SizeDelta) = (Sizing.Fixed, sizeDelta with { X = value - AnchorSpan.X });
    }

    public float Height
    {
        get => size.Y;
        set => (HeightRule, SizeDelta) = (Sizing.Fixed, sizeDelta with { Y = value - AnchorSpan.Y });
    }

    /// <summary>In its own space, where the pivot is the origin.</summary>
    public Rect Rect => new(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);

    /// <summary>The upright box around it in world space.</summary>
    public Rect WorldRect => Pen.BoxAround(Rect, WorldMatrix);

    /// <summary>The middle of its rectangle as the pointer counts: from the bottom left of the screen.</summary>
    public Vector2 ScreenCenter => WorldRect.Center + Screen.Center;

    /// <summary>Fades it and everything in it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Multiplies the colour of it and everything in it.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Drains the colour from it and everything in it.</summary>
    public bool Greyed { get; set; }

    /// <summary>Nothing in it is drawn, or catches the pointer, outside its rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>When false it still stops the pointer, but nothing in it hears of it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The pointer passes through it and everything in it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>What it draws, if anything.</summary>
    public Graphic? Graphic => Get<Graphic>();

    /// <summary>A button's answer to the pointer: a scale and a shade that are only drawn, so that they fight no tween.</summary>
    internal (float Scale, float Shade) Feedback { get; set; } = (1, 1);

    Rect ParentRect => Parent is Widget parent ? parent.Rect : default;

    Vector2 AnchorSpan => ParentRect.Size * (anchorMax - anchorMin);

    Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * (anchorMin + (anchorMax - anchorMin) * pivot);

    /// <summary>Covers its parent, less a margin.</summary>
    public void Stretch(Insets margin = default)
    {
        (WidthRule, HeightRule) = (Sizing.Fixed, Sizing.Fixed);
        (AnchorMin, AnchorMax, SizeDelta) = (Vector2.Zero, Vector2.One, -margin.Total);
        AnchoredPosition = new Vector2(margin.Left, margin.Bottom) - margin.Total * pivot;
    }

    /// <summary>A point given from the bottom left of the screen, in this widget's own space.</summary>
    public Vector2 ScreenToLocal(Vector2 point) => ToLocal(new(point - Screen.Center, Position.Z)).AsVector2();

    public bool ContainsScreenPoint(Vector2 point) =>
        WorldRect is { IsEmpty: false } box && box.Contains(point - Screen.Center) && Rect.Contains(ScreenToLocal(point));

    protected override void OnParentChanged()
    {
        FollowParent();
        InvalidateLayout();
    }

    void Reshape(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        ApplyShape();
        InvalidateLayout();
    }

    void FollowParent()
    {
        if (AnchorSpan + sizeDelta == size)
        {
            InvalidateWorld();
            return;
        }

        ApplyShape();
        InvalidateLayout();
    }

    void ApplyShape()
    {
        size = AnchorSpan + sizeDelta;
        InvalidateWorld();
        for (var i = 0; i < Children.Count; i++)
            (Children[i] as Widget)?.FollowParent();
    }
}
