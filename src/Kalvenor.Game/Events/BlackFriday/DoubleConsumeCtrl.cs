namespace Kalvenor.Game.Events;

/// <summary>During the sale, spent diamonds count towards five steps of rewards. A step is known by the amount that it needs.</summary>
public sealed class DoubleConsumeCtrl : Singleton<DoubleConsumeCtrl>
{
    /// <summary>The tables that a reward bundle may name a row of.</summary>
    internal const int PropTable = 1, GoodsTable = 2;

    private static PlayerData Player => DataCtrl.Instance.Data;

    private IEnumerable<Data_BlackFridayDoubleConsumeClass> DueSteps => Data_BlackFridayDoubleConsume.data.Values.Where(step => IsDue(step.Consume));

    /// <summary>Whether the sale is on and has anything left to give.</summary>
    public bool IsActivity() => BlackFridayCtrl.Instance.IsOpenDoubleConsumeActivity && !CompleteAllTask();

    public void CostDiamonds(int count)
    {
        if (IsActivity())
        {
            DataCtrl.Instance.DoubleConsumeCostDiamonds(count);
            EventDispatcher.Instance.TriggerEvent(GameEventDefines.DoubleConsumeAddProgress);
        }
    }

    /// <summary>Whether a step has been claimed.</summary>
    public bool IsGetDoubleConsumeReward(int value) => Player.DoubleConsume.Contains(value);

    /// <summary>Whether a step has been reached.</summary>
    public bool CanGetDoubleConsumeReward(int value) => Player.ConsumeCostDimaonds >= value;

    public bool CompleteAllTask() => Data_BlackFridayDoubleConsume.data.Keys.All(IsGetDoubleConsumeReward);

    /// <summary>Whether every step reached has been claimed.</summary>
    public bool IsGetAllDoubleConsumeReward() => !DueSteps.Any();

    /// <summary>Claims a step: the one way to its rewards. The sale comes once, so the step alone names what is paid.</summary>
    public void GetReward(int id)
    {
        if (!IsDue(id))
        {
            return;
        }

        DataCtrl.Instance.GetDoubleConsumeReward(id);
        var claim = Claim.Pay("spending step", id);
        Array.ForEach(Data_BlackFridayDoubleConsume.data[id].Rewards, bundle => GetReward(claim, bundle));
        EventDispatcher.Instance.TriggerEvent(GameEventDefines.DoubleConsumeGetReward);
    }

    /// <summary>The bundles of the steps that wait to be claimed.</summary>
    public string[] AllRewardGoods() => [.. DueSteps.SelectMany(step => step.Rewards)];

    /// <summary>Claims every step that waits, in table order.</summary>
    public void GetRewardGooodsData()
    {
        foreach (var step in DueSteps)
        {
            GetReward(step.Consume);
        }
    }

    /// <summary>What the end-of-sale window hands out as it hides: everything still waiting.</summary>
    public void GetAllRewardGoods() => GetRewardGooodsData();

    /// <summary>After the sale, offers what was earned and never claimed.</summary>
    public void CheckIsGetAllReward()
    {
        if (!BlackFridayCtrl.Instance.IsOpenDoubleConsumeActivity && !IsGetAllDoubleConsumeReward() && !UICtrl.HasOpen<ActivityOverWindow>())
        {
            UICtrl.OpenWindow<ActivityOverWindow>();
        }
    }

    /// <summary>What a bundle pays; some are counted in minutes of income.</summary>
    internal static BigInteger AmountOf(Data_SecondaryStoreClass bundle) =>
        bundle.RewardUseTime ? bundle.RewardCount * CheckingMgr.GetChapterTotalMinuteIncome() : bundle.RewardCount;

    /// <summary>Grants one reward bundle of a step.</summary>
    private static void GetReward(Claim claim, string id)
    {
        var bundle = Data_SecondaryStore.data.GetValueOrDefault(id);
        if (bundle?.TableId == GoodsTable)
        {
            GameActivityCtrl.Instance.UnlockGoods(bundle.TableRowId);
        }
        else if (bundle?.TableId == PropTable)
        {
            var amount = AmountOf(bundle);
            claim.Add(bundle.TableRowId, amount);
            EffectCtrl.ShowFlight((CurrencyPropsIdEnum)bundle.TableRowId, amount);
        }
    }

    private bool IsDue(int step) => CanGetDoubleConsumeReward(step) && !IsGetDoubleConsumeReward(step);
}
