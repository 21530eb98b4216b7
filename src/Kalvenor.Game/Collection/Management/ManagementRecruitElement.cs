/*
 * Draws the recruiting page from ManagementInfoCtrl, which owns the level, the running campaign
 * and the payments; this page keeps only the player's choice and an income snapshot.
 * SetElementInfo is the full redraw: it takes the snapshot, shows the level, then selects a
 * campaign. Starting a campaign redraws nothing directly, since the controller's start and finish
 * events lead back to SetElementInfo. A change of money only recolours the buttons.
 */
namespace Kalvenor.Game.Collection;

/// <summary>The recruiting page: raises the recruit level and starts campaigns.</summary>
public sealed class ManagementRecruitElement : UIElement<uiManagementRecruitElement>
{
    private const int RecruitingBanner = 6;

    private Data_RecruitSpeedClass selected = Recruiting.Campaign;

    /// <summary>The income when the page was filled, so that a price does not move under the player's finger.</summary>
    private BigInteger recordTotalIncome;

    private static ManagementInfoCtrl Recruiting => ManagementInfoCtrl.Instance;

    private static LanguageCtrl Texts => LanguageCtrl.Instance;

    private bool IsVideoSelected => selected.SpeedType == ManagementInfoCtrl.VideoSpeedType;

    /// <summary>
    /// Shown and charged from the same snapshot, so the player pays the figure on the button until
    /// the page is refilled.
    /// </summary>
    private BigInteger Price => ManagementInfoCtrl.SpeedPrice(selected, recordTotalIncome);

    /// <summary>
    /// The snapshot comes first because selecting a campaign prices it. A running campaign replaces
    /// the player's choice; otherwise the earlier choice survives the redraw.
    /// </summary>
    public override void SetElementInfo(object? info = null)
    {
        recordTotalIncome = CheckingMgr.GetChapterTotalMinuteIncome();
        ShowLevel();
        OnSelectRecruitType(Recruiting.IsInSpeed() ? Recruiting.Campaign : selected);
    }

    protected override void OnAwake()
    {
        buttonClickActionMap[ui.btnUpRecruit] = OnClickBtnUpRecruit;
        buttonClickActionMap[ui.btnSpeed] = OnClickBtnSpeed;
        foreach (var option in ui.Options)
        {
            // Decided at the tap: while a campaign runs, this selects the current one again, so
            // the choice cannot move away from what the countdown shows.
            buttonClickActionMap[option.Button] = () => OnSelectRecruitType(Recruiting.IsInSpeed() ? selected : option.Campaign);
        }

        eventActionMap[GameEventDefines.Event_Idle_MoneyChange] = OnMoneyChanged;
        eventActionMap[GameEventDefines.Event_Activate_Recruit_Speed] = UpdateManagementEffect;
        eventActionMap[GameEventDefines.Event_Finish_Recruit_Speed] = UpdateManagementEffect;
    }

    private void ShowLevel()
    {
        int level = Recruiting.GetRecruitLevel();
        // The cast drops any fraction, so a factor of 0.505 reads 50%, and a bonus below 1% is not
        // shown.
        int bonus = (int)(Recruiting.GetRecruitAddFactor() * 100);
        ui.resultDesc.Text = Texts.Format("RecruitDesc1", Recruiting.BaseRecruitRate) + (bonus > 0 ? $" + {bonus}%" : "");
        ui.recruitLvDesc.Text = Texts.Format("RecruitDesc2", level, Recruiting.TopRecruitLevel);
        // Without the cast this would be an integer division, and the bar would stay empty until
        // the top level.
        ui.recruitLvSlider.Value = (float)level / Recruiting.TopRecruitLevel;
        ui.upCostNum.Text = UnitUtils.ConvertCurrencyFormat(Recruiting.NextLevelCost);
        ui.btnUpRecruit.SetActive(!Recruiting.IsRecruitRatioMaxLv());
        ui.recruitMaxLv.SetActive(Recruiting.IsRecruitRatioMaxLv());
    }

