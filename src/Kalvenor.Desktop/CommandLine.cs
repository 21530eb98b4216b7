/*
 * Turns the arguments into a Launch and hands it to the caller's play function, whose result
 * becomes the exit code. Run builds the options and the root command, then Invoke parses and
 * either runs the action or prints one error and returns BadUsage. The custom parsers report a bad
 * value through Refuse, which adds a parse error, so play never sees it.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Kalvenor.Desktop;

/// <summary>What the player asked for on the command line.</summary>
sealed record Launch(GameOptions Game, (int Width, int Height)? Size, DateTime? Clock);

/// <summary>Reads the game's options. A bad one gets one line and a failing exit code.</summary>
public static class CommandLine
{
    const int BadUsage = 2, SmallestSide = 100, LargestSide = 8192;

    /// <summary>
    /// Each read builds a new option, so a caller must keep the one it adds to its command and
    /// fetch the value with that same object. Years 1971 to 8999 pass; the format must match
    /// exactly, so a time with seconds is refused.
    /// </summary>
    public static Option<DateTime?> ClockOption => new("--clock")
    {
        Description = "The local time to start from",
        HelpName = "\"yyyy-MM-dd HH:mm\"",
        CustomParser = result =>
            DateTime.TryParseExact(result.Tokens[0].Value, "yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
            && time.Year is > 1970 and < 9000
                ? time
                : Refuse<DateTime?>(result, "--clock takes a time such as \"2022-11-19 12:00\""),
    };

    /// <summary>
    /// A side that is not a number becomes 0 and so falls below SmallestSide; the list pattern also
    /// demands exactly two sides. 720x1280 gives (720, 1280), while 720, 720xabc and 1x2x3 are
    /// refused.
    /// </summary>
    public static Option<(int, int)?> SizeOption => new("--size")
    {
        Description = "The window's size in pixels",
        HelpName = "WxH",
        CustomParser = result =>
            result.Tokens[0].Value.Split('x').Select(side => int.TryParse(side, out var pixels) ? pixels : 0).ToList()
                is [>= SmallestSide and <= LargestSide and var width, >= SmallestSide and <= LargestSide and var height]
                ? (width, height)
                : Refuse<(int, int)?>(result, $"--size takes a size such as 720x1280, each side from {SmallestSide} to {LargestSide}"),
    };

    /// <summary>Runs a command's action on this thread, or prints the first thing that is wrong with the arguments.</summary>
    public static int Invoke(RootCommand command, string[] arguments)
    {
        var parsed = command.Parse(arguments);
        // With the library's handler off, an exception thrown in the action reaches the caller
        // instead of being caught and printed by the library.
        if (parsed.Errors.Count == 0)
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        Console.Error.WriteLine($"{parsed.Errors[0].Message} See --help.");
        return BadUsage;
    }

    internal static int Run(string[] arguments, Func<Launch, int> play)
    {
        var (size, clock) = (SizeOption, ClockOption);
        var folder = new Option<string?>("--data-dir") { Description = "The folder for the save and the settings", HelpName = "DIR" };
        var capture = new Option<bool>("--capture") { Description = "Add the capture panel, on a save of its own" };
        var dev = new Option<bool>("--dev") { Description = "Add the developer tools and print the whole log" };
        var server = new Option<string?>("--server")
        {
            Description = "The game server's address; without one the game plays offline",
            HelpName = "URL",
            CustomParser = result => Uri.TryCreate(result.Tokens[0].Value, UriKind.Absolute, out var url) && url.Scheme is "http" or "https"
                ? result.Tokens[0].Value
                : Refuse<string?>(result, "--server takes an http or https address"),
        };

        var command = new RootCommand("Kalvenor, a gym-management game") { folder, size, server, clock, capture, dev };
        command.SetAction(given => play(new Launch(
            new GameOptions
            {
                DataFolder = given.GetValue(folder),
                Server = given.GetValue(server),
                Capture = given.GetValue(capture),
                Dev = given.GetValue(dev),
            },
            given.GetValue(size),
            given.GetValue(clock))));
        return Invoke(command, arguments);
    }

    /// <summary>
    /// The null returned for a nullable T never reaches play, since the added error stops Invoke
    /// before the action.
    /// </summary>
    static T? Refuse<T>(ArgumentResult result, string rule)
    {
        result.AddError($"{rule}, not '{result.Tokens[0].Value}'.");
        return default;
    }
}
