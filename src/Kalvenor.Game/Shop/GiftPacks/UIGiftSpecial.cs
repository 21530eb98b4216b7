/*
 * Fills the special pack's picture and three reward lines from Data_Store and StoreSystemCtrl, on
 * top of the shared behaviour of GiftPackWindow.
 */
namespace Kalvenor.Game.Shop;

/// <summary>The special pack, which pops up after a video for coins.</summary>
[UIWindowConfigBinding]
public sealed class UIGiftSpecial : GiftPackWindow<uiUIGiftSpecial>
{
    protected override GiftType Type => GiftType.GiftSpecial;

    protected override void FillContent()
    {
        var texts = LanguageCtrl.Instance;
        // Only a list of exactly three values is unpacked, in this order; with any other length
        // the three lines show zero amounts.
        var (diamonds, incomePercent, offlineMinutes) = StoreSystemCtrl.Instance.GetGiftBagRewardContent(PayTag) switch
        {
            [var a, var b, var c] => (a, b, c),
            _ => (0, 0, 0),
        };
        ui.icon.SetSprite(Product.iconPath);
        ShowAmount(ui.RewardLable1, diamonds);
        ui.RewardLable2.Text = texts.Format("AddMaxRewardInCome", UnitUtils.ConvertCurrencyFormat(incomePercent));
        ui.RewardLable3.Text = texts.Format("AddMaxTimeIncome", Hours(offlineMinutes));
    }
}
