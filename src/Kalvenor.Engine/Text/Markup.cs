using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Kalvenor.Engine;

/// <summary>Reads the colour and size tags of rich text. Anything else in angle brackets is ordinary text.</summary>
public static partial class Markup
{
    static readonly Dictionary<string, SKColor> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = SKColors.Red,
        ["green"] = SKColors.Green,
        ["blue"] = SKColors.Blue,
        ["yellow"] = SKColors.Yellow,
        ["orange"] = SKColors.Orange,
        ["white"] = SKColors.White,
        ["black"] = SKColors.Black,
    };

    /// <summary>A stretch of text in one colour and size; null means the label's own.</summary>
    internal readonly record struct Span(string Text, SKColor? Color, float? Size);

    /// <summary>The text as it is read, without its tags.</summary>
    public static string Strip(string markup) => Tag().Replace(markup, "");

    internal static IEnumerable<Span> Parse(string markup)
    {
        var colors = new Stack<SKColor?>([null]);
        var sizes = new Stack<float?>([null]);
        var start = 0;
        foreach (Match tag in Tag().Matches(markup))
        {
            if (tag.Index > start)
                yield return new(markup[start..tag.Index], colors.Peek(), sizes.Peek());
            start = tag.Index + tag.Length;

            var value = tag.Groups["value"];
            if (tag.Groups["name"].Value == "color")
                Apply(colors, value.Success, ParseColor(value.Value));
            else
                Apply(sizes, value.Success, float.TryParse(value.Value, CultureInfo.InvariantCulture, out var size) ? size : null);
        }

        if (start < markup.Length)
            yield return new(markup[start..], colors.Peek(), sizes.Peek());
    }

    static void Apply<T>(Stack<T> stack, bool opens, T value)
    {
        if (opens)
            stack.Push(value);
        else if (stack.Count > 1)
            stack.Pop();
    }

    static SKColor? ParseColor(string value)
    {
        if (NamedColors.TryGetValue(value, out var named))
            return named;

        // Tags put alpha last and Skia expects it first.
        return SKColor.TryParse(value.Length == 9 ? $"#{value[7..]}{value[1..7]}" : value, out var color) ? color : null;
    }

    [GeneratedRegex("""<(?<name>color|size) ?= ?"?(?<value>[^<>"]+)"?>|</(?<name>color|size)>""")]
    private static partial Regex Tag();
}
