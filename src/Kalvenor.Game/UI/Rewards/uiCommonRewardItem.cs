/*
 * Takes both parts from ItemTile's out parameters, ready for CommonRewardItem to fill.
 */
namespace Kalvenor.Game.UI;

/// <summary>A large golden tile.</summary>
public sealed class uiCommonRewardItem : View
{
    public Image icon;
    public MyText num;

    protected override Widget Build() => ItemTile("", out icon, out num, Tone.Gold, 220);
}
