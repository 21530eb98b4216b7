namespace Kalvenor.Game.People;

/// <summary>
/// Numbers filed by the square of floor that a point lies in: the squares in the order in which they were first used, and in each
/// square its numbers in the order in which they were filed, those filed as the later kind after all the others.
/// </summary>
/// <remarks>
/// The crowd files those who walk as the later kind, so that a question about only the walkers, or only those who stand, reads a
/// square's own part and never weighs the rest.
/// </remarks>
public sealed class SquareFile
{
    /// <summary>Units along a side of a square.</summary>
    public const float Side = 2;

    /// <summary>Squares along each side of the ground that are looked up in a table; farther out, where nobody goes, by hashing.</summary>
    private const int Reach = 128;

    // Room for a gym of customers from the start; past that the arrays double, and are kept.
    private readonly Dictionary<(int, int), int> squareOf = [];
    private int[] filedIn = new int[256], filed = new int[256], members = new int[256], starts = new int[65], laters = new int[64];
    private int count;

    /// <summary>
    /// The square in use at each place of the ground near the middle, when it was filed since the last clearing; the two side by side,
    /// so that looking one up reads one line of memory, not one of each of two tables.
    /// </summary>
    private readonly (int Filing, int Square)[] near = new (int, int)[4 * Reach * Reach];
    private int filing = 1;

    /// <summary>The squares in use.</summary>
    public int Squares { get; private set; }

    public static (int Column, int Row) Of(Vector3 point) => ((int)MathF.Floor(point.X / Side), (int)MathF.Floor(point.Z / Side));

    public void Clear()
    {
        squareOf.Clear();
        (Squares, count) = (0, 0);
        filing++;
    }

    /// <summary>Files a number by its point; one of the later kind goes after the others in its square.</summary>
    public void Add(Vector3 point, int number, bool isLater = false)
    {
        var cell = Of(point);
        int square;
        if (NearIndex(cell.Column, cell.Row) is var at and >= 0)
        {
            ref var place = ref near[at];
            if (place.Filing != filing)
            {
                place = (filing, Squares++);
            }

            square = place.Square;
        }
        else if (!squareOf.TryGetValue(cell, out square))
        {
            squareOf[cell] = square = Squares++;
        }

        Grow(ref filedIn, count + 1);
        Grow(ref filed, count + 1);
        // The square of one of the later kind is kept turned over, which marks him with no table beside.
        (filedIn[count], filed[count]) = (isLater ? ~square : square, number);
        count++;
    }

    /// <summary>Puts what was filed in order; call it after the last <see cref="Add"/> and before asking.</summary>
    public void Seal()
    {
        Grow(ref starts, Squares + 1);
        Grow(ref laters, Squares);
        Grow(ref members, count);
        Array.Clear(starts, 0, Squares + 1);
        for (var i = 0; i < count; i++)
        {
            starts[Square(filedIn[i]) + 1]++;
        }

        for (var square = 0; square < Squares; square++)
        {
            starts[square + 1] += starts[square];
        }

        // Each number goes to the first free place of its square, the others first and then the later kind; the starts move on
        // meanwhile and are put back after.
        for (var i = 0; i < count; i++)
        {
            if (filedIn[i] >= 0)
            {
                members[starts[filedIn[i]]++] = filed[i];
            }
        }

        Array.Copy(starts, laters, Squares);
        for (var i = 0; i < count; i++)
        {
            if (filedIn[i] < 0)
            {
                members[starts[~filedIn[i]]++] = filed[i];
            }
        }

        for (var square = Squares; square > 0; square--)
        {
            starts[square] = starts[square - 1];
        }

        starts[0] = 0;
    }

    /// <summary>The square at a column and row; -1 when nothing was filed there.</summary>
    public int At(int column, int row) => NearIndex(column, row) is var at and >= 0
        ? (near[at].Filing == filing ? near[at].Square : -1)
        : squareOf.GetValueOrDefault((column, row), -1);

    private static int NearIndex(int column, int row) =>
        (uint)(column + Reach) < 2 * Reach && (uint)(row + Reach) < 2 * Reach ? ((row + Reach) * 2 * Reach) + column + Reach : -1;

    /// <summary>What was filed in a square; nothing for -1.</summary>
    public ReadOnlySpan<int> In(int square) => square < 0 ? [] : members.AsSpan(starts[square], starts[square + 1] - starts[square]);

    /// <summary>What was filed in a square as the later kind, in the order filed; nothing for -1.</summary>
    public ReadOnlySpan<int> LaterIn(int square) => square < 0 ? [] : members.AsSpan(laters[square], starts[square + 1] - laters[square]);

    /// <summary>
    /// Where in the file the numbers of a square lie, those of either kind or of both; none for -1. They are read one at a time with
    /// <see cref="Member"/>, by a caller who cannot hold a span.
    /// </summary>
    public (int From, int To) Places(int square, bool earlier, bool later) => square < 0 ? (0, 0)
        : (earlier ? starts[square] : laters[square], later ? starts[square + 1] : laters[square]);

    /// <summary>The number at a place of the file (<see cref="Places"/>).</summary>
    public int Member(int place) => members[place];

    private static int Square(int filedIn) => filedIn < 0 ? ~filedIn : filedIn;

    private static void Grow<T>(ref T[] array, int length)
    {
        if (array.Length < length)
        {
            Array.Resize(ref array, Math.Max(length, array.Length * 2));
        }
    }
}
