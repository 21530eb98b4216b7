/*
 * Fills a gift pack's tile in one of two layouts. LoadStaticDesc sets what both share, then hands
 * packs with more than one entry in newGiftGroup to LoadNewStaticDesc; the others show either a
 * card-pack text or lines for diamonds, income and time. StorePackElement calls LoadStaticDesc
 * again at each show, so amounts are read afresh and nodes must be switched off as well as on.
 */
using System.Globalization;

namespace Kalvenor.Game.Shop;

/// <summary>A gift pack. Each is bought once, and then it leaves the shop.</summary>
public sealed class StoreProduct0Element : StorePackElement<uiStoreProduct0Element>
{
    /// <summary>
    /// The order of CardPacks counts: the first tag turns on nodeText1 and the second nodeText2.
    /// </summary>
    private static readonly string[] CardPacks = ["gifttype1", "gifttype6"], Discounted = ["gifttype2", "gifttype3"];
    private static readonly string[] WithManagers = ["gifttype4", "gifttype5"];

    protected override void OnAwake() => buttonClickActionMap[ui.btnBuy] = () => OnClickBuy();

    protected override void LoadStaticDesc(Data_StoreClass product)
    {
        NameAfter(product);
        var tag = product.payTag;
        ui.titleDesc.SetTextID(product.title);
        ui.price.Text = IAPCtrl.LocalPrice(tag);
        ui.icon.SetSprite(product.iconPath);
        // Belongs to the newer layout alone. It is cleared here and turned on again by
        // LoadNewStaticDesc, so the older layout never inherits it.
        ui.nodeText3.SetActive(false);
        ui.DiscountNode.SetActive(Discounted.Contains(tag));
        ui.ManagerExtraDes.SetActive(WithManagers.Contains(tag));
        ui.hadGetState.SetActive(StoreSystemCtrl.Instance.CheckUniquenessProductIsPurchased(tag));
        if (product.newGiftGroup.Length > 1)
        {
            LoadNewStaticDesc(product);
            return;
        }

        var isCardPack = CardPacks.Contains(tag);
        ui.descNode.SetActive(!isCardPack);
        ui.specialNode.SetActive(false);
        ui.effectNode.SetActive(isCardPack);
        ui.nodeText1.SetActive(tag == CardPacks[0]);
        ui.nodeText2.SetActive(tag == CardPacks[1]);
        if (isCardPack)
        {
            return;
        }

        // Three amounts by position: diamonds, a percentage, and minutes shown as hours, so 90
        // reads "+1.5". A line whose amount is below 1 is hidden.
        var content = StoreSystemCtrl.Instance.GetGiftBagRewardContent(tag);
        Show(ui.diamondDesc, content[0] >= 1, StoreLooks.Plus(content[0]));
        Show(ui.coinDesc, content[1] >= 1, $"+{content[1]}%");
        Show(ui.timeDesc, content[2] >= 1, "+" + (content[2] / 60f).ToString("0.#", CultureInfo.InvariantCulture));
        ui.noAds.SetActive(product.giftGroup.Contains("noads"));
    }

    /// <summary>Three lines: a product, an amount of something, and coins counted in minutes of income.</summary>
    protected override void LoadNewStaticDesc(Data_StoreClass product)
    {
        ui.descNode.SetActive(false);
        ui.specialNode.SetActive(false);
        ui.nodeText1.SetActive(false);
        ui.nodeText2.SetActive(false);
        ui.effectNode.SetActive(true);
        ui.nodeText3.SetActive(true);
        var amounts = StoreSystemCtrl.Instance.GetNewGiftBagRewardContent(product.payTag);
        var first = product.newGiftGroup[0];
        // The first product's reward is in minutes and is shown in hours, 120 as "2". Its key must
        // exist in both Data_Store and Data_SecondaryStore, since both are indexed directly.
        var hours = (Data_Store.data[first].reward[0] / 60f).ToString("0.#", CultureInfo.InvariantCulture);
        ui.RewardLable1.Text = LanguageCtrl.Instance.Format(Data_SecondaryStore.data[first].LocalDesc, hours);
        Show(ui.RewardLable2, amounts[1] >= 1, StoreLooks.Plus(amounts[1]));
        var hasCoins = amounts[2] >= 1;
        Show(ui.RewardLable3, hasCoins, StoreLooks.Plus(amounts[2]));
        // The third entry of newGiftGroup is read only when there are coins, so a group of two
        // whose coin amount is 0 does not run past its end.
        if (hasCoins)
        {
            ui.DescLable3.Text = StoreSystemCtrl.BundleLabel(Data_SecondaryStore.data[product.newGiftGroup[2]]);
        }
    }

    /// <summary>Shows a line with its text, or hides the whole line.</summary>
    private static void Show(MyText line, bool shown, string text)
    {
        // Hides the parent rather than the text itself, so whatever shares the row goes with it.
        // The text must therefore sit in a row of its own.
        line.Node.Parent!.SetActive(shown);
        line.Text = text;
    }
}
