using System.Runtime.InteropServices;

namespace Kalvenor.Workbench;

/// <summary>
/// What the process holds, by who holds it: the managed heap, what the C library has handed out (the driver's and the native
/// libraries' buffers, the software rasteriser's textures and targets among them), and what the system maps for code.
/// </summary>
public static class HeldMemory
{
    /// <summary>The managed heap's committed bytes.</summary>
    public static double ManagedMegabytes => GC.GetGCMemoryInfo().TotalCommittedBytes / 1e6;

    /// <summary>The bytes handed out by the GNU C library and not yet freed, big blocks included; 0 where it is another's.</summary>
    public static double NativeMegabytes
    {
        get
        {
            if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var library)
                || !NativeLibrary.TryGetExport(library, "mallinfo2", out _))
                return 0;
            var info = ReadAllocator();
            return (double)(info.SmallInUse + info.MappedBytes) / 1e6;
        }
    }

    /// <summary>The resident pages of code and data that the system maps from files: the runtime's, the driver's, ours.</summary>
    public static double MappedFileMegabytes
    {
        get
        {
            if (!OperatingSystem.IsLinux())
                return 0;
            foreach (var line in File.ReadLines("/proc/self/status"))
            {
                if (line.StartsWith("RssFile:", StringComparison.Ordinal))
                    return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024 / 1e6;
            }
            return 0;
        }
    }

    [DllImport("libc", EntryPoint = "mallinfo2")]
    static extern AllocatorInfo ReadAllocator();

    [StructLayout(LayoutKind.Sequential)]
    readonly record struct AllocatorInfo(
        nuint Arena, nuint FreeChunks, nuint FastChunks, nuint MappedBlocks, nuint MappedBytes, nuint MostUsed, nuint FastFree,
        nuint SmallInUse, nuint SmallFree, nuint Releasable);
}
