/*
 * Exercises the timers, state machines, spares, events, sound, clock and badges without launching
 * the game. Time moves only when a test asks for it, through Step, Wait or MoveClock, so the order
 * of callbacks can be written down exactly. Callbacks append to a list, text or counter, and the
 * test compares that record at the end. An error that a test provokes is announced beforehand with
 * ExpectError. Tests that use machines mostly wake FsmHelper first and build them through Running
 * and RunningMany.
 */
namespace Kalvenor.Game.Tests.Core;

/// <summary>The foundation services, on the bare engine.</summary>
public class ServiceTests
{
    /// <summary>
    /// Shared by the tests; the one that needs another clock makes a changed copy with "with".
    /// </summary>
    private static readonly GameSetup Bare = new() { Launches = false };

    /// <summary>
    /// Off comes first and is therefore default(Light), the state a new machine is in and returns
    /// to when ended.
    /// </summary>
    private enum Light
    {
        Off,
        On,
    }

    [Fact]
    public void Timers_fire_as_often_as_asked_and_fail_alone() => Scenario.Run(Bare, game =>
    {
        var timers = TimerCtrl.Instance;
        var (thrice, once, failing, held) = (0, 0, 0, 0);
        game.ExpectError("boom");
        // Counts before it throws. A final count of 1 shows that the timer is dropped after its
        // first failure and not called on later frames.
        timers.AddUpdate("failing", () => throw new InvalidOperationException($"boom {++failing}"));
        timers.AddTimer("thrice", 0.5f, 3, () => thrice++);
        // Delays without a name are numbered, so the paused one below is Delay2.
        Assert.Equal("Delay1", timers.Delay(1, () => once++).m_key);
        var paused = timers.Delay(1, () => held++);
        paused.m_isStop = true;

        game.Wait(3);

        Assert.Equal((3, 1, 1, 0), (thrice, once, failing, held));
        // A stopped timer does not fire, but it stays registered.
        Assert.True(timers.GetIsExistTimer("Delay2"));
    });

    [Fact]
    public void A_stale_handle_cannot_touch_the_timer_that_took_its_place() => Scenario.Run(Bare, game =>
    {
        var timers = TimerCtrl.Instance;
        int fired = 0;
        // Assigned before the callback is written, because the callback uses the handle of its own
        // timer.
        TimerEvent first = default;
        first = timers.Delay(0, () =>
        {
            // The timer removes itself while firing and a new one is added at once, which may take
            // over its place.
            timers.RemoveTimer(first);
            timers.Delay(1, () => fired++);
        });
        game.Step();

        // The handle now belongs to a timer that has ended. Cancelling or stopping through it must
        // leave the newer timer alone, which then fires once.
        first.Cancel();
        first.m_isStop = true;
        game.Wait(1.1f);

        Assert.Equal(1, fired);
    });

    [Fact]
    public void A_machine_that_ends_another_skips_nobody() => Scenario.Run(Bare, game =>
    {
        FsmHelper.Instance.Awake();
        var steps = new List<int>();
        // Empty at first, since the callback refers to the array that is still being built. It is
        // filled before the first step.
        FSM<Light>[] machines = [];
        machines = RunningMany(4, number =>
        {
            steps.Add(number);
            // Machine 1 ends one machine that has already stepped and one whose turn is still to
            // come. Machine 2 must fall silent and 3 must still get its turn, even if the list
            // closes up during the walk.
            if (number == 1)
            {
                machines[0].Destory();
                machines[2].Destory();
            }
        });

        game.Step();

        Assert.Equal([0, 1, 3], steps);
    });

    [Fact]
    public void Machines_left_after_many_end_still_step_once_each_in_order() => Scenario.Run(Bare, game =>
    {
        FsmHelper.Instance.Awake();
        var steps = new List<int>();
        var machines = RunningMany(100, steps.Add);

        game.Step();
        // Ends 80 of the 100 and leaves 0, 5, 10 and so on up to 95.
        foreach (var ended in machines.Where((_, i) => i % 5 != 0))
        {
            ended.Destory();
        }

        // Takes slot 1 of the test's array, but steps last, since machines step in the order they
        // were started.
        machines[1] = Running(() => steps.Add(100));
        steps.Clear();
        game.Step();
        game.Step();

        machines[5].Destory();
        game.Step();

        // Twenty survivors and the newcomer make 21 steps a frame. The third frame lacks number 5,
        // so 21 + 21 + 20 steps are expected.
        int[] once = [.. Enumerable.Range(0, 20).Select(i => i * 5), 100];
        Assert.Equal([.. once, .. once, .. once.Where(number => number != 5)], steps);
    });

