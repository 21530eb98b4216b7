namespace Kalvenor.Game.Shop;

/// <summary>Asked before a free reward is claimed without the pass: take it alone, or buy the pass and take everything.</summary>
[UIWindowConfigBinding]
public sealed class UIPassportTipWindow : UIWindow<uiUIPassportTipWindow>, ITakesArguments
{
    private OrderedDictionary<int, int> _vipList = [];
    private int _rewarId;

    /// <param name="level">The pass level whose free reward is asked for.</param>
    public static UIPassportTipWindow Open(int level) => UICtrl.OpenWindow<UIPassportTipWindow>(window => window._rewarId = level);

    public void InitUI()
    {
        ui.lv.Text = $"{PassportCtrl.GetUnlockMilestoneLv()}";
        var (prop, amount) = InitItem(PassportCtrl.RewardOf(_rewarId, isVip: false).Prop, isVip: false);
        ui.comIcon.Sprite = GameBackpackCtrl.Instance.GetPropsIcon(prop, isSquare: true);
        ui.comNum.Text = UnitUtils.ConvertCurrencyFormat(amount);
        ui.price.Text = IAPCtrl.LocalPrice(PassportCtrl.GiftKey);
        InitVipScrollView();
    }

    /// <summary>A reward as it will be paid here: coins as the income they are worth.</summary>
    public (int Prop, BigInteger Amount) InitItem(int prop, bool isVip)
    {
        var amount = isVip ? _vipList[prop] : PassportCtrl.RewardOf(_rewarId, isVip: false).Count;
        return (prop, ActivityRankCtrl.GetAwardNum(prop, amount));
    }

    public void InitVipScrollView() => UpdateItemList(_vipList.Keys.Select(prop => InitItem(prop, isVip: true)));

    public void UpdateItemList(IEnumerable<(int Prop, BigInteger Amount)> items) =>
        ui.vipRewards.Show([.. items.Select(item => (item.Prop, item.Amount, IsLocked: true))]);

    /// <summary>The pass list claims the free reward.</summary>
    public void ClaimBtn()
    {
        GameEvents.PassportClaim.Raise(_rewarId);
        Close();
    }

    /// <summary>The pass was bought from here: the pass list claims everything that is open.</summary>
    public void Unlock()
    {
        if (!IsOpening)
        {
            return;
        }

        EventDispatcher.Instance.TriggerEvent(GameEventDefines.PassportTipUnlockVip);
        Close();
    }

    public void Close() => ToCloseWindow();

    protected override void OnAwake()
    {
        buttonClickActionMap[ui.close] = Close;
        buttonClickActionMap[ui.claimBtn] = ClaimBtn;
        buttonClickActionMap[ui.vipBtn] = PassportCtrl.BuyVIPGift;
        eventActionMap[GameEventDefines.BuyPassport] = _ => Unlock();
    }

    protected override void OnBeforeShow()
    {
        _vipList = PassportCtrl.GetVipAwards();
        InitUI();
    }
}
