/*
 * Names the tip kinds, counted from zero, and pairs the tip element with a view that builds an
 * empty stack.
 */
namespace Kalvenor.Game.Shop;

public enum RemoveTipTypeEnum { Ads, GrowthGift, CardGift, BuyEmpolyee }

public sealed class RemoveAdsTipElement : UIElement;

public sealed class uiRemoveAdsTipElement : View
{
    protected override Widget Build() => Stack();
}
