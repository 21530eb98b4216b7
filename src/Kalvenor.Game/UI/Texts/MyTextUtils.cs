namespace Kalvenor.Game.UI;

/// <summary>Short tags for languages.</summary>
public static class MyTextUtils
{
    /// <summary>In the order of <see cref="Language"/>.</summary>
    static readonly string[] Tags = ["中", "简中", "繁中", "英", "日", "韩", "德", "法", "西", "意", "葡", "土", "印尼", "泰", "越", "阿", "俄"];

    public static string ToShort(Language lang) => lang == Language.Default ? "All" : Tags.ElementAtOrDefault((int)lang) ?? $"{(int)lang}";
}
