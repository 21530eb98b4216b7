/*
 * Measures a task against the state of the game. UpdateProgressValue reads the task's config row,
 * picks a measurement by the kind of condition and passes it through MeasureGrowth or MeasureTime
 * to Record, which stores value, state and ratio together. Nothing here runs by itself: the stored
 * results are as old as the last call.
 */
using static Kalvenor.Game.Config.TaskConditionTypeEnum;

namespace Kalvenor.Game.Archive;

// A task counts nothing itself: it names a state of the game, and is measured against it.
public sealed partial class TaskStateInfo
{
    /// <summary>
    /// Serves as the id after the last task of a chain, and also as the condition type when a task
    /// has no row.
    /// </summary>
    public const int NoTask = -1;
    private const int Running = 1, Complete = 2;

    /// <summary>Whether the whole chain is finished.</summary>
    public bool IsCompleteTotalTask() => id == NoTask;

    /// <summary>Whether this task waits to be claimed.</summary>
    public bool IsCompleteTask() => state == Complete;

    public float GetTaskProgressRatio() => progressRatio;

    /// <summary>
    /// Null when the table lacks the id, as callers expect for NoTask.
    /// </summary>
    public Data_TaskSystemClass? GetConfigData() => VenueConfigCtrl.GetTask().GetValueOrDefault(id);

    /// <summary>The row's kind of condition; -1 without a row.</summary>
    public TaskConditionTypeEnum GetTaskType() => (TaskConditionTypeEnum)(GetConfigData()?.conditionType ?? NoTask);

    public void UpdateProgressValue()
    {
        if (GetConfigData() is not { conditionParam: var p })
        {
            return;
        }

        // A kind of condition that no case below handles therefore stays running and cannot be
        // claimed.
        state = Running;
        // Read before the kind is known. For build value and recruit level p[0] is the target
        // instead, and those cases leave this variable alone.
        var venue = (EnumVenue)p[0];
        switch (GetTaskType())
        {
            case UnlockVenue:
                // Has two steps, 0 or 1 of 1, so the ratio jumps from empty to full.
                MeasureGrowth(CheckingMgr.HasUnLock(venue) ? 1 : 0, 1);
                break;
            case UpgradeVenueAttribute when p[1] == CheckingMgr.IncomeProperty:
                MeasureGrowth(CheckingMgr.GetVenueLevel(venue), p[2]);
                break;
            case UpgradeVenueAttribute when p[1] == CheckingMgr.SeatProperty:
                MeasureGrowth(CheckingMgr.VenueCurrentSit(venue), p[2]);
                break;
            case UpgradeVenueAttribute when p[1] == CheckingMgr.TimeProperty:
                MeasureTime(venue, SecondsOf(p[2]));
                break;
            case CompareBuildValue:
                MeasureGrowth((double)GameBackpackCtrl.Instance.GetCurrencyCount(CurrencyPropsIdEnum.BuildVal), p[0]);
                break;
            case CurrencyCount:
                MeasureGrowth(TaskSystemCtrl.Instance.taskRecordInfo.accumulatedCurrencyCount, CurrencyTarget(p));
                break;
            case UpgradeRecruitLevel:
                MeasureGrowth(ManagementInfoCtrl.Instance.GetRecruitLevel(), p[0]);
                break;
            case UpgradeNPCLevel:
                MeasureGrowth(CheckingMgr.GetPropertyLv(venue, p[1]), p[2]);
                break;
            case GainCount:
                MeasureGrowth(ActTerrainTaskCtrl.GetNewGainCount(this), p[1]);
                break;
        }
    }

    /// <summary>The table gives times in hundredths. They are compared in single precision, in which the venues' times are kept.</summary>
    private static float SecondsOf(int hundredths) => hundredths / 100f;

    /// <summary>
    /// The target is stored as a factor and a power of ten: parameters 5 and 3 in places 1 and 2
    /// give 5 * 10^3 = 5000.
    /// </summary>
    private static double CurrencyTarget(int[] parameters) => parameters[1] * Math.Pow(10, parameters[2]);

    private void MeasureGrowth(double value, double target) => Record(value, value >= target, (float)value / (float)target);

    /// <summary>
    /// Here less is better, so the ratio is the part of the way from the slowest time down to the
    /// target. With slowest 10, target 6 and now 8 it is (10 - 8) / (10 - 6) = 0.5.
    /// </summary>
    private void MeasureTime(EnumVenue venue, float target)
    {
        var (now, slowest) = (CheckingMgr.VenueCostTime(venue), CheckingMgr.VenueMaxCostTime(venue));
        Record(now, now <= target, (slowest - now) / (slowest - target));
    }

    private void Record(double value, bool isReached, float ratio)
    {
        progressValue = value;
        state = isReached ? Complete : Running;
        // A reached task is full whatever the division gave, such as 0 / 0 for a target of 0.
        // Otherwise NaN is turned into 0 first, because Math.Clamp would let it through.
        progressRatio = isReached ? 1 : float.IsNaN(ratio) ? 0 : Math.Clamp(ratio, 0, 1);
    }
}
