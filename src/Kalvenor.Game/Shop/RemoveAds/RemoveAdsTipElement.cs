/*
 * Draws one promotional strip from a RemoveTipTypeEnum value that its host passes in.
 * SetElementInfo keeps that value in useType and dresses the strip from Looks; the click and
 * purchase handlers later branch on the same field. OnAwake ties those handlers to the button and
 * to two store events, and it is on those events that this class decides whether the strip stays
 * visible.
 */
namespace Kalvenor.Game.Shop;

/// <summary>
/// A promotional strip that windows carry: to the ad-removal offer, the growth pack, the card pack of the shop or its income managers.
/// It goes once what it advertises has been bought.
/// </summary>
public sealed class RemoveAdsTipElement : UIElement<uiRemoveAdsTipElement>
{
    /// <summary>
    /// The same tag as Pointed in StoreProduct4Element. The two must match, or the strip would lead
    /// to one manager while another one pulses.
    /// </summary>
    private const string IncomeManager = "addtotalincomeoffset2";
    private const int IncomeSection = 4;

    /// <summary>
    /// Indexed directly by SetElementInfo, so a new enum value without an entry here throws
    /// KeyNotFoundException as soon as a strip of that kind is set.
    /// </summary>
    private static readonly Dictionary<RemoveTipTypeEnum, (string Icon, string Desc, string Button)> Looks = new()
    {
        [RemoveTipTypeEnum.Ads] = (Icons.Root + "MainWindow/mainBtn_removeads", "RemoveAdsTipDesc", "ActivityMeet6"),
        [RemoveTipTypeEnum.GrowthGift] = (Icons.Root + "MainWindow/growthGift", "Packagejump1", "ActivityMeet6"),
        [RemoveTipTypeEnum.CardGift] = (Icons.Root + "RemoveAds/removeTip_cardGift", "Packagejump2", "ActivityMeet6"),
        [RemoveTipTypeEnum.BuyEmpolyee] = (Icons.Root + "RewardIcons/npc_zc", "Common_181", "Common_180"),
    };

    private RemoveTipTypeEnum useType;

    public override void SetElementInfo(object? info = null)
    {
        // The value is unboxed, so null or an object of another type throws here; callers must
        // pass a RemoveTipTypeEnum.
        useType = (RemoveTipTypeEnum)info!;
        var (icon, desc, button) = Looks[useType];
        ui.icon.SetSprite(icon);
        ui.desc.SetTextID(desc);
        ui.btnDesc.SetTextID(button);
    }

    protected override void OnAwake()
    {
        buttonClickActionMap[ui.btnGo] = OnClickBtnGo;
        eventActionMap[GameEventDefines.Event_On_Store_Buy_Success] = CheckBought;
        eventActionMap[GameEventDefines.Event_On_Success_Buy_NoAds] = CheckBought;
    }

    protected override void OnDestroy()
    {
    }

    /// <summary>
    /// The events only prompt a look at the store's records. UIRemoveAds raises
    /// Event_On_Success_Buy_NoAds whenever it hides, bought or not, so the event alone proves
    /// nothing.
    /// </summary>
    private void CheckBought(BaseEventArgs args)
    {
        var store = StoreSystemCtrl.Instance;
        switch (useType)
        {
            case RemoveTipTypeEnum.Ads when store.localStorePurchaseRecordData.ignoreAds:
                gameObject.SetActive(false);
                break;
            // Unlike the guarded cases, which can only hide the strip, this one sets the state
            // both ways and can show it again.
            case RemoveTipTypeEnum.CardGift:
                gameObject.SetActive(!store.HadBuyCardGift());
                break;
            case RemoveTipTypeEnum.BuyEmpolyee when store.GetPurchaseState(IncomeManager):
                gameObject.SetActive(false);
                break;
        }
    }

    private void OnClickBtnGo()
    {
        switch (useType)
        {
            case RemoveTipTypeEnum.Ads:
                SystemWindowJumpCtrl.GotoSystemWindow(SystemTypeEnum.RemoveAds);
                break;
            case RemoveTipTypeEnum.GrowthGift:
                SystemWindowJumpCtrl.GotoSystemWindow(SystemTypeEnum.GrowthGift);
                break;
            case RemoveTipTypeEnum.CardGift:
                SystemWindowJumpCtrl.GotoSystemWindow(SystemTypeEnum.Store, 0);
                break;
            case RemoveTipTypeEnum.BuyEmpolyee:
                // The shop is opened first, then the double-income window is closed, and the event
                // comes last: StoreProduct4Element answers it by pulsing the buy button after a
                // short delay.
                SystemWindowJumpCtrl.GotoSystemWindow(SystemTypeEnum.Store, IncomeSection);
                UICtrl.CloseIfOpen<UIDouble>();
                EventDispatcher.Instance.TriggerEvent(GameEventDefines.DoubleInComeToStore);
                break;
        }
    }
}
