namespace Kalvenor.Game.Config;

/// <summary>Every text that the player reads, by key. The English file says which keys exist.</summary>
public static class Data_Language
{
    public static readonly Dictionary<string, Data_LanguageClass> data = Build();

    private static Dictionary<string, Data_LanguageClass> Build()
    {
        var english = LanguageFile.Of(Language.English);
        var table = new Dictionary<string, Data_LanguageClass>(english.Count);
        foreach (var (id, _) in english)
        {
            table.Add(id, new(id));
        }

        return table;
    }
}
