using System.Security.Cryptography;

namespace Kalvenor.Game.Platform;

/// <summary>
/// A file's content behind a mark and a hash of it, so that a reader can tell a damaged file from one that is as it was written: a
/// flipped bit or a lost end may still parse, as other values. Files written before the mark read as they are.
/// </summary>
public static class Fingerprint
{
    private const int HashLength = SHA256.HashSizeInBytes;

    private static ReadOnlySpan<byte> Mark => "KVS\u0001"u8;

    private static int HeaderLength => Mark.Length + HashLength;

    public static byte[] Seal(ReadOnlySpan<byte> content)
    {
        var file = new byte[HeaderLength + content.Length];
        Mark.CopyTo(file);
        SHA256.HashData(content, file.AsSpan(Mark.Length, HashLength));
        content.CopyTo(file.AsSpan(HeaderLength));
        return file;
    }

    /// <summary>The content of a file as it was sealed, or the whole of one from before the mark.</summary>
    /// <exception cref="InvalidDataException">The file is not what was written.</exception>
    public static ReadOnlyMemory<byte> Open(byte[] file)
    {
        // The hash decides, so that damage to the mark itself costs nothing.
        if (file.Length >= HeaderLength && HashMatches(file))
        {
            return file.AsMemory(HeaderLength);
        }

        var start = file.AsSpan(0, Math.Min(file.Length, Mark.Length));
        if (Mark.StartsWith(start))
        {
            throw new InvalidDataException("The file does not match its hash.");
        }

        return file;
    }

    private static bool HashMatches(byte[] file)
    {
        Span<byte> hash = stackalloc byte[HashLength];
        SHA256.HashData(file.AsSpan(HeaderLength), hash);
        return hash.SequenceEqual(file.AsSpan(Mark.Length, HashLength));
    }
}