    private void OnSelectRecruitType(Data_RecruitSpeedClass campaign)
    {
        // Must be set before the lines below, since IsVideoSelected, Price and ColourButtons all
        // read it.
        selected = campaign;
        ui.Options.ForEach(option => option.Frame.SetActive(option.Campaign == campaign));
        ui.adsNode.SetActive(IsVideoSelected);
        ui.coinNode.SetActive(!IsVideoSelected);
        ui.costNum.Text = UnitUtils.ConvertCurrencyFormat(Price);
        ui.videoPulse.Enabled = !Recruiting.IsInSpeed();
        ColourButtons();
        if (Recruiting.IsInSpeed())
        {
            // The label gets a source of seconds left, a formatter, and a callback that refills
            // the page; once nothing runs, that refill takes the other branch.
            ui.timeSlideDesc.Run(ShowTimeLeft, left => $"{Texts.GetById("Common_119")} {TimeUtility.ToString(left)}", () => SetElementInfo());
        }
        else
        {
            ui.timeSlideDesc.Stop();
            ui.speedTimeSlider.Value = 0;
            ui.timeSlideDesc.Label.Text = Texts.Format("RecruitDesc5", campaign.Duration / TimeUtility.SecondsPerMinute, campaign.upSpeedRatio);
        }
    }

    /// <summary>
    /// Also moves the bar each time it is asked. The division relies on the selected campaign being
    /// the running one: 150 seconds left of 600 gives 0.25.
    /// </summary>
    private double ShowTimeLeft()
    {
        float left = Recruiting.GetSpeedLeftTimeLen();
        ui.speedTimeSlider.Value = left / selected.Duration;
        return left;
    }

    private void ColourButtons()
    {
        // A video campaign has a price of 0, so coins do not hold it back; only a running campaign
        // does.
        bool canStart = !Recruiting.IsInSpeed() && GameBackpackCtrl.Instance.GetCurrencyCount(CurrencyPropsIdEnum.Coin) >= Price;
        ui.btnSpeed.SetTone(canStart ? Tone.Go : Tone.Neutral);
        ui.btnUpRecruit.SetTone(Recruiting.CanUpgradeRecruitRatioLv() ? Tone.Go : Tone.Neutral);
    }

    private void OnClickBtnUpRecruit()
    {
        if (Recruiting.UpgradeRecruitRatioLv())
        {
            // Comes after the level has risen, so that the flow is worked out from the new level.
            CustomerMgr.UpdateCustomerFlowRate();
            SetElementInfo();
            UICtrl.UpdateButtonEffect();
            ui.crowd.LocalScale = new Vector3(1.3f);
            ui.crowd.ScaleTo(1, 0.4f).Eased(Ease.OutBack);
        }
    }

    private void OnClickBtnSpeed()
    {
        // The controller would refuse as well, but only after the player had sat through a video.
        if (Recruiting.IsInSpeed())
        {
            return;
        }

        if (IsVideoSelected)
        {
            AdsCtrl.Instance.ShowReward("RecruitSpeed", StartVideoCampaign);
        }
        else
        {
            Recruiting.ActivateRecruitSpeed(selected.SpeedType, Price);
        }
    }

    /// <summary>
    /// Names the video campaign outright instead of reading the selection, which may have changed
    /// during the video. If another campaign has started meanwhile, activation fails and no banner
    /// appears.
    /// </summary>
    private static void StartVideoCampaign()
    {
        if (Recruiting.ActivateRecruitSpeed(ManagementInfoCtrl.VideoSpeedType, 0))
        {
            TipCtrl.TipAdvertising(RecruitingBanner, Texts.Format("UIAds19", Recruiting.Campaign.Duration / TimeUtility.SecondsPerMinute));
        }
    }

    private void OnMoneyChanged(BaseEventArgs args)
    {
        // A hidden page is skipped, since the window refills it when its tab is opened.
        if (gameObject.ActiveInTree)
        {
            ColourButtons();
        }
    }

    private void UpdateManagementEffect(BaseEventArgs args)
    {
        if (gameObject.ActiveInTree)
        {
            SetElementInfo();
        }
    }
}
