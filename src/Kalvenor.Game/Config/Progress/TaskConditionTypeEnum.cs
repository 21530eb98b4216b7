namespace Kalvenor.Game.Config;

/// <summary>What a chapter task asks for, with the parameters that each kind takes.</summary>
public enum TaskConditionTypeEnum
{
    /// <summary>The venue.</summary>
    UnlockVenue = 1,

    /// <summary>The venue; 0 level, 1 seats or 2 hundredths of a second; the target.</summary>
    UpgradeVenueAttribute = 2,

    /// <summary>The build value.</summary>
    CompareBuildValue = 3,

    /// <summary>The currency; the mantissa and the exponent of the amount to gain.</summary>
    CurrencyCount = 4,

    /// <summary>The marketing level.</summary>
    UpgradeRecruitLevel = 5,

    /// <summary>The venue, its line or property, and the level.</summary>
    UpgradeNPCLevel = 6,

    /// <summary>What is counted (a currency, 999 slim customers, 1000 coach upgrades) and how many.</summary>
    GainCount = 7,
}
