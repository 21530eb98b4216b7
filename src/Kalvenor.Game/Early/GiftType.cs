/*
 * Names the gift kinds, with None as the default zero.
 */
namespace Kalvenor.Game.Shop;

public enum GiftType { None, NewPlayerGift, GiftSpecial, GiftGold }
