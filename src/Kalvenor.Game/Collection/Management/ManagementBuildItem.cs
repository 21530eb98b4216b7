/*
 * Shows one venue as either earning or still to be unlocked. Bind fixes the venue and its static
 * parts; Show then fills in whatever depends on progress, and SetBtnColor can be called alone when
 * only the coins have changed.
 */
namespace Kalvenor.Game.Collection;

/// <summary>One venue in the build list. Its button buys nothing: it takes the player to the plot.</summary>
public sealed class ManagementBuildItem : UIElement<uiManagementBuildItem>
{
    /// <summary>
    /// Set by Bind, which must come first: Venue, IsUnlock and Show all read it.
    /// </summary>
    private Data_BuildingClass configData = null!;

    public EnumVenue Venue => (EnumVenue)configData.Id;

    public bool IsUnlock => CheckingMgr.HasUnLock(Venue);

    public void Bind(Data_BuildingClass building)
    {
        configData = building;
        gameObject.Name = $"#item#{building.Id}";
        ui.title.SetTextID(building.BuildName);
        ui.icon.SetSprite(UpgradeIcons.Of(Venue));
    }

    public void Show()
    {
        var price = CheckingMgr.UnlockNeed(Venue);
        ui.hadGet.SetActive(IsUnlock);
        // Hides the button's parent, so whatever shares that node goes with it.
        ui.btnToUnlock.Node.Parent!.SetActive(!IsUnlock);
        // A locked venue reads Lv.0.
        ui.lvDesc.Text = $"Lv.{(IsUnlock ? CheckingMgr.GetVenueLevel(Venue) : 0)}";
        ui.desc.Text = IsUnlock ? Earnings() : LanguageCtrl.Instance.GetById(configData.desc);
        ui.costNum.Text = UnitUtils.ConvertCurrencyFormat(price);
        // A price of zero swaps the cost for the free label.
        ui.costNode.SetActive(price > 0);
        ui.freeCost.SetActive(price == 0);
        ui.limitNum.Text = $"{configData.UnlockBuildVal}";
        ui.limitNode.SetActive(!CheckingMgr.IsEnoughUnlock(Venue));
        SetBtnColor();
    }

    public void SetBtnColor() => ui.btnToUnlock.SetTone(ManagementInfoCtrl.CanUnlockNow(Venue) ? Tone.Go : Tone.Neutral);

    protected override void OnAwake() => buttonClickActionMap[ui.btnToUnlock] = OnClickUnlock;

    private string Earnings()
    {
        // The share becomes a percentage, cut to a whole number for the income only: 0.875 shows
        // as 87.5, but an income of 1000 is multiplied by 87 and divided by 100, giving 870.
        // Business venues show the income without the percentage.
        float percent = CheckingMgr.VenueSuccessPercent(Venue) * 100;
        string income = UnitUtils.ConvertCurrencyFormat(CheckingMgr.GetVenueMinuteIncome(Venue) * (int)percent / 100);
        return configData.groupType == (int)BuildGroupTypeEnum.Business
            ? LanguageCtrl.Instance.Format("ManagementDesc6", income).TrimStart()
            : LanguageCtrl.Instance.Format("ManagementDesc5", percent.ToString("G7"), income);
    }

    private void OnClickUnlock()
    {
        // When the plot can be shown, the window closes before the camera moves to it. Otherwise
        // the tip names the venue given as this one's prerequisite.
        if (CheckingMgr.IsShowUnlock(Venue))
        {
            UICtrl.CloseWindow<ManagementWindow>();
            TerrainCtrl.CameraMoveToVenueFromTask(Venue, null);
        }
        else
        {
            string needed = LanguageCtrl.Instance.GetById(Data_Building.data[configData.Prerequisite].BuildName);
            TipCtrl.Tip(LanguageCtrl.Instance.Format("Common_156", needed), false);
        }
    }
}
