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

    /// <summary>How much of a sealed file comes before its content.</summary>
    public static int HeaderLength => Mark.Length + HashLength;

    /// <summary>Writes the mark and the hash before the content that a file already holds after <see cref="HeaderLength"/>.</summary>
    public static void SealInPlace(Span<byte> file)
    {
        Mark.CopyTo(file);
        SHA256.HashData(file[HeaderLength..], file.Slice(Mark.Length, HashLength));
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
