namespace Kalvenor.Game.Config;

/// <summary>The timed marketing campaigns.</summary>
public static class Data_RecruitSpeed
{
    public static readonly Dictionary<int, Data_RecruitSpeedClass> data = Table.Load<int, Data_RecruitSpeedClass>("RecruitSpeed");
}

/// <summary>A campaign that brings customers faster for a while.</summary>
public sealed record Data_RecruitSpeedClass(
    int SpeedType,
    string Name,
    float CostNum1,
    int CostNum2,
    float upSpeedRatio,
    float Duration);
