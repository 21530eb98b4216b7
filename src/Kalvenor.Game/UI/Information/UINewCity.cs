/*
 * Announces the map after the current one, read from the terrain table at CurrentScene + 1.
 * OnAwake wires the buttons and creates the remove-ads element only if the card gift is unbought;
 * OnBeforeShow then fills in the view.
 */
namespace Kalvenor.Game.UI;

/// <summary>Announces the next map and leads to the map selection.</summary>
[UIWindowConfigBinding]
public sealed class UINewCity : UIWindow<uiUINewCity>
{
    /// <summary>
    /// Stays null when the gift was already bought at OnAwake.
    /// </summary>
    RemoveAdsTipElement? removeAdElement;

    public void Close() => ToCloseWindow();

    public void Go()
    {
        ToCloseWindow();
        UICtrl.OpenWindow<ChapterWindow>();
    }

    protected override void OnAwake()
    {
        ui.close.AddListener(Close);
        ui.go.AddListener(Go);
        if (StoreSystemCtrl.Instance.HadBuyCardGift())
            return;
        removeAdElement = UICtrl.CreateElement<RemoveAdsTipElement>(ui.gotoFunc);
        removeAdElement.SetElementInfo(RemoveTipTypeEnum.CardGift);
    }

    protected override void OnBeforeShow()
    {
        // Asked again here, since the gift may be bought after the element was made.
        ui.gotoFunc.SetActive(removeAdElement is not null && !StoreSystemCtrl.Instance.HadBuyCardGift());
        // Without a next entry the texts and picture are left as they are.
        if (!Data_TerrainCfg.data.TryGetValue(DataCtrl.Instance.Data.CurrentScene + 1, out var next))
            return;
        ui.cityName.SetTextID(next.Name);
        ui.cityDesc.SetTextID(next.Desc);
        ui.rewardNum.Text = $"{next.Diamond}";
        ui.cityIcon.SetSprite(next.Pic);
    }

    protected override void OnDestroy() => removeAdElement?.Destroy();
}
