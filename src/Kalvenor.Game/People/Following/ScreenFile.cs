namespace Kalvenor.Game.People;

/// <summary>
/// Numbered boxes on the screen, filed by the squares of the screen that they cover, so that those near a box are found in the few
/// squares under it rather than among all of them: in a crowd each widget is tried in several places a frame, against every other.
/// </summary>
public sealed class ScreenFile
{
    /// <summary>Units along a side of a square: about a bubble's width, so that a box covers a few.</summary>
    private const float Side = 128;

    // Each square holds a chain of entries; the arrays double when they are full, and are kept.
    private int[] firsts = new int[256], nexts = new int[256], numbers = new int[256], seen = new int[256], found = new int[64];
    private int entries, columns, rows, asking;
    private Vector2 corner;

    /// <summary>Empties it for a screen with this box; numbers filed from now on are below the given count.</summary>
    public void Clear(Rect screen, int numbersBelow)
    {
        (corner, columns, rows, entries) = (screen.Min, Math.Max(1, (int)MathF.Ceiling(screen.Width / Side)), Math.Max(1, (int)MathF.Ceiling(screen.Height / Side)), 0);
        Grow(ref firsts, columns * rows);
        Array.Fill(firsts, -1, 0, columns * rows);
        Grow(ref seen, numbersBelow);
        if (asking > int.MaxValue / 2)
        {
            Array.Clear(seen);
            asking = 0;
        }
    }

    /// <summary>Files a number under every square that the box covers; one off the screen goes under the squares at its edge.</summary>
    public void Add(Rect box, int number)
    {
        var (firstColumn, firstRow, lastColumn, lastRow) = Squares(box);
        for (var row = firstRow; row <= lastRow; row++)
        {
            for (var column = firstColumn; column <= lastColumn; column++)
            {
                Grow(ref nexts, entries + 1);
                Grow(ref numbers, entries + 1);
                var square = (row * columns) + column;
                (numbers[entries], nexts[entries], firsts[square]) = (number, firsts[square], entries);
                entries++;
            }
        }
    }

    /// <summary>
    /// Every number filed under a square that the box covers, each once and the lowest first: all those whose boxes overlap it, and
    /// some near it. The span is overwritten by the next call.
    /// </summary>
    public ReadOnlySpan<int> Near(Rect box)
    {
        var (firstColumn, firstRow, lastColumn, lastRow) = Squares(box);
        var count = 0;
        asking++;
        for (var row = firstRow; row <= lastRow; row++)
        {
            for (var column = firstColumn; column <= lastColumn; column++)
            {
                for (var entry = firsts[(row * columns) + column]; entry >= 0; entry = nexts[entry])
                {
                    var number = numbers[entry];
                    if (seen[number] != asking)
                    {
                        seen[number] = asking;
                        Grow(ref found, count + 1);
                        found[count++] = number;
                    }
                }
            }
        }

        // Usually a handful: a plain insertion sort.
        for (var i = 1; i < count; i++)
        {
            for (var k = i; k > 0 && found[k - 1] > found[k]; k--)
            {
                (found[k - 1], found[k]) = (found[k], found[k - 1]);
            }
        }

        return found.AsSpan(0, count);
    }

    /// <summary>The squares that a box covers, a unit to spare at each side, held to the screen.</summary>
    private (int FirstColumn, int FirstRow, int LastColumn, int LastRow) Squares(Rect box) => (
        Square(box.X - 1 - corner.X, columns), Square(box.Y - 1 - corner.Y, rows),
        Square(box.Max.X + 1 - corner.X, columns), Square(box.Max.Y + 1 - corner.Y, rows));

    private static int Square(float along, int squares) => float.IsNaN(along) ? 0 : (int)Math.Clamp(MathF.Floor(along / Side), 0, squares - 1);

    private static void Grow(ref int[] array, int length)
    {
        if (array.Length < length)
        {
            Array.Resize(ref array, Math.Max(length, array.Length * 2));
        }
    }
}
