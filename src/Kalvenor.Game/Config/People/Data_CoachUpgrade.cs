namespace Kalvenor.Game.Config;

/// <summary>The levels of every coach.</summary>
public static class Data_CoachUpgrade
{
    private const int TopLevel = 10;

    private static readonly float[] SpeedUps = [0f, 0f, 0f, 0f, 0.1f, 0.15f, 0.2f, 0.25f, 0.3f, 0.4f];

    public static readonly Dictionary<int, Data_CoachUpgradeClass> data = Table.Of(
        Tsv.Read<Career>("CoachUpgrade").SelectMany(career => Enumerable.Range(1, TopLevel).Select(career.Level)),
        level => level.Id);

    /// <summary>How one coach's prices and bonuses grow from the first level on.</summary>
    /// <param name="TopCostsDouble">The top level breaks the steps and costs twice the first.</param>
    /// <param name="Income">One figure, gained again with each level, or the bonus of every level.</param>
    /// <param name="Gates">The build value that each level needs.</param>
    private sealed record Career(
        int Coach, int Cards, int CardStep, int Glory, int GloryStep, bool TopCostsDouble, int WeightStep, decimal[] Income, int[] Gates)
    {
        public Data_CoachUpgradeClass Level(int level) => new(
            Id: (Coach - 1) * TopLevel + level,
            CoachId: Coach,
            Lv: level,
            lockVenueBuildVal: Gates[level - 1],
            CostCard: Price(Cards, CardStep, level),
            CostGlory: Price(Glory, GloryStep, level),
            AddIncomeFactor: (float)(Income.Length == 1 ? Income[0] * level : Income[level - 1]),
            AddLoseSuccessFactor: (level - 1) / 10f,
            WeightFactor: WeightStep * Math.Max(0, level - 2),
            SpeedUpFactor: SpeedUps[level - 1]);

        private int Price(int first, int step, int level) => TopCostsDouble && level == TopLevel ? 2 * first : first + step * (level - 1);
    }
}

/// <summary>The price and the bonuses of one coach level.</summary>
/// <param name="lockVenueBuildVal">The build value needed to reach this level.</param>
/// <param name="WeightFactor">Extra weight lost at exercise, or strength gained at a meal.</param>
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
