/*
 * Lists what a pack holds, with its price and the purchases left, and starts the payment for it.
 * Open stores the product in payId, OnAwake ties the two buttons to their actions, and
 * OnBeforeShow fills the window from that id. Both OnBeforeShow and Buy look payId up in
 * Data_Store, so it has to be set before either runs.
 */
namespace Kalvenor.Game.Shop;

/// <summary>The contents of a pack of cards and glory, with its buy button. The purchase grants and shows what was in it.</summary>
[UIWindowConfigBinding]
public sealed class UIBagInfo : UIWindow<uiUIBagInfo>, ITakesArguments
{
    /// <summary>
    /// Tiles made so far, kept for reuse: a pack with more entries adds tiles, one with fewer hides
    /// the surplus.
    /// </summary>
    private readonly List<ItemBag> itemBags = [];
    private string payId = "";

    /// <param name="payTag">The pack's product.</param>
    public static UIBagInfo Open(string payTag) => UICtrl.OpenWindow<UIBagInfo>(window => window.payId = payTag);

    /// <summary>Buys within the pack's limit, or says the limit; either way the window closes.</summary>
    public void Buy()
    {
        var row = Data_Store.data[payId];
        // A limit below 1 means no limit, and a product missing from buyLimit counts as not yet
        // bought. With a limit of 3, a count of 2 still buys and a count of 3 gives the tip.
        if (row.purchaselimit < 1 || !DataCtrl.Instance.Data.buyLimit.TryGetValue(payId, out var bought) || bought < row.purchaselimit)
        {
            IAPCtrl.Buy(payId);
        }
        else
        {
            TipCtrl.Tip(LanguageCtrl.Instance.Format("CommonNew_16", row.purchaselimit), false);
        }

        ToCloseWindow();
    }

    protected override void OnAwake()
    {
        buttonClickActionMap[ui.close] = ToCloseWindow;
        buttonClickActionMap[ui.buy] = Buy;
    }

    protected override void OnBeforeShow()
    {
        var row = Data_Store.data[payId];
        var contents = ActivityTerrainCtrl.PackageContent(payId);
        while (itemBags.Count < contents.Length)
        {
            itemBags.Add(UICtrl.CreateElement<ItemBag>(ui.grid));
        }

        foreach (var (i, bag) in itemBags.Index())
        {
            // After a pack of five entries, one of three leaves tiles 3 and 4 inactive. The same
            // bound is tested again below before contents[i] is read.
            bag.gameObject.SetActive(i < contents.Length);
            if (i < contents.Length && contents[i] is [var prop, var count, ..])
            {
                var line = bag.GetUI();
                var item = Data_GameProps.data[prop];
                line.icon.SetSprite(item.iconPath);
                line.desc.SetTextID(item.name);
                line.num.Text = $"x{count}";
            }
        }

        ui.title.SetTextID(ActivityTerrainCtrl.Title(payId));
        ui.icon.SetSprite(ActivityTerrainCtrl.IconPath(payId));
        ui.buyNum.Text = IAPCtrl.LocalPrice(payId);
        ui.limit2.Text = LanguageCtrl.Instance.GetById("ChallengeTower5") + $"{row.purchaselimit - DataCtrl.Instance.Data.buyLimit.GetValueOrDefault(payId)}";
        ui.limit1.Node.Parent!.SetActive(false);
    }
}
