using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Kalvenor.Engine;

/// <summary>Small values kept between runs in one file, which is replaced whole at every change. A damaged file reads as empty.</summary>
public static class Preferences
{
    static Dictionary<string, string> values = [];

    /// <summary>Numbers set as numbers, which are spelled only when read as text: the game sets one at every save, as it plays.</summary>
    static readonly Dictionary<string, long> numbers = [];

    static WholeFile? file;

    /// <summary>The text of the last write and what writes it, kept for the next, which then makes no garbage.</summary>
    static readonly ArrayBufferWriter<byte> text = new();
    static readonly Utf8JsonWriter writer = new(text);

    public static void Open(string path)
    {
        // Spelled once: the game writes here while it plays, and a path built at each write would be garbage as long as the path.
        file = new(path, path + ".new");
        numbers.Clear();
        try
        {
            values = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(path)) ?? [];
        }
        catch (Exception fault) when (fault is IOException or JsonException or UnauthorizedAccessException)
        {
            values = [];
        }
    }

    public static bool Has(string key) => values.ContainsKey(key) || numbers.ContainsKey(key);

    public static string GetString(string key, string otherwise = "") =>
        numbers.TryGetValue(key, out var number) ? number.ToString(CultureInfo.InvariantCulture) : values.GetValueOrDefault(key) ?? otherwise;

    public static int GetInt(string key, int otherwise = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : otherwise;

    public static void SetString(string key, string value)
    {
        numbers.Remove(key);
        values[key] = value;
        Write();
    }

    /// <summary>Sets a number, which reads back as its invariant text, as if set with <see cref="SetString"/>.</summary>
    public static void SetNumber(string key, long value)
    {
        values.Remove(key);
        numbers[key] = value;
        Write();
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key)
    {
        values.Remove(key);
        numbers.Remove(key);
        Write();
    }

    static void Write()
    {
        if (file is null)
            return;
        try
        {
            file.Write(Spelled());
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be written: {fault.Message}");
        }
    }

    /// <summary>Every value as a text, numbers included, in one object: the file reads the same whichever way a value was set.</summary>
    static ReadOnlySpan<byte> Spelled()
    {
        text.ResetWrittenCount();
        writer.Reset(text);
        writer.WriteStartObject();
        foreach (var (key, value) in values)
            writer.WriteString(key, value);
        Span<char> digits = stackalloc char[20];
        foreach (var (key, number) in numbers)
        {
            number.TryFormat(digits, out var length, provider: CultureInfo.InvariantCulture);
            writer.WriteString(key, digits[..length]);
        }

        writer.WriteEndObject();
        writer.Flush();
        return text.WrittenSpan;
    }
}
