namespace Kalvenor.Game.Core;

/// <summary>
/// A handle to a scheduled timer. Timers are pooled, so the handle remembers which use of the pooled object is its own:
/// once the timer has finished or been removed, the handle does nothing and reads as zero, like the default handle.
/// </summary>
public readonly record struct TimerEvent
{
    private readonly TimerSlot? slot;
    private readonly int generation;
    private readonly string? givenKey;

    internal TimerEvent(TimerSlot slot)
    {
        this.slot = slot;
        generation = slot.Generation;
        givenKey = slot.GivenKey;
    }

    public bool IsScheduled => Live != null;

    public string m_key => Live?.Key ?? givenKey ?? "";

    /// <summary>The length of one cycle in seconds.</summary>
    public float m_interval => Live?.Interval ?? 0;

    /// <summary>The seconds gone in the current cycle.</summary>
    public float m_currentTimer
    {
        get => Live?.Elapsed ?? 0;
        set => Live?.Elapsed = value;
    }

    /// <summary>While set, the timer stays scheduled but does not advance.</summary>
    public bool m_isStop
    {
        get => Live?.IsStopped ?? false;
        set => Live?.IsStopped = value;
    }

    /// <summary>How much of the current cycle has gone, from 0 to 1.</summary>
    public float TimePercent => m_interval == 0 ? 0 : Math.Clamp(m_currentTimer / m_interval, 0, 1);

    public float LeftTime => m_interval - m_currentTimer;

    internal TimerSlot? Live => slot?.Generation == generation ? slot : null;

    /// <summary>Removes the timer without its callback. Unlike <see cref="TimerCtrl.RemoveTimer"/>, it may already be gone.</summary>
    public void Cancel()
    {
        if (IsScheduled)
        {
            TimerCtrl.Instance.RemoveTimer(this);
        }
    }

    /// <summary>Starts the timer over from its first cycle and unlinks its node.</summary>
    public void ResetTimer()
    {
        if (Live is { } timer)
        {
            timer.Elapsed = 0;
            timer.CyclesDone = 0;
            timer.Owner = null;
        }
    }

    /// <summary>Changes the interval and keeps the share of it that has gone.</summary>
    public void ResetInterval(float interval)
    {
        if (Live is { } timer)
        {
            timer.Elapsed = TimePercent * interval;
            timer.Interval = interval;
        }
    }

    public void SetTimeScale(float scale) => Live?.TimeScale = scale;

    /// <summary>Makes the timer go away, without its callback, once the node is destroyed.</summary>
    public TimerEvent AttachToNode(Node? node)
    {
        Live?.Owner = node;
        return this;
    }

    public override string ToString() => nameof(TimerEvent);
}
