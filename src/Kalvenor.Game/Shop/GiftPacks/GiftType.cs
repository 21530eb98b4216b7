namespace Kalvenor.Game.Shop;

/// <summary>The packs that pop up by themselves.</summary>
public enum GiftType
{
    None = 0,

    /// <summary>Offered after the offline income has been taken.</summary>
    NewPlayerGift = 1,

    /// <summary>Offered after a video for coins.</summary>
    GiftSpecial = 2,

    /// <summary>Offered when coins run short.</summary>
    GiftGold = 3,
}
