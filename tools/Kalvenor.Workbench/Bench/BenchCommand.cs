using System.Diagnostics;
using System.Runtime.InteropServices;
using Kalvenor.Desktop;

namespace Kalvenor.Workbench;

/// <summary>Measures the game's speed on the first map, fully built, and prints one "name value" line a figure.</summary>
sealed record BenchCommand(string? Only)
{
    const int EntranceFrames = 12;

    /// <summary>The frames that the crowd is at work before it is drawn, and then timed, at each size.</summary>
    internal const int SteadyFrames = 3600;

    /// <summary>The frames drawn untimed and then timed, after which the drawing's figures are read from the last.</summary>
    internal const int DrawnFrames = 60;

    /// <summary>
    /// The crowd is at work this many frames of game time, twenty-five minutes, before it is measured. A minute of game time passes in a
    /// second or two here, too soon for the runtime to have compiled the busy code in full, as it has after a few seconds of real play;
    /// these frames last longer than a quarter of a minute on a quiet machine even at 300. And by then what the game keeps for use
    /// again (bodies, follow widgets, timers) has grown to what such a crowd needs, as in the full-gym garbage guard. A count of frames,
    /// not of seconds, times the same frames in every run: a warming that also waited for the clock played more frames on a quiet
    /// machine than on a busy one, so each run timed a different crowd, a few more or fewer walking, and a rare path that makes a byte
    /// fell now inside the timed frames and now before them.
    /// </summary>
    const int WarmingFrames = 60 * 60 * 25;

    /// <summary>
    /// The crowd's speed is the median of this many minutes of game time, each timed alone. A minute at 300 customers passes in under
    /// a second, and on a machine shared with other work a second now and then is slowed by what else runs; one such minute read alone
    /// made the figure swing by a quarter from run to run, while the median of several keeps to the crowd's own pace.
    /// </summary>
    const int TimedWindows = 5;

    /// <summary>Parts that a start needs: one leaves a save of a built map in a folder, the next starts from it.</summary>
    const string SavePart = "save:", StartPart = "start:";

    /// <summary>Asked for by name alone, the count of a frame's triangles by what they belong to, on maps and zooms of its own.</summary>
    const string Tally = "triangles";

    static readonly Dictionary<string, Action> Benches = new()
    {
        ["tables"] = MeasureTables,
        ["start"] = MeasureStart,
        ["simulation"] = () => GameDriver.Play(new(), MeasureSimulation),
        ["drawing"] = () => GameDriver.Play(new(), MeasureDrawing),
        ["windows"] = MeasureWindows,
    };

    public bool Run(string? part)
    {
        if (part is null && Only == Tally)
            return Workers.RunEach([Tally], atOnce: 1);
        if (part == Tally)
            GameDriver.Play(new(), TriangleTally.Run);
        else if (part is null)
            return Workers.RunEach(Benches.Keys.Where(name => name.Contains(Only ?? "", StringComparison.Ordinal)), atOnce: 1);
        else if (Benches.TryGetValue(part, out var bench))
            bench();
        else if (part.StartsWith(SavePart, StringComparison.Ordinal))
            GameDriver.Play(new() { DataFolder = part[SavePart.Length..] }, game => game.BuildMap());
        else if (part.StartsWith(StartPart, StringComparison.Ordinal))
            MeasureStartFrom(part[StartPart.Length..]);
        else
            MeasureWindowsOf(ShotSet.All.Single(set => set.GetType().Name == part));
        return true;
    }

    static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.##}");

    static double Milliseconds(Action work)
    {
        var watch = Stopwatch.StartNew();
        work();
        return watch.Elapsed.TotalMilliseconds;
    }

    static void MeasureTables()
    {
        var tables = typeof(Data_Building).Assembly.GetTypes()
            .Where(type => type.Namespace == typeof(Data_Building).Namespace && type.Name.Split('_')[0] is "Data" or "Venue")
            .Where(type => type.IsAbstract && !type.Name.EndsWith('B')).ToList();
        Print("tables_ms", Milliseconds(() => tables.ForEach(table => _ = table.GetProperty("data")?.GetValue(null) ?? table.GetField("data")?.GetValue(null))));
    }

