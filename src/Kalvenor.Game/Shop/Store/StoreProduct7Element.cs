namespace Kalvenor.Game.Shop;

/// <summary>Lucky coins, ad tickets or medals for money. Holding the picture says what the thing is for.</summary>
public sealed class StoreProduct7Element : StoreProductBaseElement<uiStoreProduct7Element>
{
    protected override void OnAwake()
    {
        buttonClickActionMap[ui.btnBuy] = () => OnClickBuy();
        ui.bgBtn.AddListenerDownUp(() => Down(), () => Up());
    }

    protected override void LoadStaticDesc(Data_StoreClass product)
    {
        NameAfter(product);
        ui.icon.SetSprite(product.iconPath);
        ui.title.Text = $"{product.reward[0]}";
        ui.price.Text = IAPCtrl.LocalPrice(product.payTag);
    }
}
