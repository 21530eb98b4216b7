namespace Kalvenor.Game.Shop;

/// <summary>One cell of the reward window's grid: a picture and a line under it.</summary>
public sealed class GiftItemCtrl
{
    public readonly Node gameObject;
    public readonly Image icon;
    public readonly MyText name;

    public GiftItemCtrl(Node itemObj)
    {
        gameObject = itemObj;
        icon = SceneNodeUtility.FindChildByChild(itemObj, "icon")?.Get<Image>() ?? throw new InvalidOperationException("A gift cell has no icon.");
        name = SceneNodeUtility.FindChildByChild(itemObj, "name")?.Get<MyText>() ?? throw new InvalidOperationException("A gift cell has no name.");
    }
}
