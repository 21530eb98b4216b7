namespace Kalvenor.Game.Core;

/// <summary>Steps every state machine from one timer.</summary>
public sealed class FsmHelper : Singleton<FsmHelper>
{
    public const string FSM_UPDATE_TIMER = nameof(FSM_UPDATE_TIMER);

    // A removed machine leaves a gap, closed at the start of a step once there are many, so that joining and leaving cost the same with
    // a thousand machines as with ten, and a removal in the middle of a step skips nobody and steps nobody twice.
    private readonly List<Action?> updateList = [];
    private readonly Dictionary<Action, int> placeOf = [];
    private int idGenerator;

    public override void Awake() => TimerCtrl.Instance.AddUpdate(FSM_UPDATE_TIMER, OnUpdate);

    public int GetNewID() => idGenerator++;

    public void AddUpdate(Action action)
    {
        if (placeOf.TryAdd(action, updateList.Count))
        {
            updateList.Add(action);
        }
    }

    public void RemoveUpdate(Action action)
    {
        if (placeOf.Remove(action, out var place))
        {
            updateList[place] = null;
        }
    }

    public void OnUpdate()
    {
        CloseGaps();
        for (var next = 0; next < updateList.Count; next++)
        {
            try
            {
                updateList[next]?.Invoke();
            }
            catch (Exception error)
            {
                LogUtils.Error(error.ToString());
            }
        }
    }

    private void CloseGaps()
    {
        if (updateList.Count - placeOf.Count < 16 + (placeOf.Count / 4))
        {
            return;
        }

        updateList.RemoveAll(static action => action is null);
        for (var place = 0; place < updateList.Count; place++)
        {
            placeOf[updateList[place]!] = place;
        }
    }
}
