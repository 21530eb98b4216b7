namespace Kalvenor.Game.Core;

/// <summary>Steps every state machine from one timer.</summary>
public sealed class FsmHelper : Singleton<FsmHelper>
{
    public const string FSM_UPDATE_TIMER = nameof(FSM_UPDATE_TIMER);

    private readonly List<Action> updateList = [];
    private int idGenerator;

    // The next update of the running step. Removals move it, so that nobody is skipped or stepped twice.
    private int next;

    public override void Awake() => TimerCtrl.Instance.AddUpdate(FSM_UPDATE_TIMER, OnUpdate);

    public int GetNewID() => idGenerator++;

    public void AddUpdate(Action action)
    {
        if (!updateList.Contains(action))
        {
            updateList.Add(action);
        }
    }

    public void RemoveUpdate(Action action)
    {
        int index = updateList.IndexOf(action);
        if (index < 0)
        {
            return;
        }

        updateList.RemoveAt(index);
        if (index < next)
        {
            next--;
        }
    }

    public void OnUpdate()
    {
        next = 0;
        while (next < updateList.Count)
        {
            try
            {
                updateList[next++]();
            }
            catch (Exception error)
            {
                LogUtils.Error(error.ToString());
            }
        }
    }
}
