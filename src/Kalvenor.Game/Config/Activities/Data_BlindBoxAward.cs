namespace Kalvenor.Game.Config;

/// <summary>What blind boxes hold.</summary>
public static class Data_BlindBoxAward
{
    public static readonly Dictionary<int, Data_BlindBoxAwardClass> data = Table.Load<int, Data_BlindBoxAwardClass>("BlindBoxAward");
}

/// <summary>The odds and the amounts of one grade of blind box.</summary>
/// <param name="levelType">1 normal, 2 special.</param>
/// <param name="rewardType">For each box: 0 a bomb, 1 seconds of income, 2 diamonds.</param>
public sealed record Data_BlindBoxAwardClass(int id, int levelType, int[] rewardType, int[] typeWeight, int[] rewardCount);
