/*
 * Fills a window with one currency's name, icon, description, owned count and progress bar. Open
 * stores the currency through the callback it gives to OpenWindow, and OnBeforeShow reads it from
 * there. Progress is measured against the lucky coin's maximum, or against the total build value
 * for any other currency.
 */
namespace Kalvenor.Game.UI;

/// <summary>Explains the build value or the lucky coin, and shows how much the player has.</summary>
[UIWindowConfigBinding]
public sealed class CurrencyDescWindow : UIWindow<uiCurrencyDescWindow>, ITakesArguments
{
    const string FullyBuiltKey = "Common_183";

    CurrencyPropsIdEnum currency;

    public static CurrencyDescWindow Open(CurrencyPropsIdEnum currency) => UICtrl.OpenWindow<CurrencyDescWindow>(window => window.currency = currency);

    protected override void OnAwake() => buttonClickActionMap[ui.closeBtn] = ToCloseWindow;

    protected override void OnBeforeShow()
    {
        var prop = Data_GameProps.data[(int)currency];
        var owned = GameBackpackCtrl.Instance.GetCurrencyCount(currency);
        var full = CheckingMgr.GetAllGainBuildVal();
        var isLuckyCoin = currency == CurrencyPropsIdEnum.LuckyCoin;

        ui.name.SetTextID(prop.name);
        ui.icon.SetSprite(prop.rewardIconPath);
        // The fully built text replaces the usual one only for build value, from the moment the
        // owned amount equals the total.
        ui.desc.SetTextID(currency == CurrencyPropsIdEnum.BuildVal && owned >= full ? FullyBuiltKey : prop.desc);
        ui.desc.AlignByContent();
        ui.count.Text = UnitUtils.ConvertCurrencyFormat(owned) + (isLuckyCoin ? "" : "/" + UnitUtils.ConvertCurrencyFormat(full));
        ui.max.SetActive(isLuckyCoin);
        if (isLuckyCoin)
            ui.max.Text = $"Max:{CheckingMgr.LuckyNumMax()}";
        // The cast makes this a fraction: 50 of 200 gives 0.25.
        ui.progress.FillAmount = (float)owned / (isLuckyCoin ? CheckingMgr.LuckyNumMax() : full);
    }
}
