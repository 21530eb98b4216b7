namespace Kalvenor.Game.Events;

/// <summary>An activity map's chain of tasks, of which three are open at a time.</summary>
public static class ActTerrainTaskCtrl
{
    public const int TASK_COUNT = 3;

    private static readonly List<TaskStateInfo> _taskInfos = [];
    private static bool _isInit;

    private static TerrainDiffData Map => DataCtrl.Instance.CurTerrainData;

    /// <summary>Nothing to do at start-up: the tasks are read from the map that is entered, in <see cref="Start"/>.</summary>
    public static void Awake()
    {
    }

    public static void Start() => InitTaskInfo();

    public static void Dispose()
    {
        _taskInfos.Clear();
        _isInit = false;
    }

    /// <summary>The open tasks; none on a main map.</summary>
    public static IReadOnlyList<TaskStateInfo> GetTaskInfos()
    {
        InitTaskInfo();
        return _taskInfos;
    }

    /// <summary>The first task after <paramref name="startID"/> that is neither claimed nor open. Below 0 stands for the chain's start.</summary>
    public static int GetNextTaskId(int startID)
    {
        var chain = VenueConfigCtrl.GetTask();
        var before = startID < 0 ? DataCtrl.Instance.Data.CurrentScene * TaskSystemCtrl.IdsPerMap : startID;
        for (var id = before + 1; chain.ContainsKey(id); id++)
        {
            if (!Map.completeActTerrainTasks.Contains(id) && !_taskInfos.Exists(open => open.id == id))
            {
                return id;
            }
        }

        return TaskStateInfo.NoTask;
    }

    /// <summary>What has been gained for a counting task. It starts to count when it is first asked about.</summary>
    public static double GetNewGainCount(TaskStateInfo? taskInfo) =>
        taskInfo?.GetConfigData() is { } row && CountsGains(row) ? Map.actTerrainTaskDic.GetOrAdd(row.conditionParam[0]).TryGetCount(row.id) : 0;

    /// <summary>Feeds a gain to the open tasks that count it.</summary>
    public static void UpdateRaiseTaskValue(int prop, double count)
    {
        if (count > 0 && ActivityTerrainCtrl.IsActivityTerrain()
            && Map.actTerrainTaskDic.TryGetValue(prop, out var counters) && counters.UpdateCount(count))
        {
            EventDispatcher.Instance.TriggerEvent(GameEventDefines.Event_Trigger_TaskSystem_Pull);
        }
    }

    /// <summary>Claims a complete task.</summary>
    /// <returns>The same object, now holding the next task, or nothing at the end of the chain.</returns>
    public static TaskStateInfo? GetTaskAward(TaskStateInfo taskInfo)
    {
        var row = VenueConfigCtrl.GetTask()[taskInfo.id];
        AdsCtrl.Instance.Event("task_finish", "task_id", $"{row.id}");
        Map.completeActTerrainTasks.Add(row.id);
        if (CountsGains(row))
        {
            DeleNewGainTask(row.id);
        }

        var claim = Claim.PayOnMap("event task", DataCtrl.Instance.Data.CurrentScene, row.id);
        foreach (var reward in row.rewards)
        {
            EffectCtrl.PlayFlyInClickPoint(claim, (CurrencyPropsIdEnum)reward[0], reward[1]);
        }

        EventDispatcher.Instance.TriggerEvent(GameEventDefines.AfterGetActTerrainTaskAward);
        var next = GetNextTaskId(row.id);
        if (next == TaskStateInfo.NoTask)
        {
            // Left among the open tasks, it could be shown and claimed again.
            _taskInfos.Remove(taskInfo);
            return null;
        }

        taskInfo.id = next;
        return taskInfo;
    }

    private static void InitTaskInfo()
    {
        if (_isInit || !ActivityTerrainCtrl.IsActivityTerrain())
        {
            return;
        }

        _isInit = true;
        while (_taskInfos.Count < TASK_COUNT && GetNextTaskId(-1) is not TaskStateInfo.NoTask and var id)
        {
            _taskInfos.Add(new TaskStateInfo { id = id });
        }
    }

    private static void DeleNewGainTask(int taskID)
    {
        foreach (var counters in Map.actTerrainTaskDic.Values)
        {
            counters.TryDeleteTask(taskID);
        }
    }

    private static bool CountsGains(Data_TaskSystemClass row) => row.conditionType == (int)TaskConditionTypeEnum.GainCount;
}
