using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Kalvenor.Desktop;

/// <summary>The native window and its graphics context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const float ShareOfMonitor = 0.88f;
    const int SmallestSide = 100;

    /// <summary>OpenGL is unavailable, or that version of it, or any fitting pixel format.</summary>
    static readonly string[] NoContextWarnings = ["GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Error: 65545", "GLFW: Failed to initialize"];

    /// <summary>Without a size the window is portrait and fitted to the monitor.</summary>
    public GameWindow((int Width, int Height)? size, bool hidden = false)
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            throw new StartupException("There is no display to open a window on (DISPLAY is not set).");

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnRaylibWarning);
        var density = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow | density
            | (hidden ? 0 : ConfigFlags.VSyncHint));
        var (width, height) = size ?? (540, 960);
        Raylib.InitWindow(width, height, "Kalvenor");
        Raylib.SetExitKey(KeyboardKey.Null);
        Clipboard.Copied += Raylib.SetClipboardText;
        Raylib.SetWindowMinSize(SmallestSide, SmallestSide);
        if (size is null)
            FitToMonitor();
        if (!hidden)
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Renderer = new Renderer();
    }

    public Renderer Renderer { get; }

    /// <summary>
    /// Opens the window while work of the start that needs none, registering the content, runs on another core: each takes a tenth
    /// of a second or so, and the window only ever waits on the display and the graphics driver.
    /// </summary>
    public static GameWindow OpenBeside(Action work, (int Width, int Height)? size, bool hidden = false)
    {
        var beside = Task.Run(work);
        var window = new GameWindow(size, hidden);
        beside.GetAwaiter().GetResult();
        return window;
    }

    /// <summary>In real pixels, of which a dense screen has more than it has points.</summary>
    public static (int Width, int Height) PixelSize => (Math.Max(1, Raylib.GetRenderWidth()), Math.Max(1, Raylib.GetRenderHeight()));

    public void Present()
    {
        Renderer.Draw(PixelSize.Width, PixelSize.Height);
        Raylib.SwapScreenBuffer();
    }

    public void Dispose() => Raylib.CloseWindow();

    static void FitToMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (room.Y <= 0)
            return;
        var size = new Vector2(Screen.DesignWidth, Screen.DesignHeight)
            * (ShareOfMonitor * MathF.Min(room.X / Screen.DesignWidth, room.Y / Screen.DesignHeight));
        var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    /// <summary>Raylib only warns when it cannot make a window, and then crashes, so this is the last chance to say why.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnRaylibWarning(int level, sbyte* format, sbyte* arguments)
    {
        var text = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (text.StartsWith("GLFW: Failed to initialize GLFW", StringComparison.Ordinal))
            Refuse("The display cannot be opened.");
        else if (NoContextWarnings.Any(warning => text.StartsWith(warning, StringComparison.Ordinal)))
            Refuse("The window cannot be opened: the game needs OpenGL 3.3.");
        else if (text.StartsWith("SHADER", StringComparison.Ordinal) && !text.Contains("Failed to find", StringComparison.Ordinal))
            Log.Error(text);
    }

    static void Refuse(string reason)
    {
        Refusal.Say(reason);
        Environment.Exit(1);
    }
}
