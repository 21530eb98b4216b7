/*
 * Declares an ItemTile of 230, then sets its height to 300.
 */
namespace Kalvenor.Game.UI;

/// <summary>A tall violet tile.</summary>
public sealed class uiItemReward3 : View
{
    public Image icon;
    public MyText num;

    protected override Widget Build() => ItemTile("", out icon, out num, Tone.Violet, 230).Tall(300);
}
