namespace Kalvenor.Game.Collection;

/// <summary>Exchanges the card packs in the inventory, which cannot be opened from there, for lucky coins.</summary>
[UIWindowConfigBinding]
public sealed class UITipNotic : UIWindow<uiUITipNotic>
{
    private static readonly int[] PackProps = [101, 102, 103];

    private static GameBackpackCtrl Backpack => GameBackpackCtrl.Instance;

    private static int[] HeldPacks => Array.FindAll(PackProps, pack => Backpack.GetPropsCount(pack) > 0);

    /// <summary>Offers the exchange if there is anything to exchange.</summary>
    public static void Open()
    {
        if (!GuideCtrl.isGuide && HeldPacks.Length > 0)
        {
            UICtrl.OpenWindow<UITipNotic>();
        }
    }

    public static BigInteger GetLuckyNum() =>
        PackProps.Zip(Data_Normal.data[0].BagToLucky, (pack, worth) => Backpack.GetPropsCount(pack) * worth).Aggregate(BigInteger.Add);

    protected override void OnAwake() => buttonClickActionMap[ui.get] = Get;

    protected override void OnBeforeShow() => ui.num.Text = UnitUtils.ConvertCurrencyFormat(GetLuckyNum());

    private void Get()
    {
        EffectCtrl.PlayFlyInClickPoint(Claim.Again("card packs traded"), CurrencyPropsIdEnum.LuckyCoin, GetLuckyNum());
        Array.ForEach(HeldPacks, pack => Backpack.CostProps(pack, Backpack.GetPropsCount(pack)));
        ToCloseWindow();
    }
}
