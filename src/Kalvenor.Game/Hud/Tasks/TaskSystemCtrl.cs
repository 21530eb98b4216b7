/*
 * Runs the chain of tasks on the current map. Game changes arrive by event or through
 * RecordCurrencyRiseCount and lead to OnGameDataChanged, which measures the task and announces its
 * completion. GotoGetReward then pays the row's rewards, and MoveOnFrom puts the next task in
 * place. Tasks and the currency counter live in the player's data, so this class keeps no progress
 * of its own.
 */
namespace Kalvenor.Game.Hud;

/// <summary>Each main map's chain of chapter tasks: measures the current one, pays it and moves on.</summary>
public sealed class TaskSystemCtrl : Singleton<TaskSystemCtrl>
{
    /// <summary>A task's id is its map times this, plus its place in the chain.</summary>
    public const int IdsPerMap = 10000;

    private const float SecondsBeforeWindow = 0.5f;
    private static readonly Vector3 ManagementOffset = new(3, 0, 0);

    public OrderedDictionary<int, TaskStateInfo> chapterTaskInfoDic => Player.chapterTaskInfoDic;

    /// <summary>
    /// Holds one currency counter for whichever task is current, not one per task, so it is set to
    /// 0 whenever a new task begins.
    /// </summary>
    public TaskSystemRecordInfo taskRecordInfo => Player.taskSystemRecordInfo;

    /// <summary>The current map's task. A map's chain begins when this is first read there.</summary>
    public TaskStateInfo curSceneMainTaskStateInfo
    {
        // Reading may write: on a map without an entry it stores the first task and clears the
        // counter. Map 2 starts at 2 * 10000 + 1 = 20001.
        get
        {
            if (!chapterTaskInfoDic.TryGetValue(Player.CurrentScene, out var task))
            {
                taskRecordInfo.accumulatedCurrencyCount = 0;
                curSceneMainTaskStateInfo = task = new TaskStateInfo { id = (Player.CurrentScene * IdsPerMap) + 1 };
            }

            return task;
        }
        set => chapterTaskInfoDic[Player.CurrentScene] = value;
    }

    private static PlayerData Player => DataCtrl.Instance.Data;

    public override void Awake()
    {
        base.Awake();
        EventDispatcher.Instance.AddListener(GameEventDefines.Event_Trigger_TaskSystem_Pull, OnGameDataChanged);
    }

    public bool IsCompleteTotalTask() => curSceneMainTaskStateInfo.IsCompleteTotalTask();

    /// <summary>Measures the current task again. Activity maps measure their own.</summary>
    public void OnGameDataChanged(BaseEventArgs? args = null)
    {
        if (ActivityTerrainCtrl.IsActivityTerrain())
        {
            return;
        }

        var task = curSceneMainTaskStateInfo;
        // Taken before measuring, so that the event is sent at the change from running to complete
        // and not again at each later measurement.
        var wasComplete = task.IsCompleteTask();
        task.UpdateProgressValue();
        if (!wasComplete && task.IsCompleteTask())
        {
            EventDispatcher.Instance.TriggerEvent(GameEventDefines.Event_Complete_Task);
        }
    }

    /// <summary>Hears of every gain of a currency.</summary>
    public void RecordCurrencyRiseCount(int propsId, BigInteger changedNum)
    {
        var task = curSceneMainTaskStateInfo;
        switch (task.GetTaskType())
        {
            // Build value is read from the backpack as it stands, so there is nothing to add up,
            // and any gain of any currency prompts a new look.
            case TaskConditionTypeEnum.CompareBuildValue:
                OnGameDataChanged();
                break;
            // The row cannot be null here, since GetTaskType gives -1 without one and this case
            // would not match. Gains of other currencies are not counted.
            case TaskConditionTypeEnum.CurrencyCount when task.GetConfigData()!.conditionParam[0] == propsId:
                // The sum is made as a BigInteger and then held to the range of ulong, so a huge
                // gain stops at the largest value instead of wrapping round to a small one.
                taskRecordInfo.accumulatedCurrencyCount = ulong.CreateSaturating(taskRecordInfo.accumulatedCurrencyCount + changedNum);
                OnGameDataChanged();
                break;
        }

        // Runs whatever the current task is, because activity tasks count their gains separately.
        ActTerrainTaskCtrl.UpdateRaiseTaskValue(propsId, (double)changedNum);
    }

