namespace Kalvenor.Engine;

public enum LoopMode { Restart, Yoyo, Incremental }

/// <summary>
/// A change over time. It runs from the moment it is made, reads its start value when it begins (after any delay), eases out-quad
/// unless told otherwise, and ends silently if its target is destroyed. Of two on one property of one target the newer wins.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;
    static readonly List<Tween> Running = [];
    Action? started, updated, completed;
    float elapsed;
    int loops = 1, cycle;
    bool hasBegun, isUnscaled, isNested, isListed;

    private protected Tween(object? target, float duration)
    {
        (Target, Duration) = (target, MathF.Max(0, duration));
        List();
    }

    public static int RunningCount => Running.Count;

    /// <summary>Neither finished nor killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPaused { get; set; }

    /// <summary>Of one loop, in seconds.</summary>
    public float Duration { get; private protected set; }

    internal object? Target { get; private set; }
    internal float DelaySeconds { get; private set; }
    internal float TotalDuration => DelaySeconds + Duration * Math.Max(loops, 1);
    private protected Ease Curve { get; private set; } = Ease.OutQuad;
    private protected LoopMode LoopMode { get; private set; }

    public static Tween Value(float from, float to, float duration, Action<float> set) => Value(() => from, set, to, duration);

    public static Tween Value(Func<float> get, Action<float> set, float to, float duration) => Of(null, null, get, set, to, duration, float.Lerp);

    /// <summary>Tweens any property. The name tells which other tweens of the target it replaces.</summary>
    public static Tween Of<T>(object? target, string? property, Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> blend) =>
        new PropertyTween<T>(target, property, get, set, to, duration, blend);

    public static Sequence Sequence() => new();

    /// <summary>Calls an action later, unless its owner has been destroyed by then.</summary>
    public static Tween After(float seconds, Action action, object? owner = null) =>
        Sequence().AppendInterval(seconds).OwnedBy(owner).OnComplete(action);

    /// <summary>Stops every tween of a target where it is, without completing it.</summary>
    public static void KillAll(object target)
    {
        foreach (var tween in Running)
        {
            if (tween.Target == target && !tween.isNested)
                tween.Kill();
        }
    }

    public Tween Eased(Ease ease) => With(Curve = ease);

    public Tween Delayed(float seconds) => With(DelaySeconds = seconds);

    /// <summary>Plays this many times in all, or <see cref="Forever"/>.</summary>
    public Tween Looped(int times, LoopMode mode = LoopMode.Restart) => With((loops, LoopMode) = (times == 0 ? 1 : times, mode));

    /// <summary>Ignores the game's time scale.</summary>
    public Tween Unscaled() => With(isUnscaled = true);

    /// <summary>Ties the tween to a node, a component or any key for <see cref="KillAll"/>.</summary>
    public Tween OwnedBy(object? target) => With(Target = target);

    public Tween OnStart(Action? action) => With(started = action);

    public Tween OnUpdate(Action? action) => With(updated = action);

    public Tween OnComplete(Action? action) => With(completed = action);

    public void Kill() => IsActive = false;

    /// <summary>
    /// Keeps a tween made now from running until it is replayed: what something plays again and again is made as it is set up, since
    /// making it on its first play, which may come at any moment, would make garbage then.
    /// </summary>
    public Tween Held() => With(IsActive = false);

    /// <summary>
    /// Plays again from the start, with what it was made with, reading its start value afresh; one that is still playing starts over.
    /// Something that moves the same way again and again keeps its tween and plays it again, which makes no garbage.
    /// </summary>
    public Tween Replay()
    {
        if (isNested)
            throw new InvalidOperationException("A tween in a sequence plays with the sequence.");
        Restart();
        StartCycle();
        List();
        return this;
    }

    /// <summary>Forgets that it has played, so that it begins again, as do the tweens of a sequence.</summary>
    internal virtual void Restart() => (elapsed, cycle, hasBegun, IsActive) = (0, 0, false, true);

    /// <summary>Jumps to the end now, callbacks included.</summary>
    public void Complete() => AdvanceTo(TotalDuration);

    internal static void StepAll()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var tween = Running[i];
            if (tween is { isNested: false, IsPaused: false })
                tween.AdvanceTo(tween.elapsed + (tween.isUnscaled ? FrameTime.UnscaledDelta : FrameTime.Delta));
            else if (tween.HasLostTarget)
                tween.Kill();
        }
        var kept = 0;
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var tween = Running[i];
            if (tween.IsActive && !tween.isNested)
                Running[kept++] = tween;
            else
                tween.isListed = false;
        }
        Running.RemoveRange(kept, Running.Count - kept);
    }

    void List()
    {
        if (isListed)
            return;
        isListed = true;
        Running.Add(this);
    }

    /// <summary>Hands the tween's clock over to a sequence.</summary>
    internal void Nest() => isNested = true;

    internal void Rewind()
    {
        (IsActive, cycle) = (true, 0);
        StartCycle();
    }

    internal void AdvanceTo(float time)
    {
        if (HasLostTarget)
            Kill();
        elapsed = time;
        if (!IsActive || time < DelaySeconds)
            return;
        try
        {
            Play(time - DelaySeconds, isOver: loops != Forever && time >= TotalDuration);
        }
        catch (Exception fault)
        {
            Kill();
            Log.Error(fault);
        }
    }

    /// <summary>Shows the state at a time without running callbacks, for a sequence that is playing backwards.</summary>
    internal void Sample(float time)
    {
        if (hasBegun && !HasLostTarget)
            Apply(Math.Clamp(time - DelaySeconds, 0, Duration), 0);
    }

    /// <summary>Stops writing a property that a newer tween has taken over; its callbacks still run.</summary>
    internal abstract void Yield(object target, string property, Tween newer);

    private protected void TakeOver(string property)
    {
        foreach (var older in Running)
        {
            if (older.IsActive && older.hasBegun && !older.isNested)
                older.Yield(Target!, property, this);
        }
    }

    private protected abstract void Begin();

    private protected abstract void StartCycle();

    private protected abstract void Apply(float time, int cycle);

    bool HasLostTarget => Target is Node { IsDestroyed: true } or Component { IsDestroyed: true };

    void Play(float time, bool isOver)
    {
        if (!hasBegun)
        {
            hasBegun = true;
            Log.Guard(started);
            Begin();
        }
        var due = isOver ? loops - 1 : Duration > 0 ? (int)(time / Duration) : 0;
        for (; IsActive && cycle < due && cycle + 1 != loops; cycle++)
        {
            Apply(Duration, cycle);
            StartCycle();
        }
        if (IsActive)
            Apply(isOver ? Duration : time - cycle * Duration, cycle);
        if (IsActive)
            Log.Guard(updated);
        if (!isOver || !IsActive)
            return;
        Kill();
        Log.Guard(completed);
    }

    Tween With<T>(T _) => this;
}
