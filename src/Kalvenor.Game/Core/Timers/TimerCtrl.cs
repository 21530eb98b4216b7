using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kalvenor.Game.Core;

/// <summary>Gives plain objects their per-frame ticks, delays and countdowns. Ticking and rescheduling allocate nothing.</summary>
public sealed partial class TimerCtrl : MonoSingleton<TimerCtrl>
{
    /// <summary>The repeat count of a timer that never ends by itself.</summary>
    public const int Forever = -1;

    private const string MissingTimer = "Dont exist timer:";

    // Oldest first. A removal only makes its entry stale; stale entries are swept out between passes.
    private readonly List<TimerEvent> timers = [];
    private readonly Spares<TimerSlot> pool = new(static () => new TimerSlot());
    private static readonly Dictionary<Type, FieldInfo[]> Captures = [];
    private int TimerID;

    protected override FrameStep Step => FrameStep.Timers;

    protected override FrameStep LateStep => FrameStep.LateTimers;

    /// <summary>How many timers are scheduled.</summary>
    public int Count => timers.Count;

    /// <summary>Minutes and seconds, with hours in front from one hour on.</summary>
    public static string TimeSecondToString(int sec) => TimeUtility.ToColonString2(sec);

    /// <summary>Makes sure that the service is ticking; asking for the instance is all that takes.</summary>
    public void Init()
    {
    }

    /// <summary>Schedules a timer. Several timers may share a key.</summary>
    /// <param name="repeatCount"><see cref="Forever"/>, or how many times it fires; 0 counts as once.</param>
    /// <param name="isRunOnce">Fire at the very first tick instead of waiting for the first interval.</param>
    public TimerEvent AddTimer(
        string? key,
        float interval,
        int repeatCount,
        Action? callBack,
        bool isIgnoreTimeScale = false,
        bool isRunOnce = false,
        TimerUpdateType updateType = TimerUpdateType.Update)
    {
        var slot = pool.Take();
        slot.GivenKey = key;
        slot.DelayNumber = 0;
        slot.RepeatCount = repeatCount;
        slot.CyclesDone = 0;
        slot.IgnoresTimeScale = isIgnoreTimeScale;
        slot.TimeScale = 1;
        slot.Callback = callBack;
        slot.Phase = updateType;
        slot.Interval = interval;
        slot.Elapsed = isRunOnce ? interval : 0;
        slot.IsStopped = false;

        var timer = new TimerEvent(slot);
        timers.Add(timer);
        return timer;
    }

    public TimerEvent AddUpdate(string? key, Action callBack) => AddTimer(key, 0, Forever, callBack, isRunOnce: true);

    public TimerEvent AddLateUpdate(string? key, Action callBack) =>
        AddTimer(key, 0, Forever, callBack, isRunOnce: true, updateType: TimerUpdateType.LateUpdate);

    /// <summary>Calls back once, after some seconds of game time.</summary>
    public TimerEvent Delay(float interval, Action? callBack)
    {
        var timer = AddTimer(null, interval, 0, callBack);
        timer.Live!.DelayNumber = ++TimerID;
        return timer;
    }

    /// <summary>Removes a timer that must still be scheduled; <see cref="TimerEvent.Cancel"/> is for one that may be gone.</summary>
    public void RemoveTimer(TimerEvent? timer, bool isCallBack = false)
    {
        if (timer is not { IsScheduled: true } scheduled)
        {
            Log.Error(MissingTimer + timer?.m_key);
            return;
        }

        if (isCallBack)
        {
            Fire(scheduled);
        }

        Free(scheduled);
    }

    /// <summary>Removes every timer with the key, newest first.</summary>
    public void RemoveTimerByKey(string key, bool isCallBack = false)
    {
        for (int i = timers.Count - 1; i >= 0; i--)
        {
            if (timers[i].Live?.HasKey(key) == true)
            {
                RemoveTimer(timers[i], isCallBack);
            }
        }
    }

    public void RemoveAllTimer(bool isCallBack = false)
    {
        for (int i = timers.Count - 1; i >= 0; i--)
        {
            if (timers[i].IsScheduled)
            {
                RemoveTimer(timers[i], isCallBack);
            }
        }
    }

