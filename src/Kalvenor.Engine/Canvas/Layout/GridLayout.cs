/*
 * Sizes and places children in cells that all have one width and one height. The width is settled
 * first because a child's height can depend on it: CellWidth feeds CellHeight, and HeightOf turns
 * that into the height of all rows. Columns must be at least 1, since it is used as a divisor.
 */
namespace Kalvenor.Engine;

/// <summary>Children in equal cells, row by row. A last row that is not full follows the horizontal alignment.</summary>
public sealed record GridLayout(int Columns) : Layout
{
    /// <summary>A width or height of 0 is taken from the largest child; children that fill share the grid's width.</summary>
    public Vector2 Cell { get; init; }

    internal override float MeasureWidth(Widget owner)
    {
        var columns = Math.Min(Columns, new Members(owner).Count);
        return columns * CellWidth(owner, null) + Gaps(columns) + Padding.Total.X;
    }

    internal override float MeasureHeight(Widget owner, float width) =>
        HeightOf(new Members(owner).Count, CellHeight(owner, CellWidth(owner, width - Padding.Total.X))) + Padding.Total.Y;

    internal override void Arrange(Widget owner)
    {
        var room = Padding.Shrink(owner.Rect);
        var (count, index) = (new Members(owner).Count, 0);
        var cellWidth = CellWidth(owner, room.Width);
        var cellHeight = CellHeight(owner, cellWidth);
        var top = room.Max.Y - (room.Height - HeightOf(count, cellHeight)) * Vertical.Share();
        foreach (var child in new Members(owner))
        {
            var (row, column) = Math.DivRem(index++, Columns);
            // With 7 children in 3 columns the third row holds 7 - 6 = 1, so it is aligned as one
            // cell wide.
            var inRow = Math.Min(Columns, count - row * Columns);
            var left = room.X + (room.Width - inRow * cellWidth - Gaps(inRow)) * Horizontal.Share() + column * (cellWidth + Gap);
            var width = WidthIn(child, cellWidth);
            var height = child.HeightRule == Sizing.Fixed ? child.Height : cellHeight;
            // Y points up and a rectangle starts at its bottom: a child 20 high in a cell of 40
            // begins 30 below the cell's top, which centres it.
            child.Occupy(new(left + (cellWidth - width) / 2, top - row * (cellHeight + Gap) - (cellHeight + height) / 2, width, height));
        }
    }

    float HeightOf(int count, float cellHeight)
    {
        // Rounds up: 7 children in 3 columns give 9 / 3 = 3 rows, and no children give 0.
        var rows = (count + Columns - 1) / Columns;
        return rows * cellHeight + Gaps(rows);
    }

    float CellWidth(Widget owner, float? room)
    {
        if (Cell.X > 0)
            return Cell.X;

        var widest = 0f;
        foreach (var child in new Members(owner))
        {
            // Without a room, as in MeasureWidth, there is nothing to share and the child counts
            // by its own width. With a room of 320, 3 columns and a gap of 10, each cell gets 300
            // / 3 = 100.
            if (child.WidthRule == Sizing.Fill && room is { } shared)
                return (shared - Gaps(Columns)) / Columns;
            widest = MathF.Max(widest, child.MeasureWidth());
        }

        return widest;
    }

    float CellHeight(Widget owner, float cellWidth)
    {
        if (Cell.Y > 0)
            return Cell.Y;

        var tallest = 0f;
        foreach (var child in new Members(owner))
            tallest = MathF.Max(tallest, child.MeasureHeight(WidthIn(child, cellWidth)));
        return tallest;
    }
}
