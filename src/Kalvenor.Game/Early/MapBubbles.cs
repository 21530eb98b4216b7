/*
 * Defines two map bubble elements. One takes a click action without keeping it; the other returns
 * a default tuple, whose parts are unset.
 */
namespace Kalvenor.Game.UI;

public sealed class ItemLuckyScene : UIElement
{
    public void SetClickAction(Action action) { }
    public void SetFill() { }
}

public sealed class ItemTimeFollow : UIElement
{
    public (Node nodeGift, Node nodeTime, Node unlocKNode, Label time) GetUI() => default;
}