    /// <summary>
    /// A returning player's start: the first map is built already, so its whole gym is made before the first frame. A player's desktop
    /// is there before the game starts, so the virtual one is too.
    /// </summary>
    static void MeasureStart()
    {
        using var save = new ScratchFolder();
        using var screen = string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ? new VirtualScreen() : null;
        if (screen is not null)
            Environment.SetEnvironmentVariable("DISPLAY", screen.Display);
        Workers.Read(SavePart + save.Path);
        foreach (var line in Workers.Read(StartPart + save.Path))
            Console.WriteLine(line);
    }

    /// <summary>
    /// The prescribed pauses pass on the manual clock, so only real work is counted. The window opens where the game's does, as the
    /// content is registered.
    /// </summary>
    static void MeasureStartFrom(string folder) => GameDriver.Play(new() { DataFolder = folder, Draws = true, Launches = false }, game =>
    {
        // Where the main thread's time goes, read as the map begins to load and as its doors open, so that a start grown slower says
        // which stretch of it grew: the content and the window, the launch up to the map, the map's rooms and gym, or the first frame.
        var (ready, loading, opened) = (ThisThreadsProcessorTime(), (TimeSpan?)null, (TimeSpan?)null);
        void OnLoading(BaseEventArgs _) => loading ??= ThisThreadsProcessorTime();
        void OnOpened(BaseEventArgs _) => opened ??= ThisThreadsProcessorTime();
        EventDispatcher.Instance.AddListener(GameEvents.StartLoadScene.Name, OnLoading);
        EventDispatcher.Instance.AddListener(GameEvents.FinishLoadScene.Name, OnOpened);
        game.Launch();
        game.DrawFrame();
        Print("start_ms", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds);
        EventDispatcher.Instance.RemoveListener(GameEvents.StartLoadScene.Name, OnLoading);
        EventDispatcher.Instance.RemoveListener(GameEvents.FinishLoadScene.Name, OnOpened);

        // What the start cost the main thread itself, which the other programs on a busy machine slow far less than they do the start's
        // own time: work that goes to other cores leaves it, work that waits for them does not.
        if (OperatingSystem.IsLinux())
        {
            var drawn = ThisThreadsProcessorTime();
            Print("start_main_cpu_ms", drawn.TotalMilliseconds);
            Print("start_ready_cpu_ms", ready.TotalMilliseconds);
            Print("start_launch_cpu_ms", (loading!.Value - ready).TotalMilliseconds);
            Print("start_map_cpu_ms", (opened!.Value - loading.Value).TotalMilliseconds);
            Print("start_first_frame_cpu_ms", (drawn - opened.Value).TotalMilliseconds);
        }
        game.EnterMap(2);
        Print("map_load_ms", Milliseconds(() =>
        {
            game.EnterMap(1);
            game.DrawFrame();
        }));
    });

    static void MeasureSimulation(GameDriver game)
    {
        game.BuildMap();
        foreach (var customers in (int[])[300, 600])
        {
            Crowd(game, customers, WarmingFrames);
            // Only the frames are counted: the watch is started and read, and the figures printed, outside them.
            var (watch, windows, worked, walking) = (new Stopwatch(), new double[TimedWindows], new double[TimedWindows], 0);

            // The system's clock is bound at its first reading, which makes a little garbage: not in the frames counted.
            _ = ThisThreadsProcessorTime();
            var allocated = GC.GetTotalAllocatedBytes(precise: true);
            for (var window = 0; window < TimedWindows; window++)
            {
                var working = ThisThreadsProcessorTime();
                watch.Restart();
                Crowd(game, customers, SteadyFrames);
                watch.Stop();
                windows[window] = watch.Elapsed.TotalMilliseconds;
                worked[window] = (ThisThreadsProcessorTime() - working).TotalMilliseconds;
                walking += Walking();
            }

            allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;
            Array.Sort(windows);
            Print($"sim_speed_{customers}", SteadyFrames * GameDriver.FrameSeconds * 1000 / windows[TimedWindows / 2]);

            // The same by the processor time of the game's thread, which Linux has: a machine busy with other programs stretches the
            // frames' time by whenever the thread waits for a processor, but far less the work itself, so two builds compare here.
            if (OperatingSystem.IsLinux())
            {
                Array.Sort(worked);
                Print($"sim_cpu_speed_{customers}", SteadyFrames * GameDriver.FrameSeconds * 1000 / worked[TimedWindows / 2]);
            }

            // A walker costs the step far more than one who stands in a line or on a machine, and a fuller gym turns more away, who
            // walk in and out again: how many walk tells whether the crowd's speed fell for its size or for how many of it walk.
            Print($"sim_walking_{customers}", (double)walking / TimedWindows);
            // In a fraction, to the byte over all the timed frames: whole bytes a frame hid the garbage of a few thousand frames.
            if (customers == 300)
                Console.WriteLine($"alloc_bytes_per_frame {(double)allocated / (TimedWindows * SteadyFrames):0.#####}");
        }
    }

