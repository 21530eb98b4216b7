/*
 * Carries a claim from either button through OnGetReward to Collect, which has the controller pay
 * and then closes the window. The controller pays only in WaitReward, so a repeated claim changes
 * nothing.
 */
namespace Kalvenor.Game.Activities;

/// <summary>What the contest's and the training's results share: the reward is taken as it is, or doubled for a video.</summary>
public abstract class MeetingRewardWindow<TView> : UIWindow<TView> where TView : uiMeetingRewardWindow
{
    const string Placement = "activity";

    RemoveAdsTipElement? removeAdsTips;

    protected static ActivityMeetCtrl Meetings => ActivityMeetCtrl.Instance;

    public void OnGetReward(bool doubleReward)
    {
        // The doubled reward is collected only in the callback handed to the video.
        if (doubleReward)
            AdsCtrl.Instance.ShowReward(Placement, () => Collect(doubleReward));
        else
            Collect(doubleReward);
    }

    protected override void OnAwake()
    {
        buttonClickActionMap[ui.btnClose] = () => OnGetReward(false);
        buttonClickActionMap[ui.btnGetReward] = () => OnGetReward(true);
        // Players with ads switched off get no tip, so removeAdsTips stays null for them.
        if (DataCtrl.Instance.Data.storePurchaseRecordData.ignoreAds)
            return;
        removeAdsTips = UICtrl.CreateElement<RemoveAdsTipElement>(ui.removeAdsNode);
        removeAdsTips.SetElementInfo(RemoveTipTypeEnum.Ads);
    }

    protected override void OnDestroy() => removeAdsTips?.Destroy();

    protected override void OnAfterShow() => AdsCtrl.Instance.Event("vx_ad_btn_show", "ad_pos", Placement);

    void Collect(bool doubleReward)
    {
        // Pays before closing, because the training's window claims the single reward when it
        // hides.
        Meetings.OnSureGetReward(doubleReward);
        if (IsOpening)
            ToCloseWindow();
    }
}
