namespace Kalvenor.Game.Config;

/// <summary>The gift box's multipliers.</summary>
public static class Data_Gift
{
    public static readonly Dictionary<int, Data_GiftClass> data = Table.Load<int, Data_GiftClass>("Gift");
}

/// <summary>One multiplier of the gift box and its odds.</summary>
/// <param name="RewardNum">Minutes of income.</param>
/// <param name="Random">The weight in the draw.</param>
/// <param name="DiamondCount">The boxes opened before one holds diamonds.</param>
public sealed record Data_GiftClass(int Id, float RewardNum, int Random, int DiamondCount, int DiamondNum);
