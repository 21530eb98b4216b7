/*
 * Turns the tag of a bought product into a filled reward window. Open stores the tag, OnBeforeShow
 * looks up its Data_Store row and picks a grid of goods or a manager's portrait by effect type,
 * and OnClickSure reads the same row again to choose which currencies fly. Grid cells and the
 * turning light are kept in fields and reused when the window is filled again, so each fill must
 * also hide the cells it did not need.
 */
using System.Globalization;

namespace Kalvenor.Game.Shop;

/// <summary>
/// Shows what a pack or a manager bought in the shop has just given. The goods are the player's already; the confirm button only
/// flies the currencies to their counters. It is let go a second after it hides, below the least that the constructor allows.
/// </summary>
[UIWindowConfigBinding(autoReleaseSecs = 1)]
public sealed class StoreRewardWindow : UIWindow<uiStoreRewardWindow>, ITakesArguments
{
    private const string DiamondIcon = "Assets/UnResources/UISprites/RewardIcons/diamond";
    private const int GiftBags = 0;
    private const int OfflineManagers = 3;
    private const int IncomeManagers = 4;
    private const int FestivalPacks = 22;
    private const int ChristmasPacks = 26;
    private const float SpinSeconds = 5;

    /// <summary>
    /// Cells made so far, in grid order. They are hidden rather than removed, so the list only
    /// grows, up to the largest pack shown.
    /// </summary>
    private readonly List<GiftItemCtrl> giftItemCtrlList = [];
    /// <summary>
    /// Set first thing in OnBeforeShow; everything below reads it, so nothing here may run before
    /// that.
    /// </summary>
    private Data_StoreClass showConfigData = null!;
    private string payTag = "";
    /// <summary>
    /// Null until a manager is first shown.
    /// </summary>
    private Tween? rewardBgAnimTweener;

    /// <param name="payTag">The product that has been bought.</param>
    public static StoreRewardWindow Open(string payTag) => UICtrl.OpenWindow<StoreRewardWindow>(window => window.payTag = payTag);

    /// <summary>
    /// True from two entries up. A gift bag with a single entry is therefore shown from giftGroup,
    /// while festival and Christmas packs are shown from newGiftGroup whatever its length.
    /// </summary>
    private bool HasBundle => showConfigData.newGiftGroup.Length > 1;

    protected override void OnAwake()
    {
        // The view builds the grid with a template cell as its first child. Hidden, it takes no
        // part in the reward, and real cells are added after it.
        ui.itemList.Children[0].SetActive(false);
        buttonClickActionMap[ui.btnSure] = OnClickSure;
    }

    protected override void OnBeforeShow()
    {
        showConfigData = Data_Store.data[payTag];
        switch (showConfigData.effectType)
        {
            case GiftBags or FestivalPacks or ChristmasPacks:
                ui.giftNode.SetActive(true);
                ui.npcNode.SetActive(false);
                if (HasBundle || showConfigData.effectType != GiftBags)
                {
                    ShowNewGiftContent();
                }
                else
                {
                    ShowGiftContent();
                }

                break;
            // Any effect type not named above is presented as a manager.
            default:
                ShowNpcContent();
                ui.giftNode.SetActive(false);
                ui.npcNode.SetActive(true);
                break;
        }
    }

    /// <summary>
    /// Only pauses the light. It does nothing when no manager has been shown, because there is no
    /// tween yet.
    /// </summary>
    protected override void OnAfterHide() => SetRewardBgAnim(false);

