namespace Kalvenor.Game.Shop;

/// <summary>A pack: gone from the shop once its one purchase is made, and its lines drawn again at each show, as they follow the map.</summary>
public abstract class StorePackElement<TView> : StoreProductBaseElement<TView>
    where TView : Component
{
    public override void SetElementInfo(object? info = null)
    {
        base.SetElementInfo(info);
        gameObject.SetActive(!StoreSystemCtrl.Instance.CheckUniquenessProductIsPurchased(bindConfigData.payTag));
    }

    public override void OnShow()
    {
        base.OnShow();
        LoadStaticDesc(bindConfigData);
    }
}
