/*
 * Shows a service room's product page with two more upgrade rows, for seats and for service time.
 * InitView picks the product before the shared page is set up, and UpdateUI redraws the two rows
 * after the shared part. Both rows buy through the inherited Buy.
 */
namespace Kalvenor.Game.Economy;

/// <summary>Furnishes a service room, and adds to its seats and its speed.</summary>
[UIWindowConfigBinding(isFullScreenWindow: true, autoReleaseSecs: UIWindowConfigBindingAttribute.Never)]
public sealed class UIUpgrade3 : ProductWindow<uiUIUpgrade3>
{
    public static void Open(EnumVenue venue) => UICtrl.OpenWindow<UIUpgrade3>().InitView(venue);

    public override void InitView(EnumVenue shown)
    {
        // Uses the argument, so the selection already suits the new venue when the base sets up
        // the page. If all ten products are at their maximum, product 0 is chosen.
        SelectFirstUnfinished(shown);
        base.InitView(shown);
    }

    public override void UpdateUI()
    {
        base.UpdateUI();
        ui.seats.Show(venue, CheckingMgr.IndexSit);
        ui.time.Show(venue, CheckingMgr.IndexTime, VenueTexts.ServiceTime(venue));
        UICtrl.UpdateButtonEffect(venue);
    }

    protected override IEnumerable<EnumVenue> GetVenueList() => VenueOrder.Rooms;

    protected override ProductTile CreateTile(Widget grid) => UICtrl.CreateElement<ItemCoinLittle>(grid);

    protected override void OnAwake()
    {
        base.OnAwake();
        ui.seats.Offer.OnPress(() => Buy(ui.seats.Offer, showsOnMap: true), repeats: false);
        ui.time.Offer.OnPress(() => Buy(ui.time.Offer, showsOnMap: false));
    }
}
