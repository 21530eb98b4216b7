using System.Globalization;

namespace Kalvenor.Game.Core;

/// <summary>The game clock: whole seconds of local wall-clock time, which is what every stamp in a save means.</summary>
public static partial class TimeUtils
{
    private static readonly DateTime Epoch = new(1970, 1, 1, 8, 0, 0);

    private static double timeAdjustValue;

    private static DateTime LocalUnixEpoch => DateTime.UnixEpoch.ToLocalTime();

    public static long getNowTicket() => (Clock.Now.AddMilliseconds(timeAdjustValue) - Epoch).Ticks / TimeSpan.TicksPerSecond;

    /// <summary>The game clock in milliseconds. Reading it drops any server adjustment.</summary>
    public static long getNowTicketMs()
    {
        timeAdjustValue = 0;
        return (Clock.Now - Epoch).Ticks / TimeSpan.TicksPerMillisecond;
    }

    /// <summary>Whether local midnight has passed since the stamp was taken.</summary>
    public static bool IsNextDay(long checkTimestamp) => Clock.Now.Date > Epoch.AddSeconds(checkTimestamp).Date;

    /// <summary>The local time of a Unix time stamp.</summary>
    public static DateTime FromLongTimeStamp(long timeStamp) => GetUtcTime(timeStamp).ToLocalTime();

    /// <summary>Shifts the game clock to agree with a server's.</summary>
    public static void AdjustTimeValue(double serverMilliseconds) =>
        timeAdjustValue = serverMilliseconds - (Clock.Now - Epoch).TotalMilliseconds;

    public static DateTime GetDateTime(long second) => LocalUnixEpoch.AddSeconds(second);

    public static DateTime GetTime(string timeStamp) => GetDateTime(long.Parse(timeStamp, CultureInfo.InvariantCulture));

    public static DateTime GetUtcTime(long utcSecond) => DateTime.UnixEpoch.AddSeconds(utcSecond);

    public static long ConvertLongDateTime(DateTime time) => (long)(time - LocalUnixEpoch).TotalSeconds;

    public static string ConvertDateTime(DateTime time) => $"{(int)ConvertLongDateTime(time)}";

    public static long ConvertLongUtcDateTime(DateTime time) => (long)(time - DateTime.UnixEpoch).TotalSeconds;

    public static string ConvertUtcDateTime(DateTime time) => $"{(int)ConvertLongUtcDateTime(time)}";

    /// <summary>Unix time in milliseconds, as text.</summary>
    public static string GetLongTimeStamp(DateTime dateTime) => $"{(dateTime.ToUniversalTime() - DateTime.UnixEpoch).TotalMilliseconds:F0}";

    public static int SecondsToDay(long seconds) => (int)seconds / TimeUtility.SecondsPerDay;

    /// <summary>A stamp's date and time with its parts; the week runs from Monday 1 to Sunday 7.</summary>
    public static DateTime split(long ticket, out int yr, out int mm, out int dd, out int hh, out int ms, out int ss, out int dayofweek)
    {
        var time = GetDateTime(ticket);
        (yr, mm, dd) = time;
        (hh, ms, ss) = (time.Hour, time.Minute, time.Second);
        dayofweek = time.DayOfWeek == DayOfWeek.Sunday ? 7 : (int)time.DayOfWeek;
        return time;
    }
}
