/*
 * Turns stamps and durations into texts whose patterns are fixed in code. Stamps are seconds that
 * GetDateTime makes local, and FormatTicket spells them in the invariant culture, whatever the
 * device's language. Durations are cut down to whole units, never rounded up. Only secondsToTips
 * reads the clock, through getNowTicket, so a server adjustment shifts it.
 */
using System.Globalization;
using static Kalvenor.Game.Core.TimeUtility;

namespace Kalvenor.Game.Core;

// Fixed date and duration texts. What the player reads is localised and comes from TimeUtility instead.
public static partial class TimeUtils
{
    private const int SecondsPerMonth = 30 * SecondsPerDay;
    private const int SecondsPerYear = 365 * SecondsPerDay;

    public static string ToString(long ticket) => FormatTicket(ticket, "yyyy-MM-dd HH:mm");

    public static string toStringMMdd(long ticket) => FormatTicket(ticket, "MM/dd");

    public static string toStringHHmm(long ticket) => FormatTicket(ticket, "HH:mm");

    public static string getDateFormat(long ticket) => FormatTicket(ticket, "M月d日");

    /// <summary>
    /// Minutes run on past the hour: 3,725 gives 62:05.
    /// </summary>
    public static string secondsToString(long seconds) => $"{seconds / SecondsPerMinute:00}:{seconds % SecondsPerMinute:00}";

    public static string secondsToString1(long seconds) => $"{seconds / SecondsPerMinute:00}分{seconds % SecondsPerMinute:00}秒";

    public static string secondsToString2(long seconds) => ToColonString(seconds);

    /// <summary>
    /// Only the largest unit shows: 7,199 seconds give 01时.
    /// </summary>
    public static string secondsToString3(long seconds) => seconds switch
    {
        < SecondsPerMinute => $"{seconds:00}秒",
        < SecondsPerHour => $"{seconds / SecondsPerMinute:00}分",
        < SecondsPerDay => $"{seconds / SecondsPerHour:00}时",
        _ => $"{seconds / SecondsPerDay}天",
    };

    public static string secondsToString4(long seconds)
    {
        // Days appear only from one full day on: 90,061 gives 1天01时01分01秒.
        string days = seconds >= SecondsPerDay ? $"{seconds / SecondsPerDay}天" : "";
        return $"{days}{seconds % SecondsPerDay / SecondsPerHour:00}时{secondsToString1(seconds % SecondsPerHour)}";
    }

    /// <summary>How long ago a stamp was taken; the stamp 0 reads as offline.</summary>
    public static string secondsToTips(long seconds)
    {
        long ago = getNowTicket() - seconds;
        // Zero is tested first, or it would read as an age of years. The limits are exclusive: 60
        // seconds is still 刚刚, and exactly 365 days gives 12个月前. A stamp ahead of the clock also
        // reads 刚刚.
        return ago switch
        {
            _ when seconds == 0 => "离线",
            > SecondsPerYear => $"{ago / SecondsPerYear}年前",
            > SecondsPerMonth => $"{ago / SecondsPerMonth}个月前",
            > SecondsPerDay => $"{ago / SecondsPerDay}天前",
            > SecondsPerHour => $"{ago / SecondsPerHour}小时前",
            > SecondsPerMinute => $"{ago / SecondsPerMinute}分钟前",
            _ => "刚刚",
        };
    }

    private static string FormatTicket(long ticket, string format) => GetDateTime(ticket).ToString(format, CultureInfo.InvariantCulture);
}
