using System.Runtime.CompilerServices;

namespace Kalvenor.Game.Config;

/// <summary>The embedded text files, one to a language: a key, a tab and the text exactly as shown, with \n for a line break.</summary>
public static class LanguageFile
{
    private const string Header = "id\ttext";

    /// <summary>Each language's texts once read, by the language's number.</summary>
    private static readonly Dictionary<string, string>?[] Loaded = new Dictionary<string, string>?[(int)Language.Russian + 1];

    /// <summary>The sixteen languages that the player can choose.</summary>
    public static IEnumerable<Language> Languages => Enum.GetValues<Language>().Where(HasTexts);

    public static bool HasTexts(Language language) => language is >= Language.ChineseSimplified and <= Language.Russian;

    /// <summary>A language's texts by key, in file order; read on first use.</summary>
    public static IReadOnlyDictionary<string, string> Of(Language language)
    {
        if (!HasTexts(language))
        {
            throw new ArgumentOutOfRangeException(nameof(language), $"{language} has no texts.");
        }

        lock (Loaded)
        {
            return Loaded[(int)language] ??= Load(language);
        }
    }

    /// <summary>The lines of a language's file as written, a repeated key included.</summary>
    public static List<Line> Lines(Language language)
    {
        var lines = new List<Line>();
        Read(language, (id, text) => lines.Add(new(id, text)));
        return lines;
    }

    private static Dictionary<string, string> Load(Language language)
    {
        var texts = new Dictionary<string, string>();
        Read(language, (id, text) => texts[id] = text.Replace(@"\n", "\n"));
        return texts;
    }

    /// <summary>
    /// A text file is a table of two columns, read here without the general reader: the English one is needed before the first
    /// frame, and it is the longest table that the game has. Like the general reader's loop, this one is left unoptimised.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoOptimization)]
    private static void Read(Language language, Action<string, string> add)
    {
        var file = language + ".tsv";
        using var reader = new StreamReader(typeof(LanguageFile).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException($"No table file {file} is embedded."));
        if (reader.ReadLine() != Header)
        {
            throw new InvalidDataException($"{file} does not start with the headings \"id\" and \"text\".");
        }

        for (var number = 2; reader.ReadLine() is { } line; number++)
        {
            var tab = line.IndexOf('\t');
            if (tab < 0 || line.IndexOf('\t', tab + 1) >= 0)
            {
                throw new InvalidDataException($"{file}, line {number}: {line.Split('\t').Length} cells under 2 headings.");
            }

            add(line[..tab], line[(tab + 1)..]);
        }
    }

    /// <summary>One line of a language's file.</summary>
    public sealed record Line(string id, string text);
}
