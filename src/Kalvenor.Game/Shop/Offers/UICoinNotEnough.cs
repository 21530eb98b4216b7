namespace Kalvenor.Game.Shop;

/// <summary>
/// Offered when the player cannot afford something: a few minutes of income for a video and, until income has been bought, the way to
/// double it. When the main screen is not offering its coin video just then, the gold gift pack is offered instead.
/// </summary>
[UIWindowConfigBinding(group: UIGroupEnum.PopUp)]
public sealed class UICoinNotEnough : PopupWindow<uiUICoinNotEnough>
{
    private const string Placement = "invest_cash";

    /// <summary>The coins offered, fixed as the window shows.</summary>
    private BigInteger award;

    public static void CheckAndOpen()
    {
        if (GuideCtrl.isGuide || GuideCtrl.Check())
        {
            return;
        }

        if (UICtrl.GetOpenWindow<MainWindow>() is { IsOpening: true } main && main.IsShowVideoCoin())
        {
            UICtrl.OpenWindow<UICoinNotEnough>();
        }
        else
        {
            UIGiftCtrl.Instance.ShowGiftToast(GiftType.GiftGold, false);
        }
    }

    /// <summary>The video for the coins. The window stays if the video is not watched.</summary>
    public void GetAward()
    {
        var coins = award;
        AdsCtrl.Instance.ShowReward(Placement, () =>
        {
            EffectCtrl.PlayFlyInClickPoint(Claim.Again("video coins"), CurrencyPropsIdEnum.Coin, coins);
            CloseWindow();
            ActiveButtonCtrl.SetHidden("videoCoin");
        });
    }

    public void GoDouble()
    {
        CloseWindow();
        UICtrl.OpenWindow<UIDouble>();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        ui.getBtn.Clicked += GetAward;
        ui.doubleBtn.Clicked += GoDouble;
    }

    protected override void OnBeforeShow()
    {
        award = UnitUtils.MultiplyBigIntegerWithFloat(CheckingMgr.GetChapterTotalMinuteIncome(false), Data_Normal.data[0].VideoCoin, 100);
        ui.moneyText.Text = UnitUtils.ConvertCurrencyFormat(award);
        ui.doubleBtn.SetActive(!DataCtrl.Instance.Data.isDouble && !StoreSystemCtrl.Instance.HasBuyIncome());
        AdsCtrl.Instance.Event("vx_ad_btn_show", "ad_pos", Placement);
    }
}
