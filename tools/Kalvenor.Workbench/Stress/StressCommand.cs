namespace Kalvenor.Workbench;

/// <summary>Tries to break the game: by random input over many restarts, by killing it, and by running it for hours.</summary>
sealed record StressCommand(int Actions, int Kills, float Hours, int Seed)
{
    const int ActionsInRun = 2500, MapChangesInHour = 7;
    const string Saved = "saved ";

    static readonly int[] Maps = [1, 2, 3, 11, 12];

    /// <summary>The states of the game from which random play starts.</summary>
    static readonly Stage[] Stages =
    [
        new("new", new() { Tutorial = true }, _ => { }),
        new("growing", new(), game => Enrich(game, level: 55, venues: 12)),
        new("complete", new(), game => Enrich(game, level: 100, venues: 99)),
        new("seasonal", new() { Clock = new(2022, 11, 19, 12, 0, 0) }, game => Enrich(game, level: 80, venues: 99)),
    ];

    public bool Run(string? part)
    {
        switch (part?.Split('|'))
        {
            case null:
                (string Name, float Amount)[] trials = [("hours", Hours), ("kills", Kills), .. Stages.Select(stage => (stage.Name, (float)Actions))];
                return Workers.RunEach(trials.Where(trial => trial.Amount > 0).Select(trial => trial.Name));
            case ["kills"]:
                KillRepeatedly();
                return true;
            case ["hours"]:
                GameDriver.Play(new() { Seed = Seed }, RunForHours);
                return true;
            case ["victim", var folder]:
                GameDriver.Play(new() { DataFolder = folder }, SaveAndTravelForever);
                return true;
            case [var stage]:
                return PlayAtRandom(stage);
            case [var stage, var folder, var run]:
                PlayOneRun(Stages.Single(known => known.Name == stage), folder, int.Parse(run));
                return true;
            default:
                throw new DriverException($"There is no part '{part}'.");
        }
    }

    static void Enrich(GameDriver game, int level, int venues)
    {
        game.BuildMap(level, venues);
        game.Grant(CurrencyPropsIdEnum.Coin, BigInteger.Pow(10, 12));
        game.Grant(CurrencyPropsIdEnum.Diamond, 5000);
        game.Grant(CurrencyPropsIdEnum.LuckyCoin, 500);
        HandbookCtrl.Instance.AddSuccessPeopleCount(level * level);
    }

    bool PlayAtRandom(string stage)
    {
        using var folder = new ScratchFolder();
        var runs = (Actions / Stages.Length + ActionsInRun - 1) / ActionsInRun;
        return Workers.RunEach(Enumerable.Range(0, Math.Max(2, runs)).Select(run => $"{stage}|{folder.Path}|{run}"), atOnce: 1);
    }

    void PlayOneRun(Stage stage, string folder, int run)
    {
        var seed = Seed * 1000 + Array.IndexOf(Stages, stage) * 100 + run;
        GameDriver.Play(stage.Setup with { DataFolder = folder, Seed = seed, Clock = stage.Setup.Clock.AddDays(run * 9) }, game =>
        {
            if (run == 0)
                stage.Prepare(game);
            var done = new Monkey(game, seed).Play(Math.Min(ActionsInRun, Actions / Stages.Length / 2));
            Console.WriteLine($"{stage.Name}, run {run + 1}: {done} random actions");
        });
    }

    /// <summary>Reports the counter of the save on disk, first the one found at the start and then each one made.</summary>
    static void SaveAndTravelForever(GameDriver game)
    {
        while (true)
        {
            Console.WriteLine(Saved + game.Player.UpdateTime);
            DataCtrl.Instance.Save();
            if (Dice.Range(0, 12) == 0)
                EventDispatcher.Instance.TriggerEvent(GameEventDefines.CMD_Load_Scene, Dice.Range(1, 4));
            game.Wait(0.2f);
            game.FailOnErrors();
        }
    }

    void KillRepeatedly()
    {
        using var folder = new ScratchFolder();
        var (random, lastReported) = (new Random(Seed), 0L);
        for (var kill = 0; kill <= Kills; kill++)
        {
            using var victim = Workers.Start($"victim|{folder.Path}", readsOutput: true);
            var found = CountIn(victim.StandardOutput.ReadLine() ?? throw new DriverException($"The game did not start after {kill} kills."));
            var rest = victim.StandardOutput.ReadToEndAsync();
            Thread.Sleep(random.Next(400));
            victim.Kill();
            victim.WaitForExit();
            if (found < lastReported)
                throw new DriverException($"After {kill} kills the game found save {found}, though save {lastReported} had been made.");
            lastReported = rest.Result.Split('\n').SkipLast(1).Select(CountIn).DefaultIfEmpty(found).Last();
        }
        Console.WriteLine($"{Kills} kills: every start found the last save");

        static long CountIn(string line) => long.Parse(line[Saved.Length..]);
    }

    /// <summary>Tours the maps, and compares what the game holds after the last tour with what it held half way.</summary>
    void RunForHours(GameDriver game)
    {
        var tours = Math.Max(2, (int)MathF.Ceiling(Hours * MapChangesInHour / Maps.Length));
        var holdings = new List<Dictionary<string, long>>();
        for (var tour = 0; tour < tours; tour++)
        {
            foreach (var map in Maps.Reverse())
            {
                game.EnterMap(map);
                game.BuildMap();
                game.CloseWindows();
                game.Wait(Hours * 3600 / tours / Maps.Length, frameSeconds: 0.05f);
                game.FailOnErrors();
            }
            holdings.Add(Holdings());
            Console.WriteLine($"tour {tour + 1}: {string.Join(", ", holdings[^1].Select(held => $"{held.Key} {held.Value}"))}");
        }
        foreach (var (what, count) in holdings[^1].Where(held => held.Value > holdings[(tours - 1) / 2][held.Key] * 1.3 + 50))
            throw new DriverException($"The game's {what} keep growing: now {count}.");
    }

    static Dictionary<string, long> Holdings() => new()
    {
        ["megabytes"] = GC.GetTotalMemory(forceFullCollection: true) >> 20,
        ["nodes"] = Scene.Roots.Sum(root => root.Descendants().Count()),
        ["timers"] = TimerCtrl.Instance.Count,
        ["tweens"] = Tween.RunningCount,
        ["listeners"] = EventDispatcher.Instance.Router.Values.Sum(listeners => listeners.Length),
    };

    sealed record Stage(string Name, GameSetup Setup, Action<GameDriver> Prepare);
}
