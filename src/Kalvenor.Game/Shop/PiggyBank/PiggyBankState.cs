namespace Kalvenor.Game.Shop;

/// <summary>Where the piggy bank's cycle stands. It is worked out from the player's data whenever it may have changed, and never saved.</summary>
public enum PiggyBankState
{
    /// <summary>Not worked out yet.</summary>
    None = -1,

    /// <summary>Filling with the diamonds of customers who reach their goal.</summary>
    Lock = 1,

    /// <summary>Full, and for sale.</summary>
    Buy = 2,

    /// <summary>Bought; its diamonds wait to be taken, however long that takes.</summary>
    Open = 4,

    /// <summary>Its diamonds have been taken.</summary>
    Received = 5,

    /// <summary>Resting between two cycles; the main screen hides it.</summary>
    InCD = 6,
}