    /// <summary>Flies the currencies that the purchase gave; they were credited with it.</summary>
    public void OnClickSure()
    {
        var payTag = showConfigData.payTag;
        if (HasBundle || showConfigData.effectType == FestivalPacks)
        {
            var amounts = StoreSystemCtrl.Instance.GetNewGiftBagRewardContent(payTag);
            // Amounts are matched to bundle entries by index, so both must keep the same order;
            // the shorter one ends the loop. An entry id that the table lacks matches neither case
            // and is passed over.
            for (var i = 0; i < showConfigData.newGiftGroup.Length && i < amounts.Length; i++)
            {
                switch (Data_SecondaryStore.data.GetValueOrDefault(showConfigData.newGiftGroup[i]))
                {
                    // A seasonal good that counts as unlocked flies as convertDiamond diamonds;
                    // one that does not flies nothing. ShowNewGiftContent makes the same test for
                    // its cell, so change both together.
                    case { TableId: 2, TableRowId: var good } when GameActivityCtrl.Instance.CachedGoodsIsUnlock(good):
                        Fly(CurrencyPropsIdEnum.Diamond, showConfigData.convertDiamond);
                        break;
                    case { TableId: 1, TableRowId: var prop }:
                        Fly((CurrencyPropsIdEnum)prop, amounts[i]);
                        break;
                }
            }
        }
        else if (showConfigData.effectType == GiftBags)
        {
            // The first element is taken as the diamonds, as it is in ShowGiftContent.
            Fly(CurrencyPropsIdEnum.Diamond, StoreSystemCtrl.Instance.GetGiftBagRewardContent(payTag)[0]);
        }

        // Reached on every branch, so a manager, with nothing to fly, still closes the window.
        ToCloseWindow();
    }

    private static void Fly(CurrencyPropsIdEnum currency, BigInteger amount) =>
        EffectCtrl.ShowFlight(currency, amount, Vector3.Zero);

    private static string Money(BigInteger amount) => UnitUtils.ConvertCurrencyFormat(amount);

    /// <summary>Cells are asked for in order from the first, so a request makes at most one new one.</summary>
    private GiftItemCtrl GetGiftItem(int index)
    {
        if (index >= giftItemCtrlList.Count)
        {
            giftItemCtrlList.Add(new GiftItemCtrl(ui.itemList.AddChild(uiStoreRewardWindow.Cell())));
        }

        var item = giftItemCtrlList[index];
        // A reused cell may have been switched off by HideGiftItemsFrom in an earlier fill.
        item.gameObject.SetActive(true);
        return item;
    }

    private void HideGiftItemsFrom(int index)
    {
        // Rounds up to whole rows and keeps between one and three. With three columns, 4 cells
        // give (4 + 2) / 3 = 2 rows, 0 cells still give 1, and 10 cells give 4, cut to 3.
        var rows = Math.Clamp((index + uiStoreRewardWindow.Columns - 1) / uiStoreRewardWindow.Columns, 1, 3);
        ui.scrollBox.Tall(rows * uiStoreRewardWindow.RowHeight);
        foreach (var item in giftItemCtrlList.Skip(index))
        {
            item.gameObject.SetActive(false);
        }
    }

    /// <summary>A pack of other products: a cell for each manager or ad removal inside, and one for its diamonds.</summary>
    private void ShowGiftContent()
    {
        // Counts the cells filled, not the entries read: products of other types are passed over
        // and must leave no gap in the grid.
        var n = 0;
        foreach (var tag in showConfigData.giftGroup)
        {
            if (Data_Store.data[tag].effectType is OfflineManagers or IncomeManagers or 5)
            {
                Fill(GetGiftItem(n++), ActivityTerrainCtrl.SamllIconPath(tag), Data_Store.data[tag].title);
            }
        }

        var diamonds = StoreSystemCtrl.Instance.GetGiftBagRewardContent(showConfigData.payTag)[0];
        if (diamonds > 0)
        {
            Show(GetGiftItem(n++), DiamondIcon, Money(diamonds));
        }

        HideGiftItemsFrom(n);
    }

