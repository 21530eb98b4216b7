using System.Globalization;

namespace Kalvenor.Game.Core;

/// <summary>Countdown texts, and a count of local days.</summary>
public static class TimeUtility
{
    public const int SecondsPerMinute = 60;
    public const int SecondsPerHour = 3_600;
    public const int SecondsPerDay = 86_400;

    private static readonly DateTime EarliestUTC = new(1979, 1, 1);

    /// <summary>Each unit's letter in the text keys ("TimeH", "TimeHM") and its length, largest first.</summary>
    private static readonly (char Letter, int Length)[] Units =
        [('D', SecondsPerDay), ('H', SecondsPerHour), ('M', SecondsPerMinute), ('S', 1)];

    public const char NoUnit = ' ';

    /// <summary>The text keys of the units ("TimeH", "TimeHM"), spelled once.</summary>
    private static readonly Dictionary<(char Major, char Minor), string> Keys = [];

    public static DateTime m_CurTime => Clock.Now;

    /// <summary>The seconds since the day count began.</summary>
    public static double Current => (m_CurTime - EarliestUTC).TotalSeconds;

    /// <summary>A localised duration in its two largest units that are not zero, such as "1d 5min".</summary>
    /// <param name="onlyDay">Show days alone when there are any.</param>
    public static string ToStringPro(double seconds, bool onlyDay = false, bool onlyOneUnit = false)
    {
        var (major, majorCount, minor, minorCount) = ProParts(seconds, onlyDay, onlyOneUnit);
        return minor == NoUnit ? Localised(KeyOf(major, NoUnit), majorCount) : Localised(KeyOf(major, minor), majorCount, minorCount);
    }

    /// <summary>
    /// The units and counts that <see cref="ToStringPro"/> shows; the second unit is <see cref="NoUnit"/> when it shows one. A
    /// countdown spells its text again only when these change, which for a long one is once a minute.
    /// </summary>
    public static (char Major, long MajorCount, char Minor, long MinorCount) ProParts(double seconds, bool onlyDay = false, bool onlyOneUnit = false)
    {
        long rest = (long)seconds;
        var (major, majorCount) = TakeLargestUnit(ref rest);
        if (rest <= 0 || onlyOneUnit || (onlyDay && major == 'D'))
        {
            return (major, majorCount, NoUnit, 0);
        }

        var (minor, minorCount) = TakeLargestUnit(ref rest);
        return (major, majorCount, minor, minorCount);
    }

    public static string ToString(double seconds) => ToStringPro(seconds, onlyDay: true);

    /// <summary>Shows what <see cref="ToStringPro"/> spells on a label, without a new string for it where the language allows.</summary>
    public static void ShowPro(Label label, double seconds, bool onlyDay = false)
    {
        Span<char> text = stackalloc char[LongestColon * 2];
        var written = WritePro(seconds, text, onlyDay);
        if (written >= 0)
        {
            label.SetText(text[..written]);
        }
        else
        {
            label.Text = ToStringPro(seconds, onlyDay);
        }
    }

    /// <summary>
    /// Spells what <see cref="ToStringPro"/> does into a buffer, making no garbage: a countdown on the main screen asks every second.
    /// Answers how many characters it wrote, or -1 when the language's pattern is more than counts in braces or does not fit.
    /// </summary>
    public static int WritePro(double seconds, Span<char> into, bool onlyDay = false)
    {
        var (major, majorCount, minor, minorCount) = ProParts(seconds, onlyDay);
        var pattern = LanguageCtrl.Instance.GetById(KeyOf(major, minor)).AsSpan();
        var written = 0;
        for (var at = 0; at < pattern.Length; at++)
        {
            const int Character = -1, Other = -2;
            var placeholder = pattern[at..] switch
            {
                ['{', '0', '}', ..] => 0,
                ['{', '1', '}', ..] when minor != NoUnit => 1,
                ['{', ..] or ['}', ..] => Other,
                _ => Character,
            };
            if (placeholder == Other || (placeholder == Character && written == into.Length))
            {
                return -1;
            }

            if (placeholder == Character)
            {
                into[written++] = pattern[at];
            }
            else if ((placeholder == 0 ? majorCount : minorCount).TryFormat(into[written..], out var digits, provider: CultureInfo.CurrentCulture))
            {
                (written, at) = (written + digits, at + 2);
            }
            else
            {
                return -1;
            }
        }

        return written;
    }

