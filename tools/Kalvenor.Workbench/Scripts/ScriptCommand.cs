/*
 * Turns lines of text into calls on one running game. Run trims the lines and hands each that is
 * neither blank nor a remark to Perform, which finds the step by the line's first word and gives
 * it the rest. The steps share no state here beyond the game itself, so their order in the text is
 * the order of play. The first line that fails ends the script.
 */
using System.Globalization;

namespace Kalvenor.Workbench;

/// <summary>Plays the game from a text of steps, one to a line. A line that starts with // is a remark.</summary>
static class ScriptCommand
{
    /// <summary>
    /// The first word of each usage is the key that Perform matches; the words after it are only
    /// help, so a change to them needs the same change in the lambda. A missing LEVEL becomes 1,
    /// while a missing AMOUNT becomes empty text, which fails to parse.
    /// </summary>
    static readonly Step[] Steps =
    [
        new("tap PATH", (game, rest) => game.Tap(rest)),
        new("back", (game, _) => game.Back()),
        new("wait SECONDS", (game, rest) => game.Wait(Number(rest))),
        new("clock HOURS", (game, rest) => game.MoveClock(TimeSpan.FromHours(Number(rest)))),
        new("minimise HOURS", (game, rest) => game.Minimise(TimeSpan.FromHours(Number(rest)))),
        new("grant PROP AMOUNT", (game, rest) =>
            game.Grant(Enum.Parse<CurrencyPropsIdEnum>(Word(rest, 0)!, ignoreCase: true), BigInteger.Parse(Word(rest, 1) ?? ""))),
        new("build VENUE|all [LEVEL]", (game, rest) => Build(game, Word(rest, 0)!, int.Parse(Word(rest, 1) ?? "1"))),
        new("coaches", (game, _) => game.HireCoaches()),
        new("open WINDOW", (game, rest) => Open(game, rest)),
        new("map ID", (game, rest) => game.EnterMap(int.Parse(rest))),
        new("close", (game, _) => game.CloseWindows()),
        new("look X Z HALFHEIGHT", (game, rest) => game.LookAt(new(Number(Word(rest, 0)!), 0, Number(Word(rest, 1)!)), Number(Word(rest, 2)!))),
        new("crowd CUSTOMERS SECONDS", (game, rest) =>
            BenchCommand.Crowd(game, int.Parse(Word(rest, 0)!), (int)(Number(Word(rest, 1)!) / GameDriver.FrameSeconds))),
        new("language NAME", (game, rest) => game.SetLanguage(Enum.Parse<Language>(rest, ignoreCase: true))),
        new("answer SERVICE ANSWER", (_, rest) => ScriptedAnswers.Enqueue(Word(rest, 0)!, Word(rest, 1) ?? "")),
        new("size WxH", (game, rest) => game.Resize((int.Parse(rest.Split('x')[0]), int.Parse(rest.Split('x')[1])))),
        new("texts", (game, _) => Console.WriteLine(string.Join('\n', game.VisibleTexts()))),
        new("tree [PATH]", (game, rest) => Console.Write(GameDriver.Tree(rest == "" ? null : game.Find(rest)))),
        new("picture FILE", (game, rest) => game.Picture(rest)),
        new("save", (_, _) => DataCtrl.Instance.Save()),
        new("quit", (_, _) => GameLoop.RequestQuit()),
    ];

    public static string Help => string.Join(", ", Steps.Select(step => step.Usage));

    /// <summary>
    /// Failure leaves as an exception, so a return always means true, even if a quit step cut the
    /// script short.
    /// </summary>
    public static bool Run(string[] lines, GameSetup setup)
    {
        GameDriver.Play(setup, game =>
        {
            // Blank lines and remarks are numbered too, so that index + 1 matches the script's own
            // line. The quit test runs before each line is taken.
            foreach (var (index, line) in lines.Select(line => line.Trim()).Index().TakeWhile(_ => !GameLoop.QuitRequested))
            {
                try
                {
                    if (line != "" && !line.StartsWith("//", StringComparison.Ordinal))
                        Perform(game, line);
                }
                catch (Exception failure) when (failure is DriverException or FormatException or ArgumentException or KeyNotFoundException)
                {
                    // A missing number or enum word arrives here as ArgumentNullException, which
                    // is an ArgumentException. Other kinds of exception pass through without the
                    // line number.
                    throw new DriverException($"Line {index + 1}, '{line}': {failure.Message}");
                }
            }
        });
        return true;
    }

    static void Perform(GameDriver game, string line)
    {
        var verb = Word(line, 0)!;
        var step = Array.Find(Steps, step => Word(step.Usage, 0) == verb) ?? throw new DriverException($"The steps are: {Help}.");
        // The line is already trimmed, so the verb starts at 0. 'tap a b' passes on 'a b' whole.
        step.Perform(game, line[verb.Length..].Trim());
    }

    static void Build(GameDriver game, string venue, int level)
    {
        if (venue == "all")
            game.BuildMap(level);
        else
            game.Build(Enum.Parse<EnumVenue>(venue, ignoreCase: true), level);
    }

    /// <summary>Most windows need arguments and some state, and the gallery already knows how to give each its own.</summary>
    static void Open(GameDriver game, string window)
    {
        // With no match the pair is a default tuple, whose shot is null.
        var (set, shot) = ShotSet.All.SelectMany(set => set.Shots, (set, shot) => (set, shot)).FirstOrDefault(pair => pair.shot.Name == $"windows/{window}");
        if (shot is null)
            throw new DriverException($"There is no window '{window}'.");
        set.Prepare(game);
        shot.Stage(game);
    }

    /// <summary>
    /// Null when there are too few words; repeated spaces count as one.
    /// </summary>
    static string? Word(string text, int index) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries).ElementAtOrDefault(index);

    /// <summary>
    /// The same script reads alike under any system culture: 0.5 is a half, and a comma only groups
    /// digits, so 1,5 is 15.
    /// </summary>
    static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    sealed record Step(string Usage, Action<GameDriver, string> Perform);
}
