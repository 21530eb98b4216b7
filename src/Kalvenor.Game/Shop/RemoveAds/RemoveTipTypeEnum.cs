namespace Kalvenor.Game.Shop;

/// <summary>What a promotional strip leads to.</summary>
public enum RemoveTipTypeEnum
{
    Ads,
    GrowthGift,
    CardGift,
    BuyEmpolyee,
}
