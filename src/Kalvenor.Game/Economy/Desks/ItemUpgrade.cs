/*
 * Fills an upgrade row for one line and shows its queue. UpdateItem has to come first, since
 * UpdatePerson relies on the venue and line it stores.
 */
namespace Kalvenor.Game.Economy;

/// <summary>One line of a check-in desk or dressing room, with the number waiting in it.</summary>
public sealed class ItemUpgrade : UpgradeRow<uiItemUpgrade>
{
    const int FullLine = 5;
    static readonly Color Flowing = new(0.23f, 0.68f, 0.44f), Jammed = new(0.88f, 0.26f, 0.32f);

    EnumVenue venue;
    int propertyIndex;

    public void UpdateItem(EnumVenue shown, int line)
    {
        (venue, propertyIndex) = (shown, line);
        Fill(venue, line,
            LanguageCtrl.Instance.Format(Data_BuildingLanguage.data[(int)venue].UIItemName, line + 1),
            CheckingMgr.GetPropertyLv(venue, line) > 0 ? "SellerDesc1" : "SellerDesc2",
            VenueCtrl.IsCheckIn(venue) ? UpgradeIcons.Desk : UpgradeIcons.Booth);
    }

    public void UpdatePerson()
    {
        // Lines count from 1 in WaitLineMgr but from 0 here; a missing line counts as empty. Four
        // waiting show green, five red.
        var waiting = WaitLineMgr.GetWaitLine(venue, propertyIndex + 1)?.WaitCustomerCount ?? 0;
        ui.state.Color = waiting < FullLine ? Flowing : Jammed;
        ui.person.Text = LanguageCtrl.Instance.Format("People", waiting);
    }
}
