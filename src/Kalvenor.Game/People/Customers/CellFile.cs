namespace Kalvenor.Game.People;

/// <summary>
/// Points numbered by their place in a list, filed by cells of floor a unit wide, all the cells of the ground that they cover in
/// one block: those in a box are found in one run of the file for each row of cells that the box spans, with no lookup for each
/// cell. For the crowd at close quarters, where <see cref="SquareFile"/> is too coarse.
/// </summary>
public sealed class CellFile
{
    /// <summary>Units along a side of a cell.</summary>
    private const float Side = 1;

    // Room from the start for a gym of customers over the largest map; past that the arrays double, and are kept.
    private int[] starts = new int[(256 * 256) + 1], members = new int[1024], cellOf = new int[1024];

    /// <summary>The points filed, on the ground and in the order of the file, so that a run is read straight through.</summary>
    private Vector2[] places = new Vector2[1024];
    private (int Column, int Row)[] squares = new (int, int)[1024];
    private int left, bottom, columns, rows;

    /// <summary>Files points by their place in the list, in place of what was filed before.</summary>
    public void File(ReadOnlySpan<Vector3> points)
    {
        var count = points.Length;
        (columns, rows) = (0, 0);
        if (count == 0)
        {
            return;
        }

        var (minX, minZ, maxX, maxZ) = (int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);
        for (var i = 0; i < count; i++)
        {
            var (x, z) = Of(points[i]);
            (minX, minZ, maxX, maxZ) = (Math.Min(minX, x), Math.Min(minZ, z), Math.Max(maxX, x), Math.Max(maxZ, z));
        }

        (left, bottom, columns, rows) = (minX, minZ, maxX - minX + 1, maxZ - minZ + 1);
        var cells = columns * rows;
        Grow(ref starts, cells + 1);
        Grow(ref members, count);
        Grow(ref cellOf, count);
        Grow(ref squares, count);
        Grow(ref places, count);
        Array.Clear(starts, 0, cells + 1);
        for (var i = 0; i < count; i++)
        {
            var (x, z) = Of(points[i]);
            cellOf[i] = ((z - bottom) * columns) + (x - left);
            starts[cellOf[i]]++;
            squares[i] = SquareFile.Of(points[i]);
        }

        // Thousands of cells of street and gym lie between the first point and the last, so they are gone over once, each adding
        // to a sum held aside rather than to the one before it: the cell after each cell's points.
        var past = 0;
        for (var cell = 0; cell < cells; cell++)
        {
            past += starts[cell];
            starts[cell] = past;
        }

        starts[cells] = past;

        // Each goes to the last free place of his cell, from the last of them to the first, which leaves every start in place.
        for (var i = count - 1; i >= 0; i--)
        {
            var at = --starts[cellOf[i]];
            places[at] = new(points[i].X, points[i].Z);
            members[at] = i;
        }
    }

    /// <summary>The square of floor (<see cref="SquareFile"/>) that a point lay in when it was filed.</summary>
    public (int Column, int Row) SquareOf(int number) => squares[number];

    /// <summary>Every number filed in a cell that overlaps the box between two corners on the ground, with its point.</summary>
    public Runs Within(float fromX, float fromZ, float toX, float toZ)
    {
        var (from, to) = (Of(new(fromX, 0, fromZ)), Of(new(toX, 0, toZ)));
        var (firstColumn, lastColumn) = (Math.Max(from.X - left, 0), Math.Min(to.X - left, columns - 1));
        var (firstRow, lastRow) = (Math.Max(from.Z - bottom, 0), Math.Min(to.Z - bottom, rows - 1));
        return firstColumn > lastColumn ? new(this, 0, -1, 0, 0) : new(this, firstRow, lastRow, firstColumn, lastColumn);
    }

    private static (int X, int Z) Of(Vector3 point) => ((int)MathF.Floor(point.X / Side), (int)MathF.Floor(point.Z / Side));

    private static void Grow<T>(ref T[] array, int length)
    {
        if (array.Length < length)
        {
            Array.Resize(ref array, Math.Max(length, array.Length * 2));
        }
    }

    /// <summary>The runs of the file for a box, one a row; a value to walk through with foreach.</summary>
    public struct Runs(CellFile file, int row, int lastRow, int firstColumn, int lastColumn)
    {
        private int at, end;

        public readonly (int Number, Vector2 Filed) Current => (file.members[at], file.places[at]);

        /// <summary>
        /// How many the runs hold, counted without walking through them, so that one who finds too many or too few need not; counted
        /// before the first step, the runs are still all there to walk through.
        /// </summary>
        public readonly int Count
        {
            get
            {
                var count = 0;
                for (var next = row; next <= lastRow; next++)
                {
                    var first = (next * file.columns) + firstColumn;
                    count += file.starts[first + lastColumn - firstColumn + 1] - file.starts[first];
                }

                return count;
            }
        }

        public readonly Runs GetEnumerator() => this;

        public bool MoveNext()
        {
            for (at++; at >= end; row++)
            {
                if (row > lastRow)
                {
                    return false;
                }

                var first = (row * file.columns) + firstColumn;
                (at, end) = (file.starts[first], file.starts[first + lastColumn - firstColumn + 1]);
            }

            return true;
        }
    }
}
