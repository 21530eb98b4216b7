/*
 * Drives a seasonal character through a state machine of walking, resting and doing its trick.
 * SetOff begins with a walk; on arrival Walk picks Idle or Action at random, and both return to
 * Walk once their time is up. The states share one timer, reset on entry, and one path index,
 * which moves on only when a walk is entered. Subclasses supply just the clip and speed for each
 * state.
 */
namespace Kalvenor.Game.Events;

/// <summary>A character that walks its path to and fro, and at each point rests or does its trick.</summary>
public abstract class PacingCharacter(int good, string name) : SeasonalCharacter(good)
{
    private const float IdleSeconds = 2, ActionSeconds = 4.5f, CloneDelay = 0.5f;
    private const float WalkSpeed = 1, ArrivalDistance = 0.1f;

    private FSM<NvWuState> fsm = null!;

    /// <summary>The companion that the trick conjures up, if the model has one.</summary>
    private Node? cloneObj;
    private int posIndex;
    private bool posIndexAdd = true;
    private float secondsInState;

    protected enum NvWuState { Idle, Walk, Action }

    protected abstract (string Name, float Speed) ClipFor(NvWuState state);

    protected override void OnWake()
    {
        base.OnWake();
        cloneObj = Node.Find("Clone");
        fsm = new(name);
        AddState(NvWuState.Idle).OnUpdate(() => WalkOnAfter(IdleSeconds));
        AddState(NvWuState.Walk, TurnToNextPoint).OnUpdate(Walk);
        AddState(NvWuState.Action, PuffAtClone).OnUpdate(Act).OnLeave(DismissClone);
    }

    protected override void OnDestroy() => fsm.Destory();

    /// <summary>
    /// StartMove has already put the node on point 0, so the index must match it. The direction
    /// needs no reset, since index 0 forces it upwards.
    /// </summary>
    protected override void SetOff()
    {
        posIndex = 0;
        fsm.SetState(NvWuState.Walk);
        fsm.StartFsm();
    }

    private FsmState<NvWuState> AddState(NvWuState id, Action? enter = null)
    {
        var state = new FsmState<NvWuState>(id).OnEnter(() =>
        {
            // Idle and Action both count on this timer, so a value left from the last state would
            // end the new one early.
            secondsInState = 0;
            Play(id);
            enter?.Invoke();
        });
        fsm.AddState(state);
        return state;
    }

    /// <summary>
    /// Changes the clip without changing the state, which lets Act show the idle clip while its own
    /// timer runs on.
    /// </summary>
    private void Play(NvWuState state)
    {
        (var clip, anim.Speed) = ClipFor(state);
        anim.Play(clip);
    }

    private void WalkOnAfter(float seconds)
    {
        secondsInState += FrameTime.Delta;
        if (secondsInState >= seconds)
        {
            fsm.SetState(NvWuState.Walk);
        }
    }

    private void TurnToNextPoint()
    {
        // Turns round at either end: with three points the index runs 0, 1, 2, 1, 0. A path needs
        // two points or more, which SetMovePosList ensures, or the index would leave the array.
        posIndexAdd = posIndex == 0 || (posIndexAdd && posIndex < moveablePosList.Length - 1);
        posIndex += posIndexAdd ? 1 : -1;
        Node.LookAt(moveablePosList[posIndex]);
    }

    private void Walk()
    {
        var way = moveablePosList[posIndex] - Node.Position;
        // Arriving returns before the division below, so a distance of zero never reaches it.
        if (way.ToVector2().Length() <= ArrivalDistance)
        {
            fsm.SetState(Dice.Value < 0.5f ? NvWuState.Idle : NvWuState.Action);
            return;
        }

        // A long frame must not stride over the point.
        Node.Position += way * MathF.Min(1, FrameTime.Delta * WalkSpeed / way.Length());
    }

    private void Act()
    {
        // The timer runs from entry, so the clone appears after 0.5 seconds and stays for about 4
        // of the 4.5. Testing for an inactive clone makes this happen once per trick; without a
        // clone the action clip is kept throughout.
        if (secondsInState >= CloneDelay && cloneObj is { Active: false })
        {
            cloneObj.SetActive(true);
            Play(NvWuState.Idle);
        }

        WalkOnAfter(ActionSeconds);
    }

    private void DismissClone()
    {
        PuffAtClone();
        cloneObj?.SetActive(false);
    }

    private void PuffAtClone()
    {
        // No smoke while the character is hidden, as before its reveal, or while a scene loads.
        if (cloneObj != null && Node.ActiveInTree && LoadSceneCommand.IsLoadSceneFinish)
        {
            PuffAt(cloneObj.Position + new Vector3(0, 2, 0), scale: 5);
        }
    }
}
