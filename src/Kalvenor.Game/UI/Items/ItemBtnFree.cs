namespace Kalvenor.Game.UI;

/// <summary>The count of ad tickets on a video button.</summary>
public sealed class ItemBtnFree : UIElement<uiItemBtnFree>
{
    public uiItemBtnFree GetUI() => ui;
}
