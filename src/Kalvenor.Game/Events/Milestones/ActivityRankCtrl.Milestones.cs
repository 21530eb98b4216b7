namespace Kalvenor.Game.Events;

// How far along the milestones the player is, and buying the tasks that are missing to the next.
public static partial class ActivityRankCtrl
{
    /// <summary>The level whose free reward is due next.</summary>
    public static int CurrentClaimLv
    {
        get => Record?.CurrentClaimLv ?? 1;
        set => RecordToWrite.CurrentClaimLv = value;
    }

    /// <summary>The activity map's own record, wherever the player is. There is none before the first visit.</summary>
    private static TerrainDiffData? Record => DataCtrl.Instance.TargetTerrainData(Player.actTerrainID);

    private static TerrainDiffData RecordToWrite => Player.terrainData.GetOrAdd(Player.actTerrainID);

    /// <summary>Tasks claimed and tasks bought.</summary>
    public static int GetMilestoneFinishTaskCount() => Record is { } record ? record.completeActTerrainTasks.Count + record.purchasedTaskCount : 0;

    public static int GetMilestoneMaxLv() => DataMilestone.Count;

    public static int GetMilestoneMaxTaskCount() => GetMilestoneTaskCount(GetMilestoneMaxLv());

    /// <summary>The tasks that a level needs, counted from the start.</summary>
    public static int GetMilestoneTaskCount(int milestoneId) => DataMilestone.GetValueOrDefault(milestoneId)?.count ?? 0;

    public static bool ConditionIsCompleted(int milestoneId) => GetMilestoneFinishTaskCount() >= DataMilestone[milestoneId].count;

    /// <summary>The number of levels reached.</summary>
    public static int GetUnlockMilestoneLv() => Enumerable.Range(1, GetMilestoneMaxLv()).TakeWhile(ConditionIsCompleted).Count();

    public static bool IsFinishAllMileStone() => GetMilestoneFinishTaskCount() >= GetMilestoneMaxTaskCount();

    /// <summary>Tasks done and needed within the level in progress; past the last level, within the whole track.</summary>
    public static (int Done, int Needed) GetMilestoneTaskProgressInfo()
    {
        if (IsFinishAllMileStone())
        {
            return (GetMilestoneFinishTaskCount(), GetMilestoneMaxTaskCount());
        }

        var level = GetUnlockMilestoneLv();
        var behind = GetMilestoneTaskCount(level);
        return (GetMilestoneFinishTaskCount() - behind, GetMilestoneTaskCount(level + 1) - behind);
    }

    /// <summary>The tasks missing to the next level, and their share of its price in diamonds.</summary>
    public static (int Price, int Tasks) GetMilestoneLackTaskAndCost()
    {
        if (!DataMilestone.TryGetValue(GetUnlockMilestoneLv() + 1, out var next))
        {
            return (0, 0);
        }

        var (done, needed) = GetMilestoneTaskProgressInfo();
        var lack = needed - done;
        return (Math.Max(1, (int)((float)lack / needed * next.Price)), lack);
    }

    /// <summary>Buys the tasks missing to the next level.</summary>
    public static bool TryFinishTask()
    {
        var (price, lack) = GetMilestoneLackTaskAndCost();
        if (!GameBackpackCtrl.Instance.CostProps(CurrencyPropsIdEnum.Diamond, price, showTip: false))
        {
            return false;
        }

        RecordToWrite.purchasedTaskCount += lack;
        EventDispatcher.Instance.TriggerEvent(GameEventDefines.RefreshActivityMilestoneData);
        return true;
    }
}
