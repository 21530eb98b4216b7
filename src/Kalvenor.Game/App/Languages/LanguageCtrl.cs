using System.Globalization;

namespace Kalvenor.Game.App;

/// <summary>The current language, and the text of every key in it.</summary>
public sealed class LanguageCtrl : Singleton<LanguageCtrl>
{
    private const string PreferenceKey = "Language";

    public Language Language { get; private set; } = Language.English;

    /// <summary>The language for a system language such as "pt-BR"; English when the game does not speak it.</summary>
    public static Language ForCulture(string name) => name.Split('-', '_') switch
    {
        ["zh", "Hant" or "TW" or "HK" or "MO", ..] => Language.ChineseTraditional,
        ["zh", ..] => Language.ChineseSimplified,
        ["ar", ..] => Language.Arabic,
        ["de", ..] => Language.German,
        ["es", ..] => Language.Spanish,
        ["fr", ..] => Language.French,
        ["id", ..] => Language.Indonesian,
        ["it", ..] => Language.Italian,
        ["ja", ..] => Language.Japanese,
        ["ko", ..] => Language.Korean,
        ["pt", ..] => Language.Portuguese,
        ["ru", ..] => Language.Russian,
        ["th", ..] => Language.Thai,
        ["tr", ..] => Language.Turkish,
        ["vi", ..] => Language.Vietnamese,
        _ => Language.English,
    };

    /// <summary>Takes the player's stored choice or, without one, the system's language.</summary>
    public override void Awake()
    {
        base.Awake();
        string stored = Preferences.GetString(PreferenceKey);
        Language = Enum.IsDefined(typeof(Language), stored) ? Enum.Parse<Language>(stored) : ForCulture(CultureInfo.CurrentUICulture.Name);
    }

    /// <summary>A key's text. A key that the table lacks comes back as it is.</summary>
    public string GetById(string id) => Data_Language.data.TryGetValue(id, out var row) ? row.In(Language) : id;

    /// <summary>A key's text with its placeholders filled.</summary>
    public string Format(string id, params ReadOnlySpan<object?> values) => TextUtility.Format(GetById(id), values);

    public bool ContainKey(string key) => Data_Language.data.ContainsKey(key);

    public void ChangeLanguage(Language type)
    {
        Language = type;
        Preferences.SetString(PreferenceKey, type.ToString());
        EventDispatcher.Instance.TriggerEvent(GameEventDefines.Event_Change_Language);
    }
}