    /// <summary>How many customers are on their way somewhere of their own accord, read between the timed frames.</summary>
    static int Walking()
    {
        var walking = 0;
        foreach (var customer in CustomerMgr.Everybody)
            walking += customer.IsWalking ? 1 : 0;
        return walking;
    }

    static void MeasureDrawing(GameDriver game)
    {
        game.BuildMap();
        Crowd(game, 300, SteadyFrames);
        game.CloseWindows();
        var stepped = TimeSpan.Zero;
        Draw(DrawnFrames);
        stepped = TimeSpan.Zero;
        var (worked, workedHere, faulted) = (Process.GetCurrentProcess().TotalProcessorTime, ThisThreadsProcessorTime(), ThreadFaults.Count());
        Print("frame_ms", Milliseconds(() => Draw(DrawnFrames)) / DrawnFrames);
        faulted = ThreadFaults.Count() - faulted;

        // The processor time of a frame on all threads, the software rasteriser's included: the work itself, which other programs on
        // the machine slow down far less than they do the frame's time.
        Print("frame_cpu_ms", (Process.GetCurrentProcess().TotalProcessorTime - worked).TotalMilliseconds / DrawnFrames);

        // The part of it done on the game's own thread: our step and layout, and the driver's work on every vertex and triangle before
        // the rasteriser's threads take over. A frame never takes less; what it takes beyond this is spent waiting for those threads.
        if (OperatingSystem.IsLinux())
        {
            Print("frame_main_cpu_ms", (ThisThreadsProcessorTime() - workedHere).TotalMilliseconds / DrawnFrames);

            // Of that, the crowd's step; and the laying out of what to draw is timed below. The rest is the renderer's: its sorting,
            // and the driver's work.
            Print("frame_step_cpu_ms", stepped.TotalMilliseconds / DrawnFrames);
        }
        // Pages that the game's thread took afresh from the system in a frame, each cleared before it is handed over: memory that the
        // game or the driver gives back and takes again every frame.
        Print("frame_page_faults", (double)faulted / DrawnFrames);
        Print("draw_calls", game.Renderer.Count.Calls);
        Print("triangles", game.Renderer.Count.Triangles);
        // The most that the frame handed over to be drawn at once: the rasteriser's working memory while drawing follows it.
        Print("largest_part_triangles", game.Renderer.Count.LargestPart);
        Print("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6);

        // Who holds it, read now, when the drawn crowd holds the most: the managed heap, the C library's blocks (the driver's textures,
        // targets and working data with the native libraries'), and the code mapped from files. A change in the peak shows in its part.
        Print("managed_mb", HeldMemory.ManagedMegabytes);
        Print("native_heap_mb", HeldMemory.NativeMegabytes);
        Print("mapped_files_mb", HeldMemory.MappedFileMegabytes);

        // The shading of a frame, counted as the card does it. Asked for, the card counts as it draws, so it is asked in a frame of its
        // own after the others; by pixels rather than time, it shows what the order of drawing and the depth test spare.
        game.Renderer.Count.CountsShading = true;
        game.DrawFrame();
        game.Renderer.Count.CountsShading = false;
        Print("shaded_samples", game.Renderer.Count.ShadedSamples);

        // The laying out of what to draw, on the game's thread, timed alone in as many frames again, the crowd moving on between them:
        // the figures, the culling and the widgets over the map.
        if (OperatingSystem.IsLinux())
        {
            var (list, listed) = (new Frame(), TimeSpan.Zero);
            for (var frame = 0; frame < DrawnFrames; frame++)
            {
                Crowd(game, 300, frames: 1);
                var listing = ThisThreadsProcessorTime();
                GameLoop.Draw(list);
                listed += ThisThreadsProcessorTime() - listing;
            }

            Print("frame_list_cpu_ms", listed.TotalMilliseconds / DrawnFrames);
        }

        void Draw(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                var stepping = ThisThreadsProcessorTime();
                Crowd(game, 300, frames: 1);
                stepped += ThisThreadsProcessorTime() - stepping;
                game.DrawFrame();
            }
        }
    }

