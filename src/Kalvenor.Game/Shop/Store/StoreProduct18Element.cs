/*
 * Draws a seasonal pack with up to three reward lines and swaps its buy button once the purchases
 * run out. Binding a product leads to LoadStaticDesc, which fills in what depends on the product
 * and the season. Each show then runs the base's check first, and RefreshBuyLimt redraws the count
 * after it. That step reads bindConfigData, so a product must be bound before the first show.
 */
namespace Kalvenor.Game.Shop;

/// <summary>A pack of Halloween or Christmas, bought a few times at most.</summary>
public sealed class StoreProduct18Element : StorePackElement<uiStoreProduct18Element>
{
    private static readonly string[] MarkedOff = ["festivalpack1", "festivalpack2", "festivalpack3", "festivalpack6"];
    private static readonly string[] WithGood = ["festivalpack3", "festivalpack6"];

    public override void OnShow()
    {
        base.OnShow();
        RefreshBuyLimt();
    }

    protected override void OnAwake() => buttonClickActionMap[ui.btnBuy] = () => OnClickBuy();

    protected override void LoadStaticDesc(Data_StoreClass product)
    {
        NameAfter(product);
        var tag = product.payTag;
        ui.titleDesc.SetTextID(product.title);
        ui.price.Text = IAPCtrl.LocalPrice(tag);
        ui.icon.SetSprite(product.iconPath);
        ui.effectNode.SetActive(false);
        ui.nodeText1.SetActive(true);
        ui.nodeText2.SetActive(false);
        ui.DiscountNode1.SetActive(MarkedOff.Contains(tag));
        ui.DiscountNode2.SetActive(tag == "festivalpack5");
        ui.hadGetState.SetActive(false);

        var amounts = StoreSystemCtrl.Instance.GetNewGiftBagRewardContent(tag);
        ShowLine(ui.RewardLable1, amounts[0]);
        ShowLine(ui.RewardLable2, amounts[1]);
        ShowLine(ui.RewardLable3, amounts[2]);
        var bundles = product.newGiftGroup;
        // The label is rewritten only when the third amount is at least 1 and a third bundle has a
        // row; otherwise it keeps its text.
        if (amounts[2] >= 1 && bundles.Length > 2 && Data_SecondaryStore.data.TryGetValue(bundles[2], out var coins))
        {
            ui.DescLable.Text = StoreSystemCtrl.BundleLabel(coins);
        }

        // This has to follow ShowLine, which may just have shown the third line: for these tags it
        // is hidden again and nodeText2 stands in for it.
        if (WithGood.Contains(tag))
        {
            ui.RewardLable3.Node.Parent!.SetActive(false);
            ui.nodeText2.SetActive(true);
            if (bundles.Length > 2)
            {
                ui.effectNode.SetActive(true);
                var good = Data_HalloweenReward.data[Data_SecondaryStore.data[bundles[2]].TableRowId];
                ui.NewRewardLable3.Text = LanguageCtrl.Instance.Format(good.ShortDesc, good.AttributeValue);
            }
        }

        var season = GameActivityCtrl.Instance.GetActivityEnum();
        ui.CandyImage.SetActive(season == ActivityEnum.Hallloween);
        ui.LebkuchenImage.SetActive(season == ActivityEnum.Christmas);
    }

    private void RefreshBuyLimt()
    {
        ui.limit.Text = RemainingText(bindConfigData);
        // With a limit of 3, 2 bought leaves 1 and btnBuy shows; 3 bought leaves 0 and btnBuyMax
        // replaces it. A tag without an entry counts as 0 bought.
        var left = bindConfigData.purchaselimit - Player.buyLimit.GetValueOrDefault(bindConfigData.payTag) > 0;
        ui.btnBuy.Node.SetActive(left);
        ui.btnBuyMax.SetActive(!left);
    }

    private static void ShowLine(MyText line, long amount)
    {
        line.Node.Parent!.SetActive(amount >= 1);
        line.Text = StoreLooks.Plus(amount);
    }
}
