/*
 * Turns the command line into one run of the workbench and its exit code. Each local function
 * builds one subcommand: it declares its options, then hands Runs a handler that reads the parsed
 * values into a command object or a GameSetup and returns whether the run succeeded. The handlers
 * run only once Invoke has matched the arguments, so building the root command starts no game.
 * Runs maps the handler's result, or an exception from it, to the process's exit code.
 */
using System.CommandLine;
using Kalvenor.Desktop;
using Kalvenor.Workbench;

// Recursive lets it follow any subcommand, though only the gallery, check, bench and stress
// handlers read it. Those local functions capture this variable, so it must be assigned before the
// root command below calls them.
var part = new Option<string?>(Workers.PartOption) { Hidden = true, Recursive = true };
var workbench = new RootCommand("Drives the real game on a scratch save. Any failure or unexpected error line gives a failing exit code.")
{
    part, Script(), Gallery(), Check(), Play(), Bench(), Stress(),
};
return CommandLine.Invoke(workbench, args);

Command Script()
{
    var file = new Argument<FileInfo>("FILE").AcceptExistingOnly();
    var folder = new Option<string?>("--data-dir") { Description = "Play on this save instead" };
    var skip = new Option<bool>("--skip-tutorial");
    var dev = new Option<bool>("--dev");
    var clock = CommandLine.ClockOption;
    return Runs(new Command("script", $"Plays a file of steps, one to a line:\n{ScriptCommand.Help}") { file, folder, clock, skip, dev }, given =>
    {
        var setup = new GameSetup { DataFolder = given.GetValue(folder), Tutorial = !given.GetValue(skip), Dev = given.GetValue(dev) };
        // Without --clock the setup keeps the clock it was built with, as the null falls through
        // to setup.Clock.
        return ScriptCommand.Run(File.ReadAllLines(given.GetRequiredValue(file).FullName), setup with { Clock = given.GetValue(clock) ?? setup.Clock });
    });
}

Command Gallery()
{
    var folder = new Argument<string>("DIR");
    var language = new Option<Language?>("--language");
    var only = new Option<string?>("--only") { Description = "Only pictures whose names match one of these comma-separated patterns" };
    var wide = new Option<bool>("--wide") { Description = "Also take each window in a wide window" };
    return Runs(new Command("gallery", "Photographs every window, map, venue, pose, prop and sprite, and records every sound with its figures") { folder, language, only, wide }, given =>
        new GalleryCommand(given.GetRequiredValue(folder), given.GetValue(language), given.GetValue(only), given.GetValue(wide))
            .Run(given.GetValue(part)));
}

Command Play()
{
    // Several maps may follow a single --map: "--map 1 2" gives [1, 2], and the bot finishes its
    // tasks on 1 before it heads for 2.
    var map = new Option<int[]>("--map")
    {
        Description = "Play on until this map is open, and play its tasks; given several, one after another",
        DefaultValueFactory = _ => [1],
        AllowMultipleArgumentsPerToken = true,
    };
    var tasks = new Option<int>("--tasks") { Description = "Stop after this many of them", DefaultValueFactory = _ => PlayCommand.UsualTasks };
    var all = new Option<bool>("--all") { Description = "Play every task of the map" };
    var grant = new Option<bool>("--grant") { Description = "Hand the bot whatever it cannot afford" };
    var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
    var folder = new Option<string?>("--data-dir") { Description = "Keep the save here, or go on from the one that is" };
    var picture = new Option<string?>("--picture") { Description = "Photograph the screen at the end" };
    // A null task count means every task of the map, so --all wins even when --tasks is given too.
    // The count holds for each map in turn and is compared with the map's total claimed, not with
    // those claimed since the start.
    return Runs(new Command("play", "Lets a bot play with the pointer and the back key") { map, tasks, all, grant, seed, folder, picture }, given =>
        new PlayCommand(given.GetValue(all) ? null : given.GetValue(tasks), given.GetRequiredValue(map), given.GetValue(grant), given.GetValue(picture))
            .Run(new GameSetup { Tutorial = true, Seed = given.GetValue(seed), DataFolder = given.GetValue(folder) }));
}

Command Check()
{
    var only = new Option<string?>("--only") { Description = "Only checks whose names hold this text" };
    var language = new Option<Language?>("--language") { Description = "Look over the windows in this language only" };
    return Runs(new Command("check", "Lints the tables, assets, maps and texts") { only, language }, given =>
        new CheckCommand(given.GetValue(only), given.GetValue(language)).Run(given.GetValue(part)));
}

Command Bench()
{
    var only = new Option<string?>("--only") { Description = "Only tables, start, simulation, drawing or windows" };
    return Runs(new Command("bench", "Measures speed and memory") { only }, given => new BenchCommand(given.GetValue(only)).Run(given.GetValue(part)));
}

Command Stress()
{
    var actions = new Option<int>("--actions") { Description = "Random clicks, drags, keys, resizes and clock jumps", DefaultValueFactory = _ => 4000 };
    var kills = new Option<int>("--kills") { Description = "Kills while saving and loading", DefaultValueFactory = _ => 5 };
    var hours = new Option<float>("--hours") { Description = "Game time spent touring the maps", DefaultValueFactory = _ => 0.5f };
    var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
    // With no default factory, this and --at-once reach StressCommand as 0 when left out.
    var sweep = new Option<int>("--sweep") { Description = "Only random play, on this many seeds from --seed on, in parallel; names a command to replay each that fails" };
    var atOnce = new Option<int>("--at-once") { Description = "How many games a sweep plays at once; by default half the processors" };
    return Runs(new Command("stress", "Tries to break the game") { actions, kills, hours, seed, sweep, atOnce }, given =>
        new StressCommand(given.GetValue(actions), given.GetValue(kills), given.GetValue(hours), given.GetValue(seed), given.GetValue(sweep), given.GetValue(atOnce))
            .Run(given.GetValue(part)));
}

// Every subcommand goes through here, so a handler may simply throw to fail. The play command
// relies on that: its Run only ever returns true, and a stuck bot shows up as a DriverException.
static Command Runs(Command command, Func<ParseResult, bool> succeeds)
{
    command.SetAction(given =>
    {
        try
        {
            return succeeds(given) ? 0 : 1;
        }
        catch (Exception failure)
        {
            // The two expected kinds of failure print just their message; any other exception is
            // printed whole, with its type and stack trace, to help find the cause.
            Console.Error.WriteLine(failure is DriverException or StartupException ? failure.Message : failure);
            return 1;
        }
    });
    return command;
}
