using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using Google.Protobuf;

namespace Kalvenor.Game.Archive;

/// <summary>
/// Numbers that the archive stores as decimal text, in fields declared as bytes so that a save can write them over. Each save stamps a
/// new time of leaving and counts coins that have grown: spelling them as strings made garbage at every autosave. The archive message
/// that a save fills owns the bytes of these fields, so a number with as many digits as the last one is written over its bytes.
/// </summary>
public static class DecimalBytes
{
    /// <summary>Digits that a count may have before it is spelled on the heap: a thousand times more coins than any map pays.</summary>
    private const int LongestOnStack = 256;

    /// <summary>The bytes of a number: those written before, written over when they differ, or new ones when the length differs.</summary>
    /// <param name="written">This field's bytes as the same message was last filled; no other message may hold them.</param>
    public static ByteString Write(ByteString written, long number)
    {
        Span<byte> digits = stackalloc byte[20];
        number.TryFormat(digits, out var length, default, CultureInfo.InvariantCulture);
        return Over(written, digits[..length]);
    }

    /// <inheritdoc cref="Write(ByteString, long)"/>
    public static ByteString Write(ByteString written, BigInteger number)
    {
        Span<char> text = stackalloc char[LongestOnStack];
        if (!number.TryFormat(text, out var length, default, CultureInfo.InvariantCulture))
        {
            return ByteString.CopyFromUtf8(number.ToString(CultureInfo.InvariantCulture));
        }

        Span<byte> digits = stackalloc byte[length];
        Encoding.ASCII.GetBytes(text[..length], digits);
        return Over(written, digits);
    }

    /// <summary>The number that bytes spell; false for any other text.</summary>
    public static bool TryRead(ByteString bytes, out long number) =>
        long.TryParse(bytes.Span, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out number);

    /// <inheritdoc cref="TryRead(ByteString, out long)"/>
    public static bool TryRead(ByteString bytes, out BigInteger number) =>
        BigInteger.TryParse(bytes.ToStringUtf8(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out number);

    /// <summary>The text of bytes, to name them in the log.</summary>
    public static string Text(ByteString bytes) => bytes.ToStringUtf8();

    private static ByteString Over(ByteString written, ReadOnlySpan<byte> digits)
    {
        if (written.Span.SequenceEqual(digits))
        {
            return written;
        }

        if (written.Length == digits.Length && MemoryMarshal.TryGetArray(written.Memory, out var bytes))
        {
            digits.CopyTo(bytes);
            return written;
        }

        return UnsafeByteOperations.UnsafeWrap(digits.ToArray());
    }
}
