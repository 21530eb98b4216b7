namespace Kalvenor.Desktop;

/// <summary>
/// Cuts a frame's triangles into the parts handed over to be drawn, none of them larger than the rasteriser should hold at once. A
/// draw of many instances is split among parts by its instances, in their order, and a draw that would take the part being laid out
/// past its size waits for the next. A part that was only measured once a draw was laid out took in whatever that draw brought: a crowd
/// that happened to gather on one mesh made a part of twice the size, and the rasteriser held all of its working data at once.
/// </summary>
/// <param name="most">The triangles in a part at most, unless one instance alone has more.</param>
/// <param name="handOver">Hands the part laid out so far over to be drawn.</param>
public sealed class Parts(int most, Action handOver)
{
    /// <summary>
    /// How many triangles at most a frame lays out before they are handed on to be drawn. A software rasteriser draws nothing until it
    /// is handed the work, and lays out the triangles on one thread while its others wait: handed over in parts, the first parts are
    /// drawn while the rest are still being laid out.
    /// </summary>
    public const int Size = 16_000;

    int laidOut, largestNow;

    /// <summary>The triangles in the largest part of the last frame.</summary>
    public int Largest { get; private set; }

    /// <summary>
    /// The groups, as first instance and count, in which instances of this many triangles each are to be drawn, in their order. Each
    /// group is counted into its part once the next is asked for, and a full part is handed over then.
    /// </summary>
    public Groups Split(int each, int count) => new(this, Math.Max(0, each), count);

    /// <summary>Closes the frame's last part, and keeps the size of the frame's largest.</summary>
    public void EndFrame()
    {
        laidOut = 0;
        (Largest, largestNow) = (largestNow, 0);
    }

    /// <summary>How many of the instances left go into the part being laid out: none while it is too full for one.</summary>
    int Fitting(int each, int left)
    {
        if (each == 0)
            return left;
        if (laidOut > 0 && laidOut + each > most)
            return 0;
        return Math.Min(left, Math.Max(1, (most - laidOut) / each));
    }

    void Add(int triangles)
    {
        laidOut += triangles;
        largestNow = Math.Max(largestNow, laidOut);
        if (laidOut >= most)
            HandOver();
    }

    void HandOver()
    {
        handOver();
        laidOut = 0;
    }

    /// <summary>The groups of one draw, for <c>foreach</c>.</summary>
    public struct Groups(Parts parts, int each, int count)
    {
        int next, group;

        public readonly (int First, int Count) Current => (next - group, group);

        public readonly Groups GetEnumerator() => this;

        public bool MoveNext()
        {
            if (group > 0)
                parts.Add(each * group);
            if (next >= count)
            {
                group = 0;
                return false;
            }
            group = parts.Fitting(each, count - next);
            if (group == 0)
            {
                parts.HandOver();
                group = parts.Fitting(each, count - next);
            }
            next += group;
            return true;
        }
    }
}
