using System.Text.RegularExpressions;

namespace Kalvenor.Workbench;

/// <summary>Every language has one well-formed text for each English key, with the same placeholders.</summary>
public sealed partial class LanguageCheck : ICheck
{
    public IEnumerable<string> Faults(GameDriver game) =>
        LanguageFile.Languages.SelectMany(language => Malformed(language).Concat(Untranslated(language)));

    /// <summary>The lines of a language's file that would show wrongly.</summary>
    public static IEnumerable<string> Malformed(Language language)
    {
        var english = LanguageFile.Of(Language.English);
        var seen = new HashSet<string>();
        foreach (var (id, text) in LanguageFile.Lines(language))
        {
            var fault = !seen.Add(id) ? "is written twice"
                : english.TryGetValue(id, out var original) ? FaultOf(text, original) ?? (language == Language.Thai ? UnbrokenThai(text) : null)
                : "has no English text";
            if (fault != null)
            {
                yield return $"{language} text {id} {fault}";
            }
        }
    }

    /// <summary>What is wrong with a text beside its English original, or null.</summary>
    public static string? FaultOf(string text, string english)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            return "is empty";
        }

        if (Placeholder().Replace(text, "").AsSpan().ContainsAny('{', '}'))
        {
            return "has a stray brace";
        }

        if (!PlaceholdersOf(text).SequenceEqual(PlaceholdersOf(english)))
        {
            return "has other placeholders than the English";
        }

        return TagsNest(text) ? null : "has a broken tag";
    }

    /// <summary>
    /// Thai leaves no spaces between words, and the shaper cannot find the gaps itself, so the texts mark them with zero-width spaces
    /// (U+200B). Without them a line breaks in the middle of a word. No Thai word of ours is as long as this.
    /// </summary>
    public static string? UnbrokenThai(string text) =>
        UnmarkedThaiRun().Match(text) is { Success: true } run ? $"runs {run.Length} Thai letters together with no mark between words" : null;

    private static IEnumerable<string> Untranslated(Language language)
    {
        var missing = Data_Language.data.Keys.Except(LanguageFile.Of(language).Keys).ToList();
        if (missing.Count > 0)
        {
            yield return $"{language} lacks {missing.Count} texts: {string.Join(", ", missing)}";
        }
    }

    private static IEnumerable<string> PlaceholdersOf(string text) => Placeholder().Matches(text).Select(match => match.Value).Order();

    /// <summary>Peels off well-formed pairs from the inside out; nothing of a tag may be left.</summary>
    private static bool TagsNest(string text)
    {
        while (InnermostPair().IsMatch(text))
        {
            text = InnermostPair().Replace(text, "");
        }

        return !TagStart().IsMatch(text);
    }

    [GeneratedRegex("[\u0e01-\u0e5b]{21,}")]
    private static partial Regex UnmarkedThaiRun();

    [GeneratedRegex(@"\{\d\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex("""<color=("?)#[0-9A-Fa-f]{6}([0-9A-Fa-f]{2})?\1>[^<]*</color>|<size=\d+>[^<]*</size>""")]
    private static partial Regex InnermostPair();

    [GeneratedRegex("</?(color|size)")]
    private static partial Regex TagStart();
}
