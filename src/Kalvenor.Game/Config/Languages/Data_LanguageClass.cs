namespace Kalvenor.Game.Config;

/// <summary>One message in all sixteen languages. A language's file is not read until one of its texts is asked for.</summary>
public sealed record Data_LanguageClass(string id)
{
    public string ChineseSimplified => In(Language.ChineseSimplified);
    public string ChineseTraditional => In(Language.ChineseTraditional);
    public string English => In(Language.English);
    public string Japanese => In(Language.Japanese);
    public string Korean => In(Language.Korean);
    public string German => In(Language.German);
    public string French => In(Language.French);
    public string Spanish => In(Language.Spanish);
    public string Italian => In(Language.Italian);
    public string Portuguese => In(Language.Portuguese);
    public string Turkish => In(Language.Turkish);
    public string Indonesian => In(Language.Indonesian);
    public string Thai => In(Language.Thai);
    public string Vietnamese => In(Language.Vietnamese);
    public string Arabic => In(Language.Arabic);
    public string Russian => In(Language.Russian);

    /// <summary>The message in a language: English until it has been translated, empty for a language that has no texts.</summary>
    public string In(Language language)
    {
        if (!LanguageFile.HasTexts(language))
        {
            return "";
        }

        return LanguageFile.Of(language).TryGetValue(id, out var text) ? text : LanguageFile.Of(Language.English)[id];
    }
}
