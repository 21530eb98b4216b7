/*
 * Declares an ItemTile of 150, keeping its icon and number.
 */
namespace Kalvenor.Game.UI;

/// <summary>A small blue tile.</summary>
public sealed class uiItemReward2 : View
{
    public Image icon;
    public MyText num;

    protected override Widget Build() => ItemTile("", out icon, out num, Tone.Info, 150);
}
