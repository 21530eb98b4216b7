/*
 * Rebuilds the tally from the current map's data before each showing, with one row per kind in
 * HandbookCtrl.KindsOnMap. The promotion below it is made at most once and then only shown or
 * hidden with its parent node.
 */
namespace Kalvenor.Game.Collection;

/// <summary>How many customers of each kind have reached their goal on the current map.</summary>
[UIWindowConfigBinding]
public sealed class UIEvent : UIWindow<uiUIEvent>
{
    private RemoveAdsTipElement? promotion;

    public void Close() => ToCloseWindow();

    protected override void OnAwake()
    {
        buttonClickActionMap[ui.close] = Close;
        buttonClickActionMap[ui.info] = Info;
    }

    protected override void OnDestroy() => promotion?.Destroy();

    protected override void OnBeforeShow()
    {
        ui.name.SetTextID(DataTerrainHelper.CurrentMap.Name);
        ui.all.Text = $"{DataCtrl.Instance.CurTerrainData.TotalCompleteObjectCustomerCount}";
        // ToList takes a snapshot, since destroying a row changes the children being walked.
        ui.scrollview.Content.Children.ToList().ForEach(row => row.DestroyNow());
        foreach (int customerId in HandbookCtrl.KindsOnMap)
        {
            UICtrl.CreateElement<ItemEvent>(ui.scrollview.Content).Update(customerId);
        }

        bool promotes = !StoreSystemCtrl.Instance.HadBuyCardGift() && !ActivityTerrainCtrl.IsActivityTerrain();
        ui.gotoFunc.SetActive(promotes);
        // The null check keeps a second showing from stacking another element in the node;
        // OnDestroy disposes of the one made here.
        if (promotes && promotion == null)
        {
            promotion = UICtrl.CreateElement<RemoveAdsTipElement>(ui.gotoFunc);
            promotion.SetElementInfo(RemoveTipTypeEnum.CardGift);
        }
    }

    private static void Info() => UIVersionTip.Open("UISetting_20", "OfflineTips1", "Common_89", null, null);
}
