/*
 * Runs one safe's tile, free or paid, from the product kept in configData. LoadStaticDesc must
 * come first, as the price, the timer key and the free test all read that field. OnShow then picks
 * the button and, for a free safe, starts a keyed timer that calls UpdateBtnState until OnHidden
 * removes it. The three buttons share OnClickBuy, which checks the limits again before it opens
 * the box window.
 */
namespace Kalvenor.Game.Shop;

/// <summary>
/// A safe of the activity maps. The free one opens for a video, a few times a day with a wait between; a held safe is always opened
/// first. The box window spends and opens.
/// </summary>
public sealed class StoreProduct11Element : StoreProductBaseElement<uiStoreProduct11Element>
{
    private Data_StoreClass configData = null!;

    private static Data_NormalClass Constants => Data_Normal.data[0];

    /// <summary>
    /// A price of zero or less is what marks the free safe; no separate flag exists.
    /// </summary>
    private bool IsFree => configData.buyPrice <= 0;

    /// <summary>
    /// Holds the product's tag, so one safe does not remove another's timer.
    /// </summary>
    private string TimerKey => "StoreSafe_" + configData.payTag;

    public override void OnShow()
    {
        if (IsFree)
        {
            // Removing the old timer first keeps repeated shows from leaving two under the same
            // key.
            TimerCtrl.Instance.RemoveTimerByKey(TimerKey);
            TimerCtrl.Instance.AddUpdate(TimerKey, UpdateBtnState).AttachToNode(gameObject);
        }

        var held = GameBackpackCtrl.Instance.GetPropsCount(configData.Item);
        // A held safe overrides price, wait and daily limit, even on the free tile: with 2 held,
        // the buy button shows "2/1".
        if (held > 0)
        {
            ui.type.SetSprite(Data_GameProps.data[configData.Item].iconPath);
            ui.price.Text = $"{held}/1";
            ShowButtons(buy: true, time: false, tomorrow: false);
        }
        else
        {
            ui.type.SetSprite(Icons.Diamond);
            ui.price.Text = PriceText;
            var usedUp = Player.boxGetCount >= Constants.ShopBoxCount;
            // Just one button shows: buy for a paid safe, time for a free one with openings left,
            // tomorrow once boxGetCount reaches ShopBoxCount.
            ShowButtons(buy: !IsFree, time: IsFree && !usedUp, tomorrow: IsFree && usedUp);
        }

        ui.redPoint.SetActive(held > 0);
    }

    /// <summary>Stops the countdown while the shop is not shown.</summary>
    public void OnHidden()
    {
        if (IsFree)
        {
            TimerCtrl.Instance.RemoveTimerByKey(TimerKey);
        }
    }

    /// <summary>The free safe's wait, or that it is ready, or that the day's safes are used up.</summary>
    public void UpdateBtnState()
    {
        if (!IsFree)
        {
            return;
        }

        if (Player.boxGetCount >= Constants.ShopBoxCount)
        {
            ui.time.SetTextID("Common_126");
            return;
        }

        // Measured from the last opening. If ShopBoxTick were 600 and 240 seconds had passed, the
        // countdown would show 360 seconds.
        var waited = (Clock.Now - Player.boxGetTick).TotalSeconds;
        var ready = waited >= Constants.ShopBoxTick;
        if (ready)
        {
            ui.time.SetTextID("Common_109");
        }
        else
        {
            ui.time.Text = TimeUtility.ToString(Constants.ShopBoxTick - waited);
        }

        ui.btnLoading.SetFreeEnable(ready);
    }

    public override void OnClickBuy()
    {
        // The limits bind only a free safe with none held. Paid and held safes go straight to the
        // box window.
        if (GameBackpackCtrl.Instance.GetPropsCount(configData.Item) <= 0 && IsFree)
        {
            if (Player.boxGetCount >= Constants.ShopBoxCount)
            {
                TipCtrl.Tip("Common_126");
                return;
            }

            if ((Clock.Now - Player.boxGetTick).TotalSeconds < Constants.ShopBoxTick)
            {
                TipCtrl.Tip("Common_178");
                // Brings the shown wait up to date with the check that has just refused the click.
                UpdateBtnState();
                return;
            }
        }

        UIBoxInfo.Open(configData.payTag);
        UpdateBtnState();
    }

    protected override void OnAwake()
    {
        buttonClickActionMap[ui.btnBuy] = () => OnClickBuy();
        buttonClickActionMap[ui.btnTime] = () => OnClickBuy();
        buttonClickActionMap[ui.bgBtn] = () => OnClickBuy();
    }

    protected override void LoadStaticDesc(Data_StoreClass product)
    {
        configData = product;
        NameAfter(product);
        ui.icon.SetSprite(ActivityTerrainCtrl.IconPath(product.payTag));
        ui.title.SetTextID(ActivityTerrainCtrl.Title(product.payTag));
        ui.price.Text = PriceText;
        // A first state from the price alone; held safes and the daily count are taken in by
        // OnShow.
        ShowButtons(buy: !IsFree, time: IsFree, tomorrow: false);
        UpdateBtnState();
    }

    private string PriceText => $"{(int)configData.buyPrice}";

    private void ShowButtons(bool buy, bool time, bool tomorrow)
    {
        ui.btnBuy.Node.SetActive(buy);
        ui.btnTime.Node.SetActive(time);
        ui.btnTomorrow.SetActive(tomorrow);
    }
}
