using System.Runtime.InteropServices;

namespace Kalvenor.Desktop;

/// <summary>
/// Lets a software rasteriser keep its scratch memory from frame to frame. It takes working memory for every part of a frame handed to
/// it and gives it back when the part is drawn, some megabytes a frame; by default the C library returns whatever lies free at the
/// top of its heap to the system as soon as it passes 128 KB, so every frame took those pages again, each cleared by the system on
/// first touch, a fifth of the drawing thread's time in a full gym.
/// </summary>
static class DriverScratch
{
    /// <summary>How much free memory the heap keeps before it gives any back: more than a full gym's frame takes and returns.</summary>
    const int KeptBytes = 16 << 20;

    const int TrimThreshold = -1;

    public static void Keep()
    {
        // Only the GNU C library has the setting; elsewhere the allocator is another's, and a graphics card needs no such scratch.
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "mallopt", out var setting))
            unsafe
            {
                _ = ((delegate* unmanaged<int, int, int>)setting)(TrimThreshold, KeptBytes);
            }
    }
}
