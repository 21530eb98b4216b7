using System.Buffers;

namespace Kalvenor.Engine;

/// <summary>
/// A texture painted a piece at a time, whose pixels only the renderer keeps: each piece waits here until the renderer takes it.
/// The atlas's pages are such textures, since a copy of each page in memory besides the renderer's would double what they cost.
/// </summary>
public sealed class PiecedTexture(int width, int height) : Texture(width, height)
{
    readonly Queue<Piece> waiting = [];

    /// <summary>A rectangle of pixels, rows from the top, with nothing between them.</summary>
    public readonly record struct Piece(int X, int Y, int Width, int Height, byte[] Pixels);

    /// <summary>Pieces have been taken, so a renderer that comes to it afresh lacks them.</summary>
    public bool HasGivenPieces { get; private set; }

    /// <summary>A renderer came to it afresh after pieces had been taken, and its painting must start again.</summary>
    public bool IsIncomplete { get; private set; }

    /// <summary>A buffer for a piece this many pixels wide and high, to be painted and then handed in.</summary>
    public static byte[] Rent(int width, int height) => ArrayPool<byte>.Shared.Rent(width * height * 4);

    public void HandIn(Piece piece) => waiting.Enqueue(piece);

    /// <summary>For the renderer: the next piece to upload, whose buffer it gives back with <see cref="Recycle"/>.</summary>
    public bool TakePiece(out Piece piece)
    {
        HasGivenPieces |= waiting.Count > 0;
        return waiting.TryDequeue(out piece);
    }

    public static void Recycle(Piece piece) => ArrayPool<byte>.Shared.Return(piece.Pixels);

    /// <summary>For the renderer: it has made its copy of this texture, with none of the pieces taken before.</summary>
    public void Uploading() => IsIncomplete |= HasGivenPieces;

    /// <summary>Drops the pieces still waiting: what they showed is to be painted again.</summary>
    public void StartAfresh()
    {
        while (waiting.TryDequeue(out var piece))
            Recycle(piece);
        (HasGivenPieces, IsIncomplete) = (false, false);
    }
}