    [Fact]
    public void A_machine_steps_the_state_it_is_in_whenever_that_state_was_added() => Scenario.Run(Bare, game =>
    {
        FsmHelper.Instance.Awake();
        var steps = new List<string>();
        var machine = new FSM<Light>("light");
        // Started before it has any state. The default state added afterwards is picked up on the
        // next step.
        machine.StartFsm();
        machine.AddState(new FsmState<Light>(default).OnUpdate(() => steps.Add("default")));
        game.Step();
        // Entering a state that was not added is logged, but the machine is in it all the same:
        // this step runs nothing, and once the state is added the next one runs it.
        game.ExpectError("unhandled state:On");
        machine.SetState(Light.On);
        game.Step();
        machine.AddState(new FsmState<Light>(Light.On).OnUpdate(() => steps.Add("on")));
        game.Step();
        // Ending puts the machine back in its default state, so after the restart it records
        // "default" again.
        machine.EndFsm();
        machine.StartFsm();
        game.Step();
        machine.Destory();
        game.Step();

        Assert.Equal(["default", "on", "default"], steps);
    });

    [Fact]
    public void A_machine_tells_its_watcher_each_state_it_is_put_in_before_the_actions_run() => Scenario.Run(Bare, game =>
    {
        FsmHelper.Instance.Awake();
        var heard = new List<string>();
        // Declared first because the leave action reads the machine's state. By then the state is
        // already the new one, which is why it hears "left off for On".
        FSM<Light> machine = null!;
        machine = new FSM<Light>("light", state => heard.Add($"told {state}"));
        machine.AddState(new FsmState<Light>(Light.Off).OnLeave(() => heard.Add($"left off for {machine.State}")));
        machine.AddState(new FsmState<Light>(Light.On).OnEnter(() => heard.Add("entered on")));

        machine.SetState(Light.On);
        // Setting the current state again is not ignored: the watcher is told and the enter action
        // runs once more.
        machine.SetState(Light.On);
        machine.EndFsm();

        Assert.Equal(["told On", "left off for On", "entered on", "told On", "entered on", "told Off"], heard);
        machine.Destory();
    });

    [Fact]
    public void Steady_timers_and_machines_allocate_nothing() => Scenario.Run(Bare, game =>
    {
        FsmHelper.Instance.Awake();
        Action rearm = null!;
        // The callback passes on the same delegate each time. A new lambda on every round would
        // itself allocate and spoil the measurement.
        rearm = () => TimerCtrl.Instance.Delay(0.1f, rearm);
        for (int customer = 0; customer < 600; customer++)
        {
            FSM<Light> machine = null!;
            machine = Running(() => machine.SetState(Light.On));
            rearm();
        }

        // Five seconds of running let the pools and lists grow to their working size before
        // counting begins.
        game.Wait(5);
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Wait(2);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    });

    [Fact]
    public void Spares_come_back_and_go_out_again_past_the_largest_burst_without_allocating()
    {
        var spares = new Spares<object>(static () => new object());
        spares.Give(spares.Take());

        // The largest burst yet makes room for itself as it is taken. All back in one frame, and then a burst a good deal larger than
        // it, cost nothing.
        var taken = Enumerable.Range(0, 1000).Select(_ => spares.Take()).ToList();
        // Counting starts with all 1000 out, so it covers the returns and the next burst but not
        // the making of the objects.
        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var done in taken)
        {
            spares.Give(done);
        }

        // 300 more than were ever out together, and still nothing may be allocated.
        for (var again = 0; again < 1300; again++)
        {
            spares.Take();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Everything made is either out or in store: after all had come back, 1300 went out again.
        Assert.Equal(spares.Made - 1300, spares.Count);
    }

    [Fact]
    public void A_raise_walks_a_snapshot_past_a_failing_handler() => Scenario.Run(Bare, game =>
    {
        var hub = EventDispatcher.Instance;
        string heard = "";
        // A named function, because removal needs a delegate equal to the one added. Two separate
        // lambdas would not match.
        void Last(BaseEventArgs args) => heard += "c";
        game.ExpectError("TriggerEvent boom error: ping");
        // The first raise still reaches Last, although it has just been removed, and not the
        // listener just added: "c". The second raise hears the listener added in the first one,
        // but not the one it adds itself: "n".
        hub.AddListener("ping", _ =>
        {
            hub.RemoveListener("ping", Last);
            hub.AddListener("ping", _ => heard += "n");
        });
        hub.AddListener("ping", _ => throw new InvalidOperationException("boom"));
        hub.AddListener("ping", Last);

        hub.TriggerEvent("ping");
        hub.TriggerEvent("ping");

        Assert.Equal("cn", heard);
    });