    /// <summary>A pack of bundle entries: products, seasonal goods and amounts of items, one cell each.</summary>
    private void ShowNewGiftContent()
    {
        var bundle = showConfigData.newGiftGroup;
        for (var i = 0; i < bundle.Length; i++)
        {
            var item = GetGiftItem(i);
            var entry = Data_SecondaryStore.data[bundle[i]];
            // With RewardUseTime set, the count multiplies the income of a minute: at 1,000 a
            // minute, a count of 30 gives 30,000. Only the item case below shows this amount.
            var amount = entry.RewardUseTime ? CheckingMgr.GetChapterTotalMinuteIncome(false) * entry.RewardCount : entry.RewardCount;
            switch (entry.TableId)
            {
                case 3:
                    Fill(item, ActivityTerrainCtrl.SamllIconPath(entry.SecondaryKey), Data_Store.data[entry.SecondaryKey].title);
                    break;
                // A good not yet unlocked is shown as itself. When the guard fails, the next case
                // shows the diamonds given in its place.
                case 2 when !GameActivityCtrl.Instance.CachedGoodsIsUnlock(entry.TableRowId):
                    var good = Data_HalloweenReward.data[entry.TableRowId];
                    Fill(item, good.IConPath, good.Title);
                    break;
                case 2:
                    Show(item, Data_GameProps.data[(int)CurrencyPropsIdEnum.Diamond].rewardIconPath, Money(showConfigData.convertDiamond));
                    break;
                case 1:
                    Show(item, Data_GameProps.data[entry.TableRowId].rewardIconPath, Money(amount));
                    break;
            }
        }

        HideGiftItemsFrom(bundle.Length);
    }

    /// <summary>A hired manager: their portrait on turning light, and the bonus they bring.</summary>
    private void ShowNpcContent()
    {
        SetRewardBgAnim(true);
        ui.npcName.SetTextID(showConfigData.title);
        ui.npcDesc.SetTextID(showConfigData.desc);
        ui.roleIcon.Sprite = LoaderCtrl.LoadSprite(showConfigData.iconPath);
        // Takes its size from the sprite, so it has to follow the assignment above.
        ui.roleIcon.SetNativeSize();
        // An empty reward list gives zero here instead of an exception.
        var value = showConfigData.reward.FirstOrDefault();
        if (showConfigData.effectType == IncomeManagers)
        {
            ui.npcDescPrefix.SetTextID("storeSystem5");
            ui.npcDescValue.Text = value.ToString(CultureInfo.InvariantCulture);
            ui.npcDescSuffix.Text = "%";
        }
        else if (showConfigData.effectType == OfflineManagers)
        {
            ui.npcDescPrefix.SetTextID("storeSystem4");
            // The float divisor keeps the fraction, and at most one decimal is shown: 90 becomes
            // 1.5 and 120 becomes 2. The invariant culture keeps the point as separator in every
            // language.
            ui.npcDescValue.Text = (value / 60f).ToString("0.#", CultureInfo.InvariantCulture);
            ui.npcDescSuffix.SetTextID("storeSystem3");
        }
    }

    /// <summary>
    /// Takes a text key for the line, whereas Show takes text that is ready to display, such as a
    /// formatted amount.
    /// </summary>
    private static void Fill(GiftItemCtrl item, string icon, string titleKey)
    {
        item.icon.Sprite = LoaderCtrl.LoadSprite(icon);
        item.name.SetTextID(titleKey);
    }

    private static void Show(GiftItemCtrl item, string icon, string text)
    {
        item.icon.Sprite = LoaderCtrl.LoadSprite(icon);
        item.name.Text = text;
    }

    private void SetRewardBgAnim(bool isPlay)
    {
        if (!isPlay)
        {
            if (rewardBgAnimTweener is not null)
            {
                rewardBgAnimTweener.IsPaused = true;
            }

            return;
        }

        // A tween that is still active goes on from the angle where it was paused; otherwise a new
        // one is started below.
        if (rewardBgAnimTweener is { IsActive: true })
        {
            rewardBgAnimTweener.IsPaused = false;
            return;
        }

        var spinner = ui.roleBg.Node;
        // Starting from zero makes each turn end at 360, the angle it began at, so the endless
        // loop shows no jump.
        spinner.LocalEuler = Vector3.Zero;
        rewardBgAnimTweener = spinner.SpinTo(new Vector3(0, 0, 360), SpinSeconds).Eased(Ease.Linear).Looped(Tween.Forever);
    }
}
