namespace Kalvenor.Game.Shop;

/// <summary>
/// The season pass: a track of milestones climbed with the live stream's finished tasks, each with a free reward and one for owners of
/// the season's pass. Its whole state is in the player data.
/// </summary>
public static partial class PassportCtrl
{
    /// <summary>The product that opens the pass rewards for one season.</summary>
    public const string GiftKey = "battlepass2";

    /// <summary>Reached, nothing claimed. The claimed rewards are added to it as flags.</summary>
    private const int Reached = 0, CommonClaimed = 1, VipClaimed = 2, BothClaimed = CommonClaimed | VipClaimed;

    /// <summary>Never stored: the milestone is still ahead.</summary>
    private const int Unreached = -1;

    private const int CommonReward = 1, VipReward = 2;

    private static readonly Dictionary<int, Data_PassportClass> validMilestoneConfigDic = [];
    private static int recordActTerrainId = -9999;

    /// <summary>The milestones by number.</summary>
    public static IReadOnlyDictionary<int, Data_PassportClass> DataPassport
    {
        get
        {
            InitConfigData();
            return validMilestoneConfigDic;
        }
    }

    /// <summary>The milestone whose free reward is next in line.</summary>
    public static int CurrentClaimLv
    {
        get => Player.CurrentClaimLv;
        set => Player.CurrentClaimLv = value;
    }

    private static PlayerData Player => DataCtrl.Instance.Data;

    private static IReadOnlyDictionary<int, int> States => Player.passportRewardStateMap;

    /// <summary>Rebuilt whenever the activity map changes, so that it is always the whole table.</summary>
    public static void InitConfigData()
    {
        if (Player.actTerrainID == recordActTerrainId)
        {
            return;
        }

        recordActTerrainId = Player.actTerrainID;
        validMilestoneConfigDic.Clear();
        foreach (var row in Data_Passport.data.Values)
        {
            validMilestoneConfigDic[row.milestoneId] = row;
        }
    }

    public static int GetMilestoneMaxLv() => DataPassport.Count;

    /// <summary>The season's finished live-stream tasks and the tasks bought for diamonds.</summary>
    public static int GetMilestoneFinishTaskCount() => LiveStreamCtrl.GetTaskNumAll() + Player.purchasedPassportTaskCount;

    /// <summary>The highest milestone reached. The first needs no task, so it is at least 1.</summary>
    public static int GetUnlockMilestoneLv()
    {
        var done = GetMilestoneFinishTaskCount();
        var level = 1;
        while (level <= GetMilestoneMaxLv() && done >= DataPassport[level].count)
        {
            level++;
        }

        return level - 1;
    }

    /// <summary>The milestone being worked towards, which stays at the last once everything is reached.</summary>
    public static int GetMilestoneLv() => Math.Min(GetUnlockMilestoneLv() + 1, GetMilestoneMaxLv());

    /// <summary>The tasks that a milestone needs, counted from the season's start.</summary>
    public static int GetMilestoneTaskCount(int milestoneId) => DataPassport.GetValueOrDefault(milestoneId)?.count ?? 0;

    /// <summary>The tasks done within the step being climbed, and the step's size; the last milestone counts as the last step.</summary>
    public static (int Done, int Size) GetMilestoneTaskProgressInfo()
    {
        var (reached, last) = (GetUnlockMilestoneLv(), GetMilestoneMaxLv());
        var lower = GetMilestoneTaskCount(reached == last ? reached - 1 : reached);
        var upper = GetMilestoneTaskCount(reached == last ? reached : reached + 1);
        return (GetMilestoneFinishTaskCount() - lower, upper - lower);
    }

    /// <summary>The share of the tasks from the season's start to the milestone being worked towards.</summary>
    public static float GetCurrentTaskProgress() => ProgressAt(GetMilestoneFinishTaskCount());

    /// <summary>The same, one task earlier, where the live stream's bar starts from.</summary>
    public static float GetLastTaskProgress() => Math.Max(0, ProgressAt(GetMilestoneFinishTaskCount() - 1));

    public static string GetCurrentTaskProgressText() => ProgressText(GetMilestoneFinishTaskCount());

    public static string GetLastTaskProgressText() => ProgressText(GetMilestoneFinishTaskCount() - 1);

    /// <summary>Whether the season's tasks have reached a milestone. An id outside the table raises.</summary>
    public static bool ConditionIsCompleted(int milestoneId) => GetMilestoneFinishTaskCount() >= DataPassport[milestoneId].count;

    /// <summary>A milestone's claims, from 0 for none to 3 for both, or -1 while it is ahead. A newly reached one is recorded.</summary>
    public static int GetRewardReceiveState(int milestoneId)
    {
        if (ConditionIsCompleted(milestoneId))
        {
            Player.passportRewardStateMap.TryAdd(milestoneId, Reached);
        }

        return States.GetValueOrDefault(milestoneId, Unreached);
    }

    /// <param name="rewardType">1 the free reward, 2 the pass reward; anything else counts as claimed.</param>
    public static bool IsGetMilestoneReward(int milestoneId, int rewardType) => rewardType switch
    {
        CommonReward => GetRewardReceiveState(milestoneId) is CommonClaimed or BothClaimed,
        VipReward => GetRewardReceiveState(milestoneId) is VipClaimed or BothClaimed,
        _ => true,
    };

    public static bool VipRewardIsUnlock() => Player.hadBuyPassportVIPGift;

    /// <summary>The prop and table amount of a milestone's free or pass reward.</summary>
    public static (int Prop, int Count) RewardOf(int milestoneId, bool isVip)
    {
        var pair = isVip ? DataPassport[milestoneId].VIPReward : DataPassport[milestoneId].comReward;
        return (pair[0], pair[1]);
    }

    private static float ProgressAt(int done)
    {
        var needed = GetMilestoneTaskCount(GetMilestoneLv());
        return needed == 0 ? 1 : (float)done / needed;
    }

    private static string ProgressText(int done) => $"{done}/{GetMilestoneTaskCount(GetMilestoneLv())}";
}
