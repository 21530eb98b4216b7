using System.Globalization;

namespace Kalvenor.Game.Shop;

/// <summary>
/// A popup pack's window: fills in the pack, sells it, and closes itself as soon as the pack is no longer for sale, which is also
/// how it goes once bought.
/// </summary>
public abstract class GiftPackWindow<TView> : UIWindow<TView> where TView : uiGiftPack
{
    protected abstract GiftType Type { get; }

    protected string PayTag => UIGiftCtrl.GetGiftPayTag(Type);

    protected Data_StoreClass Product => Data_Store.data[PayTag];

    /// <summary>The event that tells of a purchase, after which the buttons are set again.</summary>
    protected virtual string BoughtEvent => GameEventDefines.Event_On_Store_Buy_Success;

    protected override void OnAwake()
    {
        buttonClickActionMap[ui.CloseBtn] = Close;
        buttonClickActionMap[ui.btnBuy] = Buy;
        buttonClickActionMap[ui.btnBuyMax] = Buy;
        eventActionMap[BoughtEvent] = _ => OnBought();
    }

    protected virtual void OnBought() => SetButtons();

    public override void OnBackKey() => Close();

    protected override void OnBeforeShow()
    {
        ui.titleDesc.SetTextID(Product.title);
        ui.price.Text = IAPCtrl.LocalPrice(PayTag);
        FillContent();
    }

    protected override void OnAfterShow() => SetButtons();

    /// <summary>Writes what the pack holds.</summary>
    protected abstract void FillContent();

    protected virtual void Close() => ToCloseWindow();

    /// <summary>Shows the buy button while the pack is for sale; once it is not, the window has nothing to offer and goes.</summary>
    protected void SetButtons()
    {
        var isForSale = UIGiftCtrl.Instance.CanShowInUIWindow(Type);
        ui.btnBuy.SetActive(isForSale);
        ui.btnBuyMax.SetActive(!isForSale);
        if (!isForSale && IsOpening)
        {
            ToCloseWindow();
        }
    }

    /// <summary>A reward line of nothing is not shown at all.</summary>
    protected static void ShowAmount(MyText label, long amount)
    {
        label.Node.Parent!.Parent!.SetActive(amount >= 1);
        label.Text = "+" + UnitUtils.ConvertCurrencyFormat(amount);
    }

    /// <summary>Hours written with at most one decimal, as for 90 minutes: 1.5.</summary>
    protected static string Hours(int minutes) => (minutes / 60f).ToString("0.#", CultureInfo.InvariantCulture);

    private void Buy()
    {
        if (UIGiftCtrl.Instance.CanShowInUIWindow(Type))
        {
            IAPCtrl.Buy(PayTag);
        }
        else
        {
            TipCtrl.Tip(LanguageCtrl.Instance.Format("CommonNew_16", Product.purchaselimit), false);
        }
    }
}
