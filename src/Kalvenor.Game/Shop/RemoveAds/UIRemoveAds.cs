namespace Kalvenor.Game.Shop;

/// <summary>
/// Sells the removal of ads, at a lower price during the two-day sale of the fourth day. However the offer is closed, it tells what
/// waits on it, and stops its countdown.
/// </summary>
[UIWindowConfigBinding(isFullScreenWindow: true)]
public sealed class UIRemoveAds : UIWindow<uiUIRemoveAds>
{
    private const string CountdownKey = "RemoveAds";

    private readonly string productId_noOFF = AdsCtrl.Instance.GetABTest() ? "noads" : "removeads10_test";
    private readonly string productId_OFF = "removeads10";
    private string productId = "noads";

    /// <summary>Shows the buy button only while ads are not yet removed.</summary>
    public void UpdateState()
    {
        var removed = DataCtrl.Instance.Data.storePurchaseRecordData.ignoreAds;
        ui.buy.Node.SetActive(!removed);
        if (!removed)
        {
            ui.price.Text = IAPCtrl.LocalPrice(productId);
        }
    }

    protected override void OnAwake()
    {
        buttonClickActionMap[ui.close] = ToCloseWindow;
        buttonClickActionMap[ui.buy] = () => IAPCtrl.Buy(productId);
    }

    protected override void OnDestroy() => TimerCtrl.Instance.RemoveTimerByKey(CountdownKey);

    protected override void OnBeforeShow()
    {
        var onSale = TerrainCtrl.IsOffNoAds();
        productId = onSale ? productId_OFF : productId_noOFF;
        ui.offPlaque.Node.SetActive(onSale);
        ui.offBg.Node.SetActive(onSale);
        TimerCtrl.Instance.RemoveTimerByKey(CountdownKey);
        if (onSale)
        {
            ShowSaleTime();
            TimerCtrl.Instance.AddUpdate(CountdownKey, ShowSaleTime).AttachToNode(gameObject);
        }

        UpdateState();
    }

    /// <summary>The back key hides the offer as surely as its close button, so everything that closing owes is done here.</summary>
    protected override void OnBeforeHide()
    {
        EventDispatcher.Instance.TriggerEvent(GameEventDefines.Event_On_Success_Buy_NoAds);
        TimerCtrl.Instance.RemoveTimerByKey(CountdownKey);
        if (UICtrl.HasOpen<TurntableWindow>())
        {
            UICtrl.GetOpenWindow<TurntableWindow>()?.CloseRemoveAdsUI();
        }
    }

    private void ShowSaleTime() =>
        ui.offTime.Text = LanguageCtrl.Instance.Format("SpecialADtips", TimeUtility.ToStringPro(TerrainCtrl.lastOffTime));
}
