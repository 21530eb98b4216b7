namespace Kalvenor.Game.Economy;

/// <summary>The ids of the upgrade cards, named for what their effect number does.</summary>
public static class UpgradeCards
{
    /// <summary>Percent more offline income.</summary>
    public const string OfflineIncome = "Card1";

    /// <summary>Percent more from the meeting activity.</summary>
    public const string MeetingReward = "Card2";

    /// <summary>Percent more from rewarded videos.</summary>
    public const string VideoReward = "Card4";

    /// <summary>Seconds added to the ad speed-up.</summary>
    public const string SpeedUpSeconds = "Card5";

    /// <summary>Whole coins added to each check-in.</summary>
    public const string CheckInCoins = "Card6";

    /// <summary>Percent more coins at every other venue.</summary>
    public const string VenueCoins = "Card7";

    /// <summary>Percent off every level's price.</summary>
    public const string UpgradeDiscount = "Card8";

    /// <summary>Percent more walking speed.</summary>
    public const string WalkSpeed = "Card9";

    /// <summary>Points added to the chance of success.</summary>
    public const string SuccessChance = "Card10";

    /// <summary>Percent off the service time.</summary>
    public const string ServiceTime = "Card11";

    /// <summary>Kilograms more lost by exercise and fewer gained by eating.</summary>
    public const string WeightChange = "Card12";

    /// <summary>Lucky coins added to each fill of the pool.</summary>
    public const string LuckyFill = "Card13";

    /// <summary>Lucky coins added to the pool's cap.</summary>
    public const string LuckyCap = "Card14";

    /// <summary>Strength added to each new customer.</summary>
    public const string StartingStrength = "Card15";
}
