using System.Collections.Concurrent;

namespace Kalvenor.Game.Config;

/// <summary>The embedded text files, one to a language: a key, a tab and the text exactly as shown, with \n for a line break.</summary>
public static class LanguageFile
{
    private static readonly ConcurrentDictionary<Language, Dictionary<string, string>> Loaded = new();

    /// <summary>The sixteen languages that the player can choose.</summary>
    public static IEnumerable<Language> Languages => Enum.GetValues<Language>().Where(HasTexts);

    public static bool HasTexts(Language language) => language is >= Language.ChineseSimplified and <= Language.Russian;

    /// <summary>A language's texts by key, in file order; read on first use.</summary>
    public static IReadOnlyDictionary<string, string> Of(Language language) => Loaded.GetOrAdd(language, Load);

    /// <summary>The lines of a language's file as written, a repeated key included.</summary>
    public static List<Line> Lines(Language language) => Tsv.Read<Line>(language.ToString());

    private static Dictionary<string, string> Load(Language language)
    {
        var texts = new Dictionary<string, string>();
        foreach (var line in Lines(language))
        {
            texts[line.id] = line.text.Replace(@"\n", "\n");
        }

        return texts;
    }

    /// <summary>One line of a language's file.</summary>
    public sealed record Line(string id, string text);
}
