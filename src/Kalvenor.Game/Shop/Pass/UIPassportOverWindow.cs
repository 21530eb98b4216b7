namespace Kalvenor.Game.Shop;

/// <summary>Pays out what an ended season still owes and closes the season. It is filled afresh at every show.</summary>
[UIWindowConfigBinding]
public sealed class UIPassportOverWindow : UIWindow<uiUIPassportOverWindow>
{
    /// <summary>What the claim pays: the free rewards left, and the pass rewards too when the pass is owned.</summary>
    private readonly OrderedDictionary<int, int> _rewardList = [];

    /// <summary>What only the pass would add.</summary>
    private readonly OrderedDictionary<int, int> _vipRewardList = [];

    /// <summary>Pays everything, ends the season's data and starts the cool-down from now.</summary>
    public void ClaimBtn()
    {
        if (!IsOpening)
        {
            return;
        }

        PassportCtrl.GetAllCanGetMileStoneRewards();
        PassportCtrl.ClearAllData();
        PassportCtrl.StartCooling();
        Close();
    }

    public void Close()
    {
        ToCloseWindow();
        EventDispatcher.Instance.TriggerEvent(GameEventDefines.PassportOver);
    }

    public void InitUI()
    {
        var hasPass = PassportCtrl.VipRewardIsUnlock();
        ui.vipBtn.SetActive(!hasPass);
        ui.desc.SetActive(!hasPass);
        ui.combtnText.SetTextID(hasPass ? "BattlePass_6" : "Activitytips7");
        ui.price.Text = IAPCtrl.LocalPrice(PassportCtrl.GiftKey);
    }

    public void InitData()
    {
        _rewardList.Clear();
        _vipRewardList.Clear();
        foreach (var milestoneId in PassportCtrl.DataPassport.Keys)
        {
            var state = PassportCtrl.GetRewardReceiveState(milestoneId);
            if (state is 0 or 2)
            {
                ClaimReward(milestoneId);
            }

            if (state is 0 or 1)
            {
                ClaimVipReward(milestoneId);
            }
        }
    }

    public void ClaimReward(int milestoneId) => Add(_rewardList, PassportCtrl.RewardOf(milestoneId, isVip: false));

    public void ClaimVipReward(int milestoneId) =>
        Add(PassportCtrl.VipRewardIsUnlock() ? _rewardList : _vipRewardList, PassportCtrl.RewardOf(milestoneId, isVip: true));

    /// <summary>What the claim pays first, then what only the pass would add, padlocked.</summary>
    public void InitScrollView() => ui.rewards.Show([.. _rewardList.Select(reward => InitItem(reward.Key, isVip: false)),
        .. _vipRewardList.Select(reward => InitItem(reward.Key, isVip: true))]);

    /// <summary>Coins are shown as the income they are worth here, as they will be paid.</summary>
    public (int Prop, BigInteger Amount, bool IsLocked) InitItem(int prop, bool isVip)
    {
        var amount = (isVip ? _vipRewardList : _rewardList)[prop];
        return (prop, ActivityRankCtrl.GetAwardNum(prop, amount), isVip);
    }

    protected override void OnAwake()
    {
        buttonClickActionMap[ui.btnClose] = Close;
        buttonClickActionMap[ui.claimBtn] = ClaimBtn;
        buttonClickActionMap[ui.vipBtn] = PassportCtrl.BuyVIPGift;
        eventActionMap[GameEventDefines.BuyPassport] = _ => ClaimBtn();
    }

    /// <summary>A window kept hidden from an earlier show must not offer what has been claimed since.</summary>
    protected override void OnBeforeShow()
    {
        InitUI();
        InitData();
        InitScrollView();
    }

    private static void Add(OrderedDictionary<int, int> sums, (int Prop, int Count) reward) =>
        sums[reward.Prop] = sums.GetValueOrDefault(reward.Prop) + reward.Count;
}