    /// <summary>A localised duration in one unit, rounded up.</summary>
    public static string ToShortTime(double seconds)
    {
        foreach (var (letter, length) in Units.AsSpan(..^1))
        {
            if (seconds > length)
            {
                return Localised($"Time{letter}", Math.Ceiling(seconds / length));
            }
        }

        return Localised("TimeS", seconds.ToString("0"));
    }

    /// <summary>The most characters that <see cref="WriteColon"/> writes.</summary>
    public const int LongestColon = 32;

    /// <summary>Hours, minutes and seconds: 01:02:03.</summary>
    public static string ToColonString(double seconds) => Colon(seconds, withHours: true);

    /// <summary>Minutes and seconds, dropping any hours: 02:03.</summary>
    public static string ToColonString1(double seconds) => Colon(seconds, withHours: false);

    /// <summary>Minutes and seconds, with hours in front from one hour on.</summary>
    public static string ToColonString2(double seconds) => Colon(seconds, withHours: seconds >= SecondsPerHour);

    /// <summary>
    /// Spells a colon countdown into a buffer of <see cref="LongestColon"/> characters, making no garbage: countdowns on the main
    /// screen tick every second. Answers how many characters it wrote.
    /// </summary>
    public static int WriteColon(double seconds, Span<char> into, bool withHours)
    {
        var (whole, culture, written) = ((int)seconds, CultureInfo.CurrentCulture, 0);
        if (withHours)
        {
            (whole / SecondsPerHour).TryFormat(into, out written, "D2", culture);
            into[written++] = ':';
        }

        (whole % SecondsPerHour / SecondsPerMinute).TryFormat(into[written..], out var minutes, "D2", culture);
        written += minutes;
        into[written++] = ':';
        (whole % SecondsPerMinute).TryFormat(into[written..], out var rest, "D2", culture);
        return written + rest;
    }

    private static string Colon(double seconds, bool withHours)
    {
        Span<char> text = stackalloc char[LongestColon];
        return new string(text[..WriteColon(seconds, text, withHours)]);
    }

    public static int GetDays(double seconds) => (int)(seconds / SecondsPerDay);

    public static double GetSeconds(int day) => (double)day * SecondsPerDay;

    public static int GetCurrentDays() => GetDays(Current);

    public static double GetLeftSeconds(DateTime target) => (target - m_CurTime).TotalSeconds;

    public static TimeSpan GetLeftSeconds(int day) => EarliestUTC.AddDays(day) - m_CurTime;

    public static double GetTodayLeftSeconds() => GetLeftSeconds(GetCurrentDays() + 1).TotalSeconds;

    private static string KeyOf(char major, char minor)
    {
        if (!Keys.TryGetValue((major, minor), out var key))
        {
            Keys[(major, minor)] = key = minor == NoUnit ? $"Time{major}" : $"Time{major}{minor}";
        }

        return key;
    }

    private static (char Letter, long Count) TakeLargestUnit(ref long seconds)
    {
        int index = 0;
        while (index < Units.Length - 1 && seconds < Units[index].Length)
        {
            index++;
        }

        return (Units[index].Letter, Math.DivRem(seconds, Units[index].Length, out seconds));
    }

    private static string Localised(string key, params ReadOnlySpan<object?> counts) =>
        TextUtility.Format(LanguageCtrl.Instance.GetById(key), counts);
}
