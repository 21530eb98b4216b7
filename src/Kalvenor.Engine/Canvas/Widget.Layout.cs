namespace Kalvenor.Engine;

public partial class Widget
{
    /// <summary>Arranging one tree can resize another that is stretched inside it; this many rounds settle any sane window.</summary>
    const int MostRounds = 8;

    static readonly List<Widget> Unsettled = [];

    bool isUnsettled;

    /// <summary>Arranges its active children.</summary>
    public Layout? Layout { get; set => Relayout(ref field, value); }

    public Sizing WidthRule { get; set => Relayout(ref field, value); }

    public Sizing HeightRule { get; set => Relayout(ref field, value); }

    /// <summary>Its share of the room left over along its row or column; 0 takes none.</summary>
    public float Flex { get; set => Relayout(ref field, value); }

    /// <summary>The least size that following its content may give it.</summary>
    public Vector2 MinSize { get; set => Relayout(ref field, value); }

    /// <summary>The greatest size that following its content may give it.</summary>
    public Vector2 MaxSize { get; set => Relayout(ref field, value); } = new(float.PositiveInfinity);

    /// <summary>It places itself, even inside a row, column or grid.</summary>
    public bool IgnoresLayout
    {
        get;
        set
        {
            Relayout(ref field, value);
            (Parent as Widget)?.OnChildrenChanged();
        }
    }

    bool FollowsContent => WidthRule != Sizing.Fixed || HeightRule != Sizing.Fixed;

    Widget LayoutRoot => !IgnoresLayout && Parent is Widget { Layout: not null } parent ? parent.LayoutRoot : this;

    /// <summary>Lays out at once the rows and columns that it is part of, and all in it, instead of at the end of the frame.</summary>
    public void RebuildLayout()
    {
        var root = LayoutRoot;
        root.Settle();
        SettleWhere(root);
    }

    /// <summary>Lays out whatever has changed and is shown.</summary>
    public static void SettleLayouts() => SettleWhere(null);

    internal float MeasureWidth() => WidthRule == Sizing.Fixed ? size.X : ContentWidth();

    internal float MeasureHeight(float width) => HeightRule == Sizing.Fixed ? size.Y : ContentHeight(width);

    internal float ContentWidth() => Math.Clamp(Layout?.MeasureWidth(this) ?? Graphic?.MeasureWidth() ?? 0, MinSize.X, MaxSize.X);

    internal float ContentHeight(float width) =>
        Math.Clamp(Layout?.MeasureHeight(this, width) ?? Graphic?.MeasureHeight(width) ?? 0, MinSize.Y, MaxSize.Y);

    internal void ContentChanged()
    {
        if (FollowsContent || Flex > 0)
            InvalidateLayout();
    }

    /// <summary>Takes the place, in its parent's space, that the parent's layout has found for it.</summary>
    internal void Occupy(Rect place)
    {
        (anchorMin, anchorMax, sizeDelta) = (Middle, Middle, place.Size);
        anchoredPosition = place.Min + place.Size * pivot - ParentRect.Center;
        ApplyShape();
        Layout?.Arrange(this);
    }

    protected override void OnChildrenChanged()
    {
        if (Layout is not null)
            InvalidateLayout();
    }

    static void SettleWhere(Widget? within)
    {
        for (var (round, isBusy) = (0, true); isBusy && round < MostRounds; round++)
        {
            isBusy = false;
            var (count, kept) = (Unsettled.Count, 0);
            for (var i = 0; i < count; i++)
            {
                var widget = Unsettled[i];

                // One that has since joined a layout was queued again under that layout's root.
                if (widget.IsDestroyed || widget.LayoutRoot != widget)
                {
                    widget.isUnsettled = false;
                    continue;
                }

                if (within is null ? !widget.ActiveInTree : !widget.IsWithin(within))
                {
                    Unsettled[kept++] = widget;
                    continue;
                }

                (widget.isUnsettled, isBusy) = (false, true);
                widget.Settle();
            }

            Unsettled.RemoveRange(kept, count - kept);
        }
    }

    void Settle()
    {
        var fitted = sizeDelta;
        if (WidthRule != Sizing.Fixed && anchorMin.X == anchorMax.X)
            fitted.X = ContentWidth();
        if (HeightRule != Sizing.Fixed && anchorMin.Y == anchorMax.Y)
            fitted.Y = ContentHeight(AnchorSpan.X + fitted.X);
        if (fitted != sizeDelta)
        {
            sizeDelta = fitted;
            ApplyShape();
        }

        Layout?.Arrange(this);
    }

    void Relayout<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        InvalidateLayout();
    }

    void InvalidateLayout()
    {
        var root = LayoutRoot;
        if (root.isUnsettled || root.Layout is null && !root.FollowsContent)
            return;
        root.isUnsettled = true;
        Unsettled.Add(root);
    }
}
