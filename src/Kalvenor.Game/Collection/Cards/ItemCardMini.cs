/*
 * Each public Show method covers one slot state and passes its picture, text and progress to the
 * private Show, which rewrites the shared widgets, so a slot can change state on any refresh.
 */
namespace Kalvenor.Game.Collection;

/// <summary>One research slot: busy, free, or still to be bought.</summary>
public sealed class ItemCardMini : UIElement<uiItemCardMini>
{
    public ButtonPress Button => ui.unlockBtn;

    public void ShowResearch(UpgradeCard card) => Show(card.Picture, UIShopCard.TimeText(card), card.ResearchProgress);

    public void ShowFree() => Show(LoaderCtrl.LoadSprite(CollectionArt.FreeSlot), LanguageCtrl.Instance.GetById("CommonNew_20"));

    public void ShowLocked(int buildValueNeeded)
    {
        bool isWithinReach = GameBackpackCtrl.Instance.GetCurrencyCount(CurrencyPropsIdEnum.BuildVal) >= buildValueNeeded;
        Show(LoaderCtrl.LoadSprite(Icons.Lock), isWithinReach ? LanguageCtrl.Instance.GetById("Common_12") : "");
        // Must come after Show, which hides this node. With 300 needed and 200 held, the node
        // appears beside an empty text.
        ui.needNode.SetActive(!isWithinReach);
        ui.needBuild.Text = $"{buildValueNeeded}";
    }

    private void Show(Sprite picture, string text, float progress = 0)
    {
        ui.icon.Sprite = picture;
        ui.progressText.Text = text;
        ui.progress.Value = progress;
        ui.needNode.SetActive(false);
    }
}
