/*
 * Plays the game from the parsed options: errors go to stderr, other log lines only with --dev,
 * and a StartupException is shown to the player and gives exit code 1.
 */
using Kalvenor.Content;
using Kalvenor.Desktop;

return CommandLine.Run(args, launch =>
{
    Log.Written += (level, line) =>
    {
        if (level == LogLevel.Error || launch.Game.Dev)
            Console.Error.WriteLine(line);
    };
    try
    {
        if (launch.Clock is { } start)
            Clock.MoveTo(start);
        GameBoot.Begin(launch.Game);
        using var window = GameWindow.OpenBeside(GameContent.Register, launch.Size);
        GameBoot.Start(launch.Game);
        new WindowLoop(window).Run();
        return 0;
    }
    catch (StartupException refusal)
    {
        Refusal.Say(refusal.Message);
        return 1;
    }
});
