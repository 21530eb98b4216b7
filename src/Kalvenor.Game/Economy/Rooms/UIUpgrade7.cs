/*
 * Shows a store's product page with two more rows that shorten customers' choosing and paying
 * times. InitView picks the first unfinished product before the shared setup, and UpdateUI
 * refreshes both rows after the shared card and grid. Each row's offer buys through the inherited
 * Buy without showing it on the map.
 */
namespace Kalvenor.Game.Economy;

/// <summary>Stocks a store, and shortens the time that its customers spend choosing and paying.</summary>
[UIWindowConfigBinding(isFullScreenWindow: true)]
public sealed class UIUpgrade7 : ProductWindow<uiUIUpgrade7>
{
    /// <summary>
    /// SetColorType treats only 1 as a service room, so 2 gives the tiles the store tone.
    /// </summary>
    const int StoreColors = 2;

    protected override bool DimsUnbought => true;

    public static void Open(EnumVenue venue) => UICtrl.OpenWindow<UIUpgrade7>().InitView(venue);

    public override void InitView(EnumVenue shown)
    {
        SelectFirstUnfinished(shown);
        base.InitView(shown);
    }

    public override void UpdateUI()
    {
        base.UpdateUI();
        // Stores keep the choosing time under the property index that service rooms use for seats.
        ui.choosing.Show(venue, CheckingMgr.IndexSit, Seconds(CheckingMgr.StorePurchaseTime(venue)));
        ui.paying.Show(venue, CheckingMgr.IndexTime, Seconds(CheckingMgr.VenueCostTime(venue)));
    }

    protected override IEnumerable<EnumVenue> GetVenueList() => VenueOrder.Stores;

    protected override ProductTile CreateTile(Widget grid)
    {
        var tile = UICtrl.CreateElement<ItemCoinLittle>(grid);
        tile.SetColorType(StoreColors);
        return tile;
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        ui.choosing.Offer.OnPress(UpgradeTime1, repeats: false);
        ui.paying.Offer.OnPress(UpgradeTime2);
    }

    /// <summary>
    /// G7 keeps at most seven significant digits and drops trailing zeros, so 2.50 reads 2.5.
    /// </summary>
    static string Seconds(float seconds) => LanguageCtrl.Instance.Format("TimeS", $"{seconds:G7}");

    void UpgradeTime1() => Buy(ui.choosing.Offer, showsOnMap: false);

    void UpgradeTime2() => Buy(ui.paying.Offer, showsOnMap: false);
}
