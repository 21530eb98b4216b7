namespace Kalvenor.Engine;

/// <summary>Tweens, pauses and calls laid out on one timeline.</summary>
public sealed class Sequence : Tween
{
    readonly List<(float At, Tween Tween)> entries = [];
    float lastAppendedAt;

    internal Sequence() : base(null, 0) { }

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastAppendedAt = Duration, tween);

    /// <summary>Plays a tween together with the one last appended.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppendedAt, tween);

    public Sequence Insert(float at, Tween tween)
    {
        tween.Nest();
        entries.Insert(entries.FindLastIndex(entry => entry.At <= at) + 1, (at, tween));
        Duration = MathF.Max(Duration, at + tween.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        lastAppendedAt = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action action) => Append(new Sequence().OnComplete(action));

    public Sequence InsertCallback(float at, Action action) => Insert(at, new Sequence().OnComplete(action));

    internal override void Yield(object target, string property, Tween newer)
    {
        // Asked of every running sequence whenever a tween begins, so it looks without a closure.
        for (var i = 0; i < entries.Count; i++)
        {
            if (entries[i].Tween == newer)
                return;
        }
        foreach (var (_, tween) in entries)
            tween.Yield(target, property, newer);
    }

    private protected override void Begin() { }

    internal override void Restart()
    {
        base.Restart();
        foreach (var (_, tween) in entries)
            tween.Restart();
    }

    private protected override void StartCycle() => entries.ForEach(static entry => entry.Tween.Rewind());

    private protected override void Apply(float time, int cycle)
    {
        // A timeline that moves a destroyed node has lost its meaning, and so have its calls.
        if (entries.Exists(static entry => entry.Tween.Target is Node { IsDestroyed: true } or Component { IsDestroyed: true }))
            Kill();
        else if (LoopMode == LoopMode.Yoyo && cycle % 2 == 1)
            PlayBackwards(Duration - time);
        else
            PlayForwards(time);
    }

    void PlayForwards(float time)
    {
        for (var i = 0; i < entries.Count && entries[i].At <= time && IsActive; i++)
        {
            var (at, tween) = entries[i];
            tween.AdvanceTo(time >= at + tween.TotalDuration ? tween.TotalDuration : time - at);
        }
    }

    void PlayBackwards(float time)
    {
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            if (time <= entries[i].At + entries[i].Tween.TotalDuration)
                entries[i].Tween.Sample(time - entries[i].At);
        }
    }
}
