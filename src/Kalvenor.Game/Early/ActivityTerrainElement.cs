/*
 * Pairs an element, whose Show forwards to SetActivatedState, with a view that builds an empty
 * stack.
 */
namespace Kalvenor.Game.Events;

public sealed class ActivityTerrainElement : UIElement
{
    public void Show(bool show) => SetActivatedState(show);
}

public sealed class uiActivityTerrainElement : View
{
    protected override Widget Build() => Stack();
}
