namespace Kalvenor.Game.Events;

/// <summary>The ids of the seasonal goods; a character's is also that of the map it is earned on.</summary>
public static class SeasonalGoods
{
    /// <summary>Customers walk faster.</summary>
    public const int Witch = 13;

    /// <summary>Service takes less time.</summary>
    public const int Mummy = 14;

    /// <summary>Venues pay more.</summary>
    public const int SantaClaus = 15;

    /// <summary>The gingerbread man: more offline income.</summary>
    public const int Reindeer = 16;

    /// <summary>More offline income.</summary>
    public const int Pumpkin = 2001;

    /// <summary>Exercise succeeds more often.</summary>
    public const int FortuneCat = 2002;

    /// <summary>Levels cost less.</summary>
    public const int ChristmasTree = 2003;
}