    /// <summary>Claims the current task, if it is complete.</summary>
    public void GotoGetReward(bool isDoubleReward)
    {
        var task = curSceneMainTaskStateInfo;
        // Also turns away a second press after a claim, unless the next task is already complete.
        if (!task.IsCompleteTask())
        {
            return;
        }

        AdsCtrl.Instance.Event("task_finish", "task_id", $"{task.id}");
        if (task.GetConfigData() is not { } row)
        {
            return;
        }

        // The claim is named by map and task id, so it must be made before MoveOnFrom replaces the
        // task.
        var claim = Claim.PayOnMap("task", Player.CurrentScene, task.id);
        foreach (var reward in row.rewards)
        {
            // A reward is a pair of currency id and amount. The amount becomes a BigInteger before
            // doubling, so a large int cannot overflow.
            EffectCtrl.PlayFlyInClickPoint(claim, (CurrencyPropsIdEnum)reward[0], (BigInteger)reward[1] * (isDoubleReward ? 2 : 1));
        }

        MoveOnFrom(task);
        GuideCtrl.CanShowGuide(CheckType.CompleteTaskId);
    }

    /// <summary>Shows the player where to act for a task.</summary>
    public void LocateTaskPos(TaskStateInfo? taskInfo)
    {
        if (taskInfo?.GetConfigData() is not { } row)
        {
            return;
        }

        var venue = (EnumVenue)row.jumpTarget;
        switch (taskInfo.GetTaskType())
        {
            case TaskConditionTypeEnum.CompareBuildValue:
                TipCtrl.TipBuildVal2(default);
                break;
            case TaskConditionTypeEnum.UpgradeRecruitLevel:
                TerrainCtrl.CameraMoveToVenueFromTask(TerrainCtrl.management!.Position + ManagementOffset, null);
                break;
            // These two kinds are settled in a venue's upgrade window, so it opens once the camera
            // has had half a second. Without a jump target nothing happens.
            case TaskConditionTypeEnum.UpgradeVenueAttribute or TaskConditionTypeEnum.UpgradeNPCLevel when row.jumpTarget > 0:
                TerrainCtrl.CameraMoveToVenueFromTask(venue, null);
                TerrainCtrl.Later(SecondsBeforeWindow, () => OpenOnArrival(venue));
                break;
            case var _ when row.jumpTarget > 0:
                TerrainCtrl.CameraMoveToVenueFromTask(venue, null);
                break;
        }
    }

    private static void OpenOnArrival(EnumVenue venue)
    {
        // Checked when the delay is over and not when it starts, as a tutorial may have begun in
        // the meantime.
        if (!GuideCtrl.isGuide && CheckingMgr.HasUnLock(venue))
        {
            TerrainCtrl.OpenUpgradeUI(venue);
        }
    }

    private void MoveOnFrom(TaskStateInfo claimed)
    {
        // After 10007 comes 10008 if the table has it; otherwise the chain ends with NoTask.
        var nextId = VenueConfigCtrl.GetTask().ContainsKey(claimed.id + 1) ? claimed.id + 1 : TaskStateInfo.NoTask;
        // Cleared before the new task is measured below, or the old task's earnings would count
        // towards it.
        taskRecordInfo.accumulatedCurrencyCount = 0;
        curSceneMainTaskStateInfo = new TaskStateInfo { index = claimed.index + 1, id = nextId };
        // The new task may be complete at once, for example when it asks for a level already
        // reached. For NoTask this changes nothing, as there is no row.
        OnGameDataChanged();
        EventDispatcher.Instance.TriggerEvent(GameEventDefines.Event_Update_Chapter_Task_State);
        if (IsCompleteTotalTask())
        {
            NoticeWindow.OpenNotice();
        }
    }
}
