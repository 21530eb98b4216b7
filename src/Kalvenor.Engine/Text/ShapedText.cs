using SkiaSharp;

namespace Kalvenor.Engine;

/// <summary>A text turned into lines of placed glyphs, measured from its top left corner with y down.</summary>
/// <param name="Length">How many characters there are to type out.</param>
/// <param name="SplitsWord">A word was too long for a line and had to be cut.</param>
/// <param name="StartsAtRight">A paragraph of right-to-left lines, whose start edge is the right one.</param>
internal sealed record ShapedText(ShapedText.Glyph[] Glyphs, Vector2 Size, int Length, bool SplitsWord, bool StartsAtRight = false)
{
    public bool HasMissingGlyphs => Array.Exists(Glyphs, glyph => glyph.Id == 0);

    /// <summary>One glyph; its origin's x counts from the start of its line, which is <paramref name="LineWidth"/> long.</summary>
    public readonly record struct Glyph(SKTypeface Face, ushort Id, float Size, Vector2 Origin, float LineWidth, SKColor? Color, int Index);
}