    /// <summary>Read from the system's clock of the calling thread's processor time, which Linux has.</summary>
    static TimeSpan ThisThreadsProcessorTime()
    {
        if (!OperatingSystem.IsLinux())
            return default;
        _ = ReadClock(ThreadProcessorClock, out var time);
        return TimeSpan.FromSeconds(time.Seconds) + TimeSpan.FromMicroseconds(time.Nanoseconds / 1000.0);
    }

    const int ThreadProcessorClock = 3;

    [DllImport("libc", EntryPoint = "clock_gettime")]
    static extern int ReadClock(int clock, out ClockTime time);

    [StructLayout(LayoutKind.Sequential)]
    readonly record struct ClockTime(long Seconds, long Nanoseconds);

    /// <summary>
    /// Runs frames with the gym held at this many customers, letting newcomers in one a frame. They go in as the bus's passengers do, so
    /// they walk the whole route and leave.
    /// </summary>
    internal static void Crowd(GameDriver game, int customers, int frames)
    {
        CustomerMgr.StopBornCustomer();
        var doors = NavPosMgr.Instance.GetCustomerBornPos(game.Player.CurrentScene)!;
        for (var frame = 0; frame < frames; frame++)
        {
            if (CustomerMgr.GetTotalCustomerCount() < customers)
                CustomerMgr.CreateCustomer(Dice.Pick(doors))?.GoToGym();
            game.Step();
        }
    }

    static void MeasureWindows()
    {
        var sets = ShotSet.All.Where(set => set.Shots.Any(shot => shot.IsWindow)).Select(set => set.GetType().Name);
        var (window, slowest) = sets.SelectMany(Workers.Read).Select(line => line.Split(' ')).Select(words => (words[0], double.Parse(words[1])))
            .MaxBy(opening => opening.Item2);
        Print("window_open_ms", slowest);
        Console.Error.WriteLine($"The slowest window to open is {window}.");
    }

    /// <summary>
    /// Prints the frames of each window's entrance, for the longest of them. The first builds and fills the window; any may shape its
    /// texts and paint its pictures. The world behind is listed but not rendered, which is the frame's own cost, and frames in which a map
    /// is loading belong to the map.
    /// </summary>
    static void MeasureWindowsOf(ShotSet set)
    {
        var frame = new Frame();
        var (window, framesLeft, frameBegan) = ("", 0, 0L);
        GalleryCommand.Visit(set, set.Shots.Where(shot => shot.IsWindow), Watch, (_, _) => framesLeft = 0);

        void Watch(GameDriver game)
        {
            GameLoop.Draw(frame, isStill: true);
            UICtrl.Opening += opened => (window, framesLeft, frameBegan) = (opened.Name, EntranceFrames, Stopwatch.GetTimestamp());
            game.Stepped += DrawEntrance;
        }

        void DrawEntrance()
        {
            if (framesLeft-- <= 0)
                return;
            GameLoop.Draw(frame);
            if (LoadSceneCommand.IsLoadSceneFinish)
                Print(window, Stopwatch.GetElapsedTime(frameBegan).TotalMilliseconds);
            frameBegan = Stopwatch.GetTimestamp();
        }
    }
}
