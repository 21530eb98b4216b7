namespace Kalvenor.Game.Config;

/// <summary>The week of login rewards.</summary>
public static class Data_LoginReward
{
    public static readonly Dictionary<int, Data_LoginRewardClass> data = Table.Load<int, Data_LoginRewardClass>("LoginReward");
}

/// <summary>The reward of one login day.</summary>
/// <param name="RewardType">The item; coins are counted in minutes of income.</param>
public sealed record Data_LoginRewardClass(int Id, int RewardType, int RewardNum);
