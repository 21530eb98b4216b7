using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Kalvenor.Desktop;

/// <summary>Runs frames at the display's pace until the window is closed or the process is told to stop, and idles while minimised.</summary>
sealed class WindowLoop(GameWindow window)
{
    static readonly TimeSpan MinimisedNap = TimeSpan.FromMilliseconds(100);

    readonly WindowInput input = new();
    volatile bool wasSignalled;
    bool hadFocus;

    public void Run()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var speaker = new Speaker();

        // A little above the display's rate, so that this only holds back a driver that ignores vertical sync.
        var shortestFrame = TimeSpan.FromSeconds(0.95 / Math.Max(60, Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor())));
        var sinceLastFrame = Stopwatch.StartNew();
        while (!wasSignalled && !GameLoop.QuitRequested && !Raylib.WindowShouldClose())
        {
            var seconds = GameLoop.IsPaused ? 0 : (float)sinceLastFrame.Elapsed.TotalSeconds;
            sinceLastFrame.Restart();
            ReadWindow();
            GameLoop.Step(seconds);
            speaker.Follow();
            if (!GameLoop.IsPaused)
                window.Present();

            var spare = (GameLoop.IsPaused ? MinimisedNap : shortestFrame) - sinceLastFrame.Elapsed;
            if (spare > TimeSpan.Zero)
                Thread.Sleep(spare);
        }
        GameLoop.Quit();
    }

    void ReadWindow()
    {
        input.Poll();
        GameLoop.SetPaused(Raylib.IsWindowMinimized());
        if (!GameLoop.IsPaused)
            Screen.Resize(GameWindow.PixelSize.Width, GameWindow.PixelSize.Height);
        if (hadFocus && !Raylib.IsWindowFocused())
            GameLoop.LoseFocus();
        hadFocus = Raylib.IsWindowFocused();
    }

    void OnSignal(PosixSignalContext signal) => signal.Cancel = wasSignalled = true;
}
