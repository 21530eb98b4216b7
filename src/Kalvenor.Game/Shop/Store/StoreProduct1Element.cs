namespace Kalvenor.Game.Shop;

/// <summary>Coins bought with diamonds, counted in minutes of the gym's income as it was when the shop opened.</summary>
public sealed class StoreProduct1Element : StoreProductBaseElement<uiStoreProduct1Element>
{
    private BigInteger costDiamondCount;
    private Data_StoreClass cfg = null!;

    /// <summary>Only the amount changes; the coins are always on offer.</summary>
    public override void OnShow() => UpdateGetMoney();

    public override void OnClickBuy()
    {
        if (GameBackpackCtrl.Instance.CostProps(CurrencyPropsIdEnum.Diamond, costDiamondCount))
        {
            IAPAction.OnPurchaseSuccess(cfg.payTag, true);
        }
        else
        {
            TipCtrl.Tip("Common_86");
        }
    }

    protected override void OnAwake() => buttonClickActionMap[ui.btnBuy] = () => OnClickBuy();

    protected override void LoadStaticDesc(Data_StoreClass product)
    {
        cfg = product;
        NameAfter(product);
        ui.icon.SetSprite(product.iconPath);
        ui.title.SetTextID(product.title);
        UpdateGetMoney();
        costDiamondCount = (BigInteger)product.buyPrice;
        ui.price.Text = $"{costDiamondCount}";
    }

    private void UpdateGetMoney()
    {
        var recorded = StoreSystemCtrl.Instance.recrodTotalMinuteIncomeOnOpenPanel;
        var perMinute = recorded > 0 ? recorded : CheckingMgr.GetChapterTotalMinuteIncome(false);
        ui.income.Text = UnitUtils.ConvertCurrencyFormat(perMinute * cfg.reward[0]);
    }
}
