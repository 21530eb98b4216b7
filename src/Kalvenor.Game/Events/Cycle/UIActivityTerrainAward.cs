/*
 * Fills the end-of-run window from ActivityRankCtrl's figures and settles the run when the player
 * collects. InitView runs before the window shows and again on the pass purchase event, so the
 * unclaimed list, the offer and the button text follow the pass. Collecting leads to DoGetAward,
 * directly with the pass and through a choice without it.
 */
namespace Kalvenor.Game.Events;

/// <summary>Lists what a finished run has earned, and settles it.</summary>
[UIWindowConfigBinding]
public sealed class UIActivityTerrainAward : UIWindow<uiUIActivityTerrainAward>
{
    protected override void OnAwake()
    {
        buttonClickActionMap[ui.close] = ToCloseWindow;
        buttonClickActionMap[ui.getBtn] = OnClickGetAward;
        buttonClickActionMap[ui.buyBtn] = ActivityRankCtrl.BuyVIPGift;
        eventActionMap[GameEventDefines.BuyMilestoneVIPGift] = _ =>
        {
            // The event may arrive while the window is closed; OnBeforeShow fills it in that case.
            if (IsOpening)
            {
                InitView();
            }
        };
    }

    protected override void OnBeforeShow() => InitView();

    private void InitView()
    {
        var hasPass = ActivityRankCtrl.VipRewardIsUnlock();
        ui.ShowMap(ActivityTerrainCtrl.Current);
        ui.OfferPass(!hasPass);
        ui.getBtnDesc.SetTextID(hasPass ? "BattlePass_6" : "Activitytips7");
        ui.rank.Text = ActivityRankCtrl.GetRankDesc(ActivityRankCtrl.GetOwnRankGroup()[0], isConcise: false);
        // Summed by prop over the tracks the player owns: two waiting levels paying 50 and 30 of
        // one prop show as a single 80.
        ui.notGetList.Show(ActivityRankCtrl.GetMileStoneAllCanGetAwardsInfo());
        ui.rankList.Show(ActivityRankCtrl.GetRankRewards().Select(reward => KeyValuePair.Create(reward[0], reward[1])));

        var isGoodDue = GameActivityCtrl.Instance.IsChristmasGoodDue();
        ui.ChristmasNode.SetActive(isGoodDue);
        if (isGoodDue)
        {
            var good = Data_HalloweenReward.data[DataCtrl.Instance.Data.actTerrainID];
            ui.BigReward.SetSprite(good.IConPath);
            ui.goodName.SetTextID(good.Title);
        }
    }

    private void OnClickGetAward()
    {
        if (ActivityRankCtrl.VipRewardIsUnlock())
        {
            DoGetAward();
        }
        else
        {
            var text = LanguageCtrl.Instance;
            // Accepting settles without the pass, while the other choice only starts the purchase
            // and leaves the run unsettled.
            UICommonTip.Open(
                text.GetById("Activitytips8"),
                text.GetById("Activitytips9"),
                text.GetById("Activitytips10"),
                DoGetAward,
                text.GetById("Activitytips11"),
                ActivityRankCtrl.BuyVIPGift,
                showClose: true);
        }
    }

    private void DoGetAward()
    {
        // The window closes only on success, so after a failure the player can tap again.
        if (ActivityTerrainCtrl.GetActivityTerrainAward())
        {
            ToCloseWindow();
        }
        else
        {
            TipCtrl.Tip("Error Occurred!Get Award Fail!", needFormat: false);
        }
    }
}