    [Fact]
    public void An_event_is_read_only_as_its_own_kind_and_a_raise_within_a_raise_keeps_the_outer_values() => Scenario.Run(Bare, game =>
    {
        var hub = EventDispatcher.Instance;
        var pair = new GameEvent<int, int>("pair");
        var heard = new List<(int, int)>();
        hub.AddListener("pair", args =>
        {
            if (pair.TryRead(args, out var first, out var second))
            {
                heard.Add((first, second));
            }
        });
        // Raises the same event from within itself. The test on first == 1 keeps that from going
        // on forever.
        hub.AddListener("pair", args =>
        {
            if (pair.TryRead(args, out var first, out _) && first == 1)
            {
                pair.Raise(2, 20);
            }
        });
        hub.AddListener("pair", args => heard.Add(pair.TryRead(args, out var first, out var second) ? (first, second) : (-1, -1)));

        pair.Raise(1, 10);
        // The first listener hears (1, 10), then the inner raise reaches the first and third with
        // (2, 20). Only then does the third get its turn in the outer raise, and it must still
        // read (1, 10).
        Assert.Equal([(1, 10), (2, 20), (2, 20), (1, 10)], heard);

        // A record of another kind, or none, is told in the log and read as nothing.
        var lines = new List<string>();
        Log.Written += (level, line) => lines.AddRange(level == LogLevel.Error ? [line] : []);
        game.ExpectError("A handler of 'pair' was handed");
        heard.Clear();
        // The same name with a single value instead of two, followed by a raise with no record at
        // all.
        new GameEvent<int>("pair").Raise(3);
        hub.TriggerEvent("pair");
        Assert.Equal([(-1, -1), (-1, -1)], heard);
        // Three listeners try to read in each of two raises, which makes six lines. The middle one
        // reads nothing and so starts no inner raise.
        Assert.Equal(6, lines.Count(line => line.Contains("A handler of 'pair' was handed", StringComparison.Ordinal)));
        Assert.Contains(lines, line => line.Contains("carrying Int32;", StringComparison.Ordinal));
        Assert.Contains(lines, line => line.Contains("carrying nothing;", StringComparison.Ordinal));
    });

    [Fact]
    public void A_reused_source_is_not_cut_by_its_old_timer_and_bursts_are_limited() => Scenario.Run(Bare, game =>
    {
        var audio = AudioCtrl.Instance;
        var beep = new SoundClip("beep", 1, () => []);
        audio.PlayMultipleSound(beep, speed: 4);
        game.Wait(0.5f);
        audio.PlayMultipleSound(beep);
        game.Wait(0.8f);
        // The second sound has reused the source of the first, so its Take is 2, and it is still
        // playing 0.8 seconds on. A timer left over from the first play would have stopped it.
        Assert.Equal(2, Assert.Single(SoundSource.InUse).Take);

        // Lets the second sound finish, so that it does not count towards the burst.
        game.Wait(1);
        AssetLibrary.Register("beep", () => beep);
        for (int coin = 0; coin < 8; coin++)
        {
            audio.PlayWorldSound(Scene.Create("coin"), "beep");
        }

        // Eight plays of one sound within a frame leave five sources in use.
        Assert.Equal(5, SoundSource.InUse.Count);
    });

    [Fact]
    public void The_day_turns_at_local_midnight_only() => Scenario.Run(Bare with { Clock = new DateTime(2026, 6, 15, 0, 0, 1) }, game =>
    {
        long stamp = TimeUtils.getNowTicket();
        // One second past midnight plus 86,398 seconds is 23:59:59 on the same day. One more
        // second turns it.
        game.MoveClock(TimeSpan.FromSeconds(86_398));
        Assert.False(TimeUtils.IsNextDay(stamp));
        game.MoveClock(TimeSpan.FromSeconds(1));
        Assert.True(TimeUtils.IsNextDay(stamp));
        // From 16 June this leads to 15 July, the same day of the month as the stamp, so comparing
        // day numbers alone would miss the change.
        game.MoveClock(TimeSpan.FromDays(29));
        Assert.True(TimeUtils.IsNextDay(stamp));
    });

    [Fact]
    public void A_badge_is_lit_by_any_key_below_it() => Scenario.Run(Bare, _ =>
    {
        var badges = RedPointCtrl.Instance;
        var badge = Scene.Create("RedPoint");
        badges.BindRedPointRelation("book", "chapter");
        badges.BindRedPointRelation("chapter", "a");
        badges.BindRedPointRelation("chapter", "b");
        badges.SetTransformWithEvent(badge, "book");
        Assert.False(badge.Active);

        // One lit key is enough: "b" being off does not put out the badge two levels up.
        badges.SetEventState("a", true);
        badges.SetEventState("b", false);
        Assert.True(badge.Active);

        // Clearing the children of "chapter" puts the badge out, but "a" keeps its own value.
        badges.ClearRedPointChildEvent("chapter", false);
        Assert.Equal((false, true), (badge.Active, badges.GetEventValue("a")));
    });

    /// <summary>Machines started in order, each stepping with its own number.</summary>
    private static FSM<Light>[] RunningMany(int count, Action<int> update) =>
        [.. Enumerable.Range(0, count).Select(number => Running(() => update(number)))];

    /// <summary>
    /// Builds a machine that is already in On and started, so its update runs from the next step.
    /// </summary>
    private static FSM<Light> Running(Action update)
    {
        var machine = new FSM<Light>("light");
        machine.AddState(new FsmState<Light>(Light.On).OnUpdate(update));
        machine.SetState(Light.On);
        machine.StartFsm();
        return machine;
    }
}
