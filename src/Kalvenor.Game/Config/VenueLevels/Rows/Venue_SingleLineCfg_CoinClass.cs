namespace Kalvenor.Game.Config;

/// <summary>One level of a single-line venue: its price, takings and effect on a customer.</summary>
public record Venue_SingleLineCfg_CoinClass(
    int ID,
    int TerrainID,
    int VenueID,
    int Lv,
    string Cost,
    string Reward,
    float SuccessPercent,
    float LoseWeight,
    int LoseWeightValue,
    float StrengthOffset,
    int UnlockBuildVal,
    int GainBuildVal);

/// <summary>The same on a Halloween or Christmas map.</summary>
public sealed record Venue_SingleLineCfg_CoinWSJClass : Venue_SingleLineCfg_CoinClass
{
    public Venue_SingleLineCfg_CoinWSJClass(Venue_SingleLineCfg_CoinClass row)
        : base(row)
    {
    }
}
