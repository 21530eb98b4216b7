namespace Kalvenor.Game.Shop;

/// <summary>
/// One product of the shop: it draws the product, decides whether it is on offer, and starts the buy. The sections' classes draw their
/// own kind of product and may buy it their own way.
/// </summary>
public abstract class StoreProductBaseElement : UIElement
{
    private const int Wildcard = -1;

    /// <summary>The product it shows; set by the first <see cref="SetElementInfo"/>.</summary>
    protected Data_StoreClass bindConfigData { get; private set; } = null!;

    protected static PlayerData Player => DataCtrl.Instance.Data;

    public string GetProductId() => bindConfigData.payTag;

    /// <summary>Binds a product. The fixed drawing is done only when the product changes, so a purchase redraws only its state.</summary>
    public override void SetElementInfo(object? info = null)
    {
        base.SetElementInfo(info);
        var product = (Data_StoreClass)info!;
        if (bindConfigData is null || bindConfigData.payTag != product.payTag)
        {
            LoadStaticDesc(product);
        }

        bindConfigData = product;
    }

    /// <summary>Whether the product is on offer now. A gift pack is gone once bought.</summary>
    public virtual void OnShow()
    {
        if (bindConfigData.effectType == 0 && StoreSystemCtrl.Instance.GetPurchaseState(bindConfigData.payTag))
        {
            gameObject.SetActive(false);
            return;
        }

        gameObject.SetActive(MeetsConditions(bindConfigData));
    }

    /// <summary>Buys with money, within the product's limit.</summary>
    public virtual void OnClickBuy()
    {
        if (WithinBuyLimit(bindConfigData))
        {
            IAPCtrl.Buy(bindConfigData.payTag);
        }
    }

    /// <summary>Redraws what the player's videos count towards; only the managers have something to redraw.</summary>
    public virtual void OnRefresh()
    {
    }

    /// <summary>
    /// A video towards the managers' offer. It grants nothing itself: every video that a player of a layering type watches counts, and the
    /// shop redraws with the new count.
    /// </summary>
    public virtual void OnVideoClickBuy()
    {
        if (WithinBuyLimit(bindConfigData))
        {
            AdsCtrl.Instance.ShowReward("UserLayerVideo", static () => { });
        }
    }

    /// <summary>Shows the description of what the product is made of, while it is held down.</summary>
    public virtual void Down()
    {
        if (Data_GameProps.data.TryGetValue(bindConfigData.Item, out var prop))
        {
            TipCtrl.TipDesc(prop.desc, gameObject.Position);
        }
    }

    public virtual void Up() => TipCtrl.TipDescHidden();

    /// <summary>Draws what never changes for the product: texts, pictures and prices.</summary>
    protected virtual void LoadStaticDesc(Data_StoreClass product)
    {
    }

    /// <summary>Draws a product that is made of bundles, as three lines.</summary>
    protected virtual void LoadNewStaticDesc(Data_StoreClass product)
    {
    }

    /// <summary>A product whose list of conditions is empty is never on offer.</summary>
    protected static bool MeetsConditions(Data_StoreClass product)
    {
        for (var i = 0; i < product.ConditionType.Length; i++)
        {
            if (product.ConditionType[i] != Wildcard && !ActiveButtonCheck.Check(product.ConditionType[i], product.ConditionKey[i], product.ConditionValue[i]))
            {
                return false;
            }
        }

        return product.ConditionType.Length > 0;
    }

    /// <summary>Whether the product may be bought again; if not, the player is told the limit.</summary>
    protected static bool WithinBuyLimit(Data_StoreClass product)
    {
        if (product.purchaselimit < 1 || !Player.buyLimit.TryGetValue(product.payTag, out var bought) || bought < product.purchaselimit)
        {
            return true;
        }

        TipCtrl.Tip(LanguageCtrl.Instance.Format("CommonNew_16", product.purchaselimit), false);
        return false;
    }

    /// <summary>Purchases left of a limited product, as "Remaining times: n".</summary>
    protected static string RemainingText(Data_StoreClass product) =>
        LanguageCtrl.Instance.GetById("ChallengeTower5") + $"{product.purchaselimit - Player.buyLimit.GetValueOrDefault(product.payTag)}";

    /// <summary>Names the element after the product, so that paths can find it.</summary>
    protected void NameAfter(Data_StoreClass product) => gameObject.Name = product.title;
}

/// <summary>A product element whose view is a <typeparamref name="TView"/>.</summary>
public abstract class StoreProductBaseElement<TView> : StoreProductBaseElement where TView : Component
{
    [UIViewBinding]
    protected TView ui = null!;
}
