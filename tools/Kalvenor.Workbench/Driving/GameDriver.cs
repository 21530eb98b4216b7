using System.Collections.Concurrent;
using System.Globalization;
using System.Runtime.CompilerServices;
using Kalvenor.Desktop;
using SkiaSharp;

namespace Kalvenor.Workbench;

/// <summary>
/// The real game without a window, on a manual clock: this is how tests, scripts and the bot play it. A process can hold only one.
/// </summary>
public sealed partial class GameDriver
{
    public const float FrameSeconds = 1 / 60f;
    public static readonly (int Width, int Height) Portrait = (720, 1280), Wide = (1600, 900);

    const int MostErrorsShown = 6, MostLinesOfError = 8;

    readonly ConcurrentQueue<string> errors = new();
    readonly List<string> expectedErrors = [];
    readonly HashSet<string> textFaults = [];
    readonly ConcurrentQueue<string> lines = new();
    (int Width, int Height) size;
    GameWindow? window;

    GameDriver(GameSetup setup, string folder)
    {
        (Setup, Folder, Time) = (setup, folder, new ManualTime(setup.Clock));
        Log.Written += Hear;
        CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo("en-US");
        Clock.Use(Time);
        Dice.Seed(setup.Seed);
        MainThread.Adopt();
        Resize(Portrait);
        GameBoot.Begin(Options);
        if (setup.Draws)
            window = OpenWindow(beside: GameContent.Register);
        else
            GameContent.Register();
    }

    public event Action? Stepped;

    public GameSetup Setup { get; }
    public string Folder { get; }
    public ManualTime Time { get; }

    /// <summary>What the game is started with.</summary>
    public GameOptions Options => new() { DataFolder = Folder, Server = Setup.Server, Capture = Setup.Capture, Dev = Setup.Dev };

    /// <summary>The latest lines of the log, of every level.</summary>
    public IEnumerable<string> LogLines => lines;

    /// <summary>Opens a hidden window on first use.</summary>
    public Renderer Renderer => (window ??= OpenWindow()).Renderer;

    /// <summary>Starts a game, plays it, quits it, and throws if any unexpected error was logged on the way.</summary>
    public static void Play(GameSetup setup, Action<GameDriver> play)
    {
        using var scratch = setup.DataFolder is null ? new ScratchFolder() : null;
        var game = new GameDriver(setup, setup.DataFolder ?? scratch!.Path);
        try
        {
            if (setup.Launches)
                game.Launch();
            play(game);
            game.WatchTexts();
            GameLoop.Quit();
        }
        catch (Exception fault) when (!game.errors.IsEmpty)
        {
            throw new DriverException($"{fault.Message}\n{game.TakeErrors()}", fault);
        }
        game.FailOnErrors();
    }

    /// <summary>Lets through, from now on, error lines that hold this text.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    public void FailOnErrors()
    {
        if (!errors.IsEmpty)
            throw new DriverException(TakeErrors());
        if (textFaults.Count > 0)
        {
            var faults = string.Join('\n', textFaults);
            textFaults.Clear();
            throw new DriverException($"The screen showed texts that were never finished:\n{faults}");
        }
    }

    public void Step(float seconds = FrameSeconds)
    {
        Time.Advance(TimeSpan.FromSeconds(seconds));
        GameLoop.Step(seconds);
        WatchBlockingDialogs();
        Stepped?.Invoke();
    }

    /// <summary>
    /// A dialog after which the run cannot go on must lie over every window, whenever and by whom that was opened, and take every
    /// click, or the player could play and claim beneath it.
    /// </summary>
    void WatchBlockingDialogs()
    {
        // Every frame of every run passes here: asking costs nothing while no such dialog is open.
        if (UICtrl.GetOpenWindow<UIBlockingTip>() is not { IsOpening: true, gameObject.ActiveInTree: true } dialog)
            return;
        Widget.SettleLayouts();
        foreach (var (x, y) in new[] { (0.5f, 0.5f), (0.1f, 0.1f), (0.9f, 0.1f), (0.1f, 0.9f), (0.9f, 0.9f) })
        {
            var point = new Vector2(x * Screen.Width, y * Screen.Height);
            if (PointerRouter.WidgetAt(point) is not { } stop || !stop.IsWithin(dialog.gameObject))
                throw new DriverException($"{dialog.WindowName} blocks play, but a click at {point} reaches {PointerRouter.WidgetAt(point)?.Path ?? "the map"}.");
        }
    }

