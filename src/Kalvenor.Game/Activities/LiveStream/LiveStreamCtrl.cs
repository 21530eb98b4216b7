using System.Globalization;
using static Kalvenor.Game.Config.CurrencyPropsIdEnum;

namespace Kalvenor.Game.Activities;

/// <summary>The gym's live stream: three open tasks that count gains and spends, and the rank that finished tasks buy.</summary>
public static class LiveStreamCtrl
{
    /// <summary>Things that are counted like props without being any.</summary>
    public const int GoalCounter = 10000, VideoCounter = 10001, CoachUpgradeCounter = 10002;

    public const int OpenTasks = 3;

    /// <summary>The working copy of the open tasks' progress, in the order of the widget's rows.</summary>
    static readonly OrderedDictionary<int, BigInteger> liveStream = [];

    static ItemTipLiveStream? itemTipLiveStream;

    public static Data_LiveRankClass Rank => Data_LiveRank.data[Player.liveLv];

    public static Data_LiveRankClass TopRank => Data_LiveRank.data.Values.Last();

    public static bool HasNextRank => Data_LiveRank.data.ContainsKey(Player.liveLv + 1);

    public static bool CanRankUp => HasNextRank && Player.liveTask >= Rank.TaskNum;

    static PlayerData Player => DataCtrl.Instance.Data;

    static bool IsCounting => ItemLiveStream.uiLive is not null && !ActivityTerrainCtrl.IsActivityTerrain();

    public static string GetTaskDes(int type) => $"LiveStream{type}";

    public static string GetTaskDetailedDesc(int type) => $"LiveTaskDesc{type}";

    public static string GetTaskSprite(int type) => $"{Icons.Root}Common2/LiveStreamIcon_{type}";

    public static int GetTaskNumAll() => Player.liveTaskAll;

    /// <summary>A gain of the inventory's. The seasonal sweets have the same ids as two of the counters, and must not feed them.</summary>
    public static void AddInventoryProps(int propsId, BigInteger changedNum)
    {
        if ((CurrencyPropsIdEnum)propsId is not (Candy or Lebkuchen))
            AddProps(propsId, changedNum);
    }

    public static void AddProps(int propsId, BigInteger changedNum) => Count(changedNum, propsId switch
    {
        (int)Coin => LiveTaskType.CoinsGained,
        (int)Diamond => LiveTaskType.DiamondsGained,
        (int)BuildVal => LiveTaskType.BuildValueGained,
        (int)LuckyCoin => LiveTaskType.LuckyCoinsGained,
        (int)Glory => LiveTaskType.GloryGained,
        GoalCounter => LiveTaskType.GoalsReached,
        VideoCounter => LiveTaskType.VideosWatched,
        CoachUpgradeCounter => LiveTaskType.CoachUpgrades,
        _ => LiveTaskType.None,
    });

    public static void CostProps(int propsId, BigInteger changedNum) => Count(changedNum, (CurrencyPropsIdEnum)propsId switch
    {
        Coin => LiveTaskType.CoinsSpent,
        Diamond => LiveTaskType.DiamondsSpent,
        LuckyCoin => LiveTaskType.LuckyCoinsSpent,
        Glory => LiveTaskType.GlorySpent,
        _ => LiveTaskType.None,
    });

    /// <summary>Adds to every open task of a type, also beyond its need.</summary>
    public static void Check(int taskType, BigInteger value)
    {
        var tasks = GetLiveStream();
        var hasChanged = false;
        for (var i = 0; i < tasks.Count; i++)
        {
            var (id, progress) = tasks.GetAt(i);
            if (Data_LiveTask.data[id].TaskType != taskType)
                continue;
            tasks.SetAt(i, progress + value);
            hasChanged = true;
        }

        if (hasChanged)
            ItemLiveStream.Update();
    }

