using System.Globalization;
using System.Text.Json;

namespace Kalvenor.Engine;

/// <summary>Small values kept between runs in one file, which is replaced whole at every change. A damaged file reads as empty.</summary>
public static class Preferences
{
    static Dictionary<string, string> values = [];
    static string? file, draft;

    public static void Open(string path)
    {
        // Spelled once: the game writes here while it plays, and a path built at each write would be garbage as long as the path.
        (file, draft) = (path, path + ".new");
        try
        {
            values = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(path)) ?? [];
        }
        catch (Exception fault) when (fault is IOException or JsonException or UnauthorizedAccessException)
        {
            values = [];
        }
    }

    public static bool Has(string key) => values.ContainsKey(key);

    public static string GetString(string key, string otherwise = "") => values.GetValueOrDefault(key) ?? otherwise;

    public static int GetInt(string key, int otherwise = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : otherwise;

    public static void SetString(string key, string value)
    {
        values[key] = value;
        Write();
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key)
    {
        values.Remove(key);
        Write();
    }

    static void Write()
    {
        if (file is null || draft is null)
            return;
        try
        {
            File.WriteAllBytes(draft, JsonSerializer.SerializeToUtf8Bytes(values));
            File.Move(draft, file, overwrite: true);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be written: {fault.Message}");

            // A full disk leaves the draft cut short, and it would only take up room.
            try
            {
                File.Delete(draft);
            }
            catch (Exception stuck) when (stuck is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"The preferences' draft stays behind: {stuck.Message}");
            }
        }
    }
}