    /// <summary>Runs frames for this much game time; longer frames get through a long wait sooner.</summary>
    public void Wait(float seconds, float frameSeconds = FrameSeconds)
    {
        for (var frames = (int)MathF.Ceiling(seconds / frameSeconds); frames > 0; frames--)
            Step(frameSeconds);
    }

    public void WaitUntil(Func<bool> isReached, float mostSeconds = 30, [CallerArgumentExpression(nameof(isReached))] string what = "")
    {
        for (var waited = 0f; !isReached(); waited += FrameSeconds)
        {
            if (waited > mostSeconds)
                throw new DriverException($"Waited {mostSeconds} s in vain for {what}");
            Step();

            // A real server answers in real time.
            if (Setup.Server is not null)
                Thread.Sleep(TimeSpan.FromSeconds(FrameSeconds / 2));
        }
    }

    /// <summary>Time passes on the clock, but no frames run.</summary>
    public void MoveClock(TimeSpan span) => Time.Advance(span);

    /// <summary>Goes to the background for a while and comes back.</summary>
    public void Minimise(TimeSpan away)
    {
        GameLoop.SetPaused(true);
        MoveClock(away);
        GameLoop.SetPaused(false);
        Step();
    }

    public void Resize((int Width, int Height) pixels) => Screen.Resize((size = pixels).Width, size.Height);

    /// <summary>Draws a frame as the window would, and waits until it is done.</summary>
    public void DrawFrame()
    {
        Renderer.Draw(size.Width, size.Height);
        Renderer.Finish();
    }

    public void Picture(string file)
    {
        using var picture = Renderer.Photograph(size.Width, size.Height);
        Save(picture, file);
    }

    /// <summary>How many pixels of the picture a node's drawing changes, as the screen stands now.</summary>
    /// <remarks>It is shrunk away rather than switched off, which would start an effect afresh.</remarks>
    public int PixelsShownBy(Node node)
    {
        var scale = node.LocalScale;
        using var with = Renderer.Photograph(size.Width, size.Height);
        node.LocalScale = Vector3.Zero;
        using var without = Renderer.Photograph(size.Width, size.Height);
        node.LocalScale = scale;
        using var one = with.PeekPixels();
        using var other = without.PeekPixels();
        var a = one.GetPixelSpan<uint>();
        var b = other.GetPixelSpan<uint>();
        var changed = 0;
        for (var i = 0; i < a.Length; i++)
            changed += a[i] != b[i] ? 1 : 0;
        return changed;
    }

    public static void Save(SKImage picture, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var pixels = picture.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        File.WriteAllBytes(file, png.AsSpan());
    }

    static GameWindow OpenWindow(Action? beside = null)
    {
        VirtualScreen.Ensure();
        return beside is null ? new GameWindow(Portrait, hidden: true) : GameWindow.OpenBeside(beside, Portrait, hidden: true);
    }

    void Hear(LogLevel level, string line)
    {
        lines.Enqueue(line);
        if (lines.Count > 2000)
            lines.TryDequeue(out _);
        if (level == LogLevel.Error && !expectedErrors.Exists(line.Contains) && errors.Count < 200)
            errors.Enqueue(line);
    }

    string TakeErrors()
    {
        // A line's time stamp would make every repeat of it look new.
        var distinct = errors.DistinctBy(line => line[(line.IndexOf(']') + 1)..]).Take(MostErrorsShown);
        var text = "The log has errors:\n" + string.Join('\n', distinct.SelectMany(error => error.Split('\n').Take(MostLinesOfError)));
        errors.Clear();
        return text;
    }
}

/// <summary>The driven game did not do what it should have.</summary>
public sealed class DriverException(string message, Exception? cause = null) : Exception(message, cause);
