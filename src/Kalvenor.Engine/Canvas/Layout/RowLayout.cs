/*
 * Places children from left to right, dividing the width between fixed, content-sized and flexible
 * ones. Share does the dividing for both MeasureHeight and Arrange, so heights are measured at the
 * widths the children will get. Its result holds no widths itself: WidthOf works out each child's
 * from the squeeze and the width per unit of flex.
 */
namespace Kalvenor.Engine;

/// <summary>Children side by side. When they do not fit, those that follow their content are squeezed alike.</summary>
public sealed record RowLayout : Layout
{
    /// <summary>The room kept for a flexible child when the others would take it all.</summary>
    const float LeastFlexShare = 0.25f;

    internal override float MeasureWidth(Widget owner)
    {
        var width = Gaps(new Members(owner).Count) + Padding.Total.X;
        foreach (var child in new Members(owner))
            width += child.Flex > 0 ? child.ContentWidth() : child.MeasureWidth();
        return width;
    }

    internal override float MeasureHeight(Widget owner, float width)
    {
        var shares = Share(owner, width - Padding.Total.X);
        var tallest = 0f;
        foreach (var child in new Members(owner))
            tallest = MathF.Max(tallest, child.MeasureHeight(shares.WidthOf(child)));
        return tallest + Padding.Total.Y;
    }

    internal override void Arrange(Widget owner)
    {
        var room = Padding.Shrink(owner.Rect);
        var shares = Share(owner, room.Width);
        var left = room.X + shares.Spare * Horizontal.Share();
        foreach (var child in new Members(owner))
        {
            var width = shares.WidthOf(child);
            var height = child.HeightRule == Sizing.Fill ? room.Height : child.MeasureHeight(width);
            // Content taller than the row is cut to the row's height; a fixed height is kept and
            // may stick out.
            if (child.HeightRule == Sizing.Fit)
                height = MathF.Min(height, room.Height);
            child.Occupy(new(left, room.Max.Y - height - (room.Height - height) * Vertical.Share(), width, height));
            left += width + Gap;
        }
    }

    Shares Share(Widget owner, float width)
    {
        var (room, wanted, flex, flexWanted) = (width - Gaps(new Members(owner).Count), 0f, 0f, 0f);
        foreach (var child in new Members(owner))
        {
            if (child.Flex > 0)
                (flex, flexWanted) = (flex + child.Flex, flexWanted + child.ContentWidth());
            else if (child.WidthRule == Sizing.Fixed)
                room -= child.Width;
            else
                wanted += child.ContentWidth();
        }

        // With 200 of room, 300 wanted and flexible content of 80, the flexible part keeps min(80,
        // 50) = 50. The rest are given 150, a squeeze of 0.5. When fixed children overrun the
        // room, the lower bound of 0 stops widths going negative.
        var given = Math.Clamp(room - MathF.Min(flexWanted, room * LeastFlexShare), 0, wanted);
        var squeeze = wanted > 0 ? given / wanted : 1;
        // Flexible children absorb the spare width, so alignment has none to act on; without them
        // it may be negative, and the row then overflows according to its alignment.
        return flex > 0 ? new(squeeze, MathF.Max(0, room - given) / flex, 0) : new(squeeze, 0, room - given);
    }

    readonly record struct Shares(float Squeeze, float PerFlex, float Spare)
    {
        public float WidthOf(Widget child) =>
            child.Flex > 0 ? child.Flex * PerFlex : child.WidthRule == Sizing.Fixed ? child.Width : child.ContentWidth() * Squeeze;
    }
}
