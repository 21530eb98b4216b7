namespace Kalvenor.Game.UI;

/// <summary>One line of what a pack holds; its owner fills it in.</summary>
public sealed class ItemBag : UIElement<uiItemBag>
{
    public uiItemBag GetUI() => ui;
}
