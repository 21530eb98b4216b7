using SkiaSharp;

namespace Kalvenor.Content;

/// <summary>A colour to paint with: 0xRRGGBB or one of the palette's.</summary>
public readonly record struct Pigment(SKColor Value)
{
    /// <summary>Shadows lean towards violet rather than black, which keeps them lively.</summary>
    static readonly Pigment Shadow = 0x3a1f66;

    public static implicit operator Pigment(int rgb) => new(new SKColor(0xff000000 | (uint)rgb));

    public static implicit operator Pigment(Color color) => new((SKColor)new SKColorF(color.R, color.G, color.B, color.A));

    public Pigment Lighter(float share = 0.35f) => Mixed(0xffffff, share);

    public Pigment Darker(float share = 0.25f) => Mixed(Shadow, share);

    public Pigment Faded(float alpha) => new(Value.WithAlpha((byte)(Value.Alpha * alpha)));

    public Pigment Mixed(Pigment other, float share)
    {
        byte Mix(byte from, byte to) => (byte)float.Lerp(from, to, share);
        return new(new SKColor(
            Mix(Value.Red, other.Value.Red), Mix(Value.Green, other.Value.Green), Mix(Value.Blue, other.Value.Blue), Value.Alpha));
    }
}
