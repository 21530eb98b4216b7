namespace Kalvenor.Game.UI;

/// <summary>Modifiers that size and place a widget in a view's declaration. Offsets are in screen units, y up.</summary>
public static class Placement
{
    public static Widget Sized(this Widget widget, float width, float height) => widget.Do(w => w.Size = new(width, height));

    public static Widget Sized(this Widget widget, float side) => widget.Sized(side, side);

    public static Widget Wide(this Widget widget, float width) => widget.Do(w => w.Width = width);

    /// <summary>Fixes the height; a label then shrinks its text to fit.</summary>
    public static Widget Tall(this Widget widget, float height) => widget.Do(w => w.Height = height);

    /// <summary>Takes a share of the spare room along its row or column.</summary>
    public static Widget Flex(this Widget widget, float share = 1) => widget.Do(w => w.Flex = share);

    /// <summary>As wide as its content, instead of spanning its column.</summary>
    public static Widget Hug(this Widget widget) => widget.Do(w => w.WidthRule = Sizing.Fit);

    /// <summary>Spans its column or grid cell.</summary>
    public static Widget FillWidth(this Widget widget) => widget.Do(w => w.WidthRule = Sizing.Fill);

    /// <summary>Spans the height of its row or grid cell.</summary>
    public static Widget FillHeight(this Widget widget) => widget.Do(w => w.HeightRule = Sizing.Fill);

    public static Widget AtLeast(this Widget widget, float width, float height) => widget.Do(w => w.MinSize = new(width, height));

    /// <summary>Limits a size that follows the content; a label wraps or shrinks at the limit.</summary>
    public static Widget AtMost(this Widget widget, float width, float height = float.PositiveInfinity) =>
        widget.Do(w => w.MaxSize = new(width, height));

    /// <summary>Out of the layout, with its centre this far from its parent's.</summary>
    public static Widget At(this Widget widget, float x, float y) => widget.Over(Anchor.Center, x, y);

    /// <summary>Out of the layout, tucked inside an <see cref="Anchor"/> of its parent and then moved.</summary>
    public static Widget Pin(this Widget widget, Vector2 anchor, float x = 0, float y = 0) => widget.Over(anchor, x, y).Pivoted(anchor);

    /// <summary>Out of the layout, with its centre on an <see cref="Anchor"/> of its parent and then moved.</summary>
    public static Widget Over(this Widget widget, Vector2 anchor, float x = 0, float y = 0) =>
        widget.Do(w => (w.IgnoresLayout, w.AnchorMin, w.AnchorMax, w.Pivot, w.AnchoredPosition) = (true, anchor, anchor, Anchor.Center, new(x, y)));

    /// <summary>Out of the layout, covering its parent less a margin.</summary>
    public static Widget Cover(this Widget widget, Insets margin = default) => widget.Do(w => w.IgnoresLayout = true).Do(w => w.Stretch(margin));

    public static Widget Pivoted(this Widget widget, Vector2 pivot) => widget.Do(w => w.Pivot = pivot);

    /// <summary>Turned anticlockwise.</summary>
    public static Widget Turned(this Widget widget, float degrees) => widget.Do(w => w.LocalEuler = new(0, 0, degrees));

    public static Widget Scaled(this Widget widget, float scale) => widget.Do(w => w.LocalScale = new(scale));

    /// <summary>The room that a row, column or grid leaves inside its edges.</summary>
    public static Widget Pad(this Widget widget, Insets padding) => widget.Rearranged(layout => layout with { Padding = padding });

    public static Widget Pad(this Widget widget, float sides, float ends) => widget.Pad((sides, ends));

    public static Widget Gap(this Widget widget, float gap) => widget.Rearranged(layout => layout with { Gap = gap });

    /// <summary>Where a row, column or grid puts its children when it has room to spare.</summary>
    public static Widget Aligned(this Widget widget, Align horizontal, Align vertical) =>
        widget.Rearranged(layout => layout with { Horizontal = horizontal, Vertical = vertical });

    public static Widget AlignLeft(this Widget widget) => widget.Rearranged(layout => layout with { Horizontal = Align.Start });

    public static Widget AlignRight(this Widget widget) => widget.Rearranged(layout => layout with { Horizontal = Align.End });

    /// <summary>Centres a row's, column's or grid's children both ways.</summary>
    public static Widget Centered(this Widget widget) => widget.Aligned(Align.Center, Align.Center);

    static Widget Rearranged(this Widget widget, Func<Layout, Layout> change) =>
        widget.Do(w => w.Layout = change(w.Layout ?? throw new InvalidOperationException($"'{w.Name}' is not a row, column or grid.")));
}
