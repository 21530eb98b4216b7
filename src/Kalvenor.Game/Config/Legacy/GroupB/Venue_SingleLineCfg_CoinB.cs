namespace Kalvenor.Game.Config;

/// <summary>Group B's coin levels of the single-line venues.</summary>
public static class Venue_SingleLineCfg_CoinB
{
    public static readonly Dictionary<int, Venue_SingleLineCfg_CoinClass> data =
        GroupB.Levels<CoinPlan, Venue_SingleLineCfg_CoinClass>(CoinPlan.All, "GroupBCoinLevels");
}
