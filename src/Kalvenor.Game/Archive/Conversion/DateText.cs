using System.Globalization;

namespace Kalvenor.Game.Archive;

/// <summary>How the archive writes a local date and time: whole seconds, the same on every device.</summary>
internal static class DateText
{
    // Spelled out because the runtime's own American pattern puts a narrow no-break space before AM.
    private const string Pattern = "M/d/yyyy h:mm:ss tt";

    public static string Write(DateTime time) => time.ToString(Pattern, CultureInfo.InvariantCulture);

    public static bool TryWrite(DateTime time, Span<char> text, out int length) =>
        time.TryFormat(text, out length, Pattern, CultureInfo.InvariantCulture);

    public static bool TryRead(string text, out DateTime time) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out time);
}
