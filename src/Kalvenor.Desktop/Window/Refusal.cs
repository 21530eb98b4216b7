using System.Runtime.InteropServices;

namespace Kalvenor.Desktop;

/// <summary>
/// Says in one line why the game cannot start. On Windows the game has no console, since a player starts it from the desktop, so the
/// line also comes up in a message box there.
/// </summary>
static partial class Refusal
{
    const uint StopIcon = 0x10;

    public static void Say(string reason)
    {
        Console.Error.WriteLine(reason);
        if (OperatingSystem.IsWindows())
            _ = MessageBox(0, reason, "Kalvenor", StopIcon);
    }

    [LibraryImport("user32.dll", EntryPoint = "MessageBoxW", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBox(nint owner, string text, string caption, uint kind);
}
