/*
 * Builds an upgrade row whose description area holds a pill with a guest icon and a caption,
 * exposing the pill's image and the text.
 */
namespace Kalvenor.Game.Economy;

public sealed class uiItemUpgrade : uiUpgradeRow
{
    public Image state;
    public MyText person;

    protected override Widget Build() =>
        Describe(Row("state", 8, Icon(Icons.Guests, 36), Label("person", out person, TextStyle.Caption)).Pad(18, 2).Back(Skins.Pill).Tall(46).Hug().Out(out state));
}
