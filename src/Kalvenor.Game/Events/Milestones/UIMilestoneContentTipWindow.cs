namespace Kalvenor.Game.Events;

/// <summary>Before a free reward is claimed, shows what the pass would pay at once. Its argument is the level.</summary>
[UIWindowConfigBinding]
public sealed class UIMilestoneContentTipWindow : UIWindow<uiUIMilestoneContentTipWindow>
{
    private int _rewarId;

    protected override void OnAwake()
    {
        buttonClickActionMap[ui.close] = ToCloseWindow;
        buttonClickActionMap[ui.claimBtn] = Claim;
        buttonClickActionMap[ui.vipBtn] = ActivityRankCtrl.BuyVIPGift;
        eventActionMap[GameEventDefines.BuyMilestoneVIPGift] = _ => UICtrl.CloseIfOpen<UIMilestoneContentTipWindow>();
    }

    protected override void OnBeforeShow(params object?[] args)
    {
        _rewarId = (int)args[0]!;
        var (prop, count) = ActivityRankCtrl.RewardOf(_rewarId, MilestoneTrack.Free);
        ui.lv.Text = $"{_rewarId}";
        ui.comIcon.Sprite = GameBackpackCtrl.Instance.GetPropsIcon(prop, isSquare: true);
        ui.comNum.Text = RewardLooks.Amount(prop, count);
        ui.vipList.Show(ActivityRankCtrl.GetVipAwards());
        ui.vipPrice.Text = IAPCtrl.LocalPrice(ActivityRankCtrl.ActivityMilestoneVipGiftPayTag1);
    }

    private void Claim()
    {
        ActivityRankCtrl.TryGetMilestoneComReward(_rewarId, isAllClaim: false);
        EventDispatcher.Instance.TriggerEvent(GameEventDefines.ActivityContentStateChanged);
        ToCloseWindow();
    }
}
