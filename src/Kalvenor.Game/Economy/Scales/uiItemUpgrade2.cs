/*
 * Builds an upgrade row whose description area holds a label, limited in width, and the value
 * beside it.
 */
namespace Kalvenor.Game.Economy;

public sealed class uiItemUpgrade2 : uiUpgradeRow
{
    public MyText desc2, desc3;

    protected override Widget Build() =>
        Describe(Row(gap: 12,
            Label("desc2", out desc2, TextStyle.Name.Sized(32)).AtMost(230),
            Label("desc3", out desc3, TextStyle.Gain.Sized(34).Left).Flex()).Tall(46));
}
