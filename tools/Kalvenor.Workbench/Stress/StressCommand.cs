using System.Diagnostics;
using System.Globalization;

namespace Kalvenor.Workbench;

/// <summary>
/// Tries to break the game: by random input over many restarts, by killing it, and by running it for hours. A sweep plays at random
/// on many seeds at once, and names the command that replays each one that fails.
/// </summary>
/// <param name="Seeds">How many seeds, from <paramref name="Seed"/> on, a sweep plays; 0 for none.</param>
/// <param name="AtOnce">How many games a sweep plays at once; 0 for half the processors.</param>
public sealed record StressCommand(int Actions, int Kills, float Hours, int Seed, int Seeds = 0, int AtOnce = 0)
{
    const int MostActionsInRun = 2500, MapChangesInHour = 7;
    const string Saved = "saved ", Played = "played ";

    /// <summary>How long after its start, beyond the time that the last start took to load, a game may be killed.</summary>
    const int KillWindowMilliseconds = 400;

    static readonly int[] Maps = [1, 2, 3, 11, 12];

    /// <summary>The states of the game from which random play starts.</summary>
    public static readonly Stage[] Stages =
    [
        new("new", new() { Tutorial = true }, _ => { }),
        new("growing", new(), game => Enrich(game, level: 55, venues: 12)),
        new("complete", new(), game => Enrich(game, level: 100, venues: 99)),
        new("seasonal", new() { Clock = new(2022, 11, 19, 12, 0, 0) }, game => Enrich(game, level: 80, venues: 99)),

        // Every step of the spending sale is reached and the first is claimed; the next run starts after the sale, whose end window
        // pays whatever was left, and must not pay the first step again.
        new("sale", new() { Clock = new(2022, 11, 26, 12, 0, 0) }, game =>
        {
            Enrich(game, level: 40, venues: 12);
            game.Grant(CurrencyPropsIdEnum.Diamond, 5000);
            GameBackpackCtrl.Instance.CostProps(CurrencyPropsIdEnum.Diamond, Data_BlackFridayDoubleConsume.data.Keys.Max());
            DoubleConsumeCtrl.Instance.GetReward(Data_BlackFridayDoubleConsume.data.Keys.Min());
        }),
    ];

    /// <summary>Each stage's share of the actions is played over at least two runs, with a restart between each.</summary>
    int Runs => Math.Max(2, (Actions / Stages.Length + MostActionsInRun - 1) / MostActionsInRun);

    int ActionsPerRun => (Actions / Stages.Length + Runs - 1) / Runs;

    /// <summary>The command that plays at random on a seed as this one did.</summary>
    public static string Replay(int seed, int actions) => $"./workbench.sh stress --seed {seed} --actions {actions} --kills 0 --hours 0";

