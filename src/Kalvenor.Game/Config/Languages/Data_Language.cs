namespace Kalvenor.Game.Config;

/// <summary>Every text that the player reads, by key. The English file says which keys exist.</summary>
public static class Data_Language
{
    public static readonly Dictionary<string, Data_LanguageClass> data =
        Table.Of(LanguageFile.Of(Language.English).Keys.Select(id => new Data_LanguageClass(id)), row => row.id);
}
