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

    /// <summary>The Debian packages already named in the log as lacking.</summary>
    static readonly HashSet<string> Reported = [];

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
        if (face != null)
            fallbacks.Add(face);
        else if (unavailable.Add(character) && PackageFor(character) is { } package && Report(package))
            Log.Warning($"No font on this machine draws U+{character:X4}, so its script shows as boxes. On Debian, install {package}.");
        return face;
    }

    static bool Report(string package)
    {
        lock (Reported)
            return Reported.Add(package);
    }

    /// <summary>Where Debian keeps a face for the character; null for one that no script of ours uses, such as an emoji.</summary>
    static string? PackageFor(int character) => character switch
    {
        >= 0x1100 and <= 0x11FF or >= 0x2E80 and <= 0x9FFF or >= 0xAC00 and <= 0xD7AF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF
            => "fonts-noto-cjk",
        < 0x2000 or >= 0xFB50 and <= 0xFEFF => "fonts-noto-core",
        _ => null,
    };

    sealed class DisplayMapper : FontMapper
    {
        public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) => Display;
    }
}