    public bool Run(string? part)
    {
        switch (part?.Split('|'))
        {
            case null when Seeds > 0:
                return RunSweep();
            case null:
                (string Name, float Amount)[] trials = [("hours", Hours), ("kills", Kills), .. Stages.Select(stage => (stage.Name, (float)Actions))];
                return Workers.RunEach(trials.Where(trial => trial.Amount > 0).Select(trial => trial.Name is "hours" or "kills" ? trial.Name : $"{trial.Name}|{Seed}"));
            case ["kills"]:
                {
                    using var folder = new ScratchFolder();
                    KillRepeatedly(Kills, Seed, () => Workers.Start($"victim|{folder.Path}", readsOutput: true));
                    return true;
                }
            case ["hours"]:
                GameDriver.Play(new() { Seed = Seed }, game => RunForHours(game, Hours));
                return true;
            case ["victim", var folder]:
                GameDriver.Play(new() { DataFolder = folder }, SaveAndTravelForever);
                return true;
            case [var stage, var seed]:
                return PlayAtRandom(stage, int.Parse(seed));
            case [var stage, var seed, var folder, var run]:
                return Stage.Named(stage).PlayRun(folder, int.Parse(seed), int.Parse(run), ActionsPerRun);
            case [var stage, var seed, var folder, var run, var restart, var actions, var clock]:
                {
                    var (known, start, number, again) = (Stage.Named(stage), int.Parse(seed), int.Parse(run), int.Parse(restart));
                    var setup = known.SetupFor(folder, start, number);
                    if (again > 0)
                        setup = setup with { Clock = DateTime.Parse(clock, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind) };
                    var (done, quitAt) = (0, setup.Clock);
                    GameDriver.Play(setup, game => (done, quitAt) = (known.Play(game, start, number, int.Parse(actions), again), Clock.Now));
                    Console.WriteLine($"{Played}{done} {quitAt.ToString("O", CultureInfo.InvariantCulture)}");
                    return true;
                }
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

    bool PlayAtRandom(string stage, int seed)
    {
        using var folder = new ScratchFolder();
        return Workers.RunEach(Enumerable.Range(0, Runs).Select(run => $"{stage}|{seed}|{folder.Path}|{run}"), atOnce: 1);
    }

    /// <summary>Plays every stage of every seed of the sweep, as many at once as the machine takes, and sums up.</summary>
    bool RunSweep()
    {
        var seeds = Enumerable.Range(Seed, Seeds).ToList();
        var failed = Workers.Failing(seeds.SelectMany(seed => Stages.Select(stage => $"{stage.Name}|{seed}")), AtOnce > 0 ? AtOnce : null)
            .Select(part => int.Parse(part.Split('|')[1]))
            .Distinct()
            .Order()
            .ToList();
        Console.WriteLine($"Seeds {seeds[0]} to {seeds[^1]}, {Actions} random actions each: {(failed.Count == 0 ? "all held" : $"{failed.Count} failed")}.");
        foreach (var seed in failed)
            Console.WriteLine($"  {Replay(seed, Actions)}");
        return failed.Count == 0;
    }

    /// <summary>Saves and changes maps without end, and prints the counter of the save on disk: the one found at the start, then each one begun.</summary>
    public static void SaveAndTravelForever(GameDriver game)
    {
        while (true)
        {
            Console.WriteLine(Saved + game.Player.UpdateTime);
            DataCtrl.Instance.Save();
            if (Dice.Range(0, 12) == 0)
                GameEvents.LoadScene.Raise(Dice.Range(1, 4));
            game.Wait(0.2f);
            game.FailOnErrors();
        }
    }

    /// <summary>
    /// Kills games that <see cref="SaveAndTravelForever"/> on one folder and checks that each start finds the last save that was begun, or
    /// the one before it. Most die among their saves and map loads, the rest at any moment from their launch.
    /// </summary>
    public static void KillRepeatedly(int kills, int seed, Func<Process> start)
    {
        var (random, lastBegun, launchMilliseconds) = (new Random(seed), 0L, 0L);
        for (var kill = 0; kill <= kills; kill++)
        {
            using var victim = start();
            var clock = Stopwatch.StartNew();
            var firstLine = victim.StandardOutput.ReadLineAsync();
            var output = firstLine.ContinueWith(
                first => (first.Result, clock.ElapsedMilliseconds, victim.StandardOutput.ReadToEnd()), TaskScheduler.Default);
            if (kill % 3 != 0 && launchMilliseconds > 0)
                Thread.Sleep(random.Next((int)launchMilliseconds + KillWindowMilliseconds));
            else if (firstLine.Wait(TimeSpan.FromMinutes(1)))
                Thread.Sleep(random.Next(KillWindowMilliseconds));
            else
                throw new DriverException($"The game did not start after {kill} kills.");
            victim.Kill();
            victim.WaitForExit();

            var (found, launched, rest) = output.Result;
            if (found == null)
                continue;
            launchMilliseconds = launched;
            if (CountIn(found) < lastBegun)
                throw new DriverException($"After {kill} kills the game found save {CountIn(found)}, though save {lastBegun} had been begun.");
            lastBegun = rest.Split('\n').SkipLast(1).Select(CountIn).DefaultIfEmpty(CountIn(found)).Last();
        }
        Console.WriteLine($"{kills} kills: every start found the last save or the one before it");

        static long CountIn(string line) => line.StartsWith(Saved, StringComparison.Ordinal)
            ? long.Parse(line[Saved.Length..])
            : throw new DriverException($"The game said '{line}'.");
    }

    /// <summary>Tours the maps, and checks that what the game holds after the last tour is about what it held half way.</summary>
    public static void RunForHours(GameDriver game, float hours)
    {
        // The first tour fills the gyms, so the comparison starts with the second.
        var tours = Math.Max(3, (int)MathF.Ceiling(hours * MapChangesInHour / Maps.Length));
        var holdings = new List<Dictionary<string, long>>();
        for (var tour = 0; tour < tours; tour++)
        {
            foreach (var map in Maps.Reverse())
            {
                game.EnterMap(map);
                game.BuildMap();
                game.CloseWindows();
                game.Wait(hours * 3600 / tours / Maps.Length, frameSeconds: 0.05f);
                game.FailOnErrors();
            }
            holdings.Add(Holdings());
            Console.WriteLine($"tour {tour + 1}: {string.Join(", ", holdings[^1].Select(held => $"{held.Key} {held.Value}"))}");
        }

        // What comes and goes with the crowd, such as nodes and timers, may wander a little; what leaks grows with every tour.
        foreach (var (what, count) in holdings[^1].Where(held => held.Value > holdings[(tours - 1) / 2][held.Key] * 1.1 + 20))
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

    public sealed record Stage(string Name, GameSetup Setup, Action<GameDriver> Prepare)
    {
        public static Stage Named(string name) => Stages.Single(stage => stage.Name == name);

        /// <summary>Each run of a stage is a restart on the same folder, some days on, with a seed of its own.</summary>
        public GameSetup SetupFor(string folder, int seed, int run) =>
            Setup with { DataFolder = folder, Seed = SeedFor(seed, run), Clock = Setup.Clock.AddDays(run * 9) };

        /// <summary>
        /// Plays a run's actions in full: a game that the random player manages to quit is started again on its folder, as a player
        /// would, a minute later by its own clock, and played on with what is left. Each start is a process of its own.
        /// </summary>
        public bool PlayRun(string folder, int seed, int run, int actions)
        {
            var clock = SetupFor(folder, seed, run).Clock;
            for (var restart = 0; actions > 0; restart++)
            {
                var lines = Workers.Read($"{Name}|{seed}|{folder}|{run}|{restart}|{actions}|{clock.ToString("O", CultureInfo.InvariantCulture)}");
                foreach (var line in lines.Where(line => !line.StartsWith(Played, StringComparison.Ordinal)))
                    Console.WriteLine(line);
                var outcome = lines.Last(line => line.StartsWith(Played, StringComparison.Ordinal))[Played.Length..].Split(' ');
                actions -= Math.Max(1, int.Parse(outcome[0], CultureInfo.InvariantCulture));
                clock = DateTime.Parse(outcome[1], CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind).AddMinutes(1);
            }
            return true;
        }

        /// <summary>
        /// Prepares the first run, then plays at random, watching that no reward is paid twice; stops early if it manages to quit.
        /// Returns how many actions it took.
        /// </summary>
        /// <param name="restart">How often this run has been started again after the player quit; each restart plays on other chances.</param>
        public int Play(GameDriver game, int seed, int run, int actions, int restart = 0)
        {
            using var claims = new ClaimWatch(game.Folder);
            if (run == 0 && restart == 0)
                Prepare(game);
            var done = new Monkey(game, restart == 0 ? SeedFor(seed, run) : unchecked(SeedFor(seed, run) * 31 + restart), claims).Play(actions);
            claims.Keep();
            claims.Check();
            var again = restart == 0 ? "" : $", started again {restart}";
            Console.WriteLine($"Seed {seed}, {Name}, run {run + 1}{again}: {done} random actions; {claims.Count} one-off rewards paid so far, none twice");
            return done;
        }

        int SeedFor(int seed, int run) => seed * 1000 + Array.IndexOf(Stages, this) * 100 + run;
    }
}
