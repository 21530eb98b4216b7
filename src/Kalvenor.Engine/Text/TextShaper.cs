using System.Runtime.InteropServices;
using SkiaSharp;
using Topten.RichTextKit;

namespace Kalvenor.Engine;

/// <summary>Shapes and wraps rich text in any script, and remembers the results.</summary>
internal static class TextShaper
{
    /// <summary>Line pitch in ems. The fonts' own metrics differ so much that a line would jump when its script changed.</summary>
    public const float LineHeight = 1.24f;

    /// <summary>Where the baseline lies in a line, chosen to centre capitals and numerals.</summary>
    const float Baseline = 0.975f;

    /// <summary>Everything is shaped at this size and then scaled, so that text in world units is as exact as text on the screen.</summary>
    const float Em = 64;
    const int CacheLimit = 4096;
    const int FirstUnspacedScript = 0x0e00, FirstThaiLetter = 0x0e01, LastThaiMark = 0x0e4e;

    /// <summary>Shaped texts by font, size and width, each set keyed by the text, which can be looked up as characters too.</summary>
    static readonly Dictionary<(Font, float, float), Dictionary<string, ShapedText>> Cache = [];
    static int cached;

    public static ShapedText Shape(string markup, Font font, float size, float maxWidth = float.PositiveInfinity) =>
        Shape(markup, markup, font, size, maxWidth, out _);

    /// <summary>
    /// Shapes characters that are not a string yet, such as a counter's digits. A text shaped before is found without making a string, and
    /// <paramref name="spelled"/> is then the one it was first shaped from.
    /// </summary>
    public static ShapedText Shape(ReadOnlySpan<char> markup, Font font, float size, float maxWidth, out string spelled) =>
        Shape(markup, null, font, size, maxWidth, out spelled);

    static ShapedText Shape(ReadOnlySpan<char> characters, string? markup, Font font, float size, float maxWidth, out string spelled)
    {
        ref var texts = ref CollectionsMarshal.GetValueRefOrAddDefault(Cache, (font, size, maxWidth), out _);
        texts ??= new(StringComparer.Ordinal);
        if (texts.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(characters, out var known, out var shaped))
        {
            spelled = known;
            return shaped;
        }

        if (cached >= CacheLimit)
        {
            foreach (var set in Cache.Values)
                set.Clear();
            cached = 0;
        }

        spelled = markup ?? new string(characters);
        cached++;
        return texts[spelled] = ShapeAnew(spelled, font, size, maxWidth);
    }

    static ShapedText ShapeAnew(string markup, Font font, float size, float maxWidth)
    {
        var zoom = Em / size;
        FontFallback.CharacterMatcher = font;
        var block = new TextBlock
        {
            FontMapper = Font.Mapper,
            MaxWidth = float.IsFinite(maxWidth) ? MathF.Max(maxWidth * zoom, Em) : null,
            Alignment = TextAlignment.Left,
            BaseDirection = ReadsRightToLeft(markup) ? TextDirection.RTL : TextDirection.LTR,
        };
        foreach (var span in Markup.Parse(markup))
            block.AddText(span.Text, new Style { FontSize = span.Size * zoom ?? Em, TextColor = span.Color ?? SKColor.Empty });
        return Collect(block, 1 / zoom);
    }

    static bool ReadsRightToLeft(string text) => text.AsSpan().ContainsAnyInRange('\u0590', '\u06ff');

    static ShapedText Collect(TextBlock block, float scale)
    {
        var glyphs = new List<ShapedText.Glyph>();
        var extent = Vector2.Zero;
        var splitsWord = false;
        foreach (var line in block.Lines)
        {
            var runs = line.Runs.Where(run => run.RunKind != FontRunKind.TrailingWhitespace).ToList();
            var em = runs.Count == 0 ? Em : runs.Max(run => run.Style.FontSize);
            var left = runs.Count == 0 ? 0 : runs.Min(run => run.XCoord);
            var width = runs.Sum(run => run.Width);
            var shift = new Vector2(-left, extent.Y + em * Baseline - line.YCoord - line.BaseLine);
            foreach (var run in runs)
                AddRun(glyphs, run, shift, width, scale);

            extent = new(MathF.Max(extent.X, width), extent.Y + em * LineHeight);
            splitsWord |= line.End < block.Length && IsInWord(block.CodePoints[line.End - 1]) && IsInWord(block.CodePoints[line.End]);
        }

        var flushRight = block.BaseDirection == TextDirection.RTL && block.Lines.Count > 1;
        return new([.. glyphs], extent with { Y = MathF.Max(extent.Y, Em * LineHeight) } * scale, block.Length, splitsWord, flushRight);
    }

    static void AddRun(List<ShapedText.Glyph> glyphs, FontRun run, Vector2 shift, float lineWidth, float scale)
    {
        SKColor? color = run.Style.TextColor == SKColor.Empty ? null : run.Style.TextColor;
        for (var i = 0; i < run.Glyphs.Length; i++)
        {
            var origin = new Vector2(run.GlyphPositions[i].X, run.GlyphPositions[i].Y) + shift;
            var character = run.Line.TextBlock.CodePoints[run.Clusters[i]];
            if (character > char.MaxValue || !(char.IsWhiteSpace((char)character) || char.IsControl((char)character)))
                glyphs.Add(new(run.Typeface, run.Glyphs[i], run.Style.FontSize * scale, origin * scale, lineWidth * scale, color, run.Clusters[i]));
        }
    }

    /// <summary>Thai is written without spaces, so its texts mark the gaps between words with zero-width spaces, and count as spaced.</summary>
    static bool IsInWord(int character) =>
        character < FirstUnspacedScript && char.IsLetterOrDigit((char)character) || character is >= FirstThaiLetter and <= LastThaiMark;
}