    /// <summary>The open tasks' progress by task id.</summary>
    public static OrderedDictionary<int, BigInteger> GetLiveStream()
    {
        if (Player.liveStream.Count == 0)
        {
            for (var id = 1; id <= OpenTasks; id++)
                Player.liveStream[id] = "0";
        }

        if (liveStream.Count == 0)
        {
            foreach (var (id, progress) in Player.liveStream)
                liveStream[id] = BigInteger.Parse(progress, CultureInfo.InvariantCulture);
        }

        return liveStream;
    }

    /// <summary>What a reward of the tables pays now: coins are listed in minutes of income.</summary>
    public static BigInteger GetReward(int rewardType, float rewardNum) =>
        rewardType == (int)Coin ? MinuteIncome.Times(rewardNum) : new BigInteger(rewardNum);

    /// <summary>Pays a task that is open and reached, and puts the next one in its row.</summary>
    public static void Complete(Data_LiveTaskClass data)
    {
        var tasks = GetLiveStream();
        if (!tasks.ContainsKey(data.TaskId) || !LiveTask.Of(data.TaskId).IsDone)
            return;
        Pay(Claim.Pay("live task", Player.liveTaskAll), data.RewardType, data.RewardNum);
        tasks.SetAt(tasks.IndexOf(data.TaskId), NextTaskId(), 0);
        Save();
        Player.liveTask++;
        Player.liveTaskAll++;
        EventDispatcher.Instance.TriggerEvent(GameEventDefines.Event_On_TaskComplete);
        ItemLiveStream.Update();
        TipLive();
    }

    /// <summary>Pays the present rank's reward and leaves that rank, if enough tasks are done. Spare tasks are not carried over.</summary>
    public static void CompleteBig(Data_LiveRankClass data)
    {
        if (data.Id != Player.liveLv || !CanRankUp)
            return;
        Pay(Claim.Pay("live rank", data.Id), data.RewardType, data.RewardNum);
        Player.liveTask = 0;
        Player.liveLv++;
        ItemLiveStream.UpdateBig();
        EventDispatcher.Instance.TriggerEvent(GameEventDefines.Event_On_TaskComplete);
    }

    public static void Save()
    {
        if (liveStream.Count == 0)
            return;
        Player.liveStream.Clear();
        foreach (var (id, progress) in liveStream)
            Player.liveStream[id] = progress.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Starts afresh for a new season of the pass.</summary>
    public static void Clear()
    {
        Player.liveStream.Clear();
        liveStream.Clear();
        (Player.liveIndex, Player.liveLv, Player.liveTask, Player.liveTaskAll) = (1, 1, 0, 0);
        Claim.EndRound("live task", "live rank");
    }

    /// <summary>Shows how far the task just finished has brought the pass.</summary>
    public static void TipLive()
    {
        itemTipLiveStream ??= UICtrl.CreateElement<ItemTipLiveStream>(UICtrl.GetGroupNode(UIGroupEnum.Tip));
        itemTipLiveStream.PlayAnim();
    }

    static void Count(BigInteger amount, LiveTaskType type)
    {
        if (type == LiveTaskType.None || !IsCounting)
            return;
        try
        {
            Check((int)type, amount);
        }
        catch (Exception fault) when (fault is KeyNotFoundException or FormatException)
        {
            // A damaged task list must not undo the gain or the spend that is being counted.
            Log.Error(fault.ToString());
        }
    }

    /// <summary>The tasks come in table order, and start again from the top when the table runs out.</summary>
    static int NextTaskId()
    {
        var next = liveStream.Keys.Max() + 1;
        return Data_LiveTask.data.ContainsKey(next) ? next : Data_LiveTask.data.Keys.First(id => !liveStream.ContainsKey(id));
    }

    static void Pay(Claim claim, int[] types, float[] amounts)
    {
        foreach (var (type, amount) in types.Zip(amounts))
            EffectCtrl.PlayFlyInClickPoint(claim, (CurrencyPropsIdEnum)type, GetReward(type, amount));
    }
}
