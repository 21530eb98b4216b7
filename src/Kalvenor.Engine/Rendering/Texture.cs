namespace Kalvenor.Engine;

/// <summary>A picture for the renderer: RGBA bytes with premultiplied alpha. The first row is at v = 0.</summary>
public class Texture(int width, int height)
{
    (int From, int To) changedRows = (0, height);

    public int Width => width;
    public int Height => height;

    /// <summary>Pinned, so that a painter can draw straight into it.</summary>
    public byte[] Pixels => field ??= GC.AllocateArray<byte>(width * height * 4, pinned: true);

    /// <summary>Tiles beyond its edges instead of stretching them.</summary>
    public bool Repeats { get; init; }

    public void MarkChanged(int firstRow, int rows) =>
        changedRows = (Math.Min(changedRows.From, firstRow), Math.Max(changedRows.To, firstRow + rows));

    /// <summary>For the renderer: the rows to upload, if any, which then count as unchanged.</summary>
    public bool TakeChanges(out int firstRow, out int rows)
    {
        (firstRow, rows) = (changedRows.From, Math.Min(changedRows.To, height) - changedRows.From);
        changedRows = (height, 0);
        return rows > 0;
    }
}

/// <summary>A texture that a camera draws into. As with any texture, the top of the picture is at v = 0.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height);
