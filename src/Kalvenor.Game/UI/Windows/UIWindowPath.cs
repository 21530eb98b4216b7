namespace Kalvenor.Game.UI;

/// <summary>
/// The templates that code names outright: those whose class is called something else, or that one class shares with another.
/// Every other window and element finds its template from its own class name.
/// </summary>
public static class UIWindowPath
{
    public const string UICommonTip = UICtrl.TemplateFolder + nameof(UICommonTip);
    public const string ItemTipMoney = UICtrl.TemplateFolder + nameof(ItemTipMoney);
    public const string ItemTipLow = UICtrl.TemplateFolder + nameof(ItemTipLow);
    public const string ItemCoinLittle = UICtrl.TemplateFolder + nameof(ItemCoinLittle);
    public const string ItemSale = UICtrl.TemplateFolder + nameof(ItemSale);
    public const string UITipBuildVal1 = UICtrl.TemplateFolder + nameof(UITipBuildVal1);
    public const string UITipBuildVal2 = UICtrl.TemplateFolder + nameof(UITipBuildVal2);
    public const string UIGiveCard2 = UICtrl.TemplateFolder + nameof(UIGiveCard2);
    public const string UIGiveCard3 = UICtrl.TemplateFolder + nameof(UIGiveCard3);
}
