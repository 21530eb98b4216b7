namespace Kalvenor.Game.Events;

/// <summary>The seasonal goods: how they are won, and the lasting bonus that each gives.</summary>
public sealed class GameActivityCtrl : Singleton<GameActivityCtrl>
{
    private const string ACTIVITY_KEY = nameof(ACTIVITY_KEY);

    private bool UnlockPumpkin, UnlockChristmasTree;

    private static PlayerData Player => DataCtrl.Instance.Data;

    public override void Awake()
    {
        base.Awake();
        BlackFridayCtrl.Instance.Awake();
        TimerCtrl.Instance.AddTimer(ACTIVITY_KEY, 1, TimerCtrl.Forever, OnUpdate, isRunOnce: true);
        EventDispatcher.Instance.AddListener(GameEventDefines.Event_On_Start_Load_Scene, _ => HalloweenRewardCtrl.CutRevealShort());
    }

    public ActivityEnum GetActivityEnum() =>
        Player.UseHalloweenTerrain ? ActivityEnum.Hallloween : Player.UseChristmasTerrain ? ActivityEnum.Christmas : ActivityEnum.BlackFriday;

    public bool IsUnlockGoods(int id) => Player.HalloweenRewards.Contains(id);

    /// <summary>Grants a bought good. Of those only the tree is revealed by the camera.</summary>
    public void UnlockGoods(int id)
    {
        if (id == SeasonalGoods.ChristmasTree)
        {
            HalloweenRewardCtrl.UnlockPersion(id);
        }
        else
        {
            TryAdd(id);
        }
    }

    /// <summary>Whether enough of the season's currency has been collected for a good, owned or not. -1 is the current map's good.</summary>
    public bool CheckGoodsCanUnlock(ActivityEnum activityEnum, int rewardId) =>
        Data_HalloweenReward.data.TryGetValue(GoodOf(rewardId), out var good) && Collected(activityEnum) >= good.UnlockNeedCandy;

    public void CheckAndUnlockGoods(ActivityEnum activityEnum, int rewardId)
    {
        if (CheckGoodsCanUnlock(activityEnum, rewardId))
        {
            HalloweenRewardCtrl.UnlockPersion(GoodOf(rewardId));
        }
    }

    /// <summary>Candy unlocks its good by itself, but a Christmas map's good waits to be claimed.</summary>
    public bool IsChristmasGoodDue() => GetActivityEnum() == ActivityEnum.Christmas
        && CheckGoodsCanUnlock(ActivityEnum.Christmas, Player.actTerrainID) && !IsUnlockGoods(Player.actTerrainID);

    /// <summary>How much of a season's currency has been collected; nothing for the plain map, which has none.</summary>
    public int? Collected(ActivityEnum season) => season switch
    {
        ActivityEnum.Hallloween => Player.CandyCount,
        ActivityEnum.Christmas => Player.LebkuchenCount,
        _ => null,
    };

    /// <summary>At the end of a seasonal map, grants its good if that was earned and empties the counter.</summary>
    public void ActiveOverCheck(ActivityEnum activityEnum)
    {
        if (!Data_HalloweenReward.data.ContainsKey(Player.actTerrainID))
        {
            return;
        }

        CheckAndUnlockGoods(activityEnum, Player.actTerrainID);
        if (activityEnum == ActivityEnum.Hallloween)
        {
            Player.CandyCount = 0;
        }
        else if (activityEnum == ActivityEnum.Christmas)
        {
            Player.LebkuchenCount = 0;
        }
    }

    /// <summary>A good's bonus in percent, owned or not.</summary>
    public int HalloweenEffectValue(int id) => Data_HalloweenReward.data.GetValueOrDefault(id)?.AttributeValue ?? 0;

    /// <summary>The bonus in percent that the player has from a good.</summary>
    public int HalloweenEffect(int id) => IsUnlockGoods(id) ? HalloweenEffectValue(id) : 0;

    public float GetRadioAdd(float num, int effectId) => num + (HalloweenEffect(effectId) / 100f);

    /// <summary>The bonus alone, as a part of an amount.</summary>
    public BigInteger GetNumAdd(BigInteger num, int effectId) => UnitUtils.MultiplyBigIntegerWithFloat(num, HalloweenEffect(effectId) / 100f);

    /// <summary>Notes whether a pack's good is owned before the pack is granted, so that its reward window can tell.</summary>
    public void CachedUnlockGoods(int id)
    {
        if (id == SeasonalGoods.ChristmasTree)
        {
            UnlockChristmasTree = IsUnlockGoods(id);
        }
        else if (id == SeasonalGoods.Pumpkin)
        {
            UnlockPumpkin = IsUnlockGoods(id);
        }
    }

    public bool CachedGoodsIsUnlock(int id) => id == SeasonalGoods.ChristmasTree ? UnlockChristmasTree : id == SeasonalGoods.Pumpkin && UnlockPumpkin;

    /// <returns>False when the good was owned already.</returns>
    internal bool TryAdd(int id)
    {
        if (IsUnlockGoods(id))
        {
            return false;
        }

        Player.HalloweenRewards.Add(id);
        EventDispatcher.Instance.TriggerEvent(GameEventDefines.Event_On_HalloweenGoodUnlock);
        return true;
    }

    private static int GoodOf(int rewardId) => rewardId == -1 ? Player.actTerrainID : rewardId;

    private static void OnUpdate() => HalloweenRewardCtrl.OnUpdate();
}
