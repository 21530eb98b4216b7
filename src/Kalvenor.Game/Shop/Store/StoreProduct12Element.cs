/*
 * Shows a limited pack and leaves buying to the bag window. LoadStaticDesc keeps the product in
 * configData, which OnShow and both click handlers read, so it must run before them.
 */
namespace Kalvenor.Game.Shop;

/// <summary>A pack of coach cards and glory. The bag window shows what is in it and buys it.</summary>
public sealed class StoreProduct12Element : StoreProductBaseElement<uiStoreProduct12Element>
{
    private Data_StoreClass configData = null!;

    public override void OnShow()
    {
        var tag = configData.payTag;
        ui.icon.SetSprite(ActivityTerrainCtrl.IconPath(tag));
        ui.title.SetTextID(ActivityTerrainCtrl.Title(tag));
        ui.price.Text = IAPCtrl.LocalPrice(tag);
        ui.limit.Text = RemainingText(configData);
        // A tag missing from buyLimit counts as none bought. With a limit of 3, the third purchase
        // makes 3 < 3 false and swaps the buy button for btnBuyMax.
        var left = Player.buyLimit.GetValueOrDefault(tag) < configData.purchaselimit;
        ui.btnBuy.Node.SetActive(left);
        ui.btnBuyMax.SetActive(!left);
    }

    protected override void OnAwake()
    {
        buttonClickActionMap[ui.btnBuy] = Buy;
        buttonClickActionMap[ui.bgBtn] = Click;
    }

    protected override void LoadStaticDesc(Data_StoreClass product)
    {
        configData = product;
        NameAfter(product);
    }

    private void Buy() => UIBagInfo.Open(configData.payTag);

    private void Click() => UIBagInfo.Open(configData.payTag);
}
