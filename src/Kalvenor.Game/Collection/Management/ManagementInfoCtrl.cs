namespace Kalvenor.Game.Collection;

/// <summary>Recruiting on the current map: the level that sets how many customers come, and the timed campaigns that raise it.</summary>
public sealed class ManagementInfoCtrl : Singleton<ManagementInfoCtrl>
{
    public const string BadgeKey = "RedPoint_GuanLiYingXiao";

    /// <summary>The campaign that a video pays for.</summary>
    public const int VideoSpeedType = 4;

    /// <summary>The end is announced a little late, so that the whole-second clock already agrees.</summary>
    private const float EndMargin = 0.1f;

    private TimerEvent recruitSpeedTimer;

    /// <summary>Set by a new recruit level, until the map has celebrated it.</summary>
    public bool isUpdateCustomerFlow { get; set; }

    public ManagementData managementData => DataCtrl.Instance.CurTerrainData.managemnetData;

    public int TopRecruitLevel => VenueConfigCtrl.GetRecruit().Count;

    /// <summary>Customers a minute at the current level, before any bonus.</summary>
    public float BaseRecruitRate => VenueConfigCtrl.GetRecruit()[GetRecruitLevel()].Ratio;

    public BigInteger NextLevelCost => BigInteger.Parse(VenueConfigCtrl.GetRecruit()[GetRecruitLevel()].Cost);

    /// <summary>The campaign last started.</summary>
    public Data_RecruitSpeedClass Campaign => Data_RecruitSpeed.data[managementData.speedType];

    /// <summary>A campaign's price in coins, which follows the map's income per minute.</summary>
    public static BigInteger SpeedPrice(Data_RecruitSpeedClass campaign, BigInteger minuteIncome) => campaign.SpeedType == VideoSpeedType
        ? 0
        : UnitUtils.MultiplyBigIntegerWithFloat(minuteIncome, campaign.CostNum1) + (BigInteger)campaign.CostNum2;

    /// <summary>The current map's venues that the build list shows, in the order that customers visit them.</summary>
    public static IEnumerable<Data_BuildingClass> ListedVenues() =>
        (Data_TerrainCfg.data.GetValueOrDefault(DataCtrl.Instance.Data.CurrentScene)?.CustomerJoinVenues ?? [])
            .Select(id => Data_Building.data.GetValueOrDefault(id))
            .OfType<Data_BuildingClass>()
            .Where(building => building.isInManagement);

    public override void Awake()
    {
        base.Awake();
        EventDispatcher.Instance.AddListener(GameEventDefines.Event_Idle_MoneyChange, OnMoneyChanged);
        EventDispatcher.Instance.AddListener(GameEventDefines.Event_On_Finish_Load_Scene, OnFinishLoadScene);
        OnFinishLoadScene(null);
    }

    public override void InitRedPoint() => CheckCanUnlockVenue();

    public int GetRecruitLevel() => managementData.recruitLevel;

    public bool IsRecruitRatioMaxLv() => GetRecruitLevel() >= TopRecruitLevel;

    public bool CanUpgradeRecruitRatioLv() =>
        !IsRecruitRatioMaxLv() && GameBackpackCtrl.Instance.CheckCountIsEnough(CurrencyPropsIdEnum.Coin, NextLevelCost);

    public bool UpgradeRecruitRatioLv()
    {
        if (IsRecruitRatioMaxLv() || !GameBackpackCtrl.Instance.CostProps(CurrencyPropsIdEnum.Coin, NextLevelCost))
        {
            return false;
        }

        managementData.recruitLevel++;
        isUpdateCustomerFlow = true;
        EventDispatcher.Instance.TriggerEvent(GameEventDefines.Event_Trigger_TaskSystem_Pull);
        return true;
    }

    public bool IsInSpeed() => GetSpeedLeftTimeLen() > 0;

    public float GetSpeedLeftTimeLen() => MathF.Max(0, Campaign.Duration - (TimeUtils.getNowTicket() - managementData.speedStartTimeline));

    /// <summary>The share that a running campaign and the celebrity coach add to the rate.</summary>
    public float GetRecruitAddFactor()
    {
        float factor = IsInSpeed() ? Campaign.upSpeedRatio / 100f : 0;
        if (DataCtrl.Instance.Data.hasBuyNetCoachGift && !ActivityTerrainCtrl.IsActivityTerrain())
        {
            factor += Data_Normal.data[0].NetCoachAddFactor;
        }

        return factor;
    }

    public float GetMinuteRecruitRate() => (1 + GetRecruitAddFactor()) * BaseRecruitRate;

    /// <summary>Pays for a campaign and starts it, unless one is running.</summary>
    public bool ActivateRecruitSpeed(int selectType, BigInteger willCostNum)
    {
        var campaign = Data_RecruitSpeed.data[selectType];
        if (IsInSpeed() || !GameBackpackCtrl.Instance.CostProps(CurrencyPropsIdEnum.Coin, willCostNum))
        {
            return false;
        }

        managementData.speedType = campaign.SpeedType;
        managementData.speedStartTimeline = TimeUtils.getNowTicket();
        AnnounceCampaign();
        return true;
    }

    /// <summary>The first listed venue that can be unlocked now, or -1. Lights the management badge when there is one.</summary>
    /// <remarks>Asked at every change of money, which a busy gym makes every few frames, so it looks without a query.</remarks>
    public int CheckCanUnlockVenue()
    {
        var ready = -1;
        foreach (var id in Data_TerrainCfg.data.GetValueOrDefault(DataCtrl.Instance.Data.CurrentScene)?.CustomerJoinVenues ?? [])
        {
            if (Data_Building.data.GetValueOrDefault(id) is { isInManagement: true, Display: not -1 } building && CanUnlockNow((EnumVenue)building.Id))
            {
                ready = building.Id;
                break;
            }
        }

        RedPointCtrl.Instance.SetEventState(BadgeKey, ready != -1);
        return ready;
    }

    public static bool CanUnlockNow(EnumVenue venue) =>
        !CheckingMgr.HasUnLock(venue)
        && CheckingMgr.IsShowUnlock(venue)
        && CheckingMgr.IsEnoughUnlock(venue)
        && GameBackpackCtrl.Instance.GetCurrencyCount(CurrencyPropsIdEnum.Coin) >= CheckingMgr.UnlockNeed(venue);

    private void OnMoneyChanged(BaseEventArgs args) => CheckCanUnlockVenue();

    private void OnFinishLoadScene(BaseEventArgs? args) => AnnounceCampaign();

    /// <summary>Announces the current map's campaign, if one is running, and arranges to announce its end.</summary>
    private void AnnounceCampaign()
    {
        recruitSpeedTimer.Cancel();
        if (IsInSpeed())
        {
            recruitSpeedTimer = TimerCtrl.Instance.Delay(
                GetSpeedLeftTimeLen() + EndMargin,
                () => EventDispatcher.Instance.TriggerEvent(GameEventDefines.Event_Finish_Recruit_Speed));
            EventDispatcher.Instance.TriggerEvent(GameEventDefines.Event_Activate_Recruit_Speed);
        }
    }
}
