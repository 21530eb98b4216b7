using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Kalvenor.Workbench;

/// <summary>An X server with no monitor.</summary>
public sealed class VirtualScreen : IDisposable
{
    readonly Process server;

    public VirtualScreen(params string[] options)
    {
        server = Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1920x1400x24", "-nolisten", "tcp", .. options])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        Display = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(server.StandardError.ReadToEnd()));
    }

    public string Display { get; }

    /// <summary>Gives this process a display if it has none. The server then ends with the process.</summary>
    public static void Ensure()
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return;
        var display = new VirtualScreen("-terminate").Display;
        Environment.SetEnvironmentVariable("DISPLAY", display);
        _ = SetNativeVariable("DISPLAY", display, overwrite: 1);
    }

    public void Dispose()
    {
        server.Kill();
        server.Dispose();
    }

    // .NET keeps its own copy of the environment, which native libraries never see.
    [DllImport("libc", EntryPoint = "setenv")]
    static extern int SetNativeVariable(string name, string value, int overwrite);
}
