namespace Kalvenor.Game.UI;

/// <summary>A reward tile as tall as a coach's card; its owner fills it in.</summary>
public sealed class ItemReward3 : UIElement<uiItemReward3>
{
    public uiItemReward3 GetUI() => ui;
}
