namespace Kalvenor.Game.Shop;

/// <summary>The plainest product: it binds and buys. No section of the shop uses it.</summary>
public sealed class StoreProduct5Element : StoreProductBaseElement<uiStoreProduct5Element>
{
    public override void SetElementInfo(object? info = null)
    {
        base.SetElementInfo(info);
        ui.title.SetTextID(bindConfigData.title);
    }

    protected override void OnAwake() => buttonClickActionMap[ui.btnBuy] = () => OnClickBuy();
}
