/*
 * Shows a manager as hired, for sale at a price, or to be earned with videos. The generic base
 * draws the fixed texts in LoadStaticDesc and the changing state in OnRefresh, leaving only the
 * wording of the value to ValueText. The two sealed classes supply that wording, as hours or as a
 * percentage. StoreProduct4Element also listens for DoubleInComeToStore and pulses its buy button
 * when its product is the one pointed at.
 */
using System.Globalization;

namespace Kalvenor.Game.Shop;

/// <summary>
/// A manager, bought once for good. A player whom the game counts as a video watcher or an active player may earn some managers with
/// videos instead, and is shown how many more it takes.
/// </summary>
public abstract class StoreManagerElement<TView> : StoreProductBaseElement<TView> where TView : uiStoreManagerElement
{
    private static readonly Color Hired = new(0.694117f, 0.262745f, 1, 1), ForHire = new(0.2039f, 0.05098f, 0.64705f, 1);

    public override void SetElementInfo(object? info = null)
    {
        base.SetElementInfo(info);
        OnRefresh();
    }

    /// <summary>
    /// Starts from the plain bought or for-sale state and swaps in the video button only at the
    /// end, so each early return leaves a complete, consistent element.
    /// </summary>
    public override void OnRefresh()
    {
        var tag = bindConfigData.payTag;
        var bought = StoreSystemCtrl.Instance.CheckUniquenessProductIsPurchased(tag);
        ui.hadGetState.SetActive(bought);
        ui.buyState.SetActive(bought);
        ui.btnBuy.Node.SetActive(!bought);
        ui.roleBg.Color = bought ? Hired : ForHire;
        // Hidden up front because both early returns below rely on it; otherwise a reused element
        // could keep a video button from its last state.
        ui.VideoBtn.Node.SetActive(false);
        if (!UserLayeringCfgHelper.IsJoinUserLayering(tag))
        {
            return;
        }

        var layer = DataCtrl.Instance.GetUserLayeringType();
        if (layer is not (UserLayeringType.VideoPlayer or UserLayeringType.ActivePlayer))
        {
            return;
        }

        // The number of videos depends on both the product and the player's layer. With 3 watched
        // and 10 needed, the label reads "3/10".
        var needed = UserLayeringCfgHelper.GetDataByLayer(tag, layer);
        ui.VideoLable.Text = $"{DataCtrl.Instance.GetUserLayeringWatchTotalCount()}/{needed}";
        ui.VideoDescLable.Text = LanguageCtrl.Instance.Format("UIAdsUserLayering", needed);
        // The texts above are set either way, but the buttons are swapped only for a manager not
        // yet owned, so a bought one shows neither button.
        if (!bought)
        {
            ui.btnBuy.Node.SetActive(false);
            ui.VideoBtn.Node.SetActive(true);
        }
    }

    protected override void OnAwake()
    {
        buttonClickActionMap[ui.btnBuy] = () => OnClickBuy();
        buttonClickActionMap[ui.VideoBtn] = () => OnVideoClickBuy();
    }

    protected override void LoadStaticDesc(Data_StoreClass product)
    {
        NameAfter(product);
        ui.roleIcon.SetSprite(product.iconPath);
        ui.title.SetTextID(ActivityTerrainCtrl.Title(product.payTag));
        ui.desc.SetTextID(product.desc);
        ui.value.Text = ValueText(product.reward[0]);
        ui.price.Text = IAPCtrl.LocalPrice(product.payTag);
    }

    protected abstract string ValueText(int amount);
}

/// <summary>A manager who lets offline income run for longer.</summary>
public sealed class StoreProduct3Element : StoreManagerElement<uiStoreProduct3Element>
{
    /// <summary>
    /// Minutes become hours with at most one decimal: 90 gives "1.5" and 120 gives "2". The
    /// invariant culture keeps the point whatever the device's language.
    /// </summary>
    protected override string ValueText(int minutes) => (minutes / 60f).ToString("0.#", CultureInfo.InvariantCulture);
}

/// <summary>A manager who raises all coin income; the ad-removal strip of the double-income offer points at the second one.</summary>
public sealed class StoreProduct4Element : StoreManagerElement<uiStoreProduct4Element>
{
    private const string Pointed = "addtotalincomeoffset2";
    private const float PulseScale = 1.2f, PulseSeconds = 0.2f, DelaySeconds = 0.3f;

    protected override void OnAwake()
    {
        base.OnAwake();
        // Calls the base first to keep its button actions. The event follows directly on the jump
        // to the shop, so the pulse waits 0.3 seconds; the timer is attached to this object.
        eventActionMap[GameEventDefines.DoubleInComeToStore] = _ => TimerCtrl.Instance.Delay(DelaySeconds, Pulse).AttachToNode(gameObject);
    }

    protected override string ValueText(int percent) => $"{percent}%";

    private void Pulse()
    {
        // Each element of this class hears the event, so all but the pointed product drop out
        // here. The button is checked too, as it may have been destroyed during the delay.
        if (bindConfigData.payTag != Pointed || ui.btnBuy.Node.IsDestroyed)
        {
            return;
        }

        var button = ui.btnBuy.Node;
        // Two beats, each up to 1.2 and back to 1. Four steps of 0.2 seconds make 0.8 seconds, and
        // the last returns the button to normal size.
        Tween.Sequence()
            .Append(button.ScaleTo(PulseScale, PulseSeconds)).Append(button.ScaleTo(1, PulseSeconds))
            .Append(button.ScaleTo(PulseScale, PulseSeconds)).Append(button.ScaleTo(1, PulseSeconds));
    }
}
