using System.Diagnostics;
using System.Runtime.InteropServices;
using Kalvenor.Desktop;

namespace Kalvenor.Game.Tests;

/// <summary>What the real window hears, as it comes from the display.</summary>
public sealed class WindowInputTests
{
    const int ButtonPress = 4, ButtonRelease = 5, ButtonPressMask = 1 << 2, ButtonReleaseMask = 1 << 3;

    [Fact]
    public void Every_click_of_a_quick_turn_of_the_wheel_counts_once() => Scenario.Run(new GameSetup { Launches = false }, game =>
    {
        _ = game.Renderer;
        var input = new WindowInput();
        input.Poll();

        // A quick turn: several clicks, each a press and a release, all between two polls; a tilt sideways among them.
        var (display, window) = (CurrentDisplay(), OwnWindow());
        foreach (var button in (int[])[5, 5, 5, 4, 5, 6, 5, 5, 5])
        {
            Send(display, window, ButtonPress, button);
            Send(display, window, ButtonRelease, button);
        }
        _ = Sync(display, 0);

        input.Poll();
        game.Step();
        Assert.Equal(-6, Pointer.Wheel);

        input.Poll();
        game.Step();
        Assert.Equal(0, Pointer.Wheel);
    });

    static void Send(nint display, nint window, int kind, int button)
    {
        var click = new ButtonEvent { Kind = kind, Display = display, Window = window, X = 100, Y = 100, Button = button, SameScreen = 1 };
        _ = SendEvent(display, window, 0, kind == ButtonPress ? ButtonPressMask : ButtonReleaseMask, ref click);
    }

    [DllImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    static extern nint CurrentDisplay();

    /// <summary>The drawing goes to a surface of its own, so the window is found by the process that it says owns it.</summary>
    static nint OwnWindow()
    {
        using var search = Process.Start(new ProcessStartInfo("xdotool", ["search", "--pid", $"{Environment.ProcessId}"]) { RedirectStandardOutput = true })!;
        var found = search.StandardOutput.ReadToEnd();
        search.WaitForExit();
        return nint.Parse(found.Split('\n', StringSplitOptions.RemoveEmptyEntries).Single());
    }

    [DllImport("libX11.so.6", EntryPoint = "XSendEvent")]
    static extern int SendEvent(nint display, nint window, int propagate, long mask, ref ButtonEvent sent);

    [DllImport("libX11.so.6", EntryPoint = "XSync")]
    static extern int Sync(nint display, int discard);

    [StructLayout(LayoutKind.Explicit, Size = 192)]
    struct ButtonEvent
    {
        [FieldOffset(0)] public int Kind;
        [FieldOffset(24)] public nint Display;
        [FieldOffset(32)] public nint Window;
        [FieldOffset(64)] public int X;
        [FieldOffset(68)] public int Y;
        [FieldOffset(84)] public int Button;
        [FieldOffset(88)] public int SameScreen;
    }
}
