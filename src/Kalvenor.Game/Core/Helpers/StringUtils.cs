using System.Text;
using System.Text.RegularExpressions;

namespace Kalvenor.Game.Core;

/// <summary>Splitting, joining, measuring and cleaning of plain strings.</summary>
public static class StringUtils
{
    private const int FullWidthOffset = 65_248;
    private const char FullWidthSpace = '\u3000';

    /// <summary>What <see cref="HtmlToTxt"/> removes, in order.</summary>
    private static readonly string[] MarkupPatterns =
    [
        @"<script[^>]*>[\s\S]*?</script>",
        @"</?\w[^>]*>",
        @"[\r\n]\s*",
        @"&(quot|amp|lt|gt|nbsp|iexcl|cent|pound|copy|#\d+);",
        "-->",
        @"<!--.*\n?",
        "[<>]",
    ];

    public static List<string> GetString2List(string str, char separator, bool toLower) =>
        [.. (toLower ? str.ToLowerInvariant() : str).Split(separator, StringSplitOptions.RemoveEmptyEntries)];

    public static List<string> GetSubStringList(string str, char separator) => GetString2List(str, separator, toLower: false);

    public static string GetList2String(IEnumerable<string> list, string separator = "") => string.Join(separator, list);

    /// <summary>Splits at every one of the separator's characters.</summary>
    public static string[] GetString2Array(string str, string separators = ",") => str.Split(separators.ToCharArray());

    public static string[]? SplitMulti(string? str, string pattern) => string.IsNullOrEmpty(str) ? null : Regex.Split(str, pattern);

    public static string GetArrayValueStr(IDictionary<int, int> map) => string.Join(',', map.Values);

    public static string DelLastComma(string str) => DelLastChar(str, ",");

    /// <summary>What comes before the last occurrence of a text that must be there.</summary>
    public static string DelLastChar(string str, string ending) => str[..str.LastIndexOf(ending, StringComparison.Ordinal)];

    /// <summary>The full-width form.</summary>
    public static string ToSBC(string input) =>
        string.Concat(input.Select(c => c == ' ' ? FullWidthSpace : c < 127 ? (char)(c + FullWidthOffset) : c));

    /// <summary>The half-width form.</summary>
    public static string ToDBC(string input) =>
        string.Concat(input.Select(c => c == FullWidthSpace ? ' ' : c is >= '\uFF01' and <= '\uFF5E' ? (char)(c - FullWidthOffset) : c));

    public static string GetCleanStyle(string? text, string separator) => text?.Replace(separator, "") ?? "";

    /// <summary>Groups a text like a pattern: 123456 with the pattern 00-00-00 gives 12-34-56.</summary>
    public static string GetNewStyle(string? text, string pattern, string separator, out string error)
    {
        if (text == null || text.Length != GetCleanStyle(pattern, separator).Length)
        {
            error = text == null ? "请输入需要划分格式的字符串" : "样式格式的长度与输入的字符长度不符，请重新输入";
            return "";
        }

        for (int i = 0; i < pattern.Length; i++)
        {
            if (pattern[i].ToString() == separator)
            {
                text = text.Insert(i, separator);
            }
        }

        error = "";
        return text;
    }

    /// <summary>Turns quotation marks into character references, or drops them.</summary>
    public static string SqlSafeString(string text, bool isDel) => text.Replace("'", isDel ? "" : "&#39;").Replace("\"", isDel ? "" : "&#34;");

    public static bool QuickValidate(string pattern, string? value) => !string.IsNullOrEmpty(value) && Regex.IsMatch(value, pattern);

    public static bool IsNumberId(string? value) => QuickValidate("^[1-9]*[0-9]*$", value);

    public static int StrToId(string? value) => IsNumberId(value) && int.TryParse(value, out int id) ? id : 0;

    /// <summary>The display length, in which a wide character counts twice.</summary>
    public static int StrLength(string input) => input.Sum(WidthOf);

    /// <summary>Cuts a text just past a display length; an odd length asks for an ellipsis after a long text.</summary>
    public static string ClipString(string input, int len)
    {
        int limit = len - (len % 2);
        int taken = 0;
        for (int width = 0; taken < input.Length && width <= limit; taken++)
        {
            width += WidthOf(input[taken]);
        }

        return input[..taken] + (len != limit && Encoding.Default.GetByteCount(input) > limit ? "…" : "");
    }

    public static string HtmlToTxt(string html) =>
        MarkupPatterns.Aggregate(html, (text, pattern) => Regex.Replace(text, pattern, "", RegexOptions.IgnoreCase));

    public static bool IsNullOrEmpty<T>(T data) => data is null or DBNull || (data is string text && string.IsNullOrWhiteSpace(text));

    private static int WidthOf(char c) => char.IsAscii(c) && c != '?' ? 1 : 2;
}
