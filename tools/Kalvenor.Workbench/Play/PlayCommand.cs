namespace Kalvenor.Workbench;

/// <summary>Lets the bot play towards a goal, and reports its way there.</summary>
/// <param name="tasks">How many tasks to claim on the map; null for all of them.</param>
/// <param name="maps">The maps to get to and play, in turn.</param>
/// <param name="picture">Where to put a picture of the screen at the end.</param>
public sealed class PlayCommand(int? tasks, int[] maps, bool isGranted, string? picture)
{
    public const int UsualTasks = 30;

    string lastReport = "";

    public bool Run(GameSetup setup)
    {
        GameDriver.Play(setup, game =>
        {
            var bot = new Bot(game) { IsGranted = isGranted };
            try
            {
                foreach (var map in maps)
                {
                    bot.Plan = () => Planner.ForMap(map);
                    bot.PlayUntil(() => Report(game, game.Player.CurrentScene == map && LoadSceneCommand.IsLoadSceneFinish));
                    game.Wait(2);
                    bot.Plan = Planner.ForTasks;
                    bot.PlayUntil(() => Report(game, HasClaimedEnough() && !GuideCtrl.isGuide));
                }
            }
            finally
            {
                Summarise(game, bot);
            }
        });
        return true;
    }

    static string TimePlayed(GameDriver game) => TimeUtility.ToColonString((Clock.Now - game.Setup.Clock).TotalSeconds);

    static string Standing(GameDriver game) =>
        $"map {game.Player.CurrentScene}, {Planner.TasksClaimed} tasks claimed, tutorial groups [{string.Join(' ', game.Player.guideGroupComplete)}]";

    bool HasClaimedEnough() => Planner.TasksClaimed >= (tasks ?? VenueConfigCtrl.GetTask().Count);

    bool Report(GameDriver game, bool isDone)
    {
        if (Standing(game) is var standing && standing != lastReport)
            Console.WriteLine($"{TimePlayed(game)}  {lastReport = standing}");
        return isDone;
    }

    void Summarise(GameDriver game, Bot bot)
    {
        Console.WriteLine($"Played for {TimePlayed(game)} with {bot.Clicks} clicks: {Standing(game)}.");
        Console.WriteLine($"Build value {game.Count(CurrencyPropsIdEnum.BuildVal)}, coins {game.Count(CurrencyPropsIdEnum.Coin)}, "
            + $"{DataCtrl.Instance.CurTerrainData.TotalCompleteObjectCustomerCount} customers slimmed, {CustomerMgr.GetTotalCustomerCount()} in the gym.");
        foreach (var target in bot.SkippedTargets)
            Console.WriteLine($"The tutorial had to skip: {target}");
        if (picture != null)
            game.Picture(picture);
    }
}
