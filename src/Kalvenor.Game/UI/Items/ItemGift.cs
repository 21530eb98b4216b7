namespace Kalvenor.Game.UI;

/// <summary>One of the boxes that the player picks from in the gift window.</summary>
public sealed class ItemGift : UIElement<uiItemGift>
{
    public int index { get; set; }

    public uiItemGift GetUI() => ui;
}
