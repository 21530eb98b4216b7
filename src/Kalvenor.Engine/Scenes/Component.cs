using System.Collections;
using System.Reflection;

namespace Kalvenor.Engine;

/// <summary>
/// Behaviour on a node. It wakes and is enabled as soon as its node is active in the scene, and starts before its first frame.
/// A hook that throws is logged and skipped.
/// </summary>
public abstract class Component
{
    static readonly Roster<Component>[] Turns = [.. Enum.GetValues<FrameStep>().Select(_ => new Roster<Component>())];
    static readonly Queue<Component> Starting = new();
    static readonly Dictionary<Type, (bool Frame, bool LateFrame)> HooksByType = [];
    bool isAwake, hasStarted, hasRoutines;

    enum Hook { Wake, Enable, Start, Frame, LateFrame, Disable, Destroy, Pause, Resume, FocusLost, Quit }

    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null)
                Refresh();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>When in the frame <see cref="OnFrame"/> runs.</summary>
    protected virtual FrameStep Step => FrameStep.Logic;

    /// <summary>When in the frame <see cref="OnLateFrame"/> runs.</summary>
    protected virtual FrameStep LateStep => FrameStep.Late;

    /// <summary>Runs a routine's first step now and the rest in later frames.</summary>
    public Routine StartRoutine(IEnumerator body)
    {
        hasRoutines = true;
        return new Routine(this, body);
    }

    public void StopRoutines()
    {
        if (hasRoutines)
            Routine.StopAllOf(this);
        hasRoutines = false;
    }

    /// <summary>Takes this component off its node, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        Enabled = false;
        IsDestroyed = true;
        StopRoutines();
        if (isAwake)
            Call(Hook.Destroy);
        Node.Forget(this);
    }

    protected virtual void OnWake() { }
    protected virtual void OnEnable() { }
    protected virtual void OnStart() { }
    protected virtual void OnFrame() { }
    protected virtual void OnLateFrame() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    /// <summary>The game went to the background (true) or came back (false).</summary>
    protected virtual void OnPause(bool paused) { }

    /// <summary>Another program's window took the keyboard; the game goes on running.</summary>
    protected virtual void OnFocusLost() { }

    /// <summary>The game is closing. Every component hears this before any is destroyed.</summary>
    protected virtual void OnQuit() { }

    internal void NotifyPause(bool paused) => CallIfAwake(paused ? Hook.Pause : Hook.Resume);

    internal void NotifyFocusLost() => CallIfAwake(Hook.FocusLost);

    internal void NotifyQuit() => CallIfAwake(Hook.Quit);

    internal void Refresh()
    {
        if (IsDestroyed)
            return;
        if (!Node.ActiveInTree)
        {
            StopRoutines();
        }
        else if (!isAwake)
        {
            isAwake = true;
            Call(Hook.Wake);
        }

        var shouldRun = Enabled && Node.ActiveInTree && !IsDestroyed;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun && !hasStarted)
            Starting.Enqueue(this);
        if (hasStarted)
            TakeTurns();
        Call(shouldRun ? Hook.Enable : Hook.Disable);
    }

    internal static void RunStep(FrameStep step)
    {
        StartNewcomers();
        var roster = Turns[(int)step];
        var hook = step >= FrameStep.Late ? Hook.LateFrame : Hook.Frame;
        roster.Compact();
        for (int place = 0, count = roster.Count; place < count; place++)
            roster[place]?.Call(hook);
    }

    static void StartNewcomers()
    {
        while (Starting.TryDequeue(out var component))
        {
            if (!component.IsRunning || component.hasStarted)
                continue;
            component.hasStarted = true;
            component.Call(Hook.Start);
            component.TakeTurns();
        }
    }

    /// <summary>Only components that have a frame hook are visited each frame.</summary>
    void TakeTurns()
    {
        if (!HooksByType.TryGetValue(GetType(), out var hooks))
            HooksByType[GetType()] = hooks = (Overrides(nameof(OnFrame)), Overrides(nameof(OnLateFrame)));
        if (hooks.Frame)
            TakeTurn(Step);
        if (hooks.LateFrame)
            TakeTurn(LateStep);
    }

    void TakeTurn(FrameStep step)
    {
        if (IsRunning)
            Turns[(int)step].Add(this);
        else
            Turns[(int)step].Remove(this);
    }

    bool Overrides(string hook) =>
        GetType().GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);

    void CallIfAwake(Hook hook)
    {
        if (isAwake && !IsDestroyed)
            Call(hook);
    }

    void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Frame: OnFrame(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.Wake: OnWake(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.Pause or Hook.Resume: OnPause(hook == Hook.Pause); break;
                case Hook.FocusLost: OnFocusLost(); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception fault)
        {
            Log.Error(fault);
        }
    }
}
