using System.Globalization;

namespace Kalvenor.Game.Collection;

/// <summary>The customer handbook: each kind's lowest weight and stars, and how many customers have reached their goal.</summary>
public sealed class HandbookCtrl : Singleton<HandbookCtrl>
{
    private const string BadgeKey = "RedPoint_TuJian";

    /// <summary>The kinds' numbers as the reports spell them, which are few.</summary>
    private static readonly SpelledOnce<int> Ids = new(id => id.ToString(CultureInfo.InvariantCulture));

    private BigInteger recordMinIncome;

    /// <summary>The customer kinds of the current map.</summary>
    public static int[] KindsOnMap => Data_TerrainCfg.data[DataCtrl.Instance.Data.CurrentScene].BornCustomerIDs;

    /// <summary>The book in force: the main maps share one, and each activity map has its own.</summary>
    public OrderedDictionary<int, HandbookInfo> unlockHandbookInfoDic => ActivityTerrainCtrl.IsActivityTerrain()
        ? DataCtrl.Instance.CurTerrainData.unlockHandbookInfoDic
        : DataCtrl.Instance.Data.unlockHandbookInfoDic;

    /// <summary>Each kind's badge key, spelled once: a customer weighed at a new low checks his kind's badge in the middle of play.</summary>
    private static readonly SpelledOnce<int> BadgeKeys = new(id => $"{BadgeKey}_Chapter_Customer{id}");

    public static string BadgeKeyOf(int customerId) => BadgeKeys[customerId];

    /// <summary>Whether a map has the build value that a kind of customer asks for; the current map when none is named.</summary>
    public static bool IsAttracted(int customerId, int? mapId = null) =>
        GameBackpackCtrl.Instance.GetPropCount(mapId ?? DataCtrl.Instance.Data.CurrentScene, CurrencyPropsIdEnum.BuildVal)
        >= Data_Customer.data[customerId].unlockCondition;

    public override void Awake()
    {
        CompareUnlockCondition();
        base.Awake();
        EventDispatcher.Instance.AddListener(GameEventDefines.Event_Idle_MoneyChange, OnMoneyChanged);
        EventDispatcher.Instance.AddListener(GameEventDefines.Event_On_Finish_Load_Scene, OnMapLoaded);
    }

    /// <summary>Rebuilds the handbook's badge branch for the current map.</summary>
    public override void InitRedPoint()
    {
        var badges = RedPointCtrl.Instance;
        string chapterKey = $"{BadgeKey}_Chapter{DataCtrl.Instance.Data.CurrentScene}";
        foreach (int mapId in Data_TerrainCfg.data.Keys)
        {
            // Maps share kinds, and a key can have only one parent.
            badges.ClearRedPointChildEvent($"{BadgeKey}_Chapter{mapId}", false);
        }

        badges.ClearRedPointChildEvent(BadgeKey, false);
        badges.BindRedPointRelation(BadgeKey, chapterKey);
        foreach (int id in KindsOnMap)
        {
            badges.BindRedPointRelation(chapterKey, BadgeKeyOf(id));
            UpdateBadge(id);
        }
    }

    /// <summary>Gives a page to every kind of the map that its build value now attracts.</summary>
    public void CompareUnlockCondition()
    {
        foreach (int id in KindsOnMap.Where(id => IsAttracted(id)))
        {
            PageOf(id);
        }
    }

    public bool CustomerIsUnlock(int customerId) => unlockHandbookInfoDic.ContainsKey(customerId);

    public HandbookInfo? GetInfo(int customerId) => unlockHandbookInfoDic.GetValueOrDefault(customerId);

    public List<int> GetUnlockedRoleIdList() => [.. unlockHandbookInfoDic.Keys];

    public bool IsCompleteAllObjectives(int customerId) => GetInfo(customerId)?.CheckCompleteObjective(HandbookInfo.StarCount) ?? false;

