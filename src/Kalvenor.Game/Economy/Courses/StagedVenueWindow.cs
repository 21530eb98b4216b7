/*
 * Draws a venue's income stage and its seat and time offers from CheckingMgr and the venue config,
 * and buys levels of all three through Buy. OnAwake wires the buttons, InitView starts a venue,
 * and UpdateUI redraws it. A bought income level goes on to the effects and then to
 * OnIncomeRaised, where subclasses record the venue.
 */
namespace Kalvenor.Game.Economy;

/// <summary>The page of a venue whose income levels fall into stages of ever finer equipment, with seats and a service time beside.</summary>
public abstract class StagedVenueWindow<TView> : VenueWindow<TView> where TView : uiStagedVenueWindow
{
    protected const int LevelsInStage = 10;
    const int NewStageSound = 118;

    /// <summary>
    /// Read afresh on each use, so code that runs after a successful purchase sees the raised
    /// level.
    /// </summary>
    protected int Level => CheckingMgr.GetVenueLevel(venue);

    public override void InitView(EnumVenue shown)
    {
        // Both effects are switched off before the new venue is drawn, so that none started for
        // the previous venue stays in view.
        ui.fx_progress.SetActive(false);
        ui.fx_cardupgrade.SetActive(false);
        base.InitView(shown);
    }

    public override void UpdateUI() => UpdateLeftUI();

    protected override void OnAwake()
    {
        base.OnAwake();
        ui.upgradeCoin.OnPress(UpgradeCoin);
        ui.seats.Offer.OnPress(UpgradePerson, repeats: false);
        ui.time.Offer.OnPress(UpgradeTime);
        ui.detailIcon.AddListener(OnClickDetail);
        ui.stagePicture.AddListener(OnClickDetail);
    }

    protected virtual void UpdateLeftUI()
    {
        ui.lv.Text = VenueTexts.Level(Level);
        ui.price.Text = $"{CheckingMgr.VenueGetCoin(venue)}";
        ui.successRatio.Text = SuccessText(VenueTexts.Percent(CheckingMgr.VenueSuccessPercent(venue)));
        ui.seats.Show(venue, CheckingMgr.SeatProperty);
        ui.time.Show(venue, CheckingMgr.TimeProperty, VenueTexts.ServiceTime(venue));
        ShowStage();
    }

    protected abstract string SuccessText(int percent);

    /// <summary>An income level has just been bought and drawn.</summary>
    protected abstract void OnIncomeRaised();

    void ShowStage()
    {
        var levels = VenueConfigCtrl.CurrentCfg.singleDic[venue];
        var isMax = CheckingMgr.VenuePropertyIsMax(venue, CheckingMgr.IncomeProperty);
        // Upgrade is the last level of a stage, so the first row that reaches Level is the current
        // one. If rows end at 9 and 19, level 12 gives index 1, first 10 and next 20, and the bar
        // stands at (12 - 10) / (20 - 10) = 0.2. At the maximum the last row is taken without a
        // search, the bar is full and nothing is shown for a next stage.
        var index = isMax ? levels.Upgrade.Count - 1 : levels.Upgrade.FindIndex(row => row.Upgrade >= Level);
        var stage = levels.Upgrade[index];
        var (first, next) = (index > 0 ? levels.Upgrade[index - 1].Upgrade + 1 : 1, stage.Upgrade + 1);

        ui.ItemIcon.SetSprite(stage.Icon);
        ui.productName.SetTextID(stage.Title);
        ui.desc.SetTextID(stage.Desc);
        ui.upgradeCoin.Show(venue, CheckingMgr.IncomeProperty, Level == stage.Upgrade ? "Common_2" : "Common_1");
        ui.progress.Value = isMax ? 1 : (float)(Level - first) / (next - first);
        ui.lvNext.Text = isMax ? "" : VenueTexts.Level(next);
        ui.priceNext.Text = isMax ? "" : " +" + UnitUtils.ConvertCurrencyFormat(RewardAt(next) - RewardAt(first));

        // Levels count from 1 and the rows from 0, hence the minus one.
        BigInteger RewardAt(int level) => BigInteger.Parse(levels.Coin[level - 1].Reward);
    }

    void UpgradeCoin()
    {
        if (!Buy(ui.upgradeCoin, showsOnMap: false))
            return;
        uiVenueWindow.Replay(ui.fx_progress);
        // Reaching 10, 20 and so on plays the stage sound; the card effect is left out when no
        // further income level can be bought.
        if (Level % LevelsInStage == 0)
        {
            AudioCtrl.PlaySound(NewStageSound);
            if (!CheckingMgr.VenuePropertyIsMax(venue, CheckingMgr.IncomeProperty))
                uiVenueWindow.Replay(ui.fx_cardupgrade);
        }
        OnIncomeRaised();
    }

    void UpgradePerson() => Buy(ui.seats.Offer, showsOnMap: true);

    void UpgradeTime() => Buy(ui.time.Offer, showsOnMap: false);

    void OnClickDetail() => UIUpgradeDetail.ShowUI(venue);
}
