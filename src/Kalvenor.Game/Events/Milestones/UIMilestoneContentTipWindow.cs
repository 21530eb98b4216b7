/*
 * Offers the pass at the moment a player without it claims a free reward. MilestoneReward calls
 * Open with the level, OnBeforeShow fills the window from it, and the player then claims, buys or
 * closes.
 */
namespace Kalvenor.Game.Events;

/// <summary>Before a free reward is claimed, shows what the pass would pay at once.</summary>
[UIWindowConfigBinding]
public sealed class UIMilestoneContentTipWindow : UIWindow<uiUIMilestoneContentTipWindow>, ITakesArguments
{
    /// <summary>
    /// Has to be set before OnBeforeShow looks the level up; levels count from 1, so the default 0
    /// names none.
    /// </summary>
    private int _rewarId;

    /// <param name="level">The milestone level whose free reward is about to be claimed.</param>
    public static UIMilestoneContentTipWindow Open(int level) => UICtrl.OpenWindow<UIMilestoneContentTipWindow>(window => window._rewarId = level);

    protected override void OnAwake()
    {
        buttonClickActionMap[ui.close] = ToCloseWindow;
        buttonClickActionMap[ui.claimBtn] = Claim;
        buttonClickActionMap[ui.vipBtn] = ActivityRankCtrl.BuyVIPGift;
        // Once the pass is bought the offer is void, so the window closes without claiming; the
        // free reward stays waiting.
        eventActionMap[GameEventDefines.BuyMilestoneVIPGift] = _ => UICtrl.CloseIfOpen<UIMilestoneContentTipWindow>();
    }

    protected override void OnBeforeShow()
    {
        var (prop, count) = ActivityRankCtrl.RewardOf(_rewarId, MilestoneTrack.Free);
        ui.lv.Text = $"{_rewarId}";
        ui.comIcon.Sprite = GameBackpackCtrl.Instance.GetPropsIcon(prop, isSquare: true);
        ui.comNum.Text = RewardLooks.Amount(prop, count);
        ui.vipList.Show(ActivityRankCtrl.GetVipAwards());
        ui.vipPrice.Text = IAPCtrl.LocalPrice(ActivityRankCtrl.ActivityMilestoneVipGiftPayTag1);
    }

    private void Claim()
    {
        // False also tries the pass reward, which CanClaim refuses while the pass is not owned.
        ActivityRankCtrl.TryGetMilestoneComReward(_rewarId, isAllClaim: false);
        EventDispatcher.Instance.TriggerEvent(GameEventDefines.ActivityContentStateChanged);
        ToCloseWindow();
    }
}
