namespace Kalvenor.Game.UI;

/// <summary>A small reward tile; its owner fills it in.</summary>
public sealed class ItemReward2 : UIElement<uiItemReward2>
{
    public uiItemReward2 GetUI() => ui;
}
