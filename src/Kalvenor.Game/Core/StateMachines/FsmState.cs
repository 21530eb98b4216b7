namespace Kalvenor.Game.Core;

/// <summary>One state of an <see cref="FSM{T}"/>, with what it does on entering, every frame and on leaving.</summary>
public sealed class FsmState<T>(T state) where T : struct, Enum
{
    public T stateID { get; } = state;

    public Action? enterAction { get; private set; }

    public Action? updateAction { get; private set; }

    public Action? leaveAction { get; private set; }

    public FsmState<T> OnEnter(Action? action)
    {
        enterAction = action;
        return this;
    }

    public FsmState<T> OnUpdate(Action? action)
    {
        updateAction = action;
        return this;
    }

    public FsmState<T> OnLeave(Action? action)
    {
        leaveAction = action;
        return this;
    }
}
