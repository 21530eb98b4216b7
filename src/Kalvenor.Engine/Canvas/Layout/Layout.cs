namespace Kalvenor.Engine;

/// <summary>A rule that places a widget's active children. Layouts are values: change one by giving the widget another.</summary>
public abstract record Layout
{
    public Insets Padding { get; init; }

    public float Gap { get; init; }

    /// <summary>Where the children sit from left to right when there is room to spare.</summary>
    public Align Horizontal { get; init; } = Align.Center;

    /// <summary>Where the children sit from top to bottom when there is room to spare.</summary>
    public Align Vertical { get; init; } = Align.Center;

    internal abstract float MeasureWidth(Widget owner);

    internal abstract float MeasureHeight(Widget owner, float width);

    internal abstract void Arrange(Widget owner);

    private protected float Gaps(int count) => Gap * Math.Max(0, count - 1);

    /// <summary>The child's width in a slot that spans the layout or is a cell of it.</summary>
    private protected static float WidthIn(Widget child, float room) => child.WidthRule switch
    {
        Sizing.Fixed => child.Width,
        Sizing.Fit => MathF.Min(child.ContentWidth(), room),
        _ => MathF.Min(child.MaxSize.X, room),
    };

    /// <summary>Walks the children that a layout places, without allocating.</summary>
    private protected struct Members(Widget owner)
    {
        int index = -1;

        public readonly Widget Current => (Widget)owner.Children[index];

        public readonly int Count
        {
            get
            {
                var count = 0;
                foreach (var _ in new Members(owner))
                    count++;
                return count;
            }
        }

        public readonly Members GetEnumerator() => this;

        public bool MoveNext()
        {
            while (++index < owner.Children.Count)
            {
                if (owner.Children[index] is Widget { Active: true, IgnoresLayout: false })
                    return true;
            }

            return false;
        }
    }
}
