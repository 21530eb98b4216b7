/*
 * Pairs an element type with a view that builds an empty stack.
 */
namespace Kalvenor.Game.Activities;

public sealed class ItemLiveStream : UIElement;

public sealed class uiItemLiveStream : View
{
    protected override Widget Build() => Stack();
}
