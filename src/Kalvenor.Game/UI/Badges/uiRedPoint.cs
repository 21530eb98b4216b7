namespace Kalvenor.Game.UI;

/// <summary>The red dot, for a button that was not built with one.</summary>
public sealed class uiRedPoint : View
{
    protected override Widget Build() => Icon(Icons.RedDot, 44).At(0, 0);
}
