/*
 * Sells diamonds through the base's purchase, or hands them out when the product's price is zero
 * or less. Binding decides which of the two it is, and the click, the show and the events all
 * branch on that. For a free product, SetFreeInfo asks StoreSystemCtrl whether a claim is open and
 * redraws button, price text and badge from the answer. RefreshData redraws the doubling mark for
 * both kinds.
 */
namespace Kalvenor.Game.Shop;

/// <summary>Diamonds for money, or the day's free diamonds.</summary>
public sealed class StoreProduct2Element : StoreProductBaseElement<uiStoreProduct2Element>
{
    private const string ShopBadge = "RedPoint_Store";

    private bool isFreeItem;
    private bool canGetFreeDiamond;

    public override void SetElementInfo(object? info = null)
    {
        // The base call comes first because it sets bindConfigData, which everything below reads.
        base.SetElementInfo(info);
        isFreeItem = bindConfigData.buyPrice <= 0;
        canGetFreeDiamond = false;
        if (isFreeItem)
        {
            SetFreeInfo();
        }
        else
        {
            ui.RedPoint.SetActive(false);
            // LoadStaticDesc runs only when the product changes, so the price is written here at
            // every bind.
            ui.price.Text = IAPCtrl.LocalPrice(bindConfigData.payTag);
        }

        RefreshData();
    }

    /// <summary>The shop lives all run: the free diamonds are drawn afresh at every show, or a new day would find them still taken.</summary>
    public override void OnShow()
    {
        base.OnShow();
        if (isFreeItem)
        {
            SetFreeInfo();
        }

        RefreshData();
    }

    public override void OnClickBuy()
    {
        if (!isFreeItem)
        {
            base.OnClickBuy();
            return;
        }

        if (!canGetFreeDiamond)
        {
            return;
        }

        // Cleared before the grant, so a click that arrives during it stops at the check above;
        // SetFreeInfo then sets the flag again from StoreSystemCtrl's answer.
        canGetFreeDiamond = false;
        StoreSystemCtrl.Instance.GetFreeDiamond(bindConfigData.payTag);
        SetFreeInfo();
        RedPointCtrl.Instance.SetEventState(ShopBadge, false);
        // The window's tab badges are drawn apart from this element's own, so an open shop has to
        // be told.
        UICtrl.GetOpenWindow<StoreWindow>()?.UpdateShopRed();
    }

    /// <summary>A prop preview of the diamonds; nothing in the shop opens it.</summary>
    public void OnPreviewItem() => GameBackpackCtrl.Instance.PreviewGameProps(
        LanguageCtrl.Instance.GetById(ActivityTerrainCtrl.Title(bindConfigData.payTag)), LanguageCtrl.Instance.GetById(bindConfigData.desc),
        ui.icon.Sprite!, 0);

    protected override void OnAwake()
    {
        buttonClickActionMap[ui.btnBuy] = () => OnClickBuy();
        eventActionMap[GameEventDefines.Event_Change_Language] = _ => RedrawFree();
        eventActionMap[GameEventDefines.DiamondBuySuccess] = _ => RefreshData();
        // A new day can reopen the claim while the shop stays on show, when no OnShow would redraw
        // it.
        eventActionMap[GameEventDefines.Event_Time_Day_Change] = _ => RedrawFree();
    }

    protected override void LoadStaticDesc(Data_StoreClass product)
    {
        NameAfter(product);
        ui.icon.SetSprite(product.iconPath);
        ui.title.SetTextID(ActivityTerrainCtrl.Title(product.payTag));
        ui.price.Text = IAPCtrl.LocalPrice(product.payTag);
    }

    private void RedrawFree()
    {
        if (isFreeItem)
        {
            SetFreeInfo();
        }
    }

    private void SetFreeInfo()
    {
        // The click handler trusts this stored answer, so the flag and the drawing are renewed
        // together: an open claim gives a gold button and size 40 text, a taken one a neutral
        // button and size 28.
        canGetFreeDiamond = StoreSystemCtrl.Instance.CanGetFreeDiamond(bindConfigData.payTag);
        ui.RedPoint.SetActive(canGetFreeDiamond);
        ui.price.SetTextID(canGetFreeDiamond ? "Common_109" : "Common_126");
        ui.btnBuy.Image.SetSprite(canGetFreeDiamond ? Skins.Slab(Tone.Gold) : Skins.Slab(Tone.Neutral));
        ui.price.FontSize = canGetFreeDiamond ? 40 : 28;
    }

    private void RefreshData()
    {
        var tag = bindConfigData.payTag;
        ui.DoubleNode.SetActive(DoubleDiamondsCtrl.Instance.IsActivity(tag));
        ui.AddDiamondDesc.Text = "+" + LanguageCtrl.Instance.GetById(ActivityTerrainCtrl.Title(tag));
    }
}
