namespace Kalvenor.Game.Economy;

/// <summary>The ids of the seasonal goods that change a venue or customer number.</summary>
public static class SeasonalGoods
{
    /// <summary>Customers walk faster.</summary>
    public const int Witch = 13;

    /// <summary>Service takes less time.</summary>
    public const int Mummy = 14;

    /// <summary>Venues pay more.</summary>
    public const int SantaClaus = 15;

    /// <summary>Exercise succeeds more often.</summary>
    public const int FortuneCat = 2002;

    /// <summary>Levels cost less.</summary>
    public const int ChristmasTree = 2003;
}
