/*
 * Shows three upgrade rows (income, time and seats) for one venue, along with its picture, its
 * description and a count of customers. OnAwake ties the row objects to widgets that the view has
 * already built, and UpdateUI then fills them from CheckingMgr. An upgrade in any row records the
 * venue and redraws the whole window, while the customer count also refreshes alone on its own
 * event.
 */
namespace Kalvenor.Game.Economy;

/// <summary>Upgrades a weighing scale or a show stage, and counts the customers who have reached their goal.</summary>
[UIWindowConfigBinding]
public sealed class UIUpgrade5 : VenueWindow<uiUIUpgrade5>
{
    /// <summary>
    /// Plain objects without widgets until OnAwake calls Awake on them, so UpdateItem must not run
    /// earlier.
    /// </summary>
    readonly ItemUpgrade2 income = new(), time = new(), seats = new();

    public static void Open(EnumVenue venue) => UICtrl.OpenWindow<UIUpgrade5>().InitView(venue);

    public override void UpdateUI()
    {
        income.UpdateItem(CheckingMgr.IncomeProperty, venue, "UIVenue_10", "ScaleDes2", "Common_130", VenueTexts.Income(venue), UpgradeIcons.ScaleIncome);
        time.UpdateItem(CheckingMgr.TimeProperty, venue, "ScaleUps1", "ScaleDes1", "Common_129", VenueTexts.ServiceTime(venue), UpgradeIcons.ScaleTime);
        seats.UpdateItem(CheckingMgr.SeatProperty, venue, "ScaleUps3", "ScaleDes3", "Common_131", $"{CheckingMgr.VenueCurrentSit(venue)}",
            UpgradeIcons.ScaleSeats);
        seats.SetLastLine();
        ui.picture.SetSprite(UpgradeIcons.Of(venue));
        ui.desc.SetTextID(Data_BuildingLanguage.data[(int)venue].UIDesc);
        UpdatePersonCount();
        UICtrl.UpdateButtonEffect(venue);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        eventActionMap[GameEventDefines.UpdateSuccessPeopleCount] = _ => UpdatePersonCount();
        ui.infoBtn.AddListener(OnClickInfo);
        ui.personAddBtn.AddListener(() => UICtrl.OpenWindow<UIEvent>());
        // Pairing is by position: income takes the grid's first child, time the second and seats
        // the third. Zip stops at the shorter side, so a missing child would leave its row unbound
        // without an error.
        foreach (var (row, node) in new[] { income, time, seats }.Zip(ui.gridUpgrade.Children))
        {
            row.Awake(node);
            row.SetUpgradeAction(OnUpgradeItem);
        }
    }

    static void OnClickInfo() => UIIntroducce.Open(LanguageCtrl.Instance.GetById("Notice3"), UIIntroducce.WinType.Small);

    void UpdatePersonCount() => ui.personCount.Text = $"{DataCtrl.Instance.CurTerrainData.TotalCompleteObjectCustomerCount}";

    void OnUpgradeItem()
    {
        upgradeVenues.Add(venue);
        UpdateUI();
    }
}
