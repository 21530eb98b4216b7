namespace Kalvenor.Game.People;

/// <summary>
/// Numbers filed by the square of floor that a point lies in: the squares in the order in which they were first used, and in each
/// square its numbers in the order in which they were filed.
/// </summary>
public sealed class SquareFile
{
    /// <summary>Units along a side of a square.</summary>
    public const float Side = 2;

    // Room for a gym of customers from the start; past that the arrays double, and are kept.
    private readonly Dictionary<(int, int), int> squareOf = [];
    private int[] filedIn = new int[256], filed = new int[256], members = new int[256], starts = new int[65];
    private int count;

    /// <summary>The squares in use.</summary>
    public int Squares { get; private set; }

    public static (int Column, int Row) Of(Vector3 point) => ((int)MathF.Floor(point.X / Side), (int)MathF.Floor(point.Z / Side));

    public void Clear()
    {
        squareOf.Clear();
        (Squares, count) = (0, 0);
    }

    public void Add(Vector3 point, int number)
    {
        var cell = Of(point);
        if (!squareOf.TryGetValue(cell, out var square))
        {
            squareOf[cell] = square = Squares++;
        }

        Grow(ref filedIn, count + 1);
        Grow(ref filed, count + 1);
        (filedIn[count], filed[count]) = (square, number);
        count++;
    }

    /// <summary>Puts what was filed in order; call it after the last <see cref="Add"/> and before asking.</summary>
    public void Seal()
    {
        Grow(ref starts, Squares + 1);
        Grow(ref members, count);
        Array.Clear(starts, 0, Squares + 1);
        for (var i = 0; i < count; i++)
        {
            starts[filedIn[i] + 1]++;
        }

        for (var square = 0; square < Squares; square++)
        {
            starts[square + 1] += starts[square];
        }

        // Each number goes to the first free place of its square; the starts move on meanwhile and are put back after.
        for (var i = 0; i < count; i++)
        {
            members[starts[filedIn[i]]++] = filed[i];
        }

        for (var square = Squares; square > 0; square--)
        {
            starts[square] = starts[square - 1];
        }

        starts[0] = 0;
    }

    /// <summary>The square at a column and row; -1 when nothing was filed there.</summary>
    public int At(int column, int row) => squareOf.GetValueOrDefault((column, row), -1);

    /// <summary>What was filed in a square; nothing for -1.</summary>
    public ReadOnlySpan<int> In(int square) => square < 0 ? [] : members.AsSpan(starts[square], starts[square + 1] - starts[square]);

    private static void Grow<T>(ref T[] array, int length)
    {
        if (array.Length < length)
        {
            Array.Resize(ref array, Math.Max(length, array.Length * 2));
        }
    }
}
