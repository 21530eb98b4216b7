namespace Kalvenor.Game.Economy;

/// <summary>Chooses which bonuses are applied to an amount of coins.</summary>
[Flags]
public enum CoinAddType
{
    None = 0,

    /// <summary>The double-income period.</summary>
    Double = 2,

    /// <summary>The map's own income factor.</summary>
    TotalOffset = 4,

    /// <summary>The permanent bonus bought in the store.</summary>
    StoreAdd = 8,
    All = 524287,
}
