namespace Kalvenor.Game.Online;

/// <summary>The disguise that every request and reply wears: a marker byte in front, and the first few bytes masked.</summary>
public readonly record struct BodyScrambler(byte Xad, byte XoI, int XLen)
{
    public static BodyScrambler From(GameSettings settings) => new(settings.ScrambleMarker, settings.ScrambleMask, settings.ScrambleLength);

    public byte[] Scramble(ReadOnlySpan<byte> payload)
    {
        byte[] body = [Xad, .. payload];
        Mask(body.AsSpan(1));
        return body;
    }

    /// <summary>The marker is dropped without being compared.</summary>
    public byte[] Unscramble(ReadOnlySpan<byte> body)
    {
        if (body.IsEmpty)
        {
            throw new InvalidDataException("The body is empty.");
        }

        var payload = body[1..].ToArray();
        Mask(payload);
        return payload;
    }

    private void Mask(Span<byte> payload)
    {
        foreach (ref var value in payload[..Math.Min(XLen, payload.Length)])
        {
            value ^= XoI;
        }
    }
}
