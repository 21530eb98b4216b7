/*
 * Stacks children from the top down. The measuring methods give the size the stack would like;
 * Arrange then works with the rectangle the owner really has. There, fixed and content-sized
 * children take their heights first, and flexible ones divide what is left.
 */
namespace Kalvenor.Engine;

/// <summary>Children one below another.</summary>
public sealed record ColumnLayout : Layout
{
    internal override float MeasureWidth(Widget owner)
    {
        var widest = 0f;
        foreach (var child in new Members(owner))
            widest = MathF.Max(widest, child.MeasureWidth());
        return widest + Padding.Total.X;
    }

    internal override float MeasureHeight(Widget owner, float width)
    {
        var height = Gaps(new Members(owner).Count) + Padding.Total.Y;
        foreach (var child in new Members(owner))
        {
            var childWidth = WidthIn(child, width - Padding.Total.X);
            // There is no spare height to share out yet, so a flexible child counts by its
            // content.
            height += child.Flex > 0 ? child.ContentHeight(childWidth) : child.MeasureHeight(childWidth);
        }

        return height;
    }

    internal override void Arrange(Widget owner)
    {
        var room = Padding.Shrink(owner.Rect);
        var (spare, flex) = (room.Height - Gaps(new Members(owner).Count), 0f);
        foreach (var child in new Members(owner))
        {
            flex += child.Flex;
            spare -= child.Flex > 0 ? 0 : child.MeasureHeight(WidthIn(child, room.Width));
        }

        var top = room.Max.Y - (flex > 0 ? 0 : spare * Vertical.Share());
        foreach (var child in new Members(owner))
        {
            var width = WidthIn(child, room.Width);
            // In a height of 110 with a gap of 10, a child of 30 and flexes of 1 and 2 leave 110 -
            // 20 - 30 = 60, shared as 20 and 40.
            var height = child.Flex > 0 ? MathF.Max(0, spare) * child.Flex / flex : child.MeasureHeight(width);
            child.Occupy(new(room.X + (room.Width - width) * Horizontal.Share(), top - height, width, height));
            top -= height + Gap;
        }
    }
}
