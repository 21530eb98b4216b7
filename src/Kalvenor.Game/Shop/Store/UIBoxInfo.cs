/*
 * Shows what a chest may hold and opens it by whichever way the player can use at the moment. Open
 * stores the product in payId, OnBeforeShow fills the window from its rows, and ShowButtons picks
 * the buttons. The get, getVideo and getFree buttons all lead to Get, which works out the way
 * again from the player's state instead of from the button pressed. The order of tests in Get and
 * in ShowButtons therefore has to agree, or a button would promise one thing and do another.
 */
namespace Kalvenor.Game.Shop;

/// <summary>
/// A chest of the shop: the cards and glory it may hold, and how to open it now. A held chest is always opened first, then the day's
/// free coach box, then a video or diamonds. The chest window closes this one when it opens.
/// </summary>
[UIWindowConfigBinding]
public sealed class UIBoxInfo : UIWindow<uiUIBoxInfo>, ITakesArguments
{
    /// <summary>
    /// Products that Get opens through the "shop_safead" video when the player holds none of them.
    /// </summary>
    private const string SafeAd = "SafeAD", SafeAdPark = "SafeAD1";

    private static readonly string[] Quality = ["", "kapian1", "kapian2", "kapian3"];

    private string payId = "";

    private static PlayerData Player => DataCtrl.Instance.Data;

    private Data_StoreClass Row => Data_Store.data[payId];

    /// <param name="payTag">The chest's product.</param>
    public static UIBoxInfo Open(string payTag) => UICtrl.OpenWindow<UIBoxInfo>(window => window.payId = payTag);

    /// <summary>
    /// True for the coach box alone, and just while freeManager is set; Get clears that flag once
    /// the box is opened.
    /// </summary>
    private bool IsFreeBox => Player.freeManager && payId == StoreProduct15Element.tagBox0;

    /// <summary>Opens the chest by the first road that applies.</summary>
    public void Get()
    {
        var row = Row;
        // The free box is tested before the backpack, so a held coach box is not spent while the
        // free one is waiting.
        if (IsFreeBox)
        {
            UIGiveCard3.OpenByPayId(payId);
            Player.freeManager = false;
            RefreshStore();
        }
        else if (GameBackpackCtrl.Instance.CostProps(row.Item, 1))
        {
            // Nothing is deducted in this branch: the CostProps call in the condition has already
            // taken the one held chest.
            UIGiveCard3.OpenByPayId(payId);
            RefreshStore();
        }
        else if (payId == StoreProduct15Element.tagBox0)
        {
            // Videos for the coach box are capped by freeManagerTime. With a cap of 3, a count of
            // 2 still shows a video, whose reward makes it 3, and the next press gives the tip.
            if (Player.freeManagerTime >= Data_Normal.data[0].FreeManager)
            {
                TipCtrl.Tip("Common_126");
                return;
            }

            // The reward callback runs later, so it uses this copy and opens the chest that was on
            // show when the video was asked for, even if payId has changed.
            var shown = payId;
            AdsCtrl.Instance.ShowReward("shop_manager", () =>
            {
                UIGiveCard3.OpenByPayId(shown);
                Player.freeManagerTime++;
                RefreshStore();
            });
        }
        else if (payId is SafeAd or SafeAdPark)
        {
            var shown = payId;
            AdsCtrl.Instance.ShowReward("shop_safead", () =>
            {
                // The time and the count are written in the reward callback, so a video that
                // brings no reward leaves both as they were.
                Player.boxGetTick = Clock.Now;
                Player.boxGetCount++;
                UIGiveCard3.OpenByPayId(shown);
            });
        }
        else if (GameBackpackCtrl.Instance.CostProps(CurrencyPropsIdEnum.Diamond, (int)row.buyPrice))
        {
            UIGiveCard3.OpenByPayId(payId);
            RefreshStore();
        }
        else
        {
            TipCtrl.Tip("Common_86");
        }
    }

    public void Buy() => IAPCtrl.Buy(payId);

    protected override void OnAwake()
    {
        buttonClickActionMap[ui.close] = ToCloseWindow;
        buttonClickActionMap[ui.get] = Get;
        buttonClickActionMap[ui.getVideo] = Get;
        buttonClickActionMap[ui.getFree] = Get;
        buttonClickActionMap[ui.buy] = Buy;
    }

    protected override void OnBeforeShow()
    {
        var row = Row;
        // The first number of the product's reward is the key of its chest row, so a product shown
        // here needs at least one.
        var chest = Data_CoachCard.data[ActivityTerrainCtrl.Reward(payId)[0]];
        ui.icon.SetSprite(ActivityTerrainCtrl.IconPath(payId));
        var (cards, glory) = ChestDraw.Reach(chest);
        (ui.num1.Text, ui.num2.Text) = (cards.ToString(), glory.ToString());
        ui.icon2.SetSprite(Data_GameProps.data[(int)CoachCtrl.CostGloryType].rewardIconPath);
        // A quality outside 1 to 3 becomes 0, which hides both the fragment picture and its count:
        // 2 stays 2, while 4 becomes 0.
        var quality = chest.InsideQuality is >= 1 and <= 3 ? chest.InsideQuality : 0;
        ui.inside.Node.SetActive(quality > 0);
        if (quality > 0)
        {
            ui.inside.SetSprite(StoreIcons.Fragments(quality));
            ui.num3.Text = LanguageCtrl.Instance.GetById($"CardQuality{quality}") + "x" + chest.InsideNum;
        }

        ui.num3.Node.Parent!.SetActive(quality > 0);
        ui.title.SetTextID(ActivityTerrainCtrl.Title(payId));
        ui.num.Text = $"{row.buyPrice}";
        // This comes after the price is written to num, because a held chest replaces that text
        // with its count, such as "2/1".
        ShowButtons(row);
    }

    private void ShowButtons(Data_StoreClass row)
    {
        var held = GameBackpackCtrl.Instance.GetPropsCount(row.Item);
        if (IsFreeBox)
        {
            Only(ui.getFree);
        }
        else if (held > 0)
        {
            Only(ui.get);
            ui.type.SetSprite(Data_GameProps.data[row.Item].iconPath);
            ui.num.Text = $"{held}/1";
        }
        else
        {
            ui.type.SetSprite(Icons.Diamond);
            // The diamond button needs a price above zero and PriceType 2, and the coach box is
            // excluded because Get offers it a video instead. PriceType 1 shows the store purchase
            // button, which goes to Buy and not to Get.
            ui.get.Node.SetActive(row.buyPrice > 0 && row.PriceType == 2 && payId != StoreProduct15Element.tagBox0);
            ui.getVideo.Node.SetActive(row.buyPrice <= 0);
            ui.getFree.Node.SetActive(false);
            ui.buy.Node.SetActive(row.PriceType == 1);
            ui.buyNum.Text = IAPCtrl.LocalPrice(payId);
        }
    }

    /// <summary>
    /// Leaves one of the four buttons active; a new way to open the chest needs its button in this
    /// list, or it would stay visible beside the chosen one.
    /// </summary>
    private void Only(ButtonPress shown)
    {
        foreach (var button in new[] { ui.get, ui.getVideo, ui.getFree, ui.buy })
        {
            button.Node.SetActive(button == shown);
        }
    }

    /// <summary>
    /// Redraws the shop behind this window, and does nothing when no shop window is open.
    /// </summary>
    private static void RefreshStore() => UICtrl.GetOpenWindow<StoreWindow>()?.UpdateOnShow();
}
