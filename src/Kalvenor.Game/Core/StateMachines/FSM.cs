namespace Kalvenor.Game.Core;

/// <summary>A state machine keyed by an enumeration. It starts stopped, in the default state, and is stepped once a frame.</summary>
public sealed class FSM<T> where T : struct, Enum
{
    private readonly Dictionary<T, FsmState<T>> stateDic = [];

    // The current state's entry, so that the step every frame needs no lookup.
    private FsmState<T>? current;

    /// <summary>Told of each state the machine is put in, as it is put there.</summary>
    private readonly Action<T>? changed;

    /// <param name="changed">Told of each state the machine is put in, before any action runs.</param>
    public FSM(string name, Action<T>? changed = null)
    {
        (FsmName, this.changed) = (name, changed);
        Id = FsmHelper.Instance.GetNewID();
        FsmHelper.Instance.AddUpdate(OnUpdate);
    }

    public string FsmName { get; }

    public int Id { get; }

    public bool IsStop { get; private set; } = true;

    public T State { get; private set; }

    /// <summary>Logs every transition, for following one character while debugging.</summary>
    public bool isLog { get; set; }

    public void AddState(FsmState<T> state)
    {
        stateDic.Add(state.stateID, state);
        if (EqualityComparer<T>.Default.Equals(state.stateID, State))
        {
            current = state;
        }
    }

    public void StartFsm() => IsStop = false;

    public void StopFsm() => IsStop = true;

    /// <summary>
    /// Stops the machine and puts it back in the default state: the state it was in is left as any move leaves it, its leave action
    /// seeing the default state already, and the default state is not entered.
    /// </summary>
    public void EndFsm()
    {
        var oldState = State;
        IsStop = true;
        State = default;
        changed?.Invoke(State);
        current = stateDic.GetValueOrDefault(State);
        try
        {
            stateDic.GetValueOrDefault(oldState)?.leaveAction?.Invoke();
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }

    /// <summary>Moves to a state, also to the current one. The leave action already sees the new state.</summary>
    public void SetState(T newState)
    {
        if (isLog)
        {
            Log.Info($"FSM {FsmName}.{Id}# : {State}=>{newState}");
        }

        var oldState = State;
        State = newState;
        changed?.Invoke(newState);
        current = stateDic.GetValueOrDefault(newState);
        try
        {
            stateDic.GetValueOrDefault(oldState)?.leaveAction?.Invoke();
            if (stateDic.TryGetValue(newState, out var entered))
            {
                entered.enterAction?.Invoke();
            }
            else
            {
                Log.Error("Error unhandled state:" + newState);
            }
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }

    public void OnUpdate()
    {
        if (!IsStop)
        {
            current?.updateAction?.Invoke();
        }
    }

    /// <summary>Ends the machine for good.</summary>
    public void Destory()
    {
        stateDic.Clear();
        current = null;
        FsmHelper.Instance.RemoveUpdate(OnUpdate);
    }
}
