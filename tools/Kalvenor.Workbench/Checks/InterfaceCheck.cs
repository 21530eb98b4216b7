/*
 * Three independent queries look through the language rows, the sprite paths and the view
 * templates, and yield a line of text per fault. They are lazy until Faults spreads them into one
 * list, so all have run before the caller sees a line.
 */
using System.Reflection;

namespace Kalvenor.Workbench;

/// <summary>Every language can be drawn with this machine's fonts, every shared sprite exists, and every view builds.</summary>
sealed class InterfaceCheck : ICheck
{
    public IEnumerable<string> Faults(GameDriver game) => [.. UndrawableCharacters(), .. MissingSprites(), .. BrokenViews()];

    /// <summary>
    /// Goes by runes, so a character outside the basic plane, two chars in a string, is tested
    /// whole; Distinct reports it once per language.
    /// </summary>
    static IEnumerable<string> UndrawableCharacters() =>
        from language in Enum.GetValues<Language>()
        let font = TextFontCtrl.GetFontByLanguage(language)
        from character in Data_Language.data.Values.SelectMany(row => row.In(language).EnumerateRunes()).Distinct()
        where new Label { Font = font, Text = character.ToString() }.HasMissingGlyphs
        select $"No font draws U+{character.Value:X4}, which {language} uses";

    /// <summary>
    /// The cast throws on a public static field of Icons or Skins that holds anything but a string.
    /// </summary>
    static IEnumerable<string> MissingSprites() =>
        new[] { typeof(Icons), typeof(Skins) }.SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Select(field => (string)field.GetValue(null)!).Where(path => path != Icons.Root)
            .Concat(Data_GameProps.data.Values.SelectMany(prop => new[] { prop.iconPath, prop.rewardIconPath }))
            .Where(path => LoaderCtrl.Instance.Load<Sprite>(path) is null)
            .Select(path => $"There is no sprite '{path}'");

    static IEnumerable<string> BrokenViews() =>
        AssetLibrary.Paths<Template>().Where(path => path.StartsWith(UICtrl.TemplateFolder, StringComparison.Ordinal)).Select(FaultOf).OfType<string>();

    /// <summary>The compiler lets a view leave a field unset, so that is looked for here.</summary>
    static string? FaultOf(string path)
    {
        var root = AssetLibrary.Load<Template>(path)!.Build();
        var nullability = new NullabilityInfoContext();
        // A null field counts only if its type is declared non-nullable: a null "Label?" passes, a
        // null "Label" is named.
        var unset = root.GetAllInChildren<View>(includeInactive: true)
            .SelectMany(view => view.GetType().GetFields().Where(field => field.GetValue(view) is null))
            .Where(field => nullability.Create(field).ReadState == NullabilityState.NotNull)
            .Select(field => field.Name).Distinct().ToList();
        // ToList has already read the fields, so the tree can go.
        root.DestroyNow();
        return unset.Count > 0 ? $"{path} never sets {string.Join(", ", unset)}" : null;
    }
}
