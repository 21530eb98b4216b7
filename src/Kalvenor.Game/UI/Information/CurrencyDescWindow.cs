namespace Kalvenor.Game.UI;

/// <summary>Explains the build value or the lucky coin, whose prop id it is opened with, and shows how much the player has.</summary>
[UIWindowConfigBinding]
public sealed class CurrencyDescWindow : UIWindow<uiCurrencyDescWindow>
{
    const string FullyBuiltKey = "Common_183";

    protected override void OnAwake() => buttonClickActionMap[ui.closeBtn] = ToCloseWindow;

    protected override void OnBeforeShow(params object?[] args)
    {
        var currency = (CurrencyPropsIdEnum)args[0]!;
        var prop = Data_GameProps.data[(int)currency];
        var owned = GameBackpackCtrl.Instance.GetCurrencyCount(currency);
        var full = CheckingMgr.GetAllGainBuildVal();
        var isLuckyCoin = currency == CurrencyPropsIdEnum.LuckyCoin;

        ui.name.SetTextID(prop.name);
        ui.icon.SetSprite(prop.rewardIconPath);
        ui.desc.SetTextID(currency == CurrencyPropsIdEnum.BuildVal && owned >= full ? FullyBuiltKey : prop.desc);
        ui.desc.AlignByContent();
        ui.count.Text = UnitUtils.ConvertCurrencyFormat(owned) + (isLuckyCoin ? "" : "/" + UnitUtils.ConvertCurrencyFormat(full));
        ui.max.SetActive(isLuckyCoin);
        if (isLuckyCoin)
            ui.max.Text = $"Max:{CheckingMgr.LuckyNumMax()}";
        ui.progress.FillAmount = (float)owned / (isLuckyCoin ? CheckingMgr.LuckyNumMax() : full);
    }
}
