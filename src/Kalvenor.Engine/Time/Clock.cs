namespace Kalvenor.Engine;

/// <summary>The date and time, all from one source that the host chooses.</summary>
public static class Clock
{
    static TimeProvider source = new SystemTime();
    static DateTime startedUtc = source.GetUtcNow().UtcDateTime;
    static long startedStamp = source.GetTimestamp();
    static TimeSpan shift;

    public static DateTime UtcNow => source.GetUtcNow().UtcDateTime + shift;

    /// <summary>The local time, which follows the system clock.</summary>
    public static DateTime Now => UtcNow.ToLocalTime();

    /// <summary>The local time as counted since launch, so that changing the system clock does not move it.</summary>
    public static DateTime TrustedNow => (startedUtc + source.GetElapsedTime(startedStamp) + shift).ToLocalTime();

    public static void Use(TimeProvider provider)
    {
        source = provider;
        (startedUtc, startedStamp, shift) = (source.GetUtcNow().UtcDateTime, source.GetTimestamp(), TimeSpan.Zero);
    }

    /// <summary>Moves both clocks so that it is now this local time.</summary>
    public static void MoveTo(DateTime local) => MoveOn(DateTime.SpecifyKind(local, DateTimeKind.Local).ToUniversalTime() - UtcNow);

    public static void MoveOn(TimeSpan span) => shift += span;
}