    /// <summary>The first kind now visiting that has a reward waiting, or -1.</summary>
    /// <summary>Asked by a video button at the end of every pause, so it makes no delegate of the test.</summary>
    public int GetRewardCustomerId()
    {
        foreach (var customerId in CustomerMgr.GetValidBornIds())
        {
            if (HasRewardWaiting(customerId))
            {
                return customerId;
            }
        }

        return -1;
    }

    /// <summary>Fixes the income on which coin rewards are based, so that what a page shows is what it pays.</summary>
    public void RecordNowMinIncome() => recordMinIncome = CheckingMgr.GetChapterTotalMinuteIncome(false);

    public BigInteger GetRecordMinIncome() => recordMinIncome;

    /// <summary>Takes note of what the weighing scale showed.</summary>
    public void ToRecordCustomerWeight(int customerId, float weight)
    {
        if (!Data_Customer.data.TryGetValue(customerId, out var kind))
        {
            return;
        }

        var page = PageOf(customerId);
        if ((int)weight >= page.lowestWeight)
        {
            return;
        }

        page.lowestWeight = Math.Max((int)weight, (int)kind.TargetWeights[^1]);
        int star = page.UpdateCompleteObjectiveState();
        if (star < 1)
        {
            return;
        }

        UpdateBadge(customerId);
        GameEvents.CompleteWeightObjective.Raise(customerId, star);
        if (star == HandbookInfo.StarCount)
        {
            GameEvents.CustomerCompleteAllObjective.Raise(customerId);
        }
    }

    /// <summary>Claims a star's reward. The last star is celebrated.</summary>
    public void GetReward(int customerId, int star)
    {
        if (GetInfo(customerId) is not { } page)
        {
            return;
        }

        page.GetReward(star);
        UpdateBadge(customerId);
        GameEvents.GetWeightObjectiveReward.Raise(customerId, star);
        if (star == HandbookInfo.StarCount)
        {
            UnlockRoleWindow.Open(new HandbookInfo(customerId));
        }
    }

    /// <summary>Counts customers of one kind who reached their goal on this map.</summary>
    public void CustomerCompleteObjects(int customerId, int number = 1)
    {
        var counts = DataCtrl.Instance.CurTerrainData.CompleteObjectCustomerDic;
        counts[customerId] = counts.GetValueOrDefault(customerId) + number;
        AddSuccessPeopleCount(number);
        AdsCtrl.Instance.Event("role_finish", "role_id", Ids[customerId]);
    }

    /// <summary>Adds to the map's total of customers who reached their goal, which also fills the piggy bank.</summary>
    public void AddSuccessPeopleCount(int count)
    {
        DataCtrl.Instance.AddTotalCompleteObjectCustomerCount(count);
        ActTerrainTaskCtrl.UpdateRaiseTaskValue((int)CurrencyPropsIdEnum.People, count);
        EventDispatcher.Instance.TriggerEvent(GameEventDefines.UpdateSuccessPeopleCount);
        LiveStreamCtrl.AddProps(LiveStreamCtrl.GoalCounter, count);
    }

    private HandbookInfo PageOf(int customerId) => GetInfo(customerId) ?? (unlockHandbookInfoDic[customerId] = new HandbookInfo(customerId));

    private bool HasRewardWaiting(int customerId) => GetInfo(customerId)?.IsExistRewardToGet() ?? false;

    private void UpdateBadge(int customerId) => RedPointCtrl.Instance.SetEventState(BadgeKeyOf(customerId), HasRewardWaiting(customerId));

    private void OnMoneyChanged(BaseEventArgs args)
    {
        if (GameEvents.MoneyChange.TryRead(args, out var currency, out var gained, out _) && currency == (int)CurrencyPropsIdEnum.BuildVal && gained)
        {
            CompareUnlockCondition();
        }
    }

    private void OnMapLoaded(BaseEventArgs args)
    {
        CompareUnlockCondition();
        InitRedPoint();
    }
}
