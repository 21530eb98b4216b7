namespace Kalvenor.Engine;

/// <summary>A colour with straight alpha, each channel from 0 to 1. A number such as 0xff8a3c converts to an opaque one.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1), Black = new(0, 0, 0), Clear = new(0, 0, 0, 0);

    public static implicit operator Color(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Lighter(float amount) => Lerp(this, new(1, 1, 1, A), amount);

    /// <summary>Shades towards a deep blue, which keeps dark tones from going muddy.</summary>
    public Color Darker(float amount) => Lerp(this, new(0.09f, 0.08f, 0.2f, A), amount);

    /// <summary>The four bytes red, green, blue and alpha, in memory order.</summary>
    public uint Pack() => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    public static Color Unpack(uint packed) =>
        new((packed & 255) / 255f, (packed >> 8 & 255) / 255f, (packed >> 16 & 255) / 255f, (packed >> 24) / 255f);

    public static implicit operator SkiaSharp.SKColor(Color c) => new((byte)ToByte(c.R), (byte)ToByte(c.G), (byte)ToByte(c.B), (byte)ToByte(c.A));

    static uint ToByte(float channel) => (uint)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
