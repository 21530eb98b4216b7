namespace Kalvenor.Game.Config;

/// <summary>The levels of every coach.</summary>
public static class Data_CoachUpgrade
{
    public static readonly Dictionary<int, Data_CoachUpgradeClass> data = Table.Load<int, Data_CoachUpgradeClass>("CoachUpgrade");
}

/// <summary>The price and the bonuses of one coach level.</summary>
public sealed record Data_CoachUpgradeClass(
    int Id,
    int CoachId,
    int Lv,
    int lockVenueBuildVal,
    int CostCard,
    int CostGlory,
    float AddIncomeFactor,
    float AddLoseSuccessFactor,
    int WeightFactor,
    float SpeedUpFactor);
