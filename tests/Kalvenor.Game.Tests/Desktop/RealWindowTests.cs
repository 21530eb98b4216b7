/*
 * Starts the built program as a separate process and judges it by its window, exit code, output
 * streams and the files it leaves. Start launches a process on the virtual screen and Finish waits
 * for it and collects the results; xdotool goes through the same pair. The quit test first runs a
 * scenario in the same data folder, which yields both the button's position and the save that the
 * real run must overwrite.
 */
using System.Diagnostics;

namespace Kalvenor.Game.Tests;

/// <summary>The shipped program, in a real window on a virtual screen, under a real pointer.</summary>
public sealed class RealWindowTests : IDisposable
{
    static readonly string Program = Path.Combine(AppContext.BaseDirectory, "Kalvenor.dll");
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly VirtualScreen screen = new();
    readonly ScratchFolder folder = new();

    public void Dispose()
    {
        screen.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void EscapeAndAClickOnTheQuitButtonSaveAndEndTheGame()
    {
        var note = Path.Combine(folder.Path, "button.txt");
        Scenario.Run(new GameSetup { DataFolder = folder.Path, Clock = DateTime.Now }, game =>
        {
            game.Open<UIQuitGame>();
            var pixel = GameDriver.PointOf(Scene.Find<uiUIQuitGame>()!.okBtn.Node) * Screen.PixelsPerUnit;
            // The height is subtracted because the pointer counts pixels from the top and the
            // scene from the bottom. The two numbers, parted by a space, later become the x and y
            // arguments of xdotool.
            File.WriteAllText(note, $"{pixel.X:F0} {GameDriver.Portrait.Height - pixel.Y:F0}");
        });
        var save = new FileInfo(Path.Combine(folder.Path, SaveFile.FileName));
        var savedBefore = save.LastWriteTimeUtc;

        using var game = Start("dotnet", [Program, "--data-dir", folder.Path, "--size", "720x1280"]);
        try
        {
            var window = Finish(Start("xdotool", ["search", "--sync", "--onlyvisible", "--name", "^Kalvenor$"])).Output.Trim();

            // A second copy is turned away before it writes anything: the methods that the first noted compiling stay as it left them.
            var noted = new FileInfo(Path.Combine(folder.Path, GameBoot.CompiledAtStartFile));
            // An absent file counts as the default time, so one that the second copy creates shows
            // as a change too.
            var notedBefore = noted.Exists ? noted.LastWriteTimeUtc : default;
            Assert.Contains("already running", Finish(Start("dotnet", [Program, "--data-dir", folder.Path])).Errors);
            // FileInfo keeps the values it first read, so without this the comparison would be of
            // the old time with itself.
            noted.Refresh();
            Assert.Equal(notedBefore, noted.Exists ? noted.LastWriteTimeUtc : default);

            // Until the map has loaded the back key does nothing, so this goes on until it gets through.
            for (var waiting = Stopwatch.StartNew(); !game.WaitForExit(1000) && waiting.Elapsed < Patience;)
                Finish(Start("xdotool", ["windowfocus", window, "key", "Escape", "sleep", "1.5", "mousemove", "--window", window, .. File.ReadAllText(note).Split(' '), "click", "1"]));
            // The loop also ends when its time is up, so its end alone does not show that the game
            // quit.
            Assert.True(game.HasExited);
        }
        finally
        {
            // Reached after a failed assertion as well, so that no game is left running; a process
            // that has already ended is not affected.
            game.Kill();
        }

        Assert.Equal((0, "", ""), Finish(game));
        save.Refresh();
        Assert.True(save.LastWriteTimeUtc > savedBefore);
    }

    [Theory]
    [InlineData("--fullscreen", null, null)]
    [InlineData("--size=big", null, null)]
    [InlineData("--data-dir=/proc/kalvenor", null, null)]
    [InlineData(null, "DISPLAY", "")]
    [InlineData(null, "DISPLAY", ":9999")]
    [InlineData(null, "MESA_GL_VERSION_OVERRIDE", "2.1")]
    public void AStartThatCannotWorkSaysWhyInOneLine(string? option, string? variable, string? value)
    {
        var (exitCode, _, errors) = Finish(Start("dotnet", [Program, option ?? $"--data-dir={folder.Path}"], variable, value));
        // A process that Finish had to kill reports 137 on Linux, outside this range, so a start
        // that hangs fails here.
        Assert.InRange(exitCode, 1, 2);
        Assert.Single(errors.Trim().Split('\n'), line => line != "");
    }

    /// <summary>
    /// The second wait has no limit because Kill returns before the process is gone, and ExitCode
    /// throws until it is.
    /// </summary>
    static (int ExitCode, string Output, string Errors) Finish(Process process)
    {
        if (!process.WaitForExit(Patience))
            process.Kill();
        process.WaitForExit();
        return (process.ExitCode, process.StandardOutput.ReadToEnd(), process.StandardError.ReadToEnd());
    }

    Process Start(string program, string[] arguments, string? variable = null, string? value = null)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        // Set before the caller's variable, so that a case can replace DISPLAY with its own value.
        start.Environment["DISPLAY"] = screen.Display;
        if (variable is not null)
            start.Environment[variable] = value;
        return Process.Start(start)!;
    }
}
