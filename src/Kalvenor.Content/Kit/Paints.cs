/*
 * Holds one palette for models to draw from, with Bright handing out its livelier colours in
 * rotation.
 */
namespace Kalvenor.Content;

/// <summary>The colours that the models share.</summary>
public static class Paints
{
    public static readonly Color
        Chalk = 0xfdfbf5, Cream = 0xfbeed2, Steel = 0xcfd6e4, Stone = 0x9aa3b8, Slate = 0x3d4460, Charcoal = 0x2b2e44,
        Wood = 0xd9a066, PaleWood = 0xf0cf9a, DarkWood = 0x8f5c3a, Soil = 0x6b4a35, Gold = 0xffc531,
        Red = 0xff5d5d, Orange = 0xff8a3c, Yellow = 0xffd34d, Lime = 0xa5e04f, Green = 0x3fbf6a, Mint = 0x2fd6a3,
        Teal = 0x1fa8b8, Sky = 0x35b6ff, Blue = 0x3f7bf0, Navy = 0x2e3a67, Purple = 0x9b6bff, Pink = 0xff8ac2,
        Leaf = 0x64d67a, Display = 0x7ff0ff, Lamplight = 0xfff2b8;

    public static readonly Color Glass = new(0.72f, 0.9f, 1, 0.42f), Water = new(0.2f, 0.76f, 0.98f, 0.72f);

    /// <summary>
    /// Must stay below the colours, since static fields are initialised in textual order and these
    /// would otherwise still be defaults. Bright wraps round: 7 gives Red again, and -1 gives
    /// Yellow like 1.
    /// </summary>
    static readonly Color[] Brights = [Red, Yellow, Sky, Mint, Purple, Orange, Pink];

    /// <summary>A cheerful colour for the nth of a row of things.</summary>
    public static Color Bright(int index) => Brights[Math.Abs(index) % Brights.Length];
}
