/*
 * Holds a text style beside a language list, from which its label and its first and last languages
 * are worked out on each call.
 */
namespace Kalvenor.Game.UI;

/// <summary>Text settings meant for a group of languages.</summary>
public sealed class MyTextConfig
{
    /// <summary>
    /// Every read builds a new instance.
    /// </summary>
    public static MyTextConfig defaultConfig => new();

    public int id => GetHashCode();

    public List<Language> languages { get; } = [];

    public TextStyle fontData { get; set; } = TextStyle.Body;

    /// <summary>
    /// A list holding only Language.Default gives "All/".
    /// </summary>
    public string NameInInspector =>
        languages.Count == 0 ? "new+" : string.Concat(languages.Select(language => MyTextUtils.ToShort(language) + "/"));

    public Language GetFirstLanguage() => languages.FirstOrDefault(Language.Default);

    public Language GetLastLanguage() => languages.LastOrDefault(Language.Default);
}
