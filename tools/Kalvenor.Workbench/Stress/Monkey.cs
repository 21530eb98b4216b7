namespace Kalvenor.Workbench;

/// <summary>Does to the game whatever a hand and a desktop can, at random, and checks that it holds.</summary>
public sealed class Monkey(GameDriver game, int seed, ClaimWatch claims)
{
    const int ActionsBetweenChecks = 250;
    const float LongFrame = 0.1f, LongestLock = 30;

    readonly Random random = new(seed);
    readonly Queue<string> latest = new();

    Vector2 Anywhere => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    /// <summary>Stops early if it manages to quit the game. Returns how many actions it took.</summary>
    public int Play(int actions)
    {
        var done = 0;
        for (; done < actions && !GameLoop.QuitRequested; done++)
        {
            Act();
            try
            {
                game.FailOnErrors();
                CheckBalances();
                claims.Check();
                if (done % ActionsBetweenChecks == ActionsBetweenChecks - 1)
                    CheckInputIsFree();
            }
            catch (DriverException failure)
            {
                var open = string.Join(", ", game.OpenWindows.Select(window => window.WindowName));
                throw new DriverException(
                    $"After {done + 1} actions with seed {seed} on map {game.Player.CurrentScene}, with [{open}] open, the last being\n  {string.Join("\n  ", latest)}\n{failure.Message}");
            }
        }
        return done;
    }

    /// <summary>Whatever is going on, the back key or some button must lead back to a map that can be tapped.</summary>
    public void CheckInputIsFree()
    {
        for (var waited = 0f; !IsFree() && !GameLoop.QuitRequested; waited += 0.5f)
        {
            if (waited > LongestLock * 4)
                throw new DriverException($"Input is locked. Camera free: {CameraCtrl.canMove}; open: {string.Join(", ", game.OpenWindows.Select(window => window.WindowName))}.");
            // A pop-up may wait, hidden, behind the one in view.
            var top = game.OpenWindows.LastOrDefault(window => window.gameObject.Active);
            if (top != null)
                game.Back();
            game.Wait(0.25f, LongFrame);

            // A window that ignores the back key is played through by its own buttons; a button elsewhere might only open another.
            if (waited > 3 && top is { IsOpening: true })
                TapSomeButton(times: 1, within: top.gameObject);
            game.Wait(0.25f, LongFrame);
        }

        // A tutorial step holds the map on purpose, and is the bot's to get through.
        bool IsFree() => GuideCtrl.isGuide ? UICtrl.HasOpen<UIGuide>() : LoadSceneCommand.IsLoadSceneFinish && CameraCtrl.canMove && !game.OpenWindows.Any();
    }

    void Act()
    {
        switch (random.Next(200))
        {
            case < 100: TapSomeButton(times: 1); break;
            case < 120: TapSomeButton(times: 3); break;
            case < 145: Do("tap", () => game.TapAt(Anywhere)); break;
            case < 155: Do("drag", () => game.Drag(Anywhere, Anywhere, frames: 4)); break;
            case < 175: Do("back", game.Back); break;
            case < 180: Do("wheel", () => Pointer.TurnWheel(random.Next(-5, 6))); break;
            case < 194: Do("wait", () => game.Wait(random.Next(1, 8), LongFrame)); break;
            case < 196: Do("resize", () => game.Resize((random.Next(300, 2000), random.Next(300, 1400)))); break;
            case < 198: Do("minimise", () => game.Minimise(TimeSpan.FromMinutes(random.Next(0, 600)))); break;
            case < 199: Do("clock on", () => game.MoveClock(TimeSpan.FromHours(random.Next(1, 40)))); break;
            default: Do("system date changed", () => game.Time.Tamper(TimeSpan.FromHours(random.Next(-30, 30)))); break;
        }
        game.Wait(random.Next(4) * LongFrame, LongFrame);
    }

    /// <summary>Points at random mostly miss, so half the taps go to something that listens.</summary>
    void TapSomeButton(int times, Node? within = null)
    {
        Widget.SettleLayouts();
        var listeners = (within is null ? Scene.Roots : [within])
            .SelectMany(root => root.GetAllInChildren<IPointerHandler>()).OfType<Component>().Select(handler => handler.Node).ToArray();
        random.Shuffle(listeners);
        if (listeners.FirstOrDefault(node => GameDriver.CanTap(node) && !node.Path.EndsWith("UIQuitGame/#/okBtn", StringComparison.Ordinal)) is not { } target)
            return;
        var point = GameDriver.PointOf(target);
        for (var tap = 0; tap < times; tap++)
            Do($"tap {target.Path}", () => game.TapAt(point));
    }

    void Do(string what, Action action)
    {
        latest.Enqueue(what);
        if (latest.Count > 8)
            latest.Dequeue();
        action();
    }

    static void CheckBalances()
    {
        foreach (var prop in Data_GameProps.data.Keys.Where(prop => GameBackpackCtrl.Instance.GetPropsCount(prop) < 0))
            throw new DriverException($"The player holds {GameBackpackCtrl.Instance.GetPropsCount(prop)} of prop {prop}.");
    }
}
