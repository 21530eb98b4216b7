namespace Kalvenor.Game.Config;

/// <summary>The timed marketing campaigns.</summary>
public static class Data_RecruitSpeed
{
    public static readonly Dictionary<int, Data_RecruitSpeedClass> data = Table.Load<int, Data_RecruitSpeedClass>("RecruitSpeed");
}

/// <summary>A campaign that brings customers faster for a while.</summary>
/// <param name="CostNum1">The part of the price that is minutes of income.</param>
/// <param name="CostNum2">The part that is plain coins.</param>
/// <param name="upSpeedRatio">Extra customers, in percent.</param>
/// <param name="Duration">In seconds.</param>
public sealed record Data_RecruitSpeedClass(
    int SpeedType,
    string Name,
    float CostNum1,
    int CostNum2,
    float upSpeedRatio,
    float Duration);