    /// <summary>
    /// Ends, and reports, the timers that would still call back into an owner that is going: each is a countdown or a delay that it
    /// started and never stopped or tied to a node of its own. A callback counts as the owner's when it is one of its methods or a
    /// lambda that holds it.
    /// </summary>
    public void DropTimersOf(object owner, Node ownNode)
    {
        for (int i = timers.Count - 1; i >= 0; i--)
        {
            if (timers[i].Live is { Callback: { } callback } slot && !(slot.Owner?.IsWithin(ownNode) ?? false) && CallsInto(callback, owner))
            {
                Log.Error($"{owner.GetType().Name} had gone, and its timer '{slot.Key}' would still have called it back; it has been stopped.");
                Free(timers[i]);
            }
        }
    }

    public bool GetIsExistTimer(string key) => GetTimer(key) != null;

    /// <summary>The newest timer with the key.</summary>
    public TimerEvent? GetTimer(string key)
    {
        for (int i = timers.Count - 1; i >= 0; i--)
        {
            if (timers[i].Live?.HasKey(key) == true)
            {
                return timers[i];
            }
        }

        return null;
    }

    public void ResetTimer(TimerEvent? timer)
    {
        if (timer is { IsScheduled: true } scheduled)
        {
            scheduled.ResetTimer();
        }
        else
        {
            Log.Error(MissingTimer + timer);
        }
    }

    public void ResetTimer(string key)
    {
        foreach (var timer in timers)
        {
            if (timer.Live?.HasKey(key) == true)
            {
                timer.ResetTimer();
            }
        }
    }

    /// <summary>Runs a routine on this component, which outlives every map.</summary>
    public Routine DoStartCoroutine(IEnumerator routine) => StartRoutine(routine);

    protected override void OnFrame() => Tick(TimerUpdateType.Update);

    protected override void OnLateFrame() => Tick(TimerUpdateType.LateUpdate);

    private void Tick(TimerUpdateType phase)
    {
        timers.RemoveAll(static timer => !timer.IsScheduled);

        // Timers that a callback adds wait for the next pass.
        int count = timers.Count;
        for (int i = 0; i < count; i++)
        {
            if (timers[i].Live is { } slot && slot.Phase == phase)
            {
                Advance(timers[i], slot);
            }
        }
    }

    private void Advance(TimerEvent timer, TimerSlot slot)
    {
        if (slot.Owner is { IsDestroyed: true })
        {
            Free(timer);
            return;
        }

        if (slot.IsStopped)
        {
            return;
        }

        slot.Elapsed += (slot.IgnoresTimeScale ? FrameTime.UnscaledDelta : FrameTime.Delta) * slot.TimeScale;
        if (slot.Elapsed < slot.Interval)
        {
            return;
        }

        Fire(timer);

        // The callback may have removed its timer, and the slot may already be serving someone else.
        if (!timer.IsScheduled)
        {
            return;
        }

        if (slot.RepeatCount > 0)
        {
            slot.CyclesDone++;
        }

        if (slot.CyclesDone == slot.RepeatCount)
        {
            Free(timer);
        }
        else
        {
            slot.Elapsed = 0;
        }
    }

    /// <summary>Runs the callback. One that fails loses its timer, so that it cannot fail again every frame.</summary>
    private void Fire(TimerEvent timer)
    {
        try
        {
            timer.Live?.Callback?.Invoke();
        }
        catch (Exception error)
        {
            Log.Error(error);
            Free(timer);
        }
    }

    private static bool CallsInto(Delegate callback, object owner) =>
        callback.Target is { } target && (target == owner || Array.Exists(CapturesOf(target.GetType()), field => field.GetValue(target) == owner));

    /// <summary>The fields of a lambda's captures: none for a class of our own.</summary>
    private static FieldInfo[] CapturesOf(Type type)
    {
        if (!Captures.TryGetValue(type, out var fields))
        {
            Captures[type] = fields = type.IsDefined(typeof(CompilerGeneratedAttribute), false) ? type.GetFields() : [];
        }

        return fields;
    }

    private void Free(TimerEvent timer)
    {
        if (timer.Live is { } slot)
        {
            slot.Generation++;
            slot.Callback = null;
            slot.Owner = null;
            pool.Give(slot);
        }
    }
}
