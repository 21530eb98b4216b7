using System.Runtime.InteropServices;

namespace Kalvenor.Workbench;

/// <summary>
/// How many pages the calling thread has touched for the first time, which Linux counts for each thread. A page taken afresh from the
/// system is cleared before it is handed over, so a frame that takes many spends its time on that, not on drawing.
/// </summary>
public static class ThreadFaults
{
    const int ThisThread = 1;

    public static long Count()
    {
        if (!OperatingSystem.IsLinux() || Usage(ThisThread, out var usage) != 0)
            return 0;
        return usage.MinorFaults;
    }

    [DllImport("libc", EntryPoint = "getrusage")]
    static extern int Usage(int who, out ResourceUsage usage);

    [StructLayout(LayoutKind.Sequential)]
    readonly record struct ResourceUsage(
        long UserSeconds, long UserMicroseconds, long SystemSeconds, long SystemMicroseconds, long MostResident, long SharedText,
        long SharedData, long SharedStack, long MinorFaults, long MajorFaults, long Swaps, long BlocksIn, long BlocksOut, long MessagesSent,
        long MessagesReceived, long Signals, long VoluntarySwitches, long InvoluntarySwitches);
}
