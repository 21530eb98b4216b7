namespace Kalvenor.Game.Tests;

/// <summary>What a scenario's body may take with it into the child that plays it, and what it is refused before the child starts.</summary>
public sealed class ScenarioTests
{
    static readonly GameSetup Unlaunched = new() { Launches = false };

    /// <summary>
    /// A body may call delegates it captured: a lambda over locals it shares with the body, which sees what that lambda changed; a
    /// static method; and the body that a helper was given, as a test hands its own body to a helper that opens the game for it.
    /// </summary>
    [Fact]
    public void ABodyCallsTheDelegatesItCaptured()
    {
        var (step, counted) = (2, 0);
        Action count = () => counted += step;
        Func<int, int> twice = Twice;
        Scenario.Run(Unlaunched, _ =>
        {
            count();
            count();
            Assert.Equal(8, twice(counted));
        });

        OnMap(3, (_, map) => Assert.Equal((3, 2), (map, step)));
    }

    /// <summary>
    /// A type, a delegate on an object of another assembly, a delegate to two methods, or a value that would come back changed: each is
    /// refused in this process, naming the field and its type, instead of reaching the child null or altered.
    /// </summary>
    [Fact]
    public void ACaptureThatCannotBeCopiedIsRefusedBeforeTheChildStarts()
    {
        {
            var kind = typeof(int);
            AssertRefused(() => Scenario.Run(Unlaunched, _ => GC.KeepAlive(kind)), "kind", "System.Type");
        }
        {
            var seen = new List<int>();
            Action<int> remember = seen.Add;
            AssertRefused(() => Scenario.Run(Unlaunched, _ => remember(1)), "remember", "System.Action`1[System.Int32]");
        }
        {
            Func<int, int> both = Twice;
            both += Twice;
            AssertRefused(() => Scenario.Run(Unlaunched, _ => both(1)), "both", "System.Func`2[System.Int32,System.Int32]");
        }
        {
            var tally = new Tally();
            tally.Add();
            AssertRefused(() => Scenario.Run(Unlaunched, _ => tally.Add()), "tally", typeof(Tally).ToString());
        }
    }

    static int Twice(int value) => 2 * value;

    /// <summary>Its count is written out but, with a private setter, not read back: a copy would start again from nothing.</summary>
    sealed class Tally
    {
        public int Count { get; private set; }

        public void Add() => Count++;
    }

    static void OnMap(int map, Action<GameDriver, int> body)
        => Scenario.Run(Unlaunched, game => body(game, map));

    static void AssertRefused(Action start, string field, string type)
    {
        var refusal = Assert.Throws<ArgumentException>(start);
        Assert.Contains($"{field}, a {type},", refusal.Message, StringComparison.Ordinal);
    }
}
