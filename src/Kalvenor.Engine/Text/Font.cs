using SkiaSharp;
using Topten.RichTextKit;

namespace Kalvenor.Engine;

/// <summary>The display face, backed by the system's fonts for the scripts it lacks.</summary>
/// <param name="locale">Decides between system fonts that draw the same character differently, as Chinese and Japanese ones do.</param>
public sealed class Font(string locale) : ICharacterMatcher
{
    const int FallbackWeight = 700;

    static readonly Lazy<SKTypeface> DisplayFace =
        new(() => SKTypeface.FromStream(typeof(Font).Assembly.GetManifestResourceStream("Display.ttf")));

    readonly List<SKTypeface> fallbacks = [];
    readonly HashSet<int> unavailable = [];

    public static Font Default { get; } = new("zh-CN");

    internal static FontMapper Mapper { get; } = new DisplayMapper();

    /// <summary>The embedded face, for pictures that have a word or a numeral painted into them.</summary>
    public static SKTypeface Display => DisplayFace.Value;

    SKTypeface? ICharacterMatcher.MatchCharacter(string family, int weight, int width, SKFontStyleSlant slant, string[] tags, int character)
    {
        // Asking the system takes milliseconds, so the faces it has already given are tried first.
        var face = fallbacks.Find(known => known.ContainsGlyph(character));
        if (face != null || unavailable.Contains(character))
            return face;

        face = SKFontManager.Default.MatchCharacter("Noto Sans", FallbackWeight, width, slant, [locale], character);
        if (face == null)
            unavailable.Add(character);
        else
            fallbacks.Add(face);
        return face;
    }

    sealed class DisplayMapper : FontMapper
    {
        public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) => Display;
    }
}
