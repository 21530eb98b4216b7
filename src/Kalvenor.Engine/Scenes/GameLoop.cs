namespace Kalvenor.Engine;

/// <summary>The frame and the life of the program. A host, with or without a window, calls these and nothing else.</summary>
public static class GameLoop
{
    /// <summary>A window full of new pictures gets them over a few frames of its entrance, instead of stalling.</summary>
    static readonly TimeSpan PaintingTime = TimeSpan.FromMilliseconds(10);

    /// <summary>
    /// A frame that allocates more than this on the main thread, as one does in which a map comes up, a gym is built or a crowd is
    /// first drawn, is heavy: the first light frame after heavy ones ends in a full collection that hands the memory freed back to the
    /// system, once for the whole run of them. From frame to frame the game allocates nothing, so no collection would come again, and
    /// the scraps of the load stayed part of what the game held for as long as it ran. A window's opening allocates a megabyte or two.
    /// </summary>
    const long HeavyFrameBytes = 4 << 20;

    [ThreadStatic]
    static long allocatedBefore;

    [ThreadStatic]
    static bool owesCollection;

    static bool hasQuit;

    /// <summary>
    /// Work that runs over several frames with pauses between them, as a map coming up does, holds the collection that its heavy
    /// frames owe and ends with <see cref="CollectNow"/>: collected in each pause, the scraps of one load were gathered two or three
    /// times over, and the first frame of the map waited for each.
    /// </summary>
    public static bool HoldsCollection { get; set; }

    public static bool IsPaused { get; private set; }

    /// <summary>The game has asked to close; the host answers by calling <see cref="Quit"/>.</summary>
    public static bool QuitRequested { get; private set; }

    public static void Step(float seconds)
    {
        if (IsPaused || hasQuit)
            return;
        FrameTime.Advance(seconds);
        Pointer.BeginFrame();
        Keys.BeginFrame();
        PointerRouter.Step();
        MainThread.RunPosted();
        Component.RunStep(FrameStep.Timers);
        Component.RunStep(FrameStep.Logic);
        Routine.StepAll(atEndOfFrame: false);
        Component.RunStep(FrameStep.Walking);
        Component.RunStep(FrameStep.Animation);
        Tween.StepAll();
        Component.RunStep(FrameStep.Late);
        Component.RunStep(FrameStep.LateTimers);
        Widget.SettleLayouts();
        Routine.StepAll(atEndOfFrame: true);
        Scene.DestroyDoomed();
        Drawable.Shown.Compact();
        if (GC.GetAllocatedBytesForCurrentThread() - allocatedBefore > HeavyFrameBytes)
            owesCollection = true;
        else if (owesCollection && !HoldsCollection)
            CollectNow();
        allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
    }

    /// <summary>A full collection that hands what was freed back to the system, and settles whatever the heavy frames before owed.</summary>
    public static void CollectNow()
    {
        owesCollection = false;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
    }

    /// <summary>
    /// Heavy work that begins now, such as building a window, filling it and laying it out, takes its time from the next frame's
    /// painting, down to a quarter of it: the new pictures that can wait come in the frames after, instead of stretching that one.
    /// </summary>
    public static void HeavyWorkBegins() => Atlas.PayForHeavyWork();

    /// <summary>Lists what the current state looks like. A headless run never needs to.</summary>
    /// <param name="isStill">No frame follows, so no picture may be left for later.</param>
    public static void Draw(Frame frame, bool isStill = false)
    {
        frame.Clear();
        Atlas.BeginFrame(isStill ? TimeSpan.MaxValue : PaintingTime);
        Camera.DrawAll(frame);
        Canvas.DrawAll(frame.Overlay);
        Atlas.EndFrame();
    }

    /// <summary>Goes to the background or comes back; repeating the current state does nothing.</summary>
    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused || hasQuit)
            return;
        IsPaused = paused;
        EveryComponent().ForEach(component => component.NotifyPause(paused));
    }

    public static void LoseFocus() => EveryComponent().ForEach(component => component.NotifyFocusLost());

    public static void RequestQuit() => QuitRequested = true;

    /// <summary>Tells every component, once, and then destroys the scene.</summary>
    public static void Quit()
    {
        if (hasQuit)
            return;
        hasQuit = true;
        EveryComponent().ForEach(component => component.NotifyQuit());
        foreach (var root in Scene.Roots.ToList())
            root.DestroyNow();
    }

    static List<Component> EveryComponent() => Scene.Top.GetAllInChildren<Component>(includeInactive: true);
}
