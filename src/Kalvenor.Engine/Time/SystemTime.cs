/*
 * Gives timestamps in milliseconds, matching the frequency of 1000, and leaves the date to the
 * base class.
 */
using System.Runtime.InteropServices;

namespace Kalvenor.Engine;

/// <summary>The machine's clock, with a monotonic timer that keeps counting while the machine sleeps.</summary>
sealed class SystemTime : TimeProvider
{
    const int LinuxBootClock = 7, MacContinuousClock = 6;

    public override long TimestampFrequency => 1000;

    public override long GetTimestamp()
    {
        // A nonzero result means the call failed, and the tick count stands in.
        if (OperatingSystem.IsWindows() || ReadClock(OperatingSystem.IsLinux() ? LinuxBootClock : MacContinuousClock, out var now) != 0)
            return Environment.TickCount64;
        // 2 s and 345,678,901 ns give 2345.
        return now.Seconds * 1000 + now.Nanoseconds / 1_000_000;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    static extern int ReadClock(int clock, out Instant now);

    readonly record struct Instant(long Seconds, long Nanoseconds);
}
