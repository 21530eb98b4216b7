/*
 * Reserves the card's storage for a Texture at once but sends pixels only in Bind: queued pieces
 * for a PiecedTexture, otherwise the changed rows, which at first are all of them. A RenderTexture
 * is sent none, as it is filled by drawing into Surface.
 */
namespace Kalvenor.Desktop;

/// <summary>A texture on the graphics card.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    readonly Texture source;
    readonly uint id;
    Surface? surface;

    public GpuTexture(Texture source)
    {
        this.source = source;
        id = Gl.CreateTexture(source.Width, source.Height, wrap: source.Repeats ? Gl.Repeat : Gl.ClampToEdge);
        if (source is PiecedTexture pieced)
            pieced.Uploading();
        else
            source.MarkChanged(0, source.Height);
    }

    /// <summary>Where a camera draws in order to fill this texture.</summary>
    public Surface Surface => surface ??= new Surface(source.Width, source.Height, Surface.SmoothSamples, id);

    public void Bind()
    {
        Gl.BindTexture(Gl.Texture2D, id);
        if (source is PiecedTexture pieced)
        {
            while (pieced.TakePiece(out var piece))
            {
                fixed (byte* pixels = piece.Pixels)
                    Gl.TexSubImage2D(Gl.Texture2D, 0, piece.X, piece.Y, piece.Width, piece.Height, Gl.Rgba, Gl.Byte, pixels);
                // TexSubImage2D has read the pixels by the time it returns, so the piece can be
                // reused.
                PiecedTexture.Recycle(piece);
            }
            return;
        }
        if (source is RenderTexture || !source.TakeChanges(out var firstRow, out var rows))
            return;
        // Four bytes a pixel: at a width of 256, row 10 starts at byte 10,240.
        fixed (byte* pixels = &source.Pixels[firstRow * source.Width * 4])
            Gl.TexSubImage2D(Gl.Texture2D, 0, 0, firstRow, source.Width, rows, Gl.Rgba, Gl.Byte, pixels);
    }

    public void Dispose()
    {
        surface?.Dispose();
        Gl.Delete(Gl.DeleteTextures, id);
    }
}
