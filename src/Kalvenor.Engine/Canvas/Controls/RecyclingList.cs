namespace Kalvenor.Engine;

/// <summary>
/// Shows any number of equal rows in a vertical <see cref="ScrollView"/> with only as many cells as can be seen. A cell is named by
/// its row counted from 0.
/// </summary>
/// <param name="makeCell">Builds a loose cell, <paramref name="cellHeight"/> high.</param>
public sealed class RecyclingList(ScrollView scroll, Func<Widget> makeCell, float cellHeight, float gap = 0) : WidgetComponent
{
    readonly Dictionary<int, Widget> shown = [];
    readonly Stack<Widget> spare = new();
    (int First, int End) range;

    /// <summary>Makes a cell show the row at a position counted from 1.</summary>
    public Action<Widget, int>? Fill { get; set; }

    public ScrollView Scroll => scroll;

    public int Count { get; private set; }

    /// <summary>From the top of one row to the top of the next.</summary>
    public float Pitch => cellHeight + gap;

    /// <summary>Sets the number of rows and fills those in view afresh. The list stays where it is scrolled to, as far as it can.</summary>
    public void Show(int count)
    {
        Count = count;
        scroll.Content.Height = count * Pitch + gap;
        ShowRange(default);
        scroll.ScrollTo(scroll.Offset);
        ShowVisible();
    }

    /// <summary>Fills the rows in view again.</summary>
    public void Redraw()
    {
        ShowVisible();
        foreach (var (row, cell) in shown.ToArray())
            Fill?.Invoke(cell, row + 1);
    }

    /// <summary>The cell of the row at a position counted from 1, while it is in view.</summary>
    public Widget? CellAt(int position) => shown.GetValueOrDefault(position - 1);

    /// <summary>Scrolls the row at a position counted from 1 to the top, middle or bottom.</summary>
    public void ScrollTo(int position, Align align = Align.Start, float duration = 0)
    {
        scroll.ScrollTo((position - 1) * Pitch - (scroll.Viewport.Height - Pitch - gap) * align.Share(), duration);
        ShowVisible();
    }

    protected override void OnLateFrame() => ShowVisible();

    void ShowVisible()
    {
        var first = Math.Clamp((int)(scroll.Offset / Pitch), 0, Count);
        ShowRange((first, Math.Clamp((int)((scroll.Offset + scroll.Viewport.Height) / Pitch) + 1, first, Count)));
    }

    void ShowRange((int First, int End) wanted)
    {
        var before = range;
        range = wanted;
        for (var row = before.End - 1; row >= before.First; row--)
        {
            if ((row < wanted.First || row >= wanted.End) && shown.Remove(row, out var cell))
            {
                cell.SetActive(false);
                cell.Name = "spare";
                spare.Push(cell);
            }
        }

        for (var row = wanted.First; row < wanted.End; row++)
        {
            if (!shown.ContainsKey(row))
                ShowRow(row);
        }
    }

    /// <summary>A cell that something else destroys, such as one that clears the content, is let go of, and made again when wanted.</summary>
    Widget MakeCell()
    {
        var cell = scroll.Content.AddChild(makeCell());
        cell.Destroying += () =>
        {
            foreach (var (row, shownCell) in shown)
            {
                if (shownCell == cell)
                    shown.Remove(row);
            }
            if (spare.Contains(cell))
            {
                var kept = spare.Where(other => other != cell).Reverse().ToArray();
                spare.Clear();
                foreach (var other in kept)
                    spare.Push(other);
            }
        };
        return cell;
    }

    void ShowRow(int row)
    {
        var cell = shown[row] = spare.TryPop(out var used) ? used : MakeCell();
        var spans = cell.WidthRule == Sizing.Fill;
        cell.Name = row.ToString();
        (cell.AnchorMin, cell.AnchorMax) = (new(spans ? 0 : 0.5f, 1), new(spans ? 1 : 0.5f, 1));
        if (spans)
            cell.SizeDelta = cell.SizeDelta with { X = 0 };
        cell.Height = cellHeight;
        cell.AnchoredPosition = new(0, -gap - row * Pitch - cellHeight * (1 - cell.Pivot.Y));
        cell.SetActive(true);
        Fill?.Invoke(cell, row + 1);
    }
}
